namespace Korvallo.Content;

/// <summary>What a host needs to boot this game.</summary>
public static class GameContent
{
    public const string FirstScene = "Launch";

    [field: Kept]
    public static Catalogue Catalogue => field ??= Catalogue.Of(typeof(GameContent).Assembly);
}
