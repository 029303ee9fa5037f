/*
 * Writes the score of a looping tune in seven sections. Each pairs a row of eight chords with a
 * melody of eight bars, and the accompanists play short patterns whose digits are read against the
 * chord of the bar. A bar is two beats of three steps, so each bar in these strings holds six
 * marks. Music lists Write and calls it when it makes the clip.
 */
namespace Korvallo.Content;

/// <summary>The fishing cove: a boat song in F that rocks in six-eight, for kalimba and guitar.</summary>
static class CoveTune
{
    /// <summary>
    /// Parts from AnswerChords only in its last two bars: this row stops on C and leaves the phrase
    /// open, where the other goes C7 to F and closes it.
    /// </summary>
    const string AskingChords = "F | C | Dm | Bb | F | Gm | Bb | C";
    const string Asking = """
        C5 - A4 C5 - F5 | E5 - D5 C5 - -   | D5 - A4 D5 - F5  | F5 - E5 D5 - -
        C5 - A4 C5 - A5 | G5 - F5 D5 - Bb4 | D5 - C5 Bb4 - A4 | G4 - - - . .
        """;

    const string AnswerChords = "F | C | Dm | Bb | F | Gm | C7 | F";
    const string Answer = """
        C5 - A4 C5 - F5 | E5 - D5 C5 - -  | D5 - A4 D5 - F5 | F5 - G5 Bb5 - -
        A5 - F5 C5 - A5 | G5 - F5 D5 - F5 | E5 - C5 G5 - E5 | F5 - - - . .
        """;
    /// <summary>
    /// Goes over AnswerChords, as Answer does, and fills that tune's held steps with passing notes:
    /// its first bar turns C5 - A4 into C5 Bb4 A4.
    /// </summary>
    const string Embroidered = """
        C5 Bb4 A4 C5 - F5 | E5 F5 G5 C5 - -  | D5 C5 A4 D5 E5 F5 | F5 G5 A5 Bb5 - -
        A5 G5 F5 C5 F5 A5 | G5 - F5 D5 E5 F5 | E5 D5 C5 G5 - E5  | F5 - - - . .
        """;

    const string OpenSeaChords = "Bb | C | Am | Dm | Gm | Am | Bb | C7";
    const string OpenSea = """
        D5 F5 G5 Bb5 - A5  | G5 - - E5 - C5  | C5 E5 G5 A5 - G5 | F5 - - D5 - -
        Bb4 D5 F5 G5 - F5  | E5 - C5 A4 - C5 | D5 - F5 Bb5 - A5 | G5 - - E5 - D5
        """;

    const string CalmChords = "Dm | Bb | F | C | Dm | Bb | Gm7 | C";
    const string Calm = """
        A4 - - F4 - A4 | Bb4 - - D5 - - | C5 - - A4 - F4 | G4 - - - . .
        A4 - - D5 - E5 | F5 - - D5 - -  | D5 - - Bb4 - - | C5 - - - . .
        """;

    // Answers the tune where it rests.
    const string Glints = """
        . . . . . . | . . . . G5 C6 | . . . . . . | . . . . . .
        . . . . . . | . . . . . .   | . . . . . . | . . . 1 2 3
        """;

    /// <summary>
    /// A digit names no octave, as C5 does, so the musicians who play digits have a Floor and those
    /// given only named notes have none.
    /// </summary>
    static readonly Musician Kalimba = new(Instruments.Kalimba, 0.85f, Pan: 0.1f);
    static readonly Musician Harp = new(Instruments.Harp, 0.7f, Pan: 0.1f);
    static readonly Musician Chime = new(Instruments.Chime, 0.2f, Pan: 0.45f, Floor: "G5");
    static readonly Musician Vibes = new(Instruments.Vibes, 0.2f, Pan: 0.35f, Floor: "A3");
    static readonly Musician Guitar = new(Instruments.Guitar, 0.34f, Pan: -0.35f, Floor: "F3");
    static readonly Musician Bass = new(Instruments.Bass, 0.5f, Floor: "E2");
    static readonly Musician Shaker = new(Instruments.Shaker, 0.2f, Pan: 0.4f);
    static readonly Musician Block = new(Instruments.Woodblock, 0.34f, Pan: -0.2f, Floor: "C5");

    public static Score Write()
    {
        var ripple = Guitar.Plays("1 2 3 4 3 2");
        // 234 is one mark: three chord notes struck together on the third step.
        var sway = Guitar.Plays("1 . 234 - 3 2");
        var anchor = Bass.Plays("r - - - - .");
        var oars = Bass.Plays("r - - f - . | r - - r - f");
        var shaker = Shaker.Plays("x . o x . o");
        var block = Block.Plays(". . . x . . | . . . x . o");
        var glow = Vibes.Plays("123 - - - - -");

        // Sixteen beats at 64 a minute make each section 15 seconds, and the seven 105. The last
        // ends on F, the chord on which the first begins, so the loop closes.
        return new Score(beatsPerMinute: 64, beatsPerBar: 2, stepsPerBeat: 3)
            .Section(AskingChords, Kalimba.Plays(Asking), ripple, anchor)
            .Section(AnswerChords, Kalimba.Plays(Answer), ripple, oars, shaker, Chime.Plays(Glints))
            .Section(OpenSeaChords, Kalimba.Plays(OpenSea), sway, oars, shaker, block, glow)
            .Section(AnswerChords, Harp.Plays(Embroidered), ripple, oars, shaker, block)
            .Section(
                CalmChords,
                Kalimba.Plays(Calm),
                Guitar.Plays("1 - 2 3 - -"),
                anchor,
                Chime.Plays(". . . . 3 2 | . . . . . .")
            )
            .Section(OpenSeaChords, Harp.Plays(OpenSea), ripple, oars, shaker, glow)
            .Section(AnswerChords, Kalimba.Plays(Embroidered), sway, oars, shaker, block, Chime.Plays(Glints));
    }
}
