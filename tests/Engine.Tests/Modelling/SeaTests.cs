/*
 * Checks the sea mesh, whose Uv.X holds the distance to the nearest shore. Cove and Islet outline
 * the land and Triangles builds the mesh as triples of corners. One test reads distances back and
 * the other looks for gaps.
 */
namespace Korvallo.Engine.Tests;

public class SeaTests : EngineTest
{
    /// <summary>
    /// Land up to x = 0, with a bay 9 deep and 10 wide.
    /// </summary>
    static Pair[] Cove => [(-40, -40), (0, -40), (0, -5), (-9, -5), (-9, 5), (0, 5), (0, 40), (-40, 40)];
    static Pair[] Islet => Outline.Rectangle(2, 2, x: 21, y: 3);

    static MeshVertex[][] Triangles =>
        [
            .. new Model()
                .Sea(new(-32, -32, 64, 64), Cove, Islet)
                .ToNode("World")
                .Require<MeshView>("Sea")
                .Mesh.Vertices.Chunk(3),
        ];

    /// <summary>
    /// In turn, the nearest shore is the straight coast, the back of the bay, its side, the islet's
    /// side at 22, and its corner (22, 4), where 3 and 4.01 give about 5.
    /// </summary>
    [Theory]
    [InlineData(1.3f, -20.2f, 1.3f)]
    [InlineData(-7.9f, 0.3f, 1.1f)]
    [InlineData(-3.1f, 4.2f, 0.8f)]
    [InlineData(22.6f, 3.1f, 0.6f)]
    [InlineData(25, 8.01f, 5)]
    public void The_sea_knows_how_far_the_nearest_shore_is(float x, float z, float distance)
    {
        var (corners, weights) = Triangles
            .Select(corners => (corners, Weights: Weights(corners, new(x, z))))
            .First(each => Vector3.GreaterThanOrEqualAll(each.Weights, Vector3.Zero));

        // Blends the corner distances as drawing would.
        var found = Vector3.Dot(weights, new(corners[0].Uv.X, corners[1].Uv.X, corners[2].Uv.X));
        Assert.Equal(distance, found, 0.1f + 0.05f * distance);
    }

    [Fact]
    public void The_sea_faces_up_and_has_no_cracks()
    {
        var triangles = Triangles;
        // Neighbours walk a shared edge in opposite directions, so an edge without its reverse is
        // open. Those are allowed only at the rim, 32 from the middle, or where the distance is
        // negative.
        var edges = triangles
            .SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3])))
            .ToHashSet();

        Assert.All(triangles, corners => Assert.Equal(Vector3.Up, corners[0].Normal));
        Assert.All(
            edges.Where(edge => !edges.Contains((edge.To, edge.From))).Select(edge => edge.From),
            loose =>
                Assert.True(loose.Uv.X < 0 || MathF.Abs(loose.Position.X) == 32 || MathF.Abs(loose.Position.Z) == 32)
        );
    }

    /// <summary>
    /// Each weight is the area opposite a corner, as a share of the whole. Dividing by the sum
    /// cancels the winding, so a point is inside when no weight is negative.
    /// </summary>
    static Vector3 Weights(MeshVertex[] corners, Vector2 point)
    {
        var (a, b, c) = (
            corners[0].Position.XZ - point,
            corners[1].Position.XZ - point,
            corners[2].Position.XZ - point
        );
        var areas = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
        return areas / Vector3.Sum(areas);
    }
}
