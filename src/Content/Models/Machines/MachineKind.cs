namespace Korvallo.Content;

/// <summary>All that is seen of the machines for one seafood: their six looks, and what their worker does and holds.</summary>
/// <param name="Looks">From the first level to the last. Levels 1 and 2 are staged alike, as are 3 and 4, and 5 and 6.</param>
/// <param name="Work">The worker's clips, named as the triggers that start them.</param>
[Kept]
public sealed record MachineKind(MachineLook[] Looks, Clip[] Work, HandProp[] Props)
{
    public const int Levels = ProcessingMachineCom.Looks;

    public Repertoire Repertoire => field ??= FigureClips.With(Work);

    public static MachineKind Of(SeafoodType seafood) =>
        seafood switch
        {
            SeafoodType.Salmon => SalmonSlicer.Kind,
            SeafoodType.Scallop => ScallopWasher.Kind,
            SeafoodType.SeaBass => BassGrill.Kind,
            SeafoodType.Tuna => TunaMincer.Kind,
            SeafoodType.Shrimp => ShrimpFryer.Kind,
            SeafoodType.BostonLobster => LobsterPot.Kind,
            _ => throw new ArgumentOutOfRangeException(nameof(seafood)),
        };

    public Node LookAt(int level) => Looks[level - 1].ToNode($"M{level:00}");

    /// <summary>Teaches a figure's model the job, and gives it the tools.</summary>
    public Node Equip(Node figure) =>
        Props.Aggregate(figure.Knowing(Repertoire), (body, prop) => body.Holding(prop.Hand, prop.Name, prop.Model));
}

/// <summary>A tool, which shows while the clip of its name plays.</summary>
public sealed record HandProp(Hand Hand, string Name, Model Model);
