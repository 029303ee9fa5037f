namespace Korvallo.Framework;

public static partial class Extend
{
    /// <summary>An element that is not a <typeparamref name="T"/> becomes null.</summary>
    public static T?[] Convert<T>(Array source)
        where T : class => [.. source.Cast<object?>().Select(element => element as T)];

    public static T End<T>(this IReadOnlyList<T> list) => list[^1];

    public static void ForEach<T>(this IEnumerable<T> value, Action<T> action)
    {
        foreach (var element in value)
            action(element);
    }

    /// <summary>The default for a key that is not there.</summary>
    public static TValue? GetValue<TKey, TValue>(this Dictionary<TKey, TValue> dic, TKey key)
        where TKey : notnull => dic.GetValueOrDefault(key);

    /// <summary>A value that was not in the list is appended all the same.</summary>
    public static void MoveToEnd<T>(this List<T> list, T value)
    {
        list.Remove(value);
        list.Add(value);
    }

    public static T[] Take<T>(IReadOnlyList<T> value, int start, int length) =>
        value.Count < start + length
            ? throw new ArgumentException("[IList]超出索引范围")
            : [.. Enumerable.Range(start, length).Select(index => value[index])];

    /// <summary>Leaves out that very object, and keeps those that only equal it.</summary>
    public static List<T> WithOut<T>(this IEnumerable<T> source, T exclude)
        where T : class => [.. source.Where(element => !ReferenceEquals(element, exclude))];
}
