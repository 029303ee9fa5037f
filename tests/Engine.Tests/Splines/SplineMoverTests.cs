/*
 * Moves a SplineMover along a straight track with points at 0, 4 and 10, and checks its place, its
 * facing and the order of its events. The constructor spawns both and writes each PointReached
 * index and each EndReached into events. The tests then set speed or distance, run the host and
 * read the list.
 */
namespace Korvallo.Engine.Tests;

public sealed class SplineMoverTests : EngineTest
{
    readonly SplineTrack track = new() { Spline = Spline.Straight([new(0, 0, 0), new(4, 0, 0), new(10, 0, 0)]) };
    readonly SplineMover mover;
    readonly List<string> events = [];

    public SplineMoverTests()
    {
        Spawn(track);
        Spawn(mover = new() { Track = track, Speed = 7 });
        mover.PointReached += point => events.Add($"{point}");
        mover.EndReached += () => events.Add("end");
    }

    [Theory]
    [InlineData(false, 7, 3, 2, "1 2 end 0 1 2 end 0")]
    [InlineData(true, 7, 3, 0, "0 end 2 1 0 end 2 1")]
    [InlineData(false, 1260, 1 / 60f, 2, "1 2 end 0 1 2 end 0")]
    public void A_loop_keeps_its_overshoot_and_announces_every_lap(
        bool backward,
        float speed,
        float seconds,
        float distance,
        string expected
    )
    {
        (mover.Loops, mover.IsBackward, mover.Speed) = (true, backward, speed);
        // On a loop of 10, -8.5 wraps to 1.5. Each case then travels 21 units: forward to 22.5,
        // which is 2.5, and backward to -19.5, which is 0.5. The third case does it in a sixtieth
        // of a second, so one step must announce two laps.
        mover.Distance = -8.5f;
        Assert.Equal(1.5f, mover.Node.Position.X, 1e-4f);

        Host.Run(seconds);
        Assert.Equal(distance + 0.5f, mover.Node.Position.X, 1e-3f);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void A_clamped_mover_announces_each_end_once()
    {
        Host.Run(3);
        Assert.Equal(1, mover.Progress);
        mover.IsBackward = true;
        Host.Run(3);
        Assert.Equal("1 2 end 1 0 end", string.Join(' ', events));

        // Put on the very end, it must not wait there for ever in silence.
        events.Clear();
        // It is still going backward, so the clamp at 0 leaves it no way to travel and no point to
        // pass. Only the end is due.
        mover.Distance = -5;
        Host.Run(1);
        Assert.Equal(["end"], events);
    }

    [Fact]
    public void A_listener_that_moves_it_drops_the_rest_of_the_step()
    {
        // That is 100 units in one frame, enough to pass both 4 and 10. The listener moves it at
        // the first point, so neither point 2 nor the end may follow.
        mover.Speed = 6000;
        mover.PointReached += _ => mover.Distance = 1;
        Host.Step();
        Assert.Equal(["1"], events);
        Assert.Equal(1, mover.Node.Position.X, 1e-4f);
    }

    [Fact]
    public void Distances_and_facing_are_the_worlds_however_the_track_is_laid()
    {
        (track.Node.Position, track.Node.EulerAngles, track.Node.Scale) = (Vector3.Up, new(0, -90, 0), new(2));
        mover.Facing = MoverFacing.TowardsStart;
        Host.Run(1);
        mover.Pause();
        Host.Run(1);

        AssertNear(new(0, 1, 7), mover.Node.Position);
        AssertNear(Vector3.Back, mover.Node.Forward);
        // At a scale of 2 the track is 20 long in the world and runs along Z, so the nearest place
        // is 5 / 20. The local call takes the same numbers in the track's own space, which gives 3
        // / 10.
        Assert.Equal(0.25f, track.ProgressNearest(new(3, 0, 5)), 1e-4f);
        Assert.Equal(0.3f, track.ProgressNearestLocal(new(3, 0, 5)), 1e-4f);
    }

    [Fact]
    public void Slots_of_a_belt_keep_their_spacing_for_hours()
    {
        (mover.Loops, mover.Speed) = (true, 0.37f);
        var next = mover.Clone();
        next.Distance = 3.3f;
        Host.Run(2 * 3600);
        // Two hours are 2664 units, or 266 laps, and the spacing may not drift by rounding. The
        // wrap covers the moments when only one of the two has passed the seam.
        Assert.Equal(3.3f, Scalar.Wrap(next.Distance - mover.Distance, 10), 1e-4f);
    }
}
