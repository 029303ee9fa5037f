/*
 * Drops a clone of the template for each text, so banners can overlap on one panel. Drop starts
 * the entrance and books Leave, which takes the banner off the list and sends it up again. The end
 * of each label's fade then checks the list, and the panel closes when no banner is still within
 * its time.
 */
namespace Korvallo.UI;

/// <summary>Banners that drop in from the top, stay a while and go back up. They let every tap through.</summary>
public sealed class TipPanel : UIObject
{
    const float DefaultSeconds = 3;
    /// <summary>
    /// About 0.6, so the background stays translucent while the label fades in fully.
    /// </summary>
    const float BackgroundAlpha = 154 / 255f;

    const float StartY = 1500;
    const float RestY = 500;
    const float DropSeconds = 0.5f;
    const float FadeInSeconds = 1;

    const float EndY = 2000;
    const float RiseSeconds = 0.7f;
    const float FadeOutSeconds = 0.5f;

    /// <summary>The banners whose time is not up yet.</summary>
    readonly List<Node> roots = [];
    TipPanelCom m_panel;

    public static void Show(string text, float seconds = DefaultSeconds) =>
        Mgr.uiMgr.Add<TipPanel>().Drop(text, seconds);

    public override void Init() => m_panel = m_go.Require<TipPanelCom>();

    void Drop(string text, float seconds)
    {
        var banner = m_panel.InfoRoot.Clone(m_panel.InfoRoot.Parent);
        var (background, label) = (banner.Require<Image>("BG"), banner.Require<Label>("BG/InfoTxt"));
        label.Text = text;
        banner.SetActive(true);
        background.TweenAlpha(BackgroundAlpha, FadeInSeconds).From(0);
        label.TweenAlpha(1, FadeInSeconds).From(0);
        banner.TweenLocalPosition(new(0, RestY, 0), DropSeconds).From(new Vector3(0, StartY, 0)).Ease(Ease.OutQuart);
        roots.Add(banner);
        // The time runs from the start of the drop: of the default 3 seconds, the first is also
        // the fade-in.
        SupportBehavior.AddCallbackAfter(seconds, Leave);

        void Leave()
        {
            // Comes before the check below, so that a banner that is already destroyed leaves the
            // list too.
            roots.Remove(banner);
            // The delayed call isn't cancelled when the panel closes, so it may find its banner
            // gone, and tweening that must be avoided.
            if (!banner.IsAlive())
                return;

            banner.TweenLocalPosition(new(0, EndY, 0), RiseSeconds).Ease(Ease.OutQuart);
            background.TweenAlpha(0, FadeOutSeconds);
            label.TweenAlpha(0, FadeOutSeconds).Then(CloseIfEmpty);
        }
    }

    void CloseIfEmpty()
    {
        // With banners dropped at 0 and 1 second for 3 seconds each, the first fade ends at 3.5
        // and finds the second still listed; the one that ends at 4.5 closes the panel.
        if (roots is [])
            Mgr.uiMgr.Close(this, force: false, isESC: false);
    }
}

public sealed class TipPanelCom : Component
{
    /// <summary>The hidden template of a banner.</summary>
    public Node InfoRoot;

    protected override void OnCreate() => InfoRoot = Node["Root"];
}
