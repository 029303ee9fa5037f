/*
 * Keeps one dark, tap-blocking sheet behind the panel that asked for it last. AddMask creates it
 * on the first request and records the asker; CloseMask drops the asker and either moves the sheet
 * to the latest one left or destroys it. When a close effect starts, LetMaskFollow adjusts the
 * sheet ahead of the close itself.
 */
namespace CFramework;

public sealed partial class UIManager
{
    const float MaskDarkness = 0.8f;
    const float MaskFadeSeconds = 0.5f;

    readonly List<UIObject> maskUIs = [];
    Node? mask;

    public void AddMask(UIObject uiObj)
    {
        PutBehind(mask ??= CreateMask(), uiObj, uiObj.GetCurrentSortLayer());
        // Removed first, so that a panel that asks twice is listed once, at the end.
        maskUIs.Remove(uiObj);
        maskUIs.Add(uiObj);
    }

    public void CloseMask(UIObject uiObj)
    {
        if (!maskUIs.Remove(uiObj))
            return;

        if (maskUIs is [.., var last])
            MoveMaskToUI(last);
        else
        {
            mask?.Destroy();
            mask = null;
        }
    }

    public void MoveMaskToUI(UIObject ui)
    {
        if (mask is null)
            return;

        // Where it is drawn: a panel with a fixed order may have been lifted over another since it opened.
        PutBehind(mask, ui, ui.m_go.Require<Canvas>().SortOrder);
        Fade(mask, MaskDarkness, MaskFadeSeconds);
    }

    static void PutBehind(Node mask, UIObject panel, int order)
    {
        // Orders given on opening go up by two, so a panel at 4 has its mask at 3, above the panel
        // at 2.
        mask.Require<Canvas>().SortOrder = order - 1;
        // Once at the end, the mask no longer counts among the nodes before the panel, so the
        // index read next puts it just in front of that node.
        mask.MoveToLast();
        mask.Index = panel.m_go.Index;
    }

    static void Fade(Node mask, float darkness, float seconds)
    {
        var shade = mask.Require<Image>("BG");
        Tweens.Kill(shade);
        shade.TweenAlpha(darkness, seconds).InRealTime();
    }

    Node CreateMask()
    {
        var shade = new Node("BG").With(new Image { Color = Color.Clear, CatchesTaps = true });
        var made = SetRectFullScreen(new("Mask")).Add(SetRectFullScreen(shade));
        AddToRoot(made, Layers.UI);
        AddCanvas(made, order: 0);
        uiRoot.Get<SafeArea>()?.CheckSafeArea(shade);
        Fade(made, MaskDarkness, MaskFadeSeconds);
        return made;
    }

    /// <summary>A panel has begun its close effect. If no other needs the mask, that fades out with it.</summary>
    void LetMaskFollow(UIObject closing)
    {
        // With two or more askers the mask stays dark; it fades only for a sole one.
        if (maskUIs is [_, .., var last])
            MoveMaskToUI(last);
        else if (mask is not null && maskUIs.Contains(closing))
            Fade(mask, 0, ANIM_SEC);
    }
}
