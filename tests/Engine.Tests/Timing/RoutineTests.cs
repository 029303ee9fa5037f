/*
 * Checks in which frame routines, calls by name, delayed actions and awaited work go on. The host
 * runs 60 frames and 50 fixed steps for a second of game time at scale 1, so waits can be counted
 * in frames. Owner carries the routines and counts its fixed steps and rings, and marks collects
 * what ran and when.
 */
namespace Korvallo.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Owner owner;
    readonly List<string> marks = [];

    public RoutineTests() => owner = Spawn().Add<Owner>();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_ends_in_its_frame()
    {
        owner.StartRoutine(
            Marking(
                Wait.Frame,
                Wait.EndOfFrame,
                Wait.FixedStep,
                Wait.Seconds(0.5f),
                Wait.Until(() => true),
                Wait.Until(() => Time.Frame == 40),
                Wait.For(Silent(Wait.Frame, Wait.Frame)),
                Wait.For(owner.StartRoutine(Silent(Wait.Seconds(1))))
            )
        );
        Assert.Equal(["0"], marks);

        Host.Run(2);

        // Half a second from frame 2 is frame 32. A condition that already holds costs no frame,
        // and the nested routine's two waits lead from 40 to 42. The last wait is for a routine
        // started along with this one at frame 0, so its second ends at 60.
        Assert.Equal("0 1 1 2 32 32 40 42 60", string.Join(' ', marks));
    }

    [Fact]
    public void At_time_scale_zero_only_real_time_passes()
    {
        Time.Scale = 0;
        var scaled = owner.StartRoutine(Silent(Wait.Seconds(0.1f)));
        var stepped = owner.StartRoutine(Silent(Wait.FixedStep));
        var real = owner.StartRoutine(Silent(Wait.RealSeconds(1)));

        Host.Run(1);

        Assert.Equal((true, true, false), (scaled.IsRunning, stepped.IsRunning, real.IsRunning));
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(5, 2500)]
    [InlineData(0.5f, 250)]
    public void Fixed_steps_follow_game_time(float scale, int steps)
    {
        Time.Scale = scale;
        Host.Run(10);
        Assert.Equal(steps, owner.FixedSteps);
    }

    /// <summary>
    /// Switching off the component leaves its routine alive. Hiding the node ends it for good, even
    /// if the node is shown again at once.
    /// </summary>
    [Theory]
    [InlineData("hide and show", false)]
    [InlineData("destroy", false)]
    [InlineData("stop all", false)]
    [InlineData("switch off", true)]
    public void A_routine_dies_with_its_node_also_by_its_own_hand(string fate, bool survives)
    {
        owner.StartRoutine(Steps());
        // The routine resumes in the first step and, if it survives, marks in the second.
        Host.Step(3);
        Assert.Equal(survives, marks is ["alive"]);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            // The routine does this to itself while it runs, so it still reaches its next yield
            // and must not be resumed after that.
            owner.Enabled = fate != "switch off";
            owner.Node.SetActive(fate != "hide and show");
            owner.Node.SetActive(true);
            if (fate == "destroy")
                owner.Node.Destroy();
            if (fate == "stop all")
                owner.StopAllRoutines();
            yield return Wait.Frame;
            marks.Add("alive");
        }
    }

    [Fact]
    public void A_call_by_name_outlasts_hiding_and_can_be_cancelled()
    {
        owner.CallAfter(2, nameof(Owner.Ring));
        // This cancels only the call already waiting. It would have rung at frame 120, within the
        // run, so the single 60 proves both the cancelling and the call made afterwards.
        owner.CancelCalls(nameof(Owner.Ring));
        owner.CallAfter(1, nameof(Owner.Ring));
        owner.Node.SetActive(false);

        Host.Run(3);

        Assert.Equal([60], owner.Rings);
    }

    [Fact]
    public void Delayed_actions_run_in_order_at_time_scale_zero_after_a_scene_load_and_after_one_that_fails()
    {
        Resources.Catalogue.Add("Scene/Cove", () => new Node());
        Host.ExpectError("Snagged");
        Time.Scale = 0;
        // This is due together with the next action and ahead of it, so "late 60" shows that a
        // failure does not hold up the rest.
        MainThread.After(1, () => throw new InvalidOperationException("Snagged"));
        MainThread.After(1, () => marks.Add($"late {Time.Frame}"));
        // The outer action runs at frame 30. A delay of zero asked for from inside it waits for
        // the next frame, 31.
        MainThread.After(0.5f, () => MainThread.After(0, () => marks.Add($"again {Time.Frame}")));
        Scene.Load("Cove");

        Host.Run(2);

        Assert.Equal(["again 31", "late 60"], marks);
    }

    [Fact]
    public void Awaited_work_resumes_in_a_frame()
    {
        var thread = Environment.CurrentManagedThreadId;
        Host.Step();

        var work = Work();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The work goes on inside a step, so the test has to keep stepping while it
                    // waits.
                    Host.Step();
                    return work.IsCompleted;
                },
                TimeSpan.FromMinutes(1)
            )
        );

        // The mark after the await must come from the test's own thread and not from the pool.
        Assert.Equal([$"{thread}"], marks);

        async Task Work()
        {
            await Task.Run(() => Thread.Sleep(1));
            marks.Add($"{Environment.CurrentManagedThreadId}");
        }
    }

    /// <summary>
    /// The array itself serves as the routine, which waits and leaves no marks.
    /// </summary>
    static IEnumerable<Wait> Silent(params Wait[] waits) => waits;

    IEnumerable<Wait> Marking(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            // The frame is noted before each wait and once after the last, so eight waits give
            // nine marks.
            marks.Add($"{Time.Frame}");
            yield return wait;
        }
        marks.Add($"{Time.Frame}");
    }

    sealed class Owner : Component
    {
        public int FixedSteps { get; private set; }
        public List<long> Rings { get; } = [];

        public void Ring() => Rings.Add(Time.Frame);

        protected override void OnFixedStep() => FixedSteps++;
    }
}
