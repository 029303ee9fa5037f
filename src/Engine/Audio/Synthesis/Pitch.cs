namespace Korvallo.Engine;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    const int ConcertA = 69;
    const float ConcertHertz = 440;
    const string Letters = "C D EF G A B";

    public static float Hertz(int pitch) => ConcertHertz * MathF.Pow(2, (float)(pitch - ConcertA) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) =>
        Split(name) is (var tone, [>= '0' and <= '9' and var octave])
            ? tone + (octave - '0' + 1) * Octave
            : throw new FormatException($"'{name}' is not a note");

    /// <summary>The lowest pitch, from the floor up, that has the same name as this one.</summary>
    public static int Above(int floor, int pitch) => floor + ((pitch - floor) % Octave + Octave) % Octave;

    /// <summary>The semitones above C of the letter and accidental that a name starts with, and what follows them.</summary>
    internal static (int Tone, string Suffix) Split(string name) =>
        name switch
        {
            [>= 'A' and <= 'G', '#', .. var suffix] => (Letters.IndexOf(name[0]) + 1, suffix),
            [>= 'A' and <= 'G', 'b', .. var suffix] => (Letters.IndexOf(name[0]) - 1, suffix),
            [>= 'A' and <= 'G', .. var suffix] => (Letters.IndexOf(name[0]), suffix),
            _ => throw new FormatException($"'{name}' does not start with a note's letter"),
        };
}
