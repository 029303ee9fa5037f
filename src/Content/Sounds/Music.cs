namespace Korvallo.Content;

/// <summary>The chapters' tunes. Their keys are F, G and C, so effects on C, D, E, G and A suit them all.</summary>
public static class Music
{
    // Each tune's peak, set so that all three are equally loud, and far below the effects.
    static readonly float[] PeakDecibels = [-19, -17.8f, -17.1f];
    const float Room = 0.35f;

    public static IReadOnlyList<Func<Score>> ByChapter { get; } = [CoveTune.Write, MarketTune.Write, PortTune.Write];

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var (chapter, write) in ByChapter.Index())
            catalogue.Add($"Audio/BGM{chapter}", () => Clip($"BGM{chapter}", write(), PeakDecibels[chapter]));
    }

    static SoundClip Clip(string name, Score score, float peak) =>
        new(name, score.Seconds, () => Tape.Record(score.Perform, score.Seconds, peak, Room, loops: true));
}
