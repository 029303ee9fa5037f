using System.Globalization;

namespace Korvallo.State;

/// <summary>The cells of one tab-separated line, read from left to right. A read's argument only picks its type.</summary>
public sealed class DataRow(string line) : List<string>(line.Split('\t'))
{
    /// <summary>The index of the next cell to read.</summary>
    public int m_iPullIndex;

    /// <summary>Where it stood in its text, from 1.</summary>
    public int Line { get; init; }

    public string Pull() => this[m_iPullIndex++];

    public int Pull(int like) => Whole<int>(Pull());

    public long Pull(long like) => Whole<long>(Pull());

    public byte Pull(byte like) => Whole<byte>(Pull());

    public float Pull(float like) => Real(Pull());

    public bool Pull(bool like) => Whole<int>(Pull()) != 0;

    public int[] Pull(int[] like) => Array.ConvertAll(PullList(), Whole<int>);

    public float[] Pull(float[] like) => Array.ConvertAll(PullList(), Real);

    public string[] Pull(string[] like) => PullList();

    /// <summary>By name or by number.</summary>
    public T Pull<T>(T like)
        where T : Enum =>
        Enum.TryParse(like.GetType(), Pull(), out var member)
            ? (T)member
            : throw new FormatException($"Not a member of {like.GetType().Name}.");

    string[] PullList() => Pull().Split(',');

    static T Whole<T>(string cell)
        where T : IBinaryInteger<T> => T.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);

    // No thousands separators: "1,5" is a slip, not fifteen.
    static float Real(string cell) => float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);
}
