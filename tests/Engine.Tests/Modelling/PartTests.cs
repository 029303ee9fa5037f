/*
 * Checks how a Model with named parts becomes nodes and mesh views. Plain parts share their
 * owner's view and mesh, and each vertex carries the index of the part that moves it. A part with
 * its own surface gets a separate view. Block and Arm build a new model on each read, so the tests
 * share nothing.
 */
namespace Korvallo.Engine.Tests;

public class PartTests : EngineTest
{
    /// <summary>
    /// It stands on the ground, so its middle is at (1, 1, 0).
    /// </summary>
    static Model Block => new Model().Box((1, 2, 3), Color.White, x: 1, bevel: 0);

    static Model Arm => Block.Part("Hand", Block.Marker("Grip", z: 1), x: 2, turn: (20, 30, 0), hidden: true);

    [Fact]
    public void Named_parts_become_nodes_of_one_view()
    {
        var node = Block.Part("Arm", Arm, y: 3).ToNode("Crane");

        var view = Assert.Single(node.GetAllInChildren<MeshView>(includeInactive: true));
        // An owner comes before its parts, and a vertex's part number counts in this order.
        Assert.Equal([node, node["Arm"], node["Arm/Hand"]], view.Parts);
        // Bounds are in the part's own space, so all three are alike.
        Assert.All(view.Mesh.PartBounds, bounds => AssertNear(new Vector3(1, 1, 0), bounds.Center));
        AssertNear(new Vector3(2, 3, 0), node["Arm/Hand"].Position);
        AssertNear(new Vector3(20, 30, 0), node["Arm/Hand"].LocalEulerAngles);
        Assert.False(node["Arm/Hand"].ActiveSelf);
        // A marker is only a place.
        Assert.Empty(node["Arm/Hand/Grip"].Components);
    }

    [Fact]
    public void Parts_of_a_mirrored_and_stretched_model_lie_where_plain_shapes_would()
    {
        // Uneven scaling of a turned part is a shear, which no scale on a node can express.
        static Model Bend(Model model) => new Model().Add(model, 1, 2, 3, turn: 50, scale: (-2, 1, 3));

        var jointed = Bend(Arm).ToNode("Arm").Require<MeshView>();
        // The same shapes without parts, with everything worked into the vertices, give the
        // expected places.
        var plain = Bend(Block.Add(Block, x: 2, turn: (20, 30, 0))).Mesh.Vertices;

        Assert.Equal(plain.Length, jointed.Mesh.Vertices.Length);
        foreach (var (expected, vertex) in plain.Zip(jointed.Mesh.Vertices))
            AssertNear(expected.Position, jointed.Parts[(int)vertex.Part].ToWorld(vertex.Position));
        // The stretch has to be in the vertices, with the nodes left at scale one.
        Assert.All(jointed.Parts, part => Assert.Equal(Vector3.One, part.LocalScale));
    }

    [Fact]
    public void A_part_with_a_surface_has_its_own_view_and_is_never_still()
    {
        var node = Block.Part("Band", Block, surface: Surface.Belt).ToScenery("Belt");

        var (frame, band) = (node.Require<MeshView>(), node.Require<MeshView>("Band"));
        Assert.Equal((Surface.Lit, true, 36), (frame.Material.Surface, frame.IsStill, frame.Mesh.Vertices.Length));
        Assert.Equal((Surface.Belt, false, 36), (band.Material.Surface, band.IsStill, band.Mesh.Vertices.Length));
        // With no part left to move, the frame lists none and can be still.
        Assert.Empty(frame.Parts);
    }

    [Fact]
    public void Nodes_share_one_mesh_that_is_made_only_when_read()
    {
        // The paint counts its calls, which shows when the mesh is really made.
        var painted = 0;
        var model = new Model().Box(1, new Paint((_, _) => new(painted++, 0, 0))).Part("Arm", Arm);

        var (first, second) = (model.ToNode("A").Require<MeshView>(), model.ToNode("B").Require<MeshView>());

        Assert.Same(first.Mesh, second.Mesh);
        // Recolouring one node must not recolour the other.
        Assert.NotSame(first.Material, second.Material);
        Assert.Equal(0, painted);
        Assert.NotEmpty(first.Mesh.Vertices);
        Assert.NotEqual(0, painted);
    }
}
