/*
 * Checks the chain from written notes to sound. Instruments are measured for pitch, Score turns
 * chord names and bars of words into timed notes, and Tape mixes notes into a looping recording.
 * Only the first and last tests render samples.
 */
namespace Korvallo.Engine.Tests;

public class SynthesisTests
{
    static readonly Musician Harp = new(Instruments.Harp, 1);

    [Theory]
    [InlineData("E2", 82.41)]
    [InlineData("Bb3", 233.08)]
    [InlineData("F#6", 1479.98)]
    public void The_band_is_in_tune(string note, double hertz)
    {
        foreach (
            var play in (Instrument[])[Instruments.Guitar, Instruments.Bass, Instruments.Marimba, Instruments.Vibes]
        )
        {
            var samples = play(Pitch.Hertz(Pitch.Parse(note)), 1);
            // Tries 31 detunings, one cent apart, and takes the one that rings strongest. A cent
            // is a ratio of 2^(1/1200).
            var cents = Enumerable
                .Range(-15, 31)
                .MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));
            Assert.InRange(cents, -3, 3);
        }
    }

    [Fact]
    public void Words_become_notes_holds_rests_and_tones_of_the_chord()
    {
        // At 60 beats a minute a word lasts one second. The hold makes C5 two seconds long, r is
        // the root of F (65) and f the fifth of G7 (62). Over Am, 1 is 60 and 4 is 72, the same
        // tone an octave up.
        var score = new Score(60, 4, 1).Section("F | Am G7", Harp.Plays("C5 - . r | 1 4 3 f"));

        Assert.Equal(8, score.Seconds);
        Assert.Equal(
            [(72, 0, 2), (65, 3, 1), (60, 4, 1), (72, 5, 1), (71, 6, 1), (62, 7, 1)],
            score.Notes.Select(note => (note.Pitch, (int)note.Start, (int)note.Seconds))
        );
    }

    /// <summary>
    /// In turn: three words for four beats, three bars of chords for two of notes, an unknown note,
    /// an unknown chord.
    /// </summary>
    [Theory]
    [InlineData("C", "C4 - -")]
    [InlineData("C | F | G", "1 . . . | 2 . . .")]
    [InlineData("C", "H4 . . .")]
    [InlineData("Cx", "1 . . .")]
    public void A_slip_of_the_pen_is_refused(string chords, string bars) =>
        Assert.Throws<FormatException>(() => new Score(60, 4, 1).Section(chords, Harp.Plays(bars)));

    [Fact]
    public void A_loop_sounds_the_same_wherever_its_seam_falls()
    {
        // The late note rings past the end at 4 seconds, so its tail and its echo must wrap round
        // to the start.
        var (inside, across) = (LoopWithNoteAt(0), LoopWithNoteAt(3.9f));
        var shift = Recording.FramesIn(3.9f);
        for (var i = 0; i < inside.Frames; i++)
            Assert.True(Vector2.Distance(inside[i], across[(i + shift) % inside.Frames]) < 1e-3f, $"Frame {i} differs");

        static Recording LoopWithNoteAt(float time) =>
            Tape.Record(tape => tape.Add(Instruments.Marimba, "C4", time), 4, decibels: -6, room: 0.5f, loops: true);
    }

    /// <summary>
    /// Correlates the samples with a turning unit vector, which is one Fourier bin at any
    /// frequency, not just at whole bins.
    /// </summary>
    static double Strength(float[] samples, double hertz) =>
        samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Recording.Rate))
            .Aggregate(Complex.Add)
            .Magnitude;
}
