/*
 * Writes the score of a looping tune in seven sections, the longest of the chapters' three.
 * Melodies of eight bars lie over rows of eight bars of chords, and patterns of one, two or four
 * bars are repeated beneath them. A bar has eight steps, often grouped three, three and two, so
 * that accents fall on steps 1, 4 and 7. Music lists Write and sets the loudness of the whole, so
 * the levels here only balance the musicians with one another.
 */
namespace Korvallo.Content;

/// <summary>The big port: a broad calypso in C that steps three, three, two, for steel pan and marimba.</summary>
static class PortTune
{
    const string AskingChords = "C | Em | F | G | Am | F | Dm7 | G";
    const string Asking = """
        G4 - - C5 - - E5 - | G5 - - - - - E5 G5 | A5 - - G5 - - F5 - | D5 - - - - - . .
        A4 - - C5 - - E5 - | A5 - - - - - G5 A5 | C6 - - A5 - - F5 - | G5 - - - - - . .
        """;

    /// <summary>
    /// Bar 7 changes chord at its fifth step. Both Answer and Dancing reach D5 there and go on to
    /// B4, two notes of G.
    /// </summary>
    const string AnswerChords = "C | Em | F | G | Am | F | Dm7 G | C";
    const string Answer = """
        G4 - - C5 - - E5 - | G5 - - - - - E5 G5 | A5 - - G5 - - F5 -  | D5 - - - - - B4 D5
        E5 - - A5 - - C6 - | A5 - - - - - F5 A5 | F5 - - E5 D5 - B4 - | C5 - - - - - . .
        """;
    const string Dancing = """
        G4 G4 . C5 - D5 E5 - | G5 - E5 G5 - B5 G5 - | A5 A5 . G5 - A5 F5 - | D5 - B4 D5 - G5 D5 -
        E5 E5 . A5 - B5 C6 - | A5 - F5 A5 - G5 F5 - | F5 A5 F5 E5 D5 - B4 - | C5 - E5 G5 C5 - . .
        """;

    const string HorizonChords = "Am | Em | F | C | Dm | Am | Bb | G";
    const string Horizon = """
        . E5 E5 D5 E5 - A5 - | G5 - - E5 - - B4 - | . C5 C5 A4 C5 - F5 - | E5 - - C5 - - G4 -
        . D5 E5 F5 A5 - F5 - | E5 - - A5 - - C6 - | Bb5 - - F5 - - D5 -  | G5 - - D5 - - B4 -
        """;

    const string LightsChords = "Fmaj7 | Em7 | Dm7 | C | Fmaj7 | Em7 | Dm7 | G";
    const string Lights = """
        A5 - - - E5 - - - | G5 - - - D5 - - - | F5 - - E5 - - D5 - | E5 - - - - - . .
        A5 - - - C6 - - - | B5 - - G5 - - E5 - | F5 - - A5 - - C5 - | D5 - - - - - . .
        """;

    // Answers the tune where it rests.
    const string Glints = ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . 1 2 3 - . .";

    /// <summary>
    /// The field Pan is the steel pan, while Pan: among the arguments places a musician to the left
    /// or right.
    /// </summary>
    static readonly Musician Pan = new(Instruments.SteelPan, 0.9f, Pan: 0.08f);
    static readonly Musician Vibes = new(Instruments.Vibes, 0.75f, Pan: 0.15f);
    static readonly Musician Chime = new(Instruments.Chime, 0.18f, Pan: 0.45f, Floor: "G5");
    static readonly Musician Marimba = new(Instruments.Marimba, 0.3f, Pan: -0.4f, Floor: "G3");
    static readonly Musician Guitar = new(Instruments.Guitar, 0.17f, Pan: 0.4f, Floor: "A3");
    static readonly Musician Bass = new(Instruments.Bass, 0.44f, Floor: "E2");
    static readonly Musician Kick = new(Instruments.Kick, 0.42f);
    static readonly Musician Conga = new(Instruments.Conga, 0.4f, Pan: -0.25f);
    static readonly Musician Shaker = new(Instruments.Shaker, 0.2f, Pan: 0.45f);

    public static Score Write()
    {
        var cranes = Marimba.Plays("1 3 2 1 3 2 4 3");
        // 23 and 12 are pairs of chord notes struck together, not numbers above nine, so the bar
        // still counts eight marks.
        var lilt = Marimba.Plays(". 23 . 23 . . 12 .");
        var strum = Guitar.Plays(". . 123 - . 321 - .");
        var swell = Guitar.Plays("1234 - - - - - - -");
        // Sounds on steps 1, 4 and 7, the three, three, two of the tune; the kick keeps to steps 1
        // and 5 against it.
        var bass = Bass.Plays("r - . r - . f -");
        var kick = Kick.Plays("x . . . o . . .");
        var conga = Conga.Plays(". . . x . . o . | . . . x . o x o");
        var shaker = Shaker.Plays("o o x o o o x o");
        // Four bars long, so it comes round twice in a section, on steps 3 to 5 of bars 4 and 8.
        // There Answer and Lights hold a long note.
        var glints = Chime.Plays(Glints);

        // Seven sections of 32 beats at 112 a minute last 120 seconds. The Horizon and Lights rows
        // end on G, which leads back to the C of the answer or the Am of Horizon, and the last
        // section closes on C, where the loop starts again.
        return new Score(beatsPerMinute: 112, beatsPerBar: 4, stepsPerBeat: 2)
            .Section(AskingChords, Pan.Plays(Asking), cranes, bass, shaker)
            .Section(AnswerChords, Pan.Plays(Answer), cranes, strum, bass, shaker, kick, glints)
            .Section(HorizonChords, Vibes.Plays(Horizon), lilt, swell, bass, shaker, kick, conga)
            .Section(AnswerChords, Pan.Plays(Dancing), lilt, strum, bass, shaker, kick, conga)
            .Section(
                LightsChords,
                Vibes.Plays(Lights),
                Marimba.Plays("1 . 2 3 . 2 4 ."),
                swell,
                Bass.Plays("r - - - - - f -"),
                glints
            )
            .Section(HorizonChords, Pan.Plays(Horizon), cranes, bass, shaker, conga)
            .Section(
                AnswerChords,
                Pan.Plays(Answer),
                Chime.Plays(Answer, octaves: 1),
                cranes,
                strum,
                bass,
                shaker,
                kick,
                conga
            );
    }
}
