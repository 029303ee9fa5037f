/*
 * Covers two figures of the lounge: a guest who strolls between random-looking targets inside a
 * rectangle, and a visitor who follows a path and can be called back. The fixture provides a
 * running game with a floor of 20 by 20. Tests give the figure its bounds or path, run the clock
 * and compare state, clip and position.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class VipTests : FigureTest
{
    /// <summary>
    /// Two legs of 5 units each, 10 in all, while the straight way from first to last point is 8.
    /// </summary>
    static List<Vector3> Path => [new(8, 0, 0), new(4, 0, 3), new(0, 0, 0)];

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void A_guest_rests_for_ten_seconds_after_each_leg_even_one_that_he_could_not_walk(float x)
    {
        // The floor ends at 10, so bounds from x = 2 to 8 can be walked and those from 40 to 46
        // cannot.
        var corners = new Node("MoveBound").Add(
            new Node { LocalPosition = new(x, 0, 2) },
            new Node { LocalPosition = new(x + 6, 0, 8) }
        );
        var guest = new VipRoom { NeedMove = true };
        Scene.Add(Figure.Wearing(VipSkins.Diva).With(guest, new Walker()).Add(corners));

        for (var leg = 0; leg < 3; leg++)
        {
            // After 9.9 seconds of rest the next leg must begin within 0.3, which pins the rest to
            // about 10 seconds.
            Game.RunUntil(() => guest.GetCurrentState() is VipState, within: 0.3f);
            Assert.True(new Rect(x, 2, 6, 6).Contains(guest.Target.XZ));
            Game.RunUntil(() => guest.GetCurrentState() is IdleState, within: 5.1f);
            Game.Run(9.9f);
            Assert.Equal("Idle", ClipOf(guest));
        }
    }

    [Fact]
    public void The_visitor_walks_in_in_the_time_of_the_straight_way_and_tells_the_tutorial()
    {
        var (visitor, told) = (Visitor(), 0);
        EvtDispatcher.AddListener(Events.OnTutorialEndVipGo, _ => told++);

        visitor.SetPoint(Path);
        // The walk takes 4 seconds, as 8 units would at 2 a second, so half the time brings him to
        // the corner.
        Game.Run(2);
        AssertAt(4, 3, visitor);
        Assert.Equal(("Walk", 0), (ClipOf(visitor), told));

        Game.Run(2.1f);
        AssertAt(0, 0, visitor);
        Assert.Equal(("Idle", 1), (ClipOf(visitor), told));
    }

    [Fact]
    public void Called_back_halfway_he_waits_a_second_and_retraces_his_steps()
    {
        var (visitor, isAboard) = (Visitor(), false);
        visitor.SetPoint(Path);
        Game.Run(3);

        visitor.ReturnShip(() => isAboard = true);
        Game.Run(0.9f);
        // Three seconds in he was midway along the second leg, at (2, 1.5), and he has not moved
        // since the call.
        AssertAt(2, 1.5f, visitor);

        Game.RunUntil(() => visitor.Node.Position.Z > 2.9f);
        Game.RunUntil(() => isAboard, within: 2.2f);
        AssertAt(8, 0, visitor);
    }

    [Fact]
    public void Called_back_before_his_first_step_he_is_aboard_at_once()
    {
        var (visitor, isAboard) = (Visitor(), false);
        visitor.SetPoint(Path);

        visitor.ReturnShip(() => isAboard = true);

        // No time is run in between, so the callback has to come from within ReturnShip itself.
        Assert.True(isAboard);
    }

    static VipManCom Visitor() => Resources.Require<Node>("Template/VipMan").Clone().Require<VipManCom>();
}
