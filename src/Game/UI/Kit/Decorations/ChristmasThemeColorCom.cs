/*
 * Chooses between an ordinary and a holiday look by the type of the player's current chapter.
 * OnStart finds the image and label, subscribes to UpdateThemeColor and applies the look once;
 * later events apply it again. The sprite type decides which property is touched.
 */
namespace Korvallo.UI;

public enum eChristmasSpriteType
{
    normal,
    leftRightBtn,
    managerNode,
    colorOfDetail,
    colorOfScrollRect,
    colorOfText,
}

/// <summary>Gives the image or the label on its node another sprite or colour in a holiday chapter.</summary>
public sealed class ChristmasThemeColorCom : Component
{
    [Authored]
    public eChristmasSpriteType spriteType;

    [Authored(Optional = true)]
    public Sprite? originSprite;

    [Authored(Optional = true)]
    public Sprite? christmasSprite;

    [Authored]
    public Color color_Ori;

    [Authored]
    public Color color_Chri;

    Image? currentImg;
    Label? currentTxt;

    /// <summary>
    /// The arguments are ignored and are there to fit the event's listeners. The chapter is looked
    /// up afresh at each call.
    /// </summary>
    public void UpdateThemeColor(params object[] args)
    {
        var isThemed = DataStatic.player.GetCurrentNormalChapter().GetChapterType() == eChapterType.Limit;
        var color = isThemed ? color_Chri : color_Ori;
        switch (spriteType)
        {
            case eChristmasSpriteType.normal:
                currentImg?.Sprite = isThemed ? christmasSprite : originSprite;
                break;
            case eChristmasSpriteType.managerNode:
                // Only a sprite whose name ends in exactly "_dis" takes the theme colour. Any
                // other is set to white, which also clears a tint left from when the node showed a
                // "_dis" sprite.
                currentImg?.Color =
                    currentImg.Sprite?.Name.EndsWith("_dis", StringComparison.Ordinal) == true ? color : Color.White;
                break;
            case eChristmasSpriteType.colorOfDetail or eChristmasSpriteType.colorOfScrollRect:
                currentImg?.Color = color;
                break;
            case eChristmasSpriteType.colorOfText:
                currentTxt?.Color = color;
                break;
        }
    }

    protected override void OnStart()
    {
        (currentImg, currentTxt) = (Node.Get<Image>(), Node.Get<Label>());
        // One of the two is enough. A sprite type that needs the absent one changes nothing.
        if (currentImg is null && currentTxt is null)
            throw new InvalidOperationException("gameobject of this component is error!!!");

        EvtDispatcher.AddListener(Events.UpdateThemeColor, UpdateThemeColor);
        // The event tells only of later changes, so the present chapter has to be applied here.
        UpdateThemeColor();
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.UpdateThemeColor, UpdateThemeColor);
}
