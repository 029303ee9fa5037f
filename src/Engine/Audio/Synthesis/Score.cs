/*
 * Turns text into timed notes and lays them on a tape. Each call to Section spreads its chords
 * over steps, has Write turn every line into notes against them, and then moves the end of the
 * piece on, so the order of calls is the order of the music. Perform plays what has been gathered
 * so far, and so comes after the last Section.
 */
namespace Korvallo.Engine;

/// <summary>A piece that loops, written section by section in the notation of <see cref="Musician.Plays"/>.</summary>
/// <remarks>Swing delays every second step by that share of a step.</remarks>
public sealed class Score(float beatsPerMinute, int beatsPerBar, int stepsPerBeat, float swing = 0)
{
    const string Hold = "-";
    const string ChordTones = "rtf";
    const float SoftHit = 0.5f;
    const float OffBeat = 0.82f;
    const float StrumGap = 0.014f;

    // How far a player strays from the page, in seconds and in level. Without it the band is a machine.
    const float Lateness = 0.007f;
    const float Unevenness = 0.16f;

    readonly List<Note> notes = [];
    /// <summary>
    /// The length so far, in steps, which is also where the next section starts.
    /// </summary>
    int steps;

    public IReadOnlyList<Note> Notes => notes;
    public float Seconds => TimeOf(steps);

    int StepsPerBar => beatsPerBar * stepsPerBeat;

    /// <summary>Adds as many bars as there are bars of chords. Chords in one bar share it equally.</summary>
    public Score Section(string chords, params Musician.Line[] lines)
    {
        // One chord for each step. Integer division shares out the bar: three chords in eight
        // steps get 3, 3 and 2.
        Chord[] harmony =
        [
            .. Bars(chords)
                .SelectMany(bar =>
                    Enumerable.Range(0, StepsPerBar).Select(step => Chord.Parse(bar[step * bar.Length / StepsPerBar]))
                ),
        ];
        foreach (var line in lines)
            Write(line, harmony);
        // Moves on only after all lines are written, since they sound together from the same step.
        steps += harmony.Length;
        return this;
    }

    public void Perform(Tape tape)
    {
        // Seeded by the number of notes, so the same score strays in the same way at each
        // performance.
        var chance = new Random(notes.Count);
        // An instrument runs once for each musician, pitch and length, and its samples are laid
        // down for every such note. Rounding to 0.01 seconds lets nearly equal lengths share them.
        foreach (var alike in notes.GroupBy(note => (note.Musician, note.Pitch, Held: MathF.Round(note.Seconds, 2))))
        {
            var (musician, pitch, held) = alike.Key;
            var samples = musician.Instrument(Pitch.Hertz(pitch), held);
            foreach (var note in alike)
            {
                // Between 0.84 and 1 times the written level.
                var level = musician.Level * note.Level * (1 - Unevenness * chance.NextSingle());
                tape.Add(samples, note.Start + Lateness * chance.NextSingle(), level, musician.Pan);
            }
        }
    }

    static string[][] Bars(string text) =>
        [
            .. text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];

    /// <summary>
    /// A hold gives no pitch, because Write has already lengthened the note before it. Over F with
    /// a floor of 60, "1" to "3" give 60, 65 and 69, and "4" gives 72.
    /// </summary>
    static IEnumerable<int> PitchesOf(string word, Chord chord, int floor) =>
        word switch
        {
            "." or Hold => [],
            "x" or "o" => [floor],
            [var tone] when ChordTones.Contains(tone) => [Pitch.Above(floor, chord.Tones[ChordTones.IndexOf(tone)])],
            _ when word.All(digit => digit is >= '1' and <= '6') => word.Select(digit =>
                chord.Voice(floor, digit - '1')
            ),
            _ => [Pitch.Parse(word)],
        };

    void Write(Musician.Line line, Chord[] harmony)
    {
        var bars = Bars(line.Bars);
        if (bars.FirstOrDefault(bar => bar.Length != StepsPerBar) is { } odd)
            throw new FormatException($"The bar '{string.Join(' ', odd)}' does not have {StepsPerBar} steps");
        // The line must fill the section a whole number of times: two bars fit into eight, but
        // three do not.
        if (harmony.Length % (bars.Length * StepsPerBar) != 0)
            throw new FormatException($"The {bars.Length} bars of '{line.Bars}' do not fit their section");

        string[] words = [.. bars.SelectMany(bar => bar)];
        var floor = Pitch.Parse(line.Musician.Floor);
        for (var step = 0; step < harmony.Length; step++)
        {
            var word = words[step % words.Length];
            var end = step + 1;
            // A hold carries across bar lines and into the line's next repeat, but not past the
            // section.
            while (end < harmony.Length && words[end % words.Length] == Hold)
                end++;

            var (start, chord) = (TimeOf(steps + step), harmony[step]);
            var seconds = TimeOf(steps + end) - start;
            var level = (word == "o" ? SoftHit : 1) * (step % stepsPerBeat == 0 ? 1 : OffBeat);
            foreach (var (order, pitch) in PitchesOf(word, chord, floor).Index())
            {
                var sounding = pitch + line.Octaves * Pitch.Octave;
                // Strummed voices start 14 ms apart in the order of their digits, and each keeps
                // its full length.
                notes.Add(new(line.Musician, sounding, start + order * StrumGap, seconds, level, chord));
            }
        }
    }

    /// <summary>
    /// With 120 beats a minute, two steps a beat and a swing of 0.3, step 1 falls at 0.325 seconds
    /// instead of 0.25, and step 2 stays at 0.5.
    /// </summary>
    float TimeOf(int step) => (step + step % 2 * swing) * 60 / (beatsPerMinute * stepsPerBeat);

    public readonly record struct Note(
        Musician Musician,
        int Pitch,
        float Start,
        float Seconds,
        float Level,
        Chord Over
    );
}
