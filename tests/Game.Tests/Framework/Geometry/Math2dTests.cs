/*
 * Checks plane geometry, throws, grid filters and a curve against values that can be worked out on
 * paper. Small grids and one L-shaped outline serve as input. The asynchronous grid functions are
 * waited for with RunUntilOutside before their results are compared with the synchronous ones or
 * with a table.
 */
namespace Korvallo.Game.Tests;

public sealed class Math2dTests : EmptySceneTest
{
    /// <summary>
    /// A 4 by 4 square without its upper right quarter, so (3, 3) is inside the bounding box but
    /// outside the shape.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(4, 0), new(4, 2), new(2, 2), new(2, 4), new(0, 4)];

    [Fact]
    public void A_throw_at_45_degrees_peaks_halfway_at_a_quarter_of_its_range()
    {
        // Speed 14 with gravity 9.8 gives 14 * 14 / 9.8 = 20 as the full range at 45 degrees.
        Assert.Equal(20, Math2d.ParabolaGetMaxDis(14, 45), 1e-3);
        Assert.Equal(5, Math2d.ParabolaGetHeight(45, 14, 10), 1e-3);
        // The height 3.75 is passed at 5 and again at 15; the farther distance is returned. Height
        // 6 is above the peak of 5 and gives 0.
        Assert.Equal(15, Math2d.ParabolaGetDis(14, 45, 3.75f), 1e-3);
        Assert.Equal(0, Math2d.ParabolaGetDis(14, 45, 6));
        // The distance is 10, half the full range, so sin(2a) = 0.5. Both 15 and 75 degrees would
        // hit, and the flatter one is returned. At 21 no angle reaches, hence NaN.
        Assert.Equal(15, Math2d.ParabolaGetAngle(Vector3.Zero, new(6, 0, 8), 14), 1e-3);
        Assert.Equal(float.NaN, Math2d.ParabolaGetAngle(Vector3.Zero, new(21, 0, 0), 14));
    }

    /// <summary>
    /// (3, 3) lies in the notch, (3, 2) on the notch's edge and (4, 0) on a corner; (5, 0) lies on
    /// the line of the bottom edge but past its end.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, true)]
    [InlineData(3, 3, false, false)]
    [InlineData(3, 2, false, true)]
    [InlineData(4, 0, false, true)]
    [InlineData(5, 0, false, false)]
    public void A_polygon_holds_its_inside_and_on_request_its_edge(float x, float y, bool without, bool withEdge)
    {
        // The answer must not depend on whether the corners run clockwise or the other way.
        foreach (var outline in (Vector2[][])[Ell, [.. Enumerable.Reverse(Ell)]])
        {
            Assert.Equal(without, Math2d.IsPointInsidePolygon(new(x, y), outline, containEdge: false));
            Assert.Equal(withEdge, Math2d.IsPointInsidePolygon(new(x, y), outline, containEdge: true));
        }
    }

    /// <summary>
    /// The last number is both x and y of the meeting point. On overlap it is the shared point
    /// nearest the diagonal's start: 3 for (3, 3) to (9, 9), 0 for a segment covering it all. The
    /// null cases stop short, run parallel, or continue the line beyond its end.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4, 0, 2)]
    [InlineData(4, 4, 9, 0, 4)]
    [InlineData(3, 3, 9, 9, 3)]
    [InlineData(9, 9, -1, -1, 0)]
    [InlineData(0, 4, 1, 3, null)]
    [InlineData(0, 1, 4, 5, null)]
    [InlineData(5, 5, 9, 9, null)]
    public void A_diagonal_meets_what_crosses_touches_or_overlaps_it(int x0, int y0, int x1, int y1, int? at)
    {
        var meets = Math2d.SegmentIntersection(out var point, Vector2.Zero, new(4, 4), new(x0, y0), new(x1, y1));
        Assert.Equal((at is not null, new Vector2(at ?? 0)), (meets, point));
    }

