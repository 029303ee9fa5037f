/*
 * Follows crane and boat through a round in each chapter, and checks on paper that the berths
 * leave each other room. The first test runs the game and measures its times from the first
 * mooring. The second runs no game: Swept turns the paths of a berth into the points its hull and
 * net pass through, and neighbouring berths are compared by those points.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class BerthTests : HarbourTest
{
    /// <summary>Round the largest hull.</summary>
    static readonly Vector3[] HullCorners =
    [
        new(0, 0, 4.1f),
        new(1.6f, 0, 1),
        new(-1.6f, 0, 1),
        new(1.35f, 0, -3.5f),
        new(-1.35f, 0, -3.5f),
    ];

    /// <summary>
    /// In the boat's own space, like the hull corners, because Swept turns and moves it with the
    /// same pose.
    /// </summary>
    static readonly Vector3 NetRim = Tackle.Splash + Vector3.Left * 0.8f;

    public static TheoryData<int> Chapters => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_hook_goes_into_the_hold_and_is_emptied_over_the_bin_while_the_boat_sails_bow_first(int chapter)
    {
        using var game = Start(() => Saves.InChapter(chapter));
        var (ship, hook) = (Wharf().ship.Node, Wharf().CarneObj.FindRecursive(Cranes.Hook)!);
        var moored = Await(game, Events.OnShipStop).At;
        // Taken while the boat is moored, since the net is compared with this place just as the
        // boat sets off.
        var hold = ship.ToWorld(new(0, Tackle.HoldRim, Tackle.HoldZ));

        Assert.Equal(3, Await(game, Events.OnShipMove).At - moored, 0.05);
        var net = hook["NetFishes"].Position + Vector3.Down * Tackle.BagDepth;
        Assert.InRange(Vector3.Distance(hold, net), 0, 0.1f);

        Assert.Equal(7.3, Await(game, Events.AddGenerateTime).At - moored, 0.05);
        Assert.InRange(Vector2.Distance(Wharf().Node["Fishes"].Position.XZ, hook.Position.XZ), 0, 0.1f);

        // The listener goes on filling this list, so the loop follows the boat step by step until
        // it has moored again.
        var moorings = Heard(Events.OnShipStop);
        while (moorings is [])
        {
            var (was, heading) = (ship.Position, ship.Forward);
            game.Step();
            Assert.InRange(Vector3.Distance(was, ship.Position), 0, 0.17f);
            Assert.InRange(Vector3.Dot(ship.Position - was, ship.Forward), -0.001f, 1);
            // A dot product of 0.99 allows a turn of about 8 degrees in one step.
            Assert.InRange(Vector3.Dot(heading, ship.Forward), 0.99f, 1.01f);
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void No_hull_or_net_touches_the_quay_or_a_neighbour_wherever_the_two_are(int chapter)
    {
        var site = Sites.All[chapter];
        // Sorted by Z, so that zipping the list with itself shifted by one pairs each berth with
        // its neighbour.
        var lanes = site.Lines.OrderBy(line => line.Start.Z).Select(line => Swept(new(site, line))).ToList();

        Assert.True(lanes.SelectMany(lane => lane).Min(corner => corner.X) > site.QuayX);
        foreach (var (lane, next) in lanes.Zip(lanes.Skip(1)))
        {
            // Groups the neighbour's points into slices one unit wide: a corner at X 12.7 is held
            // only against those from 12 up to 13, and must have the lower Z.
            var edges = next.ToLookup(corner => (int)corner.X);
            Assert.DoesNotContain(lane, corner => edges[(int)corner.X].Any(other => other.Z <= corner.Z));
        }
    }

    /// <summary>
    /// Samples each path four times per unit. A Way of -1 turns the hull against the path's
    /// direction, and the net counts only between the two fishing distances: step 61 on the short
    /// route is 15.25 along, inside 15 to 40, so the rim is added.
    /// </summary>
    static List<Vector3> Swept(BerthPlan plan) =>
        [
            .. from leg in ((Spline Path, int Way, float FishesFrom, float FishesTo)[])
                [
                    (plan.Mooring, 1, 0, 0),
                    (plan.Route(BerthPlan.ShortRoute), -1, 15, 40),
                    (plan.Route(BerthPlan.LongRoute), -1, 32, 63),
                ]
            from step in Enumerable.Range(0, (int)(leg.Path.Length * 4))
            let pose = leg.Path.At(step / 4f)
            let mayFish = step / 4f > leg.FishesFrom && step / 4f < leg.FishesTo
            from corner in mayFish ? HullCorners.Append(NetRim) : HullCorners
            select pose.Position + Quaternion.Looking(pose.Direction * leg.Way) * corner,
        ];
}
