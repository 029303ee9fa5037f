namespace Korvallo.Engine;

/// <summary>The root, third, fifth and any further tone of a chord, in semitones above C.</summary>
public sealed record Chord(int[] Tones)
{
    /// <summary>Reads a symbol such as "F", "Bm", "D7", "Gm7" or "Bbmaj7".</summary>
    public static Chord Parse(string symbol)
    {
        var (root, kind) = Pitch.Split(symbol);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{symbol}' is not a chord"),
        };
        return new([.. intervals.Select(interval => root + interval)]);
    }

    public bool Contains(int pitch) => Tones.Any(tone => (pitch - tone) % Pitch.Octave == 0);

    /// <summary>
    /// Its tones counted upwards from a floor, from 0. All chords share that floor, so each voice moves little from one
    /// to the next. A seventh takes the place of the root, which the bass has.
    /// </summary>
    public int Voice(int floor, int index)
    {
        const int Voices = 3;

        var voicing = Tones[^Voices..].Select(tone => Pitch.Above(floor, tone)).Order();
        return voicing.ElementAt(index % Voices) + index / Voices * Pitch.Octave;
    }
}
