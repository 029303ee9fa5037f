namespace Korvallo.Content;

/// <summary>The chapters' tunes. Their keys are F, G and C, so effects on C, D, E, G and A suit them all.</summary>
public static class Music
{
    const float PeakDecibels = -18;
    const float Room = 0.35f;

    public static IReadOnlyList<Func<Score>> ByChapter { get; } = [CoveTune.Write, MarketTune.Write, PortTune.Write];

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var (chapter, write) in ByChapter.Index())
            catalogue.Add($"Audio/BGM{chapter}", () => Clip($"BGM{chapter}", write()));
    }

    static SoundClip Clip(string name, Score score) =>
        new(name, score.Seconds, () => Tape.Record(score.Perform, score.Seconds, PeakDecibels, Room, loops: true));
}
