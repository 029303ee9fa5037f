using System.Diagnostics.CodeAnalysis;

namespace Korvallo.Framework;

/// <summary>The rule of every weighted pick: the weights lie end to end, and the draw falls on one of them.</summary>
public static class Lottery
{
    // Thirds and tenths add up to a hair less than they are meant to.
    const float Rounding = 1e-3f;

    /// <summary>The very end of the line belongs to the last key with any weight. Beyond it there is no winner.</summary>
    public static bool TryPick<T, TWeight>(Dictionary<T, TWeight> weights, float draw, [MaybeNullWhen(false)] out T key)
        where T : notnull
        where TWeight : INumber<TWeight>
    {
        var (end, hasWeight) = (0f, false);
        key = default;
        foreach (var (candidate, weight) in weights)
        {
            end += float.CreateChecked(weight);
            if (weight > TWeight.Zero)
                (key, hasWeight) = (candidate, true);
            if (draw < end)
                break;
        }

        if (hasWeight && draw <= end + Rounding)
            return key is not null;

        key = default;
        return false;
    }
}
