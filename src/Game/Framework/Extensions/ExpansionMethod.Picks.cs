using System.Diagnostics.CodeAnalysis;

namespace Korvallo.Framework;

public static partial class ExpansionMethod
{
    /// <summary>The default if there is nothing to pick from.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T>? ts) =>
        ts switch
        {
            null or [] => NothingToPick<T>("List is null or empty!!"),
            [var only] => only,
            _ => RandomUtils.GetRand(ts),
        };

    /// <summary>The default if none is accepted.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> ts, Func<T, bool> func)
    {
        foreach (var element in RandomUtils.InRandomOrder(ts))
        {
            if (func(element))
                return element;
        }
        return NothingToPick<T>("No matching elements!!");
    }

    /// <summary>Each key has its share of the sum of the weights. The default if there are no keys.</summary>
    public static T? GetRandomElement<T>(this Dictionary<T, int>? elementsDic)
        where T : notnull =>
        !HasKeys(elementsDic) ? default
        : TryDraw(elementsDic, out var key) ? key
        : throw new InvalidOperationException("No key has any weight");

    /// <summary>Each key has its share of the sum of the weights.</summary>
    public static bool GetRandomElement<T>(this Dictionary<T, int>? elementsDic, [MaybeNullWhen(false)] out T result)
        where T : notnull
    {
        result = default;
        if (!HasKeys(elementsDic))
            return false;
        if (TryDraw(elementsDic, out result))
            return true;

        Log.Error("Random Chest Type Error");
        return false;
    }

    static bool TryDraw<T>(Dictionary<T, int> weights, [MaybeNullWhen(false)] out T key)
        where T : notnull => Lottery.TryPick(weights, Dice.Range(0f, weights.Values.Sum()), out key);

    static bool HasKeys<T>([NotNullWhen(true)] Dictionary<T, int>? weights)
        where T : notnull
    {
        if (weights is { Count: > 0 })
            return true;

        Log.Error("Null Dictionary");
        return false;
    }

    static T? NothingToPick<T>(string reason)
    {
        if (DataStatic.isDebuggerModel)
            Log.Error(reason);
        return default;
    }
}
