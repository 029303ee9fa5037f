namespace Korvallo.Framework;

/// <summary>How screens are fitted to the display.</summary>
public enum eUIMatchType
{
    Dock,
    Default,
}
