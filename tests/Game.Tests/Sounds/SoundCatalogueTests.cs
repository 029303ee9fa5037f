/*
 * Renders each sound of the catalogue and measures its samples. IsMusic splits the paths into
 * tunes and effects, each path being a test case of its own. CleanChannelsOf makes the checks
 * common to both and hands over one channel at a time, which the theories then measure with Peak,
 * Level and Loudest. The chapters' scores are checked separately, from their notes and not from
 * sound.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

/// <summary>Measures every sound of the catalogue. Levels are in decibels below full scale.</summary>
public class SoundCatalogueTests
{
    /// <summary>
    /// This one limit keeps the two groups apart: tunes may reach -25 and effects must reach at
    /// least -23.
    /// </summary>
    const double LoudestMusic = -25;

    public static TheoryData<string> Tunes => [.. Paths.Where(IsMusic)];
    public static TheoryData<string> Effects => [.. Paths.Where(path => !IsMusic(path))];
    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, Music.ByChapter.Count)];

    static IEnumerable<string> Paths => GameContent.Catalogue.PathsOf<SoundClip>();

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_stands_above_the_music_and_starts_and_ends_in_silence(string path)
    {
        foreach (var samples in CleanChannelsOf(path))
        {
            Assert.InRange(Loudest(samples), LoudestMusic + 2, -9);
            Assert.InRange(Peak(samples[..4]), 0, 0.002f);
            Assert.InRange(Peak(samples[^40..]), 0, 0.002f);
        }
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_long_soft_unbroken_and_seamless(string path)
    {
        foreach (var samples in CleanChannelsOf(path))
        {
            // This is a division of whole numbers, so parts of a second are dropped and 150.9
            // seconds still passes.
            Assert.InRange(samples.Length / Recording.Rate, 60, 150);
            Assert.InRange(Loudest(samples), -32, LoudestMusic);
            // Each second is measured alone to find gaps. The last chunk is left out because it
            // may be a mere fraction of a second.
            Assert.InRange(samples.Chunk(Recording.Rate).SkipLast(1).Min(Level), -45, 0);

            // Puts the last 20 samples before the first 20, as they meet when the tune loops.
            float[] seam = [.. samples[^20..], .. samples[..20]];
            Assert.InRange(Level(seam), -65, 0);
            // The bend is zero on a straight line, while samples of 0, 0.1 and 0 give 0.2, far
            // over the limit.
            Assert.InRange(SharpestBend(seam), 0, 0.0005f);
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void No_long_note_grinds_a_semitone_above_its_chord(int chapter)
    {
        // With pitch 60 in the chord and 61 not, a long 61 is a clash. Notes of up to 0.45 seconds
        // may pass.
        var clashes = Music
            .ByChapter[chapter]()
            .Notes.Where(note => note.Seconds > 0.45f)
            .Where(note => !note.Over.Contains(note.Pitch) && note.Over.Contains(note.Pitch - 1));
        Assert.Empty(clashes);
    }

    static bool IsMusic(string path) => path.StartsWith("Audio/BGM", StringComparison.Ordinal);

    /// <summary>Checks what holds for any sound: its name, its length, headroom and no offset.</summary>
    static IEnumerable<float[]> CleanChannelsOf(string path)
    {
        var clip = GameContent.Catalogue.Build<SoundClip>(path);
        var recording = clip.Record().Result;
        Assert.Equal($"Audio/{clip.Name}", path);
        Assert.Equal(clip.Length, recording.Seconds, 1e-3f);

        for (var channel = 0; channel < Recording.Channels; channel++)
        {
            // Frames hold one sample for each channel, so this gathers a single channel into its
            // own array.
            float[] samples = [.. Enumerable.Range(0, recording.Frames).Select(frame => recording[frame][channel])];
            Assert.InRange(Peak(samples), 0.05f, 0.7f);
            Assert.InRange(samples.Average(), -0.001f, 0.001f);
            // The channels come lazily, so the checks above run only as the caller's loop asks for
            // each one.
            yield return samples;
        }
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// An even amplitude of 0.1 has a mean square of 0.01, which gives -20. Pure silence gives
    /// minus infinity and falls below every range.
    /// </summary>
    static double Level(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>
    /// Takes the loudest twentieth of a second, so a short effect is not judged quieter for the
    /// silence around it.
    /// </summary>
    static double Loudest(float[] samples) => samples.Chunk(Recording.Rate / 20).Max(Level);

    /// <summary>A click is a corner in the wave.</summary>
    static float SharpestBend(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => MathF.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
