/*
 * Checks the straight, smooth and rounded splines over the corners of a 10 by 10 square. The tests
 * compare lengths with plain geometry, walk the curves in small steps to see that distance means
 * distance, and look up distances from control points and from places off the curve.
 */
namespace Korvallo.Engine.Tests;

public sealed class SplineTests : EngineTest
{
    static readonly Vector3[] Square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)];

    /// <summary>
    /// Each arc of radius r replaces two straight pieces of r by a quarter circle. With radius 2
    /// the open path has two corners, 30 - 8 + 2π, and the closed one four, 40 - 16 + 4π. Radius 99
    /// is held to half a side, 5, which leaves a circle of 10π.
    /// </summary>
    [Theory]
    [InlineData(0, false, 30)]
    [InlineData(0, true, 40)]
    [InlineData(2, false, 22 + 2 * MathF.PI)]
    [InlineData(2, true, 24 + 4 * MathF.PI)]
    [InlineData(99, true, 10 * MathF.PI)]
    public void Corners_are_cut_by_arcs_as_large_as_there_is_room_for(float radius, bool closed, float length) =>
        Assert.Equal(length, Spline.Rounded(Square, radius, closed).Length, 0.03f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Equal_distances_are_equal_steps_in_the_direction_that_it_reports(bool closed)
    {
        const float Step = 0.05f;
        foreach (var spline in new[] { Spline.Smooth(Square, closed), Spline.Rounded(Square, 2, closed) })
        {
            // A closed spline is walked one unit past its length to cross the seam. An open one
            // stops a step short, as nothing moves beyond its end.
            for (var distance = 0f; distance < (closed ? spline.Length + 1 : spline.Length - Step); distance += Step)
            {
                var moved = spline.PositionAt(distance + Step) - spline.PositionAt(distance);
                AssertNear(spline.At(distance).Direction, moved / Step, within: 0.1f);
            }
        }
    }

    [Fact]
    public void Control_points_and_nearest_places_are_found_by_distance()
    {
        var smooth = Spline.Smooth(Square, closed: true);
        for (var i = 0; i < Square.Length; i++)
            AssertNear(Square[i], smooth.PositionAt(smooth.DistanceOfPoint(i)));

        var rounded = Spline.Rounded(Square, 2, closed: true);
        Assert.Equal(0, rounded.DistanceOfPoint(0));
        Assert.Equal(rounded.Length * 3 / 4, rounded.DistanceOfPoint(3), 1e-3f);

        var straight = Spline.Straight(Square);
        Assert.Equal(14, straight.DistanceNearest(new(12, 5, 4)), 1e-3f);
        // The closest place is the open end at (0, 0, 10), after three sides of 10.
        Assert.Equal(30, straight.DistanceNearest(new(-5, 0, 9)), 1e-3f);
        Assert.Equal((Square[^1], Vector3.Left), straight.At(99));
    }

    [Fact]
    public void Points_in_one_place_do_no_harm()
    {
        Vector3[] doubled = [Vector3.Zero, Vector3.Zero, Vector3.Up, Vector3.Up];
        Assert.Equal((Vector3.Up / 2, Vector3.Up), Spline.Rounded(doubled, 1).At(0.5f));
        // This closed spline has length zero, so there is nothing to wrap the distance 3 by, and
        // the result must still be the point.
        Assert.Equal(Vector3.One, Spline.Smooth([Vector3.One, Vector3.One], closed: true).PositionAt(3));
    }
}
