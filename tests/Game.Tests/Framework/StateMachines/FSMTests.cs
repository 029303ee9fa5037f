/*
 * Checks the state machine, alone and inside its component, by the order in which states are
 * entered, executed and left. Job writes each of those calls into the shared list, which starts
 * empty because xUnit builds a new instance of the class for each test.
 */
namespace Korvallo.Game.Tests;

public sealed class FSMTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_worker_idles_by_default_takes_its_next_job_and_falls_back()
    {
        var worker = Scene.Add(new Node()).Add<BaseFSMCom>();
        worker.SetDefaultState(new Job("idle", calls));
        host.Step(2);

        worker.ChangeState(new Job("fetch", calls));
        worker.SetNextState(new Job("carry", calls));
        // The first stop leaves fetch for carry, which was queued; the second finds nothing queued
        // and returns to idle.
        worker.StopCurrentState();
        worker.StopCurrentState();

        Assert.Equal(["+idle", "idle", "-idle", "+fetch", "-fetch", "+carry", "-carry", "+idle"], calls);
    }

    [Fact]
    public void A_state_is_safe_from_lower_priorities_only_while_it_runs()
    {
        var fsm = new FSM();
        fsm.ChangeState(new Job("urgent", calls), 3);
        // Priority 2 and the default are both refused against 3 without an Enter or Exit, while an
        // equal 3 replaces the running state.
        fsm.ChangeState(new Job("lesser", calls), 2);
        fsm.ChangeState(new Job("plain", calls));
        fsm.ChangeState(new Job("equal", calls), 3);
        fsm.StopCurrentState();
        Assert.Null(fsm.GetCurrentState());

        fsm.ChangeState(new Job("plain", calls));
        Assert.Equal(["+urgent", "-urgent", "+equal", "-equal", "+plain"], calls);
    }

    [Fact]
    public void The_time_of_entry_is_kept_by_class_and_only_for_changes()
    {
        var (fsm, idle) = (new FSM(), new Job("idle", calls));
        fsm.SetDefaultState(idle);
        fsm.Update();
        // Entering as the default state records no time, and -1 stands for none.
        Assert.Equal(-1, fsm.GetLastStateEnterTime(idle));

        host.Run(2);
        fsm.ChangeState(new Job("fetch", calls));
        // Asked through idle though fetch was entered: both are Jobs, and the time is kept by
        // class.
        Assert.Equal(2, fsm.GetLastStateEnterTime(idle), precision: 3);
    }

    sealed class Job(string name, List<string> calls) : BaseState
    {
        public override void Enter() => calls.Add("+" + name);

        public override void Execute() => calls.Add(name);

        public override void Exit() => calls.Add("-" + name);
    }
}
