namespace Korvallo.UI;

/// <summary>What a translated text stands for: itself, or the name of a sprite.</summary>
public enum eUIWidgetType
{
    Text,
    Image,
}

static class UIWidgetTypes
{
    public static void Show(this eUIWidgetType type, Node widget, string text)
    {
        if (type == eUIWidgetType.Image)
            widget.Require<Image>().Sprite = Mgr.assetMgr.LoadSprite(text);
        else
            widget.Require<Label>().Text = text;
    }
}
