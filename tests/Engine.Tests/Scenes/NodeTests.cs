/*
 * Tests the geometry and lookup of the node tree: poses across a change of parent, scales of zero,
 * searches by path, name, tag and type, and the order of Euler angles. Most of it works on nodes
 * outside the scene; only the lookup test adds a tree, because it compares paths from a node with
 * searches of the scene.
 */
namespace Korvallo.Engine.Tests;

public sealed class NodeTests : EngineTest
{
    [Fact]
    public void Reparenting_appends_at_once_and_keeps_the_world_pose_or_the_local_one()
    {
        var boat = new Node
        {
            Position = new(10, 0, 0),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(1, 2, 4),
        };
        var crate = new Node { Position = new(14, 2, 0) };
        var barrel = new Node { LocalPosition = new(0, 1, 1) };

        // Keeping the local pose, (0, 1, 1) is scaled to (0, 2, 4), turned by 90 degrees to (4, 2,
        // 0) and moved to (14, 2, 0). The crate starts at that very place and keeps its world
        // pose, so it must arrive at the same local position by the way back.
        barrel.SetParent(boat, keepWorldPose: false);
        crate.SetParent(boat);

        Assert.Equal([barrel, crate], boat.Children);
        AssertNear(new(14, 2, 0), barrel.Position);
        AssertNear(new(0, 1, 1), crate.LocalPosition);
        AssertNear(Vector3.Forward, crate.Forward);
        AssertNear(Vector3.One, crate.ToWorld(Vector3.One) - crate.Position);

        // Reads the matrix after the parent has moved, so a world matrix kept from before must not
        // be used.
        boat.Position += Vector3.Up;
        AssertNear(new(14, 3, 0), crate.WorldMatrix.Translation);
        // The crate is a child of the boat, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => boat.SetParent(crate));
    }

    [Fact]
    public void A_parent_scaled_to_nothing_spoils_no_child()
    {
        var child = new Node { Position = new(1, 2, 3) };
        var parent = new Node { LocalScale = Vector3.Zero };

        // No local pose under a zero scale can reproduce (1, 2, 3). The child must end up with
        // finite values, a zero position and a scale of one, which show once the parent has its
        // size back.
        child.SetParent(parent);
        parent.LocalScale = Vector3.One;

        Assert.Equal((Vector3.Zero, Vector3.One), (child.Position, child.Scale));
    }

    [Fact]
    public void Paths_see_hidden_nodes_but_searches_of_the_scene_do_not()
    {
        // Two siblings share a name, and only the second, hidden one holds the lens. The path must
        // therefore try the second Shed when the first has no such child.
        var dock = Scene.Add(new Node("Dock").Add(new Node("Shed"), new Node("Shed") { ActiveSelf = false }));
        var lens = dock[1].AddChild("Lens").Add<Camera>();
        lens.Node.Tag = Camera.MainTag;

        Assert.Same(lens, dock.Require<Camera>("Shed/Lens"));
        Assert.Same(lens, Scene.Find<Camera>(includeInactive: true));
        Assert.All<object?>([Scene.Find("Lens"), Scene.FindTagged(Camera.MainTag), Scene.Find<Camera>()], Assert.Null);
        Assert.Contains("Dock/Shed/Door", Assert.Throws<KeyNotFoundException>(() => dock["Shed/Door"]).Message);

        dock[1].SetActive(true);
        // Moves the second Shed ahead of the first, so the lens is then found at dock[0][0].
        lens.Node.Parent!.MoveToFirst();
        Assert.Same(lens.Node, Scene.Find("Dock/Shed/Lens"));
        Assert.Same(lens.Node, dock[0][0]);
        Assert.Same(lens, Camera.Main);
    }

    [Theory]
    [InlineData(35, 225, 0)]
    [InlineData(350, 10, 200)]
    [InlineData(90, 40, 0)]
    [InlineData(0, 180, 0)]
    public void Euler_angles_turn_about_z_then_x_then_y_and_read_back(float x, float y, float z)
    {
        var turn = Quaternion.Euler(x, y, z);
        // The rightmost factor acts first, so this product turns about Z, then X, then Y.
        var inOrder = Quaternion.Euler(0, y, 0) * Quaternion.Euler(x, 0, 0) * Quaternion.Euler(0, 0, z);

        Assert.True(Quaternion.Angle(turn, inOrder) < 0.01f);
        // Reading back must give angles from 0 to 360, not negative ones. At x = 90 the turns
        // about Y and Z share an axis and only their combination is fixed, so the whole of it is
        // expected in y, with z = 0.
        AssertNear(new(x, y, z), turn.EulerAngles, within: 0.05f);
    }
}
