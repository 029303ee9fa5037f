using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>A cell that a triangle covers, with the weights of the triangle's three corners there.</summary>
readonly record struct Fragment(int Cell, Vector3 Weights);

/// <summary>A grid that remembers the nearest z at each of its cells. Its y runs down.</summary>
sealed class DepthRaster(int width, int height)
{
    /// <summary>Neighbouring triangles reach this much into each other, so that rounding leaves no pinholes.</summary>
    const float Overlap = 1e-5f;

    readonly float[] depths = Enumerable.Repeat(float.MaxValue, width * height).ToArray();
    readonly List<Fragment> fragments = [];

    public void Clear() => Array.Fill(depths, float.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsBehind(Vector3 point) =>
        point is { X: >= 0, Y: >= 0 }
        && point.X < width
        && point.Y < height
        && point.Z > depths[(int)point.Y * width + (int)point.X];

    /// <summary>The cells in which the front of a triangle is the nearest thing so far. Good until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Fragment> Cover(Vector3 a, Vector3 b, Vector3 c, bool hides)
    {
        fragments.Clear();
        var area = Vector3.Cross(b - a, c - a).Z;
        if (!(area > 1e-6f))
            return [];

        // Each weight is a linear function of x and y.
        var (xs, ys, zs) = (new Vector3(a.X, b.X, c.X), new Vector3(a.Y, b.Y, c.Y), new Vector3(a.Z, b.Z, c.Z));
        var perX = Vector3.Cross(ys, Vector3.One) / area;
        var perY = Vector3.Cross(Vector3.One, xs) / area;

        var box = new Bounds(a, a).Including(b).Including(c);
        var (top, bottom) = ((int)MathF.Max(box.Min.Y, 0), (int)MathF.Min(box.Max.Y, height - 1));
        for (var y = top; y <= bottom; y++)
        {
            // Within a row, each weight is positive on one side of the place where it passes zero.
            var atA = Vector3.UnitX + perY * (y + 0.5f - a.Y) + new Vector3(Overlap);
            var (from, to) = (box.Min.X, box.Max.X);
            for (var corner = 0; corner < 3; corner++)
            {
                var zero = a.X - atA[corner] / perX[corner];
                if (perX[corner] > 0)
                    from = MathF.Max(from, zero);
                else if (perX[corner] < 0)
                    to = MathF.Min(to, zero);
                else if (atA[corner] < 0)
                    to = float.MinValue;
            }

            for (var x = (int)MathF.Max(MathF.Ceiling(from - 0.5f), 0); x + 0.5f <= to && x < width; x++)
            {
                var weights = atA + perX * (x + 0.5f - a.X) - new Vector3(Overlap);
                var (cell, depth) = (y * width + x, Vector3.Dot(weights, zs));
                if (depth >= depths[cell])
                    continue;

                if (hides)
                    depths[cell] = depth;
                fragments.Add(new(cell, weights));
            }
        }
        return CollectionsMarshal.AsSpan(fragments);
    }
}
