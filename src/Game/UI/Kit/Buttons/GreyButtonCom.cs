/*
 * Polls the button each frame and swaps the image's sprite when the state has changed since the
 * last refresh.
 */
namespace Korvallo.UI;

/// <summary>Gives the button on its node, of either kind, a grey sprite while it is off.</summary>
public sealed class GreyButtonCom : Component
{
    [Authored]
    public string disableImgPath = "grey_btn_bg";

    Button? target;
    UIMultiClickButton? multiBtnTarget;
    Image? image;
    Sprite? enabledSprite;
    bool lastEnable;

    /// <summary>
    /// A Button wins over a UIMultiClickButton, and with neither the node counts as enabled.
    /// </summary>
    bool IsEnabled => target?.Interactable ?? multiBtnTarget?.isActive ?? true;

    protected override void OnCreate()
    {
        (target, multiBtnTarget) = (Node.Get<Button>(), Node.Get<UIMultiClickButton>());
        image = target?.Image ?? multiBtnTarget?.bg;
        // Taken once, so a sprite that is given to the image later is overwritten by this one at
        // the next refresh to enabled.
        enabledSprite = image?.Sprite;
        RefreshImg();
    }

    protected override void OnFrame()
    {
        if (IsEnabled != lastEnable)
            RefreshImg();
    }

    void RefreshImg()
    {
        lastEnable = IsEnabled;
        image?.Sprite = lastEnable ? enabledSprite : Mgr.assetMgr.LoadSprite(disableImgPath);
    }
}