    [Fact]
    public void A_blur_writes_as_it_goes_and_spares_the_border()
    {
        // So wide a bell is all but flat: each cell becomes the mean of nine.
        float[,] grid =
        {
            { 0, 0, 0, 0 },
            { 0, 81, 0, 0 },
            { 0, 0, 0, 0 },
        };
        Math2d.GaussianBlur(grid, dev: 1000, r: 1);

        // The first inner cell becomes 81 / 9 = 9. The second already sees that 9 instead of the
        // 81, and becomes 9 / 9 = 1.
        Assert.Equal([0, 0, 0, 0, 0, 9, 1, 0, 0, 0, 0, 0], grid.Cast<float>().Select(cell => MathF.Round(cell)));
    }

    [Fact]
    public void A_blur_on_workers_gives_the_same_numbers_and_a_circle_spares_the_corners()
    {
        var (here, there) = (new float[9, 9], new float[9, 9]);
        here[1, 1] = there[1, 1] = here[4, 4] = there[4, 4] = 1;

        Math2d.GaussianBlur(here, 1.5f, 1, isCircle: true);
        var blurring = Math2d.GaussianBlurAsync(there, 1.5f, 1, isCircle: true);
        RunUntilOutside(() => blurring.IsCompleted);

        // No tolerance is given: since each cell depends on those already written, the worker
        // version has to visit them in the same order.
        Assert.Equal(here, there);
        Assert.Equal(1, here[1, 1]);
        // Only the 1 at (1, 1) reaches this cell, with the diagonal weight 0.641 out of a total of
        // 6.768.
        Assert.Equal(0.0947, here[2, 2], 1e-4);
    }

    [Fact]
    public void Resampling_blends_but_copies_the_last_row_and_column()
    {
        float[,] grid =
        {
            { 0, 1 },
            { 2, 3 },
        };
        // A step is half a source row and a quarter of a source column. Cells that fall in the
        // last source row or column have no further neighbour and are plain copies, so the second
        // row ends in 1, not 1.5.
        float[,] expected =
        {
            { 0, 0.25f, 0.5f, 0.75f, 1, 1, 1, 1 },
            { 1, 1.25f, 1.5f, 1.75f, 1, 1, 1, 1 },
            { 2, 2, 2, 2, 3, 3, 3, 3 },
            { 2, 2, 2, 2, 3, 3, 3, 3 },
        };

        Assert.Equal(expected, Finished(Math2d.ZoomBilinearInterpAsync(grid, newWidth: 8, newHeight: 4)));
        // This function takes the height first, the one above the width.
        Assert.Equal(expected, Finished(Math2d.BilinearInterp(grid, 4, 8)));
    }

    [Fact]
    public void An_ell_balances_away_from_the_middle_of_its_box()
    {
        Vector3[] yard = [.. Ell.Select(corner => corner.AddY(7))];

        Assert.Equal(new(2, 2), GetCenterPointFunction.GetCenterPoint(yard));
        // The full square balances at 2 with area 16, the missing quarter at 3 with area 4: (32 -
        // 12) / 12 = 5/3.
        AssertNear(new(5f / 3, 5f / 3, 0), GetCenterPointFunction.GetCenterOfGravityPoint(yard).AddZ(0));
        // This corner is in the notch, yet counts as inside: the test is against the bounding box,
        // edge included, and ignores height.
        Assert.True(GetCenterPointFunction.GetPointInArea(new(4, 0, 4), yard));
        Assert.False(GetCenterPointFunction.GetPointInArea(new(4, 0, 4.1f), yard));
        Assert.Equal(0, GetCenterPointFunction.GetMaxX([]));
    }

    [Fact]
    public void A_curve_bends_towards_its_third_point_and_waits_at_its_ends()
    {
        var curve = new Bezier(Vector3.Zero, new(8, 0, 0), new(0, 8, 0), duration: 2);
        // Halfway, the weights are 1/4, 1/2 and 1/4 with the third point in the middle: x = 8 / 4,
        // y = 8 / 2. Times outside 0 to 2 are held at the ends.
        Assert.Equal([Vector3.Zero, new(2, 4, 0), new(8, 0, 0)], new[] { -1f, 1, 3 }.Select(curve.GetPointAt));
    }

    /// <summary>
    /// Waits for completion first, because reading Result of an unfinished task would block the
    /// calling thread.
    /// </summary>
    T Finished<T>(Task<T> task)
    {
        RunUntilOutside(() => task.IsCompleted);
        return task.Result;
    }
}
