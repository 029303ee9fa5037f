using System.Globalization;

namespace Korvallo.Framework;

public static partial class ExpansionMethod
{
    /// <summary>Appends the second list to the first, and returns the first.</summary>
    public static List<T> Add<T>(List<T> ts, IEnumerable<T> target)
    {
        ts.AddRange(target);
        return ts;
    }

    public static bool Contain<T>(this T[] array, T elem) => Array.IndexOf(array, elem) >= 0;

    public static T? Find<T>(this T[] array, Predicate<T> cb) => Array.Find(array, cb);

    public static List<T> FindAll<T>(this T[] array, Predicate<T> cb) => [.. Array.FindAll(array, cb)];

    /// <summary>The first item with that key. It is passed apart from the lambda, so that a lookup allocates no closure.</summary>
    public static T? FindBy<T, TKey>(this List<T> items, Func<T, TKey> keyOf, TKey key)
        where T : class
    {
        foreach (var item in items)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(item), key))
                return item;
        }
        return null;
    }

    public static T GetValueOrLastOne<T>(this T[] values, int index) => values[Math.Min(index, values.Length - 1)];

    public static void LogAllElements<T>(this IEnumerable<T> ts) => Log.Info(string.Concat(ts.Select(t => $"{t},")));

    /// <summary>Empty pieces are skipped.</summary>
    public static List<int> GetListIntByStr(this string text, char separator) =>
        [
            .. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => int.Parse(piece, CultureInfo.InvariantCulture)),
        ];

    /// <summary>The sum of the first count + addInt values. A count of -1 stands for all but the last.</summary>
    public static int GetTotal(this int[] values, int count = -1, int addInt = 0)
    {
        var length = (count == -1 ? values.Length - 1 : count) + addInt;
        return values[..Math.Max(length, 0)].Sum();
    }
}
