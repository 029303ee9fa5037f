namespace Korvallo.State;

/// <summary>The switches of a build.</summary>
public static class SYMBOL
{
    public const string TARVIK_RC = "";
}
