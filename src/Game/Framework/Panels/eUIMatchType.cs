namespace Korvallo.Framework;

// PENDING
public enum eUIMatchType
{
    Dock,
    Default,
}
