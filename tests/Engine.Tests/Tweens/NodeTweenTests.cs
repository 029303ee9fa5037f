/*
 * Runs tweens on one node through simulated time and compares its rotation, scale and position
 * part-way and at the end, with linear easing where a halfway value has to be exact.
 */
namespace Korvallo.Engine.Tests;

public sealed class NodeTweenTests : EngineTest
{
    readonly Node node = Spawn();

    [Theory]
    [InlineData(10, 330, 350)]
    [InlineData(0, 180, 90)]
    [InlineData(0, -180, 270)]
    [InlineData(-180, 0, 270)]
    public void A_rotation_takes_the_short_way_and_half_a_turn_follows_its_sign(float from, float to, float halfway)
    {
        // From 10 to 330 the short way is -40, so halfway is -10, read back as 350. Half a turn
        // has no short way, and the sign of the difference settles it: -180 to 0 rises through
        // -90, read as 270.
        node.LocalEulerAngles = new(0, from, 0);
        node.TweenLocalRotation(new(0, to, 0), 1).Ease(Ease.Linear);
        Host.Run(0.5f);
        AssertNear(new(0, halfway, 0), node.LocalEulerAngles, within: 0.01f);
    }

    [Fact]
    public void A_spin_goes_all_the_way_round_the_nodes_own_axis()
    {
        node.LocalEulerAngles = new(0, 0, 90);
        node.TweenSpin(Vector3.Up, 360, 1).Ease(Ease.Linear).Repeat();
        Host.Run(2.75f);
        // The roll of 90 points the node's up axis left and the spin leaves it there; 2.75 laps
        // end 270 degrees about it, which takes forward to down.
        AssertNear(Vector3.Left, node.Up);
        AssertNear(Vector3.Down, node.Forward);
    }

    [Theory]
    [InlineData(1, -0.8f)]
    [InlineData(0, 0)]
    public void A_punch_swings_out_and_past_its_rest_by_its_elasticity(float elasticity, float lowest)
    {
        List<float> offsets = [];
        node.PunchScale(Vector3.Up, 0.5f, 10, elasticity).EachStep(() => offsets.Add(node.LocalScale.Y - 1));
        Host.Run(1);

        AssertNear(new Vector2(lowest, 1), new(offsets.Min(), offsets.Max()));
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_path_starts_where_the_node_is_and_keeps_an_even_pace_facing_the_way()
    {
        // The legs from the origin are 1 and 3 long, so 4 seconds give one unit a second on both.
        node.TweenPath([new(1, 0, 0), new(1, 0, -3)], 4, smooth: false, facing: true).Ease(Ease.Linear);
        Host.Run(0.5f);
        AssertNear(new(0.5f, 0, 0), node.Position);
        AssertNear(Vector3.Right, node.Forward);

        Host.Run(3.5f);
        AssertNear(new(1, 0, -3), node.Position);
        AssertNear(Vector3.Back, node.Forward);
    }
}
