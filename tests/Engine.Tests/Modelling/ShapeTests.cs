/*
 * Tests the meshes that Model's shape builders make by measuring the finished triangles instead of
 * comparing stored vertex lists. Solids pairs a name with a model and the volume expected of it;
 * Names hands the keys to the theory, which builds the table again and looks its case up. The
 * other tests check placement, extrusion and shading on small models of their own. Facing supplies
 * the theory with both triangle normals and signed volumes.
 */
namespace Korvallo.Engine.Tests;

public class ShapeTests : EngineTest
{
    static Color Red => new(1, 0, 0);
    /// <summary>
    /// A getter rather than a stored object, so that each use starts a new Model and no shape lands
    /// in the mesh of another.
    /// </summary>
    static Model Empty => new();
    /// <summary>
    /// Runs anticlockwise with its inward corner at (1, 1). Its area is 2 + 1 = 3, so a prism of
    /// depth 2 has a volume of 6.
    /// </summary>
    static Pair[] Ell => [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];
    /// <summary>
    /// With an area of 1, the volume of an extrusion equals the length of its path, such as 4 × 4 =
    /// 16 for the loop.
    /// </summary>
    static Pair[] Square => Outline.Rectangle(1, 1);

    /// <summary>A long outline with a notch at every other corner, as a coast has.</summary>
    static Pair[] Saw(int teeth) =>
        [(0, 0), (teeth, 0), .. Enumerable.Range(0, 2 * teeth).Select(i => new Pair(teeth - i / 2f, 1 + i % 2))];

    // Round shapes have many sides here, so that their volumes come close to the textbook's.
    static Dictionary<string, (Model Model, float Volume)> Solids =>
        new()
        {
            ["plain box"] = (Empty.Box((1, 2, 3), Red, bevel: 0), 6),
            ["bevelled box"] = (Empty.Box(2, Red, x: 40, turn: (10, 20, 30), bevel: 0.3f), 7.064f),
            ["wedge"] = (Empty.Box(2, Red, taper: (0, 1)), 4),
            ["cone"] = (Empty.Cone(radius: (1, 0), height: 3, Red, sides: 60), MathF.PI),
            ["egg"] = (Empty.Ball((1, 3, 1), Red, sides: 60), 4 * MathF.PI),
            ["dome"] = (Empty.Dome((1, 3, 1), Red, sides: 60), 2 * MathF.PI),
            ["torus"] = (Empty.Torus(2, 1, Red, sides: 60), 8.16f),
            ["lathe from the top down"] = (Empty.Lathe([(1, 1), (1, 0)], Red, sides: 60), MathF.PI),
            ["concave prism"] = (Empty.Prism(Ell, 2, Red), 6),
            ["saw-toothed prism"] = (Empty.Prism(Saw(1000), 1, Red), 1500),
            ["clockwise bevelled prism"] = (Empty.Prism([.. Ell.Reverse()], 2, Red, bevel: 0.2f), 5.85f),
            ["bevelled plate"] = (Empty.Plate(Ell, 2, Red, bevel: 0.2f), 5.7f),
            ["loft"] = (Empty.Loft([Square.AtDepth(0), Outline.Rectangle(3, 1).AtDepth(2)], Red), 4),
            ["rod"] = (Empty.Rod((1, 1, 1), (1, -2, 5), 1, Red, sides: 60), 5 * MathF.PI),
            ["up and over"] = (Empty.Extrude(Square, [(0, 0, 0), (0, 3, 0), (3, 3, 0), (3, 3, 3), (3, 0, 3)], Red), 12),
            ["loop"] = (Empty.Extrude(Square, [(0, 0, 0), (4, 0, 0), (4, 0, 4), (0, 0, 4), (0, 0, 0)], Red), 16),
            ["round a spline"] = (
                Empty.Extrude(
                    Square,
                    Spline.Rounded([new(0, 0, 0), new(8, 0, 0), new(8, 0, 8), new(0, 0, 8)], 2, closed: true),
                    Red
                ),
                16 + 4 * MathF.PI
            ),
            ["mirrored twice"] = (Empty.Prism(Ell, 1, Red, x: 1, z: 1).MirrorX().MirrorZ(), 12),
            ["nested and stretched"] = (Empty.Add(Empty.Prism(Ell, 1, Red, turn: 30), scale: (2, -1, 3)), 18),
        };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (model, volume) = Solids[name];
        var triangles = model.Mesh.Vertices.Chunk(3).ToList();

