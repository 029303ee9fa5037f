/*
 * Checks helpers for nodes, widgets, vectors and colliders by building tiny scenes and comparing
 * the outcome with numbers worked out by hand. The base class supplies the scene and Host. Where
 * an effect needs time or a frame, the test starts it, moves the clock with Host.Run or Host.Step,
 * and only then reads the state, so those steps cannot change places.
 */
namespace Korvallo.Game.Tests;

public sealed class NodeExtensionTests : EmptySceneTest
{
    [Fact]
    public void A_walk_goes_level_by_level_and_a_search_branch_by_branch()
    {
        var root = new Node("x").Add(new Node("a").Add(new Node("x")), new Node("x"));
        var paths = new List<string>();
        root.IterateSceneObject((_, path) => paths.Add(path));

        // Paths are relative to the root, whose own path is empty; both children come before the
        // grandchild a/x.
        Assert.Equal(["", "a", "x", "a/x"], paths);
        // The branch under a is finished before the next child, so a/x comes first. GetChilds
        // leaves out the root although it is named x too, while FindRecursive starts with the root
        // itself.
        Assert.Equal([root["a/x"], root["x"]], root.GetChilds("x"));
        Assert.Same(root, root.FindRecursive("x"));
    }

    [Fact]
    public void A_delayed_switch_counts_real_time_and_spares_what_is_gone_or_was_already_so()
    {
        var (shown, doomed, hidden) = (Spawn(), Spawn(), Spawn());
        hidden.SetState(false);
        // With scaled time frozen, the one-second switch can only fire if it counts real time.
        Time.Scale = 0;
        foreach (var node in new[] { shown, doomed, hidden })
            node.SetState(false, time: 1);
        // This node was already inactive when the delayed switch was requested, so nothing may be
        // pending that would turn it off again later.
        hidden.SetState(true);
        doomed.Destroy();

        Host.Run(0.9f);
        Assert.True(shown.ActiveSelf);
        Host.Run(0.2f);
        Assert.False(shown.ActiveSelf);
        Assert.True(hidden.ActiveSelf);
    }

    [Fact]
    public void A_node_turns_to_a_high_target_without_leaning()
    {
        var node = Spawn();
        var target = new Vector3(10, 500, 0);

        // The target's height is ignored, leaving a pure yaw of 90 degrees towards +X; half of
        // that is 45.
        node.LookAtXZLerp(target, 0.5f);
        AssertNear(new(0, 45, 0), node.EulerAngles);
        node.LookAtXZ(target);
        AssertNear(Vector3.Right, node.Forward);
    }

    [Fact]
    public void One_axis_of_a_pose_is_set_and_the_others_stay()
    {
        // AddChild returns the child, so world and local positions differ by the parent's 10 on
        // each axis.
        var node = new Node { Position = new(10, 10, 10) }.AddChild("Child");
        node.LocalScale = new(3, 1, 5);

        node.SetY(2, VectorType.LocalScale);
        // Without a VectorType the world position is set: X becomes 1. Local Z 1 below a parent at
        // 10 gives world Z 11.
        node.SetX(1);
        node.SetLocalZ(1);

        Assert.Equal(new(3, 2, 5), node.LocalScale);
        AssertNear(new(1, 10, 11), node.Position);
    }

    [Fact]
    public void The_corners_of_a_widget_run_clockwise_from_the_lower_left()
    {
        var rect = new Node().Rect;
        (rect.Pivot, rect.Size) = (Vector2.Zero, new(4, 2));
        (rect.Node.Position, rect.Node.LocalScale) = (new(10, 0, 0), new(2));

        // Scale 2 turns the 4 by 2 size into 8 by 4, and the zero pivot puts the lower left corner
        // on the node at x = 10.
        Assert.Equal([new(10, 0, 0), new(10, 4, 0), new(18, 4, 0), new(18, 0, 0)], rect.GetRectCorners());
        // Index 7 is accepted and gives the same corner as index 3.
        Assert.Equal(new(18, 0, 0), rect.GetRectCorner(7));
        Assert.Equal(new(14, 2, 0), rect.GetRectCenter());
    }

