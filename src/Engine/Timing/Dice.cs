namespace Korvallo.Engine;

/// <summary>
/// The game's one source of chance (SplitMix64). The same seed and input give the same game, so anything that is
/// computed only when it is drawn must take its chance from elsewhere.
/// </summary>
public static class Dice
{
    static ulong state;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static void Seed(int seed) => state = (ulong)seed;

    static ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
