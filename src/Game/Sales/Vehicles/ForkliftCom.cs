/*
 * Shows a load by switching place nodes on and off, so the number of active places is itself the
 * count of cases carried. OnStart gathers the places from casePosRoot and hides them, which Take
 * and Give rely on. Init sets the speed and soon calls GoToTake, which does nothing here and is
 * left to subclasses, like GoToGive.
 */
namespace Korvallo.Sales;

/// <summary>A vehicle with places for cases on its forks, and clips for taking them up and setting them down.</summary>
public class ForkliftCom : BaseCarCom
{
    public const string TAKE_ANIM = "forklift_take";
    public const string GIVE_ANIM = "forklift_give";
    public const string TAKE_ANIM_EVT = "Take";
    public const string GIVE_ANIM_EVT = "Give";

    const float StepSeconds = 0.1f;

    [Authored]
    public Node casePosRoot;

    [Authored]
    public CarAnimCom anim;

    public List<Node> casePosList = [];
    public Action<int>? onReachPointCb;
    public Vector3 startPos;
    public Vector3 startRot;

    /// <summary>The next step of <see cref="Give"/>.</summary>
    Action? _action;

    public override float GetNormalSpeed() => 6;

    public int GetCapacity() => 5;

    public virtual void Init()
    {
        SetSpeed(GetNormalSpeed());
        SupportBehavior.AddCallbackAfter(StepSeconds, GoToTake);
    }

    public void InitStartPos() => (startPos, startRot) = (Node.Position, Node.EulerAngles);

    public void InitCase() => casePosList = [.. casePosRoot.Children];

    public virtual void GoToTake() { }

    public virtual void GoToGive() { }

    /// <summary>Shows that many of its places.</summary>
    public virtual void Take(int num)
    {
        // Sets the load rather than adding to it: with five places, Take(3) shows the first three
        // and hides the other two, and Take(0) hides them all.
        foreach (var (index, slot) in casePosList.Index())
            slot.SetActive(index < num);
    }

    public virtual int GetCurrentCaseNum() => casePosList.Count(slot => slot.ActiveSelf);

    /// <summary>Hides that many, one by one from the top.</summary>
    public virtual void Give(int num)
    {
        casePosList.FindLast(slot => slot.ActiveSelf)?.SetActive(false);
        // Give(3) hides one place at once and the next two after 0.1 and 0.2 seconds. The step is
        // kept in a field because OnDestroyed needs the same delegate to cancel it.
        _action = num > 1 ? () => Give(num - 1) : null;
        if (_action is not null)
            SupportBehavior.AddCallbackAfter(StepSeconds, _action);
    }

    public void PlayTakeAnim() => anim.Play(TAKE_ANIM, DataStatic.player.GetAnimSpeed());

    public void PlayGiveAnim() => anim.Play(GIVE_ANIM, DataStatic.player.GetAnimSpeed());

    public float GetTakeTime() => anim.GetTime(TAKE_ANIM);

    public float GetGiveTime() => anim.GetTime(GIVE_ANIM);

    public void DoDestroy() => OnDestroyed();

    protected override void OnStart()
    {
        InitStartPos();
        InitCase();
        Take(0);
        // Ends the licence to ignore the car ahead that HasCarAndForceGo gave, so the forklift
        // waits for others again.
        Node.Get<TriggerVolume>()?.Left += _ => ignoreFrontCar = false;
    }

    protected override void OnReachPoint(int index) => onReachPointCb?.Invoke(index);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopCurrentState();
        // Delayed calls outlive the node unless removed, and would then act on a destroyed
        // forklift.
        SupportBehavior.RemoveCallback(GoToTake);
        if (_action is not null)
            SupportBehavior.RemoveCallback(_action);
    }
}
