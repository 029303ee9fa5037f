using System.Text;

namespace Korvallo.UI;

/// <summary>Short messages that rise and fade by themselves, and let every tap through.</summary>
public sealed class PromptPopPanel : UIObject
{
    const float FadeDelay = 0.6f;
    const float FadeSeconds = 1;

    // Texts are measured in UTF-8, where a sign that says more than a letter also counts for more.
    const int BytesAtAGlance = 16;
    const float SecondsPerByte = 0.12f;
    const float LongestReadingTime = 4;

    readonly List<TweenPlayer> _tweens = [];
    PromptPopPanelCom m_panel;

    public static void ShowStr(string text) => Mgr.uiMgr.Add<PromptPopPanel>().InitView(text);

    /// <summary>The seconds that a message stands still before it leaves. None, if it can be read at a glance.</summary>
    public static float ReadingTime(string text) =>
        Math.Clamp((Encoding.UTF8.GetByteCount(text) - BytesAtAGlance) * SecondsPerByte, 0, LongestReadingTime);

    public override int GetCurrentSortLayer() => (int)eUILayer.PromptPopPanel;

    public override void Init() => m_panel = m_go.Require<PromptPopPanelCom>();

    public void InitView(string text)
    {
        var message = m_panel.Tip.Clone(m_panel.Node);
        message.LocalScale = Vector3.One;
        message.Require<CanvasGroup>().TweenAlpha(0, FadeSeconds).After(ReadingTime(text) + FadeDelay).InRealTime();
        message[0].Require<Label>().Text = text;

        var rise = message.Require<TweenPlayer>();
        rise.Completed += PopFinish;
        message.SetActive(true);
        _tweens.Add(rise);
    }

    public override void Close()
    {
        _tweens.ForEach(rise => rise.Kill());
        base.Close();
    }

    void PopFinish()
    {
        if (_tweens.Count > 1)
            _tweens.RemoveAt(0);
        else
            Mgr.uiMgr.Close(this, force: false, isESC: false);
    }
}
