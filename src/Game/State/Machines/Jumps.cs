namespace Korvallo.State;

/// <summary>Reads a rising list of the levels at which something jumps: an income, an output, a look.</summary>
public static class Jumps
{
    /// <summary>The place of the last jump reached, or -1.</summary>
    public static int GetCurrentIncomeLvIndex(int level, ReadOnlySpan<int> jumpLv) =>
        jumpLv.LastIndexOfAnyInRange(int.MinValue, level);

    /// <summary>The place of the last jump reached, where the first one counts as reached from the start.</summary>
    public static int GetNextJumpLvIndex(int level, ReadOnlySpan<int> jumpLv) =>
        Math.Max(GetCurrentIncomeLvIndex(level, jumpLv), 0);

    /// <summary>The value of the last jump reached. The last value serves for jumps that have none.</summary>
    public static T GetCurrentJumpValue<T>(int level, ReadOnlySpan<int> jumpLv, T[] jumpValue, T beforeFirst) =>
        level < jumpLv[0] ? beforeFirst : jumpValue.GetValueOrLastOne(GetCurrentIncomeLvIndex(level, jumpLv));

    /// <summary>The level of the last jump reached, or 0.</summary>
    public static int GetCurrentJumpLv(int level, ReadOnlySpan<int> jumpLv) =>
        GetCurrentIncomeLvIndex(level, jumpLv) is >= 0 and var index ? jumpLv[index] : 0;

    public static int GetNextJumpLv(int level, ReadOnlySpan<int> jumpLv, int afterLast) =>
        jumpLv.IndexOfAnyExceptInRange(int.MinValue, level) is >= 0 and var index ? jumpLv[index] : afterLast;

    /// <summary>How many of the jumps have been reached.</summary>
    public static int Reached(int level, ReadOnlySpan<int> jumpLv) => GetCurrentIncomeLvIndex(level, jumpLv) + 1;
}
