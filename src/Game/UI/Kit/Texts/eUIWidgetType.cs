namespace Korvallo.UI;

/// <summary>What a translated text stands for: itself, or the name of a sprite.</summary>
public enum eUIWidgetType
{
    Text,
    Image,
}
