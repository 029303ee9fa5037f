/*
 * Writes the score of a swung, looping tune in six sections, in which the answering phrase comes
 * back after each new idea. A section sets a melody and a few repeated patterns over one row of
 * eight bars of chords. With four beats of two steps, each bar needs eight marks. The patterns are
 * made once at the top of Write and shared between sections; Music calls Write when it makes the
 * clip.
 */
namespace Korvallo.Content;

/// <summary>The market town: a swung stroll in G, for marimba and ukulele.</summary>
static class MarketTune
{
    /// <summary>
    /// Melody and chords must be changed together: the C#5 in bar 7 of Asking is the third of A7,
    /// and would clash with an Am7 there.
    /// </summary>
    const string AskingChords = "G | Em | Am7 | D7 | G | C | A7 | D7";
    const string Asking = """
        B4 D5 . G5 - D5 B4 - | E5 - G5 E5 B4 - . . | A4 C5 . E5 - C5 A4 - | D5 - F#5 E5 D5 - . .
        B4 D5 . G5 - A5 B5 - | G5 - E5 G5 - E5 C5 - | C#5 - E5 - A5 - G5 - | F#5 - E5 - D5 - . .
        """;

    /// <summary>
    /// Bar 7 holds two chords, four steps each. Answer follows them: E5 and A5 belong to Am7, then
    /// F#5 and D5 to D7.
    /// </summary>
    const string AnswerChords = "G | Em | Am7 | D7 | G | C | Am7 D7 | G";
    const string Answer = """
        B4 D5 . G5 - D5 B4 - | E5 - G5 E5 B4 - . . | A4 C5 . E5 - C5 A4 - | D5 - F#5 G5 A5 - . .
        B5 A5 . G5 - D5 B4 - | C5 E5 . G5 - A5 G5 - | E5 - A5 - F#5 - D5 F#5 | G5 - D5 - G4 - . .
        """;
    const string Showing = """
        B4 D5 E5 G5 - D5 B4 D5 | E5 F#5 G5 E5 B4 - G4 B4 | A4 C5 D5 E5 - G5 E5 C5 | D5 E5 F#5 G5 A5 - . A5
        B5 A5 G5 D5 - B4 D5 -  | C5 E5 G5 C6 - A5 G5 -   | E5 G5 A5 - F#5 E5 D5 F#5 | G5 - . D5 G5 - . .
        """;

    const string StallsChords = "C | D | Bm | Em | C | G | A7 | D7";
    const string Stalls = """
        G5 - - - E5 - G5 -   | A5 - - F#5 D5 - . . | F#5 - - - D5 - F#5 -   | G5 - - E5 B4 - . .
        E5 - - - C5 D5 E5 G5 | D5 - - B4 G4 - A4 B4 | C#5 - A4 C#5 E5 - G5 - | F#5 - A5 - D5 - C5 -
        """;

    // A seller calls a price and a buyer offers less.
    const string HaggleChords = "Em | Bm | C | G | Am | Em | A7 | D7";
    /// <summary>
    /// Plays in the odd bars and rests in the even ones, where Buyer has its notes. The two stay in
    /// turn only while both keep their full bars of rests.
    /// </summary>
    const string Seller = """
        E5 G5 . B5 - G5 E5 - | . . . . . . . . | C5 E5 . G5 - E5 C5 - | . . . . . . . .
        A4 C5 . E5 - A5 - .  | . . . . . . . . | A4 C#5 . E5 - G5 - . | . . . . . . . .
        """;
    const string Buyer = """
        . . . . . . . . | F#5 - D5 B4 - - . . | . . . . . . . . | D5 - B4 G4 - - . .
        . . . . . . . . | G5 - E5 B4 - - . .  | . . . . . . . . | F#5 - D5 - C5 - A4 -
        """;

    static readonly Musician Marimba = new(Instruments.Marimba, 1, Pan: 0.12f);
    static readonly Musician Vibes = new(Instruments.Vibes, 0.7f, Pan: -0.1f);
    /// <summary>
    /// Has no Floor, since its one part is Answer, whose notes carry their own octaves.
    /// </summary>
    static readonly Musician Chime = new(Instruments.Chime, 0.13f, Pan: 0.45f);
    static readonly Musician Ukulele = new(Instruments.Ukulele, 0.27f, Pan: -0.4f, Floor: "B3");
    static readonly Musician Guitar = new(Instruments.Guitar, 0.24f, Pan: 0.4f, Floor: "G3");
    static readonly Musician Bass = new(Instruments.Bass, 0.55f, Floor: "E2");
    static readonly Musician Brush = new(Instruments.Brush, 0.2f, Pan: 0.2f);
    static readonly Musician Shaker = new(Instruments.Shaker, 0.2f, Pan: 0.45f);
    static readonly Musician Block = new(Instruments.Woodblock, 0.34f, Pan: -0.25f, Floor: "D5");

    public static Score Write()
    {
        // Strikes on steps 3 and 7, which are beats 2 and 4, together with the brush; stride marks
        // beats 1 and 3 between them.
        var chop = Ukulele.Plays(". . 123 . . . 123 .");
        var strum = Ukulele.Plays(". . 123 321 . 321 123 .");
        var picking = Guitar.Plays("1 2 3 2 4 3 2 3");
        var stride = Bass.Plays("r - . . f - . .");
        var walk = Bass.Plays("r - t - f - t - | r - - r f - r -");
        var brush = Brush.Plays(". . x . . . x .");
        var shaker = Shaker.Plays("x . x o x . x o");
        var block = Block.Plays(". . . . . . . . | . . . . . o x .");

        // Thirty-two beats a section, six sections, at 108 a minute: about 107 seconds. The last
        // section ends on G and the first begins there, so the tune can loop.
        return new Score(beatsPerMinute: 108, beatsPerBar: 4, stepsPerBeat: 2, swing: 0.26f)
            .Section(AskingChords, Marimba.Plays(Asking), chop, stride, brush)
            .Section(AnswerChords, Marimba.Plays(Answer), strum, stride, brush, shaker)
            .Section(StallsChords, Vibes.Plays(Stalls), picking, chop, walk, shaker)
            .Section(AnswerChords, Marimba.Plays(Answer), Chime.Plays(Answer, octaves: 1), strum, stride, brush, shaker)
            .Section(
                HaggleChords,
                Marimba.Plays(Seller),
                Vibes.Plays(Buyer),
                Guitar.Plays("123 - - 2 3 - 2 -"),
                stride,
                block
            )
            .Section(AnswerChords, Marimba.Plays(Showing), strum, stride, brush, shaker, block);
    }
}