    [Fact]
    public void The_ground_is_looked_for_on_one_layer_above_and_below()
    {
        var floor = Spawn(new Collider { Size = new(10, 4, 10) });
        floor.Layer = Layers.Event;

        // The box is 4 high around the origin, so its top is at y = 2; the result lies 0.03 above
        // that, even when the search starts far below.
        AssertNear(new(1, 2.03f, 1), new Vector3(1, -50, 1).GetGroundPos(layer: 2));
        // When nothing is found, by wrong layer here or beyond the box's half width of 5 below,
        // the point comes back unchanged.
        Assert.Equal(new(1, 50, 1), new Vector3(1, 50, 1).GetGroundPos(layer: 0));
        Assert.Equal(new(9, 50, 1), new Vector3(9, 50, 1).GetGroundPos(layer: 2));
    }

    [Fact]
    public void A_sphere_a_strip_and_a_fan_each_find_their_own()
    {
        Vector2[] places = [new(0.5f, 9), new(0.9f, 0.5f), new(-3, 5), new(0, -1), new(0, 20)];
        var buoys = places.Select(_ => new Collider { Size = new(0.1f) }).ToList();
        foreach (var (buoy, place) in buoys.Zip(places))
            Spawn(buoy).Position = place.AddY(0);
        var ahead = new Vector3(0, 0, 10);
        int[] Indexes(List<Collider> found) => [.. found.Select(buoy => buoys.IndexOf(buoy)).Order()];

        Assert.Equal([0, 1, 2, 3], Indexes(EngineExtension.CheckInSphere<Collider>(Vector3.Zero, 10)));
        // Width 2 allows 1 to either side, and the strip runs only forwards from 0 to 10, which
        // drops the buoy at z = -1.
        Assert.Equal([0, 1], Indexes(EngineExtension.CheckInRect<Collider>(Vector3.Zero, ahead, width: 2)));
        // An angle of 90 means 45 to each side: (-3, 5) is 31 degrees off and counts, (0.9, 0.5)
        // is 61 degrees off and does not.
        Assert.Equal([0, 2], Indexes(EngineExtension.CheckInTriangle<Collider>(Vector3.Zero, ahead, angle: 90)));
    }

    [Fact]
    public void An_area_has_the_height_of_the_highest_step_under_a_point()
    {
        static Ground Square(float side, float height) =>
            new([new(0, 0, 0), new(side, 0, 0), new(side, 0, side), new(0, 0, side)], height);

        var yard = Square(10, height: -1);
        // The higher step is added before the lower one, so a rule of "last added wins" would fail
        // at point 1.
        yard.Add(Square(2, height: 3));
        yard.Add(Square(6, height: 1));

        Assert.Equal([3, 1, -1], new[] { 1, 5, 8 }.Select(at => yard.GetYByPos(new(at))));
        Assert.False(yard.IsInArea(new(-1, 0, 5)) || yard.IsInArea(new(5, 0, 10.5f)));
        // The foot of the perpendicular is found in the ground plane and keeps the point's own
        // height, 7.
        AssertNear(new(1, 7, 1), new Vector3(2, 7, 0).GetVerticalPointOfLine(Vector3.Zero, new(5, 0, 5)));
    }

    [Fact]
    public void A_body_drifts_until_it_is_reset()
    {
        var body = new Momentum { Velocity = new(2, 0, 0), Spin = new(0, 90, 0) };
        var node = Spawn(body);
        Host.Run(1);
        body.ResetDynamics();
        Host.Run(1);

        AssertNear(new(2, 0, 0), node.Position);
        AssertNear(Vector3.Right, node.Forward);
    }

    [Fact]
    public void A_box_shows_its_twelve_edges_for_one_frame()
    {
        MainThread.Post(() => new Bounds(new(1, 1, 1), new(2, 3, 4)).Draw(Color.White));
        Host.Step();

        var edges = Scene.FindAll<DebugLine>().Select(line => line.Node).ToList();
        Assert.Equal(12, edges.DistinctBy(edge => (edge.Position, edge.LocalScale)).Count());
        // Unit forward in a line's own space maps to its far end, so three edges must end in the
        // corner (2, 3, 4).
        Assert.Equal(3, edges.Count(edge => Vector3.Distance(edge.ToWorld(Vector3.Forward), new(2, 3, 4)) < 1e-3f));
        Host.Step();
        Assert.Empty(Scene.FindAll<DebugLine>());
    }
}
