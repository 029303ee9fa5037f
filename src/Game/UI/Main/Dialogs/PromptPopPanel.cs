/*
 * Shows each message as its own clone of the Tip pattern, so several can be on their way at once
 * on one panel. ShowStr gets the panel from the UI manager and InitView starts the clone's fade
 * and rise. The end of a rise, not of the fade, counts the message off, and the last one closes
 * the panel.
 */
namespace Korvallo.UI;

/// <summary>Short messages that rise and fade by themselves, and let every tap through.</summary>
public sealed class PromptPopPanel : UIObject
{
    const float FadeDelay = 0.6f;
    const float FadeSeconds = 1;

    readonly List<TweenPlayer> _tweens = [];
    PromptPopPanelCom m_panel;

    /// <param name="holdSeconds">How long it stands still first, for news that must not be missed.</param>
    public static void ShowStr(string text, float holdSeconds = 0) =>
        Mgr.uiMgr.Add<PromptPopPanel>().InitView(text, holdSeconds);

    public override int GetCurrentSortLayer() => (int)eUILayer.PromptPopPanel;

    public override void Init() => m_panel = m_go.Require<PromptPopPanelCom>();

    public void InitView(string text, float holdSeconds)
    {
        var message = m_panel.Tip.Clone(m_panel.Node);
        message.LocalScale = Vector3.One;
        // With a hold of 2 seconds the fade starts at 2.6 and ends at 3.6.
        message.Require<CanvasGroup>().TweenAlpha(0, FadeSeconds).After(holdSeconds + FadeDelay).InRealTime();
        message[0].Require<Label>().Text = text;

        var rise = message.Require<TweenPlayer>();
        // Taken out first, because a wrapper that called rise.Make itself would call itself
        // without end.
        var makeRise = rise.Make;
        rise.Make = node => makeRise(node).After(holdSeconds);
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
        // The list serves as a count here: of three messages, the first two to finish shorten it
        // and the third closes the panel.
        if (_tweens.Count > 1)
            _tweens.RemoveAt(0);
        else
            Mgr.uiMgr.Close(this, force: false, isESC: false);
    }
}
