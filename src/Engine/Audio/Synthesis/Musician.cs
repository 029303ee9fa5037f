namespace Korvallo.Engine;

/// <summary>An instrument with its place in the mix. Chords are voiced upwards from <c>Floor</c>.</summary>
public sealed record Musician(Instrument Instrument, float Level, float Pan = 0, string Floor = "C4")
{
    /// <summary>
    /// Bars are divided by "|" or a new line, and are repeated to fill their section. Each word in a bar is one step:
    /// "F#5" is that note, "-" holds the note before and "." is a rest; "1" to "6" are the voices of the chord, and
    /// "123" strums them; "r", "t" and "f" are its root, third and fifth; "x" is a hit and "o" a soft one.
    /// </summary>
    public Line Plays(string bars, int octaves = 0) => new(this, bars, octaves);

    public sealed record Line(Musician Musician, string Bars, int Octaves);
}
