using System.Globalization;

namespace Korvallo.Framework;

/// <summary>Random picks from lists, percentages and enumerations, and random points.</summary>
public static class RandomUtils
{
    /// <summary>The weights are percentages. If they add up to less than 100, a draw beyond them throws.</summary>
    public static T GetRand<T>(Dictionary<T, float> objs)
        where T : notnull
    {
        var draw = Dice.Range(0f, 100f);
        return Lottery.TryPick(objs, draw, out var key)
            ? key
            : throw new InvalidOperationException("NoSelect!" + draw.ToString(CultureInfo.InvariantCulture));
    }

    public static T GetRand<T>(IReadOnlyList<T> ts) => ts[Dice.Range(0, ts.Count)];

    public static T GetRandomEnum<T>()
        where T : struct, Enum => GetRand(Enum.GetValues<T>());

    /// <summary>Any value but that one.</summary>
    public static T GetRandEnum<T>(T t)
        where T : struct, Enum => GetRandEnum<T>([t]);

    /// <summary>Any value but those.</summary>
    public static T GetRandEnum<T>(IReadOnlyList<T> ts)
        where T : struct, Enum =>
        Enum.GetValues<T>().Length == 1
            ? throw new InvalidOperationException("Can't random from null enum!")
            : GetRand(ValuesExcept(ts));

    /// <summary>Distinct values other than those: at least one, and no more than there are.</summary>
    public static List<T> GetRandEnums<T>(int count, IReadOnlyList<T> ts)
        where T : struct, Enum
    {
        var candidates = ValuesExcept(ts);
        return count < 1 ? [GetRand(candidates)] : [.. InRandomOrder(candidates).Take(count)];
    }

    public static T GetRandExcept<T>(IReadOnlyList<T> list, T t) =>
        list.Count <= 1
            ? throw new InvalidOperationException("Cant get random from list which size = 0!")
            : GetRand(list.Where(item => !Equals(item, t)).ToList());

    public static float GetRandomSign() => Dice.Range(-1f, 1f) >= 0 ? 1 : -1;

    /// <summary>Offers the elements in random order until one is accepted.</summary>
    public static void RandomForeach<T>(IEnumerable<T> list, Func<T, bool> func) => _ = InRandomOrder(list).Any(func);

    /// <summary>Draws from a copy, and only as far as the caller reads.</summary>
    public static IEnumerable<T> InRandomOrder<T>(IEnumerable<T> items)
    {
        var left = items.ToList();
        while (left.Count > 0)
        {
            var index = Dice.Range(0, left.Count);
            yield return left[index];
            left.RemoveAt(index);
        }
    }

    public static Vector3 GetRandomVector3InLine(Vector3 p1, Vector3 p2) => Vector3.Lerp(p1, p2, Dice.Value);

    /// <summary>Spread evenly over the level disc around the point.</summary>
    public static Vector3 GetRandomVector3InCircle(Vector3 pos, float radius)
    {
        var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        return pos + new Vector3(cos, 0, sin) * radius * MathF.Sqrt(Dice.Value);
    }

    static List<T> ValuesExcept<T>(IEnumerable<T> excluded)
        where T : struct, Enum => [.. Enum.GetValues<T>().Except(excluded)];
}
