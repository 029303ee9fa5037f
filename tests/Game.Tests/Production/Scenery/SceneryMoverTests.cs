/*
 * Tests small movers in an otherwise empty scene: blobs in a pipe, a swaying tree, a trailer and a
 * runner on a spline. Objects are built by hand, Host then advances by steps or seconds, and
 * positions or recorded callbacks are compared. Pipe supplies the bent path for the flow tests,
 * and Runner records what its base class reports.
 */
using Korvallo.Content;
using TarvikGames;

namespace Korvallo.Game.Tests;

public sealed class SceneryMoverTests : EmptySceneTest
{
    [Fact]
    public void A_blob_spends_its_time_on_each_segment_by_length_and_is_then_removed()
    {
        var blob = Scene.Add(new Node().Hidden()).Add<FlowItem>();
        var pipe = Pipe(blob);
        pipe.Items.Add(blob);

        // The segments are 1 and 3 long, so the first gets a quarter of the time: the corner is
        // reached by step 13 and the end at step 51.
        pipe.ShootItem();
        Host.Step(13);
        AssertNear(new(1, 0, 0), blob.Node.Position);
        Host.Step(37);
        Assert.True(blob.Node.Position.Z < 3);
        Host.Step();
        AssertNear(new(1, 0, 3), blob.Node.Position);

        Host.Run(0.6f);
        Assert.False(blob.IsAlive());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Flowing_again_starts_the_wait_for_the_end_over(bool onlyOnce, int blobs)
    {
        var (pipe, ends) = (Pipe(new Node().Hidden().Add<FlowItem>()), 0);
        pipe.OnlyOnce = onlyOnce;

        pipe.Flow(() => ends++);
        Host.Run(0.9f);
        Assert.Equal(blobs, pipe.Node.ChildCount);

        // The first wait would have ended at about 1 second. At 1.8 nothing has been called, and
        // at 2.0 only one call has come, so the second Flow also discards the first callback.
        pipe.Flow(() => ends++);
        Host.Run(0.9f);
        Assert.Equal(0, ends);
        Host.Run(0.2f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_crown_sways_from_one_side_of_upright_to_the_other()
    {
        var leaf = new Node("leaf_big");
        // The curve reaches 1 halfway and then holds, so the crown lingers at the far side instead
        // of just passing it.
        var sway = new TreeControllerCom { animCurve = Curve.Linear((0, 0), (0.5f, 1), (1, 1)) };
        Scene.Add(new Node().With(sway).Add(new Node("Trees").Add(new Node().Add(leaf))));
        var lean = leaf.EulerAngles;

        Host.Run(7);

        Assert.All([lean.X, lean.Z], angle => Assert.InRange(angle, 3, 6));
        // Euler angles run from 0 to 360, so a lean of -4 reads as 356.
        AssertNear(new(360 - lean.X, 0, 360 - lean.Z), leaf.EulerAngles, within: 0.01f);
    }

    [Fact]
    public void A_trailer_keeps_its_side_its_distance_and_its_height()
    {
        var tractor = Scene.Add(new Node { LocalPosition = new(6, 2, 8) });
        var trailer = Spawn(new FollowCarCom { targetTrans = tractor, distance = 5 });
        trailer.Position = new(0, 2, 0);

        Host.Step();

        // The tractor is 10 away in the direction (0.6, 0, 0.8). Staying 5 behind it gives x = 6 -
        // 3 and z = 8 - 4.
        AssertNear(new(3, 2, 4), trailer.Position);
        AssertNear(new(0.6f, 0, 0.8f), trailer.Forward);
    }

    [Fact]
    public void A_runner_hears_of_each_point_once_however_often_it_is_given_a_spline()
    {
        var track = Spawn()
            .Add(new SplineTrack { Spline = Spline.Straight([new(0, 0, 0), new(2, 0, 0), new(4, 0, 0)]) });
        var runner = Spawn(new SplineMover()).Add<Runner>();
        runner.SetSpline(track, 1);
        // If the second call added another subscription, the list would read 1, 1, 0, 0.
        runner.SetSpline(track, 1);

        runner.SetToPos(2);
        runner.GoBack(true);
        Host.Run(5);

        Assert.Equal([1, 0], runner.Reached);
    }

    static PipeFlow Pipe(FlowItem template) =>
        Spawn().Add(new PipeFlow { ItemTemplate = template, FlowPath = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 3)] });

    /// <summary>
    /// Keeps the reported indices in order and with repeats, so that doubled reports are visible.
    /// </summary>
    sealed class Runner : SplineRunerCom
    {
        public List<int> Reached { get; } = [];

        protected override void OnReachPoint(int index) => Reached.Add(index);
    }
}
