/*
 * Tests how a Walker finds its way over floors and round obstacles that Footprint components put
 * into the scene. The constructor builds a yard with a wall and one walker for each test; the
 * tests give it a goal, let the host run frames and check where it went. Track runs until the
 * route is over and returns a pose per frame, so its length also serves as a clock at 60 frames a
 * second. The tests that need other obstacles or walkers spawn them into the same yard.
 */
namespace Korvallo.Engine.Tests;

public sealed class WalkerTests : EngineTest
{
    /// <summary>
    /// The walker is placed at this height and must arrive at it too, even when a goal is given
    /// with y = 0.
    /// </summary>
    const float Height = 1.5f;

    readonly Walker walker;
    readonly Node wall;

    public WalkerTests()
    {
        // A yard of two floors that meet at x = 0, where a thin wall runs from its near edge to z = 5.
        Spawn(new Footprint { Floors = [new Rect(-10, -10, 10, 20), new Rect(0, -10, 10, 20)] });
        // The turn by 90 degrees sends local x to -Z, so the strip from x = -5 to 10 covers z = 5
        // down to -10 and leaves a passage between z = 5 and the floor's edge at z = 10.
        wall = Scene.Add(
            new Node { EulerAngles = new(0, 90, 0) }.With(
                new Footprint { Obstacles = [new Rect(-5, -0.05f, 15, 0.1f)] }
            )
        );
        walker = Spawn().Add(new Walker { Speed = 4 });
        walker.Node.Position = At(-5, 0);
    }

    [Fact]
    public void It_walks_round_a_wall_in_straight_lines_turning_smoothly()
    {
        Assert.True(walker.GoTo(new(5, 0, 0)));

        var track = Track();

        AssertNear(At(5, 0), walker.Node.Position);
        Assert.DoesNotContain(track, pose => MathF.Abs(pose.Place.X) < 0.2f && pose.Place.Z < 5.1f);
        // Frames / 60 × speed is the distance walked. The shortest way touches the wall's end at
        // (0, 5), two legs of √50 each, about 14.14; the upper bound leaves a little for keeping
        // clear of the corner.
        Assert.InRange(track.Count / 60f * walker.Speed, 2 * MathF.Sqrt(50), 15.5f);
        // At most 12 degrees a frame, or 720 a second, with a hair of slack for rounding.
        Assert.All(
            track.Zip(track.Skip(1)),
            pair => Assert.True(Quaternion.Angle(pair.First.Turn, pair.Second.Turn) <= 12.01f)
        );
        // The last leg runs from near (0, 5) to (5, 0), so the walker must end facing +X and -Z in
        // equal parts.
        Assert.True(Vector3.Dot(walker.Node.Forward, new Vector3(1, 0, -1).Normalized) > 0.99f);
    }

    [Fact]
    public void The_way_follows_obstacles_that_come_and_go()
    {
        wall.SetActive(false);
        walker.GoTo(At(5, 0));
        Host.Run(0.5f);
        // With the wall hidden the way is straight: half a second at speed 4 takes it from -5 to
        // -3. When the wall returns, the route under way must bend round its end without another
        // GoTo.
        AssertNear(At(-3, 0), walker.Node.Position);

        wall.SetActive(true);

        Assert.Contains(Track(), pose => pose.Place.Z > 5);
    }

    [Fact]
    public void It_can_be_held_moved_and_switched_off_on_its_way()
    {
        walker.GoTo(At(-5, 8));
        walker.IsStopped = true;
        Host.Run(1);
        Assert.Equal((At(-5, 0), Vector3.Zero), (walker.Node.Position, walker.Velocity));

        (walker.Node.Position, walker.IsStopped) = (At(5, 8), false);
        // The goal outlives both the stop and the move by hand. From (5, 8), beyond the wall's
        // end, one second at speed 4 leads straight back to x = 1.
        Host.Run(1);
        AssertNear(At(1, 8), walker.Node.Position);

        // Switching the component off drops the route, so switching it on again must not set the
        // walker moving.
        walker.Enabled = false;
        walker.Enabled = true;
        Host.Run(1);
        AssertNear(At(1, 8), walker.Node.Position);
    }

    [Theory]
    [InlineData(-0.2f, -0.2f, 0)] // Beside the wall: closer than a route would pass, but a place to stand.
    [InlineData(-11.5f, -10, 0.3f)] // Off the floor, within reach.
    [InlineData(-12.5f, -5, 0)] // Too far off: it stays.
    public void A_destination_is_snapped_to_the_floor_within_two_units(float x, float endsAt, float within)
    {
        // The walker starts at x = -5, so an expected end of -5 stands for a refused goal, for
        // which GoTo returns false.
        Assert.Equal(endsAt != -5, walker.GoTo(At(x, 0)));
        Track();
        AssertNear(At(endsAt, 0), walker.Node.Position, within + 1e-4f);
    }

