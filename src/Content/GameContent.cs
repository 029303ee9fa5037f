namespace Korvallo.Content;

/// <summary>What a host needs to boot this game.</summary>
public static class GameContent
{
    public const string FirstScene = "Launch";

    [field: Kept]
    public static Catalogue Catalogue => field ??= Catalogue.Of(typeof(GameContent).Assembly);

    /// <summary>A host adds what only it knows: the data folder, the clock, the seed and the language.</summary>
    public static BootOptions Options =>
        new()
        {
            Catalogue = Catalogue,
            FirstScene = FirstScene,
            IsSaveSound = SaveCheck.IsSound,
        };
}