        // Edges are directed from a corner to the next, the third wrapping round to the first. In
        // a closed surface that is wound consistently, two neighbours run along their shared edge
        // in opposite directions, so no directed edge may occur twice and each needs its reverse.
        // Positions are compared exactly: a seam whose sides differ by a rounding error counts as
        // a hole.
        var edges = triangles
            .SelectMany(corners => corners.Select((from, i) => (from.Position, corners[(i + 1) % 3].Position)))
            .ToList();
        Assert.Equal(edges.Count, edges.Distinct().Count());
        Assert.Empty(edges.Except(edges.Select(edge => (edge.Item2, edge.Item1))));

        Assert.All(triangles, corners => AssertNear(Vector3.Normalize(Facing(corners)), corners[0].Normal, 0.01f));
        // Adds up signed tetrahedra between the origin and the triangles. On a closed mesh the
        // surplus cancels wherever the model stands, and a mesh turned inside out gives a negative
        // sum. The bevelled box, for example, loses twelve edge wedges of 1.4 × 0.045 and five
        // sixths of eight corner cubes of 0.027: 8 - 0.756 - 0.18 = 7.064.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Facing(t)) / 6), volume * 0.01f);
    }

    [Fact]
    public void Shapes_stand_on_their_place()
    {
        Model[] models =
        [
            Empty.Box(2, Red, 5, 1, 7),
            Empty.Cone(1, 2, Red, 5, 1, 7),
            Empty.Ball(1, Red, 5, 1, 7),
            Empty.Dome(1, Red, 5, 1, 7),
            Empty.Torus(1, 0.5f, Red, 5, 1, 7),
            Empty.Patch(2, Red, 5, 1, 7).Repeat(4, x: 3),
            Empty.Rod((5, 1, 7), (5, 3, 7), 1, Red),
        ];

        // A shape's place is the middle of its underside, hence the centre with its height swapped
        // for the lowest one. The four repeated patches must therefore be centred on x = 5, not
        // start there.
        Assert.All(
            models.Select(model => model.Mesh.PartBounds[0]),
            bounds => AssertNear(new Vector3(5, 1, 7), bounds.Center with { Y = bounds.Min.Y })
        );
    }

    [Fact]
    public void An_extrusion_keeps_its_section_upright_and_counts_the_distance()
    {
        var rail = Outline.Rectangle(0.2f, 1, x: 1, y: 0.5f);
        // The repeated point makes a step of no length, which must upset neither the direction nor
        // the distance: 4 + 0 + 3 = 7.
        var vertices = Empty.Extrude(rail, [(0, 0, 0), (0, 0, 4), (0, 0, 4), (3, 0, 4)], Red).Mesh.Vertices;

        // Uv.Y carries the distance along the path, so 7 picks out the far end. Heading along +X,
        // the section's own x of 1 points to -Z, which puts the middle of the rail at z = 4 - 1 =
        // 3.
        var end = vertices.Where(vertex => vertex.Uv.Y == 7).Select(vertex => vertex.Position).Distinct().ToList();
        Assert.Equal(4, end.Count);
        AssertNear(new Vector3(3, 0.5f, 3), end.Aggregate(Vector3.Add) / 4);
    }

    [Fact]
    public void Walls_darken_at_their_foot_and_floors_do_not()
    {
        var vertices = Empty.Box(2, Red, y: 5, bevel: 0).Patch(Ell, Red).Patch([.. Ell.Reverse()], Red).Mesh.Vertices;

        Assert.All(
            vertices.Where(v => v.Position.Y == 5),
            v => Assert.InRange(v.Color, Red.Darker(0.2f).Packed, Red.Darker(0.1f).Packed)
        );
        Assert.All(vertices.Where(v => v.Position.Y != 5), v => Assert.Equal(Red.Packed, v.Color));
        // The outline was laid once in each winding, and both must give a floor that faces up.
        Assert.Equal([Vector3.Up], vertices.Where(v => v.Position.Y == 0).Select(v => v.Normal).Distinct());
    }

    /// <summary>
    /// The cross product is left unnormalised: its length is twice the triangle's area, which the
    /// division by 6 in the volume sum relies on. Swapping two corners flips its direction.
    /// </summary>
    static Vector3 Facing(MeshVertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