    [Fact]
    public void Cut_off_from_its_goal_it_goes_as_near_as_it_can()
    {
        // Covers z = 4 to 11 across x = 0, overlapping the wall's end and reaching past the
        // floor's edge, which closes the passage. The nearest the walker can get to the goal is
        // then just short of the wall on its own side.
        Spawn(new Footprint { Obstacles = [new Rect(-1, 4, 2, 7)] });

        walker.GoTo(At(5, 0));
        Track();

        AssertNear(At(-0.5f, 0), walker.Node.Position, within: 0.3f);
    }

    [Fact]
    public void A_gap_between_obstacles_traps_nobody()
    {
        // A machine with a hollow middle, put down on top of the walker.
        Corners[] sides =
        [
            new Rect(-6, -1, 2, 0.4f),
            new Rect(-6, 0.6f, 2, 0.4f),
            new Rect(-6, -1, 0.4f, 2),
            new Rect(-4.4f, -1, 0.4f, 2),
        ];
        Spawn(new Footprint { Obstacles = sides });

        // The hollow measures 1.2 by 1.2 around the walker's start at (-5, 0), so the first goal
        // makes it leave the machine. The second lies 0.01 inside one of the sides, so the place
        // to expect is the one that Floor.Snap gives.
        foreach (var point in (Vector3[])[At(5, 0), At(-5, 0.61f)])
        {
            walker.GoTo(point);
            Track();
            Assert.Equal(Floor.Snap(point), walker.Node.Position);
        }
    }

    [Theory]
    [InlineData(9, 0.6f)] // Out in the open they pass side by side.
    [InlineData(-9.8f, 0.3f)] // Along the floor's edge only the one with room on his right steps over.
    public void Two_who_keep_right_pass_each_other_where_there_is_room_and_arrive_facing_their_way(float z, float apart)
    {
        var (east, west) = (Keeping(At(1, z)), Keeping(At(9, z)));
        east.GoTo(At(9, z));
        west.GoTo(At(1, z));

        var closest = float.MaxValue;
        // The gap is measured each frame, since the moment of passing lies somewhere on the way.
        // Each steps 0.3 to his right, which makes 0.6 in the open. At z = -9.8 the one heading
        // east has just 0.2 to the edge on his right and stays in line, which leaves 0.3.
        Host.RunUntil(() =>
        {
            closest = MathF.Min(closest, Vector3.Distance(east.Node.Position, west.Node.Position));
            return !east.HasRoute && !west.HasRoute;
        });

        Assert.InRange(closest, apart, apart + 0.1f);
        AssertNear(At(9, z), east.Node.Position);
        AssertNear(At(1, z), west.Node.Position);
        Assert.True(Vector3.Dot(east.Node.Forward, Vector3.UnitX) > 0.999f);

        static Walker Keeping(Vector3 at)
        {
            var keeper = Spawn().Add(new Walker { Speed = 4, KeepsRight = 0.3f });
            keeper.Node.Position = at;
            return keeper;
        }
    }

    [Fact]
    public void A_models_footprints_follow_its_nesting_mirroring_and_parts()
    {
        // The turn lays the 4 along x, so the stall covers x = 1 to 5 and 0.5 to either side of
        // its z. That is why (3, 6) is free; unturned, the stall would reach it. The Cart is added
        // after MirrorX and so has no twin.
        var stall = new Model().Obstacle(1, 4, x: 3, turn: 90);
        var square = new Model().Walkable(20, 20).Add(stall, z: 5).MirrorX().Part("Cart", stall, z: -5);
        var node = Scene.Add(square.ToNode("Square", x: 100));
        // A point is free when snapping leaves it where it is. The offset of 100 keeps the square
        // clear of the yard's own floors.
        static bool IsFree(float x, float z) => Floor.Snap(At(100 + x, z)) == At(100 + x, z);

        Assert.Equal(
            [false, false, true, true, false],
            [IsFree(4.5f, 5), IsFree(-4.5f, 5), IsFree(3, 6), IsFree(0, 5), IsFree(3, -5)]
        );

        node["Cart"].SetActive(false);
        Assert.True(IsFree(3, -5));
    }

    static Vector3 At(float x, float z) => new(x, Height, z);

    /// <summary>
    /// The pose is noted before the route is checked, so the last entry is the pose in which the
    /// walker came to rest.
    /// </summary>
    List<(Vector3 Place, Quaternion Turn)> Track()
    {
        var track = new List<(Vector3, Quaternion)>();
        Host.RunUntil(() =>
        {
            track.Add((walker.Node.Position, walker.Node.Rotation));
            return !walker.HasRoute;
        });
        return track;
    }
}
