/*
 * Records a boat that moves at a steady speed, plays the record back and checks the motion, the
 * events and the end. The constructor starts recording, so each test begins with a record already
 * running. Replay starts the playback and counts each finished one in replays.
 */
namespace Korvallo.Game.Tests;

public sealed class RecorderTests : EmptySceneTest
{
    readonly Momentum motor = new() { Velocity = new(10, 0, 0) };
    readonly Node boat;
    int replays;

    public RecorderTests()
    {
        // The collider starts disabled so that the end of a replay can be seen to restore each
        // component's own state, and not simply to enable them all.
        boat = Spawn(motor, new Collider { Enabled = false });
        boat.AddChild("Flag");
        Recorder.Record([boat]);
    }

    [Fact]
    public void A_replay_moves_the_nodes_at_its_own_speed_and_then_hands_them_back()
    {
        Host.Run(0.5f);
        boat["Flag"].LocalScale = new(2);
        Host.Run(0.5f);
        Recorder.StopRecord();

        Replay(speed: 0.5f);
        Host.Run(0.5f);
        // Half a second at half speed covers 0.25 seconds of the record: X is 10 * 0.25 = 2.5, and
        // the flag, which grew at 0.5 seconds, still has its first size.
        Assert.Equal(2.5, boat.Position.X, 0.25);
        Assert.Equal(Vector3.One, boat["Flag"].LocalScale);
        Assert.False(motor.Enabled);

        // There are 0.75 seconds left to play. They take more than 0.7 and at most about 0.8
        // seconds, so a speed of 9 acts like a speed of 1.
        Recorder.SetSpd(9);
        Host.Run(0.7f);
        Assert.Equal(0, replays);
        Host.RunUntil(() => replays == 1, within: 0.1f);
        Assert.Equal(10, boat.Position.X, 0.25);
        Assert.Equal([true, false], boat.Components.Select(component => component.Enabled));
    }

    [Fact]
    public void Every_event_comes_once_in_each_replay()
    {
        string[] events = [.. Enumerable.Range(0, 20).Select(frame => $"Frame {frame}")];
        var heard = new List<object?>();
        EvtDispatcher.AddListener(Events.RecordEvent, args => heard.Add(args[0]));
        foreach (var text in events)
        {
            Recorder.AddEvent(text);
            Host.Step();
        }

        // The second round shows that a replay does not use up the recorded events.
        for (var i = 0; i < 2; i++)
        {
            Replay(speed: 1);
            Host.Run(1);
        }

        Assert.Equal([.. events, .. events], heard);
        Assert.Equal(2, replays);
    }

    [Fact]
    public void Destroyed_nodes_do_not_hold_up_the_end()
    {
        Host.Run(1);
        boat["Flag"].Destroy();
        Host.Run(1);

        Replay(speed: 1);
        // Two seconds were recorded, but with the boat and its flag gone the replay ends within
        // 0.1 seconds.
        boat.Destroy();
        Host.Run(0.1f);

        Assert.Equal(1, replays);
    }

    void Replay(float speed) => Recorder.ReplayRecord(speed, () => replays++);
}
