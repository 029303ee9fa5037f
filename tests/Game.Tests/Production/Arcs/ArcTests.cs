/*
 * Checks the arc arithmetic of Radar on one flight worked out by hand, then RadarPathCom, which
 * moves a node along such an arc in a running scene.
 */
using TarvikGames;

namespace Korvallo.Game.Tests;

public sealed class ArcTests : EmptySceneTest
{
    /// <summary>
    /// Over 2 seconds at g 10 the upward speed starts at 10, so the peak is 10 * 1 - 5 * 1 = 5.
    /// </summary>
    static readonly Radar Arc = new(Vector3.Zero, new(10, 0, 4), time: 2, g: 10);

    [Fact]
    public void An_arc_peaks_half_way_and_comes_down_on_its_end()
    {
        Assert.Equal(new(5, 5, 2), Arc.GetVertex());
        Assert.Equal(new(2.5f, 3.75f, 1), Arc.GetPointAroundZ(1));
        // Height 3.75 is passed at 0.5 and at 1.5 seconds; the later, falling pass is the one
        // returned.
        Assert.Equal(new(7.5f, 3.75f, 3), Arc.GetPointAroundY(3.75f));
        Assert.Equal((2, 1.5f), (Arc.GetSecAroundY(0), Arc.GetCurrentPathLastSec(1)));
        // These are the averages over the first and the last second; the speeds at those very
        // moments would be 10 and -10 upwards.
        Assert.Equal((new(5, 5, 2), new(5, -5, 2)), (Arc.GetSpeedAt(0, 1), Arc.GetSpeedAt(2, 1)));
    }

    [Fact]
    public void A_point_that_an_arc_never_reaches_is_the_origin()
    {
        Assert.Equal((-1, Vector3.Zero), (Arc.GetSecAroundY(6), Arc.GetPointAroundY(6)));
        // Start and end share z 1, so z 3 is never met.
        Assert.Equal(Vector3.Zero, new Radar(Vector3.One, new(9, 1, 1), 2, 10).GetPointAroundZ(3));
    }

    [Fact]
    public void With_no_time_to_fly_it_drops()
    {
        Host.ExpectError("Time is 0");

        Assert.Equal(new(1, -4, 1), new Radar(Vector3.One, new(9), 0, 10).GetPointAt(1));
    }

    [Fact]
    public void A_thrown_node_flies_to_its_mark_and_lands_once()
    {
        var (ball, mark) = (Scene.Add(new Node()), Scene.Add(new Node { LocalPosition = new(10, 0, 0) }));
        var landings = 0;

        Scene.Add(new Node()).Add(new RadarPathCom { endPos = mark }).PlayPath(ball, 2, () => landings++);
        Host.Run(1);
        Assert.Equal(5, ball.Position.Y, 0.01f);
        Host.Run(2);

        Assert.Equal(1, landings);
        Assert.Equal(10, ball.Position.X, 0.1f);
    }
}
