/*
 * Joins two grids along one dimension and cuts blocks out of a grid, for two and three dimensions.
 * Each public method first checks the lengths, through Joined or Reaches, and then hands Grid a
 * function that maps a cell of the result to a cell of a source. The sources are only read, and
 * the result is a new array.
 */
namespace Korvallo.Framework;

// The digit in the name of a Concat is the dimension along which the two grids are joined.
public static partial class Extend
{
    const string OutOfGrid = "索引超出范围";

    public static T[,] Concat0<T>(this T[,] a, T[,] b)
    {
        // A 2 by 3 grid joined to a 4 by 3 one gives size [6, 3] and seam 2, so row 5 of the
        // result is row 3 of b.
        var (size, seam) = Joined(a, b, along: 0, "两个数组第二维不一致");
        return Grid(size, (i, j) => i < seam ? a[i, j] : b[i - seam, j]);
    }

    public static T[,] Concat1<T>(this T[,] a, T[,] b)
    {
        var (size, seam) = Joined(a, b, along: 1, "两个数组第一维不一致");
        return Grid(size, (i, j) => j < seam ? a[i, j] : b[i, j - seam]);
    }

    public static T[,,] Concat0<T>(this T[,,] a, T[,,] b)
    {
        var (size, seam) = Joined(a, b, along: 0, "两个数组二三维的长度要相等");
        return Grid(size, (i, j, k) => i < seam ? a[i, j, k] : b[i - seam, j, k]);
    }

    public static T[,,] Concat1<T>(this T[,,] a, T[,,] b)
    {
        var (size, seam) = Joined(a, b, along: 1, "两个数组一三维的长度要相等");
        return Grid(size, (i, j, k) => j < seam ? a[i, j, k] : b[i, j - seam, k]);
    }

    public static T[,,] Concat2<T>(this T[,,] a, T[,,] b)
    {
        var (size, seam) = Joined(a, b, along: 2, "两个数组一二维的长度要相等");
        return Grid(size, (i, j, k) => k < seam ? a[i, j, k] : b[i, j, k - seam]);
    }

    /// <summary>
    /// The bases say where the block starts and the lengths how far it goes. The ends are checked
    /// before anything is allocated.
    /// </summary>
    public static T[,] GetPart<T>(this T[,] grid, int base_0, int base_1, int length_0, int length_1) =>
        Reaches(grid, base_0 + length_0, base_1 + length_1)
            ? Grid([length_0, length_1], (i, j) => grid[base_0 + i, base_1 + j])
            : throw new ArgumentException(OutOfGrid);

    public static T[,,] GetPart<T>(
        this T[,,] grid,
        int base_0,
        int base_1,
        int base_2,
        int length_0,
        int length_1,
        int length_2
    ) =>
        Reaches(grid, base_0 + length_0, base_1 + length_1, base_2 + length_2)
            ? Grid([length_0, length_1, length_2], (i, j, k) => grid[base_0 + i, base_1 + j, base_2 + k])
            : throw new ArgumentException(OutOfGrid);

    /// <summary>A new grid of two lengths, filled row by row.</summary>
    internal static T[,] Grid<T>(int[] size, Func<int, int, T> cell)
    {
        var grid = new T[size[0], size[1]];
        // The last index runs fastest. A length of zero gives an empty grid, and cell is not
        // called.
        for (var i = 0; i < size[0]; i++)
        for (var j = 0; j < size[1]; j++)
            grid[i, j] = cell(i, j);
        return grid;
    }

    static T[,,] Grid<T>(int[] size, Func<int, int, int, T> cell)
    {
        var grid = new T[size[0], size[1], size[2]];
        for (var i = 0; i < size[0]; i++)
        for (var j = 0; j < size[1]; j++)
        for (var k = 0; k < size[2]; k++)
            grid[i, j, k] = cell(i, j, k);
        return grid;
    }

    /// <summary>
    /// Adds the lengths on the joined axis and demands equal ones on the others, or throws with the
    /// caller's message. The seam is the length of a on that axis, the first index that belongs to
    /// b.
    /// </summary>
    static (int[] Size, int Seam) Joined(Array a, Array b, int along, string mismatch)
    {
        int Length(int axis) =>
            axis == along ? a.GetLength(axis) + b.GetLength(axis)
            : a.GetLength(axis) == b.GetLength(axis) ? a.GetLength(axis)
            : throw new ArgumentException(mismatch);

        return ([.. Enumerable.Range(0, a.Rank).Select(Length)], a.GetLength(along));
    }

    /// <summary>
    /// Ends are exclusive, so one equal to the length still fits: base 2 and length 3 reach 5,
    /// which a length of 5 allows. They must come in the order of the dimensions.
    /// </summary>
    static bool Reaches(Array grid, params int[] ends) =>
        ends.Index().All(end => end.Item <= grid.GetLength(end.Index));
}
