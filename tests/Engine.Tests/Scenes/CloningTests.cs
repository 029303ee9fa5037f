/*
 * Tests what a clone takes over from its source, when it wakes and how a widget fits a new parent.
 * Rig is the specimen: its members marked Authored are to be copied, with references into the
 * cloned subtree redirected to the copies, while its unmarked ones start afresh. It also notes in
 * OnCreate what it could see at that moment, which shows whether a clone was complete before its
 * hook ran.
 */
namespace Korvallo.Engine.Tests;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void References_into_the_subtree_follow_the_clone_and_others_stay()
    {
        var outside = Spawn();
        var source = Spawn().AddChild("Crane").Add<Rig>();
        var arm = source.Node.AddChild("Arm").Add<Rig>();
        arm.Node.SetActive(false);
        (source.Target, source.Others, source.Stops) = (arm.Node, [arm], [outside, arm.Node]);
        source.Hook = new() { Node = arm.Node };
        (source.Speed, source.Enabled, source.Scratch) = (3, false, 7);
        source.Lifted += () => { };

        var copy = source.Clone();

        var copiedArm = copy.Node["Arm"];
        Assert.NotSame(arm.Node, copiedArm);
        Assert.False(copiedArm.ActiveSelf);
        Assert.Same(copiedArm, copy.Target);
        Assert.Same(copiedArm, copy.Hook!.Node);
        Assert.Equal([copiedArm.Require<Rig>()], copy.Others);
        Assert.Equal([outside, copiedArm], copy.Stops);
        // Speed and the disabled state come along. Scratch and Lifted bear no mark, so the copy
        // has zero and null in them although the source has values.
        Assert.Equal((3, false, 0, null), (copy.Speed, copy.Enabled, copy.Scratch, copy.Lifted));
        // The source must still point at its own arm, so its array, list and Hook may not be
        // shared with the copy.
        Assert.Equal((arm.Node, arm.Node, arm), (source.Stops[1], source.Hook.Node, source.Others[0]));
    }

    [Fact]
    public void A_template_stays_inert_and_its_clone_wakes_complete_and_in_place()
    {
        Resources.Catalogue.Add(
            "Template/Crane",
            () =>
            {
                var arm = new Node("Arm") { LocalPosition = Vector3.Up };
                return new Node().With(new Rig { Target = arm }).Add(arm);
            }
        );
        var template = Resources.Require<Node>("Template/Crane");
        var quay = Spawn();
        quay.Position = new(5, 0, 0);

        var crane = template.Clone(new Vector3(7, 0, 0), Quaternion.Identity, quay);

        // The path and place were noted during OnCreate, so by then the clone had its parent, its
        // redirected Target and its position. The 7 is a world position, not added to the quay's
        // 5, and the arm stands 1 above it. The root takes its name from the last part of the
        // catalogue key.
        Assert.Equal("Node/Crane/Arm at <7, 1, 0>", crane.Require<Rig>().SeenOnCreation);
        // Null shows that OnCreate never ran on the template itself.
        Assert.Null(template.Require<Rig>().SeenOnCreation);
    }

    [Fact]
    public void A_cloned_widget_stretches_over_its_new_parent()
    {
        var (small, large) = (Spawn(), Spawn());
        (small.Rect.Size, large.Rect.Size) = (new(100, 100), new(300, 200));
        var row = small.AddChild("Row").Rect;
        (row.AnchorMin, row.AnchorMax, row.SizeDelta) = (Vector2.Zero, Vector2.One, new(-20, 0));
        var icon = row.Node.AddChild("Icon").Rect;
        (icon.AnchorMin, icon.AnchorMax, icon.AnchoredPosition) = (Vector2.One, Vector2.One, new(-10, -10));

        var copy = row.Clone(large);

        // Anchors at both corners add the parent's size to SizeDelta: 300 - 20 = 280 and 200 + 0 =
        // 200. The icon hangs 10 inside the top right corner, which lies at (140, 100) from the
        // row's centre, hence (130, 90).
        Assert.Equal(new(280, 200), copy.Size);
        Assert.Equal(new(130, 90, 0), copy.Node["Icon"].LocalPosition);
    }

    sealed class Rig : Component
    {
        [Authored]
        public Node? Target;

        [Authored]
        public List<Rig> Others = [];

        [Authored]
        public Node[] Stops = [];

        [Authored]
        public Hook? Hook;

        public int Scratch;
        public Action? Lifted;
        public string? SeenOnCreation;

        [Authored]
        public float Speed { get; set; }

        protected override void OnCreate() => SeenOnCreation = $"{Target?.Path} at {Target?.Position}";
    }

    sealed class Hook
    {
        [Authored]
        public Node? Node;
    }
}
