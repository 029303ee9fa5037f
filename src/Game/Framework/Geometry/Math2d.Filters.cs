namespace Korvallo.Framework;

// Grids are addressed [row, column]. Leave a grid alone while a worker has it.
public static partial class Math2d
{
    const float UsualDeviation = 1.5f;
    const float RoughE = 2.71828f;

    // By radius, for the usual deviation only. Workers never touch it.
    static readonly Dictionary<int, float[,]> gaussianCoreDic = [];

    /// <summary>In place, so each cell sees its earlier neighbours blurred. A border as wide as the radius stays as it is.</summary>
    /// <param name="isCircle">Only the disc that fits into a square grid is blurred.</param>
    public static void GaussianBlur(float[,] array, float dev, int r, bool isCircle = false)
    {
        var kernel = Kernel(dev, r);
        for (var row = r; row < array.GetLength(0) - r; row++)
            BlurRow(array, row, kernel, isCircle);
    }

    /// <summary>The same numbers as <see cref="GaussianBlur"/>, a row at a time on a worker.</summary>
    public static async Task GaussianBlurAsync(float[,] array, float dev, int r, bool isCircle = false)
    {
        var kernel = Kernel(dev, r);
        for (var row = r; row < array.GetLength(0) - r; row++)
            await Task.Run(() => BlurRow(array, row, kernel, isCircle));
    }

    public static Task<float[,]> ZoomBilinearInterpAsync(float[,] array, int newWidth, int newHeight) =>
        Task.Run(() =>
        {
            var (down, across) = ((float)newHeight / array.GetLength(0), (float)newWidth / array.GetLength(1));
            return Extend.Grid([newHeight, newWidth], (i, j) => Sample(array, i / down, j / across));
        });

    public static Task<float[,]> BilinearInterp(float[,] array, int length_0, int length_1) =>
        Task.Run(() =>
        {
            var (down, across) = ((float)array.GetLength(0) / length_0, (float)array.GetLength(1) / length_1);
            return Extend.Grid([length_0, length_1], (i, j) => Sample(array, i * down, j * across));
        });

    static float[,] Kernel(float dev, int r) =>
        dev != UsualDeviation ? NewKernel(dev, r)
        : gaussianCoreDic.TryGetValue(r, out var kept) ? kept
        : gaussianCoreDic[r] = NewKernel(dev, r);

    static float[,] NewKernel(float dev, int r)
    {
        float Bell(int i, int j) => MathF.Pow(RoughE, -new Vector2(i - r, j - r).LengthSquared() / (2 * dev * dev));

        int[] size = [2 * r + 1, 2 * r + 1];
        var sum = Extend.Grid(size, Bell).Cast<float>().Sum();
        return Extend.Grid(size, (i, j) => Bell(i, j) / sum);
    }

    static void BlurRow(float[,] array, int row, float[,] kernel, bool isCircle)
    {
        var (r, half) = (kernel.GetLength(0) / 2, array.GetLength(0) / 2);
        for (var column = r; column < array.GetLength(1) - r; column++)
        {
            if (isCircle && Square(row - half) + Square(column - half) > Square(half - r))
                continue;

            var sum = 0f;
            for (var i = -r; i <= r; i++)
            for (var j = -r; j <= r; j++)
                sum += kernel[r + i, r + j] * array[row + i, column + j];
            array[row, column] = sum;
        }

        static int Square(int value) => value * value;
    }

    // In the last row and the last column nothing is blended, in either direction.
    static float Sample(float[,] grid, float row, float column)
    {
        var (m, n) = ((int)row, (int)column);
        float Across(int i) => float.Lerp(grid[i, n], grid[i, n + 1], column - n);

        return m < grid.GetLength(0) - 1 && n < grid.GetLength(1) - 1
            ? float.Lerp(Across(m), Across(m + 1), row - m)
            : grid[m, n];
    }
}
