using System.Globalization;

namespace Korvallo.Engine;

/// <summary>Everything that a run of the game is told about the world outside it.</summary>
public sealed record BootOptions
{
    /// <summary>The player's own folder, where the save lives.</summary>
    public string DataFolder { get; init; } = "";

    public Catalogue Catalogue { get; init; } = new();

    /// <summary>The scene that is in place when the first frame runs; without one the scene starts empty.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Whether the game could start from these records. A save that fails is set aside for an earlier copy.</summary>
    public Predicate<IReadOnlyDictionary<string, string>> IsSaveSound { get; init; } = _ => true;

    /// <summary>Pictures of the world are drawn: a scene that loads makes its meshes before it comes in.</summary>
    public bool Draws { get; init; }

    public Disk Disk { get; init; } = new();
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public CultureInfo SystemCulture { get; init; } = CultureInfo.GetCultureInfo("en-US");
}
