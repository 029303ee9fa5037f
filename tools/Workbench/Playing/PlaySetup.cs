using System.Globalization;

namespace Korvallo.Workbench;

/// <summary>The world that a <see cref="Play"/> starts in.</summary>
public sealed record PlaySetup
{
    public int Seed { get; init; }

    /// <summary>The local time at the first boot. Without one it is a Monday morning.</summary>
    public DateTimeOffset? Now { get; init; }

    /// <summary>The system's, which a new player's language follows.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Swaps rows of the shipped tables for others, at every boot and before the game has seen them.</summary>
    public Action<DataSources>? Tables { get; init; }

    /// <summary>Enters resources of a test's own, such as a panel's layout, beside the game's.</summary>
    public Action<Catalogue>? Content { get; init; }

    /// <summary>Replaces stand-ins of <see cref="Outside"/>, at every boot and before the game has used them.</summary>
    public Action? Services { get; init; }

    /// <summary>The calendar and the offers come up at each start, as they do for a player. Without this they stay away.</summary>
    public bool Greets { get; init; }

    public Disk Disk { get; init; } = new();

    internal BootOptions Options =>
        GameContent.Options with
        {
            Catalogue = Content is null ? GameContent.Catalogue : ExtendedCatalogue(Content),
            Seed = Seed,
            Clock = Now is { } now ? new SteppedClock(now) : new SteppedClock(),
            SystemCulture = Culture,
            Disk = Disk,
        };

    static Catalogue ExtendedCatalogue(Action<Catalogue> extend)
    {
        var catalogue = GameContent.Catalogue.Copy();
        extend(catalogue);
        return catalogue;
    }
}
