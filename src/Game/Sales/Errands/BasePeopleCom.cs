/*
 * Walks a character to a point and reports the arrival. MoveTo keeps one walk routine at a time,
 * which polls the distance until the character is near; Arrive then snaps it to the exact point
 * and calls back. A point already near skips the walk.
 */
namespace TarvikGames;

/// <summary>Somebody who walks to where he is sent, and otherwise stands about.</summary>
public class BasePeopleCom : BaseFSMCom
{
    const float Near = 0.2f;
    const float ArrivalTestGap = 0.1f;

    [Authored]
    public string moveAnimName = "move";

    [Authored]
    public string idleAnimName = "idle";

    Routine? walk;

    public Vector3 birthPos { get; private set; }
    public Walker agent => field ??= Node.Require<Walker>();
    public AnimCom? animCom => field ??= Node.GetInChildren<AnimCom>();

    protected virtual string WalkingClip => moveAnimName;

    public virtual void Idle() => ChangeState(new BasePeopleIdleState(this));

    /// <summary>
    /// MoveTo leaves the state untouched, so the velocity has to be tested too.
    /// </summary>
    public bool IsIdle() => GetCurrentState() is BasePeopleIdleState && agent.Velocity == Vector3.Zero;

    /// <summary>Replaces the walk under way.</summary>
    public void MoveTo(Vector3 point, Action? arriveCb)
    {
        // The replaced walk's arriveCb is not called.
        walk?.Stop();
        if (Node.Position.DistanceXZ(point) < Near)
            Arrive();
        else
            walk = StartRoutine(Walk());

        IEnumerable<Wait> Walk()
        {
            animCom?.Play(WalkingClip);
            agent.Enabled = true;
            agent.GoTo(point);
            do yield return Wait.RealSeconds(ArrivalTestGap);
            while (Node.Position.DistanceXZ(agent.Destination) >= Near);

            // Cleared before Arrive, so a callback that calls MoveTo keeps its new routine.
            walk = null;
            animCom?.Play(idleAnimName);
            Arrive();
        }

        void Arrive()
        {
            Node.Position = point;
            arriveCb?.Invoke();
        }
    }

    protected override void OnStart()
    {
        birthPos = Node.Position;
        Idle();
    }
}

public sealed class BasePeopleIdleState(BasePeopleCom people) : BaseState
{
    public override void Enter() => people.animCom?.Play(people.idleAnimName);
}
