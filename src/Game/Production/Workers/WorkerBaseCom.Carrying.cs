/*
 * Keeps what the worker holds. Loads are parented to hand at hand_offset; those passed to Stack
 * are also listed in fishGos and move the offset on for the next one. Unstack returns the listed
 * loads to the pools and sets the offset back, so list and offset must change together. Things in
 * realHand have a list and a clean-up of their own. Taking up a case also halts the walk for a
 * moment before the caller's action runs.
 */
namespace Korvallo.Production;

// The bone "body" lies on its side, so up is its -x.
public partial class WorkerBaseCom
{
    const float SettleSeconds = 0.5f;
    const float GripSeconds = 0.1f;

    static readonly Vector3 UsualHandOffset = new(-0.093f, 0, 0.984f);
    static readonly Vector3 machineHandOffset = new(-0.211f, 0, 0.95f);
    /// <summary>
    /// The step for each look-alike: from -0.211 the next places are -0.511 and -0.811, each 0.3
    /// higher.
    /// </summary>
    static readonly Vector3 machineAddOffset = new(-0.3f, 0, 0);

    /// <summary>
    /// Loads that Unstack will despawn. A real case is not listed, since it passes on to the
    /// machine or the belt.
    /// </summary>
    readonly List<Node> fishGos = [];
    readonly List<Node> realHandGOS = [];
    Node? realHand;

    /// <summary>What loads ride on.</summary>
    protected Node? hand;

    /// <summary>Where on it the next one goes.</summary>
    protected Vector3 hand_offset;

    public void AddCases(CasesCom cases, Action? AfterCb)
    {
        TakeUp(cases.Node);
        // The offset is not moved on, so a second case would come to the same spot.
        cases.MoveTo(hand_offset, () => HoldStill(SettleSeconds, AfterCb));
    }

    public void AddCasesImmediate(CasesCom cases, Action? AfterCb)
    {
        TakeUp(cases.Node);
        cases.Node.LocalPosition = hand_offset;
        // The copy takes over the case's local position, so the case must be in place by now.
        if (isInAddFish)
            Stack(DisplayCopyOf(cases.Node), machineAddOffset);
        HoldStill(GripSeconds, AfterCb);
    }

    public void AddGoToHand(Node load, Vector3 rot, Vector3 add)
    {
        TakeUp(load);
        (load.LocalPosition, load.LocalEulerAngles) = (hand_offset, rot);
        Stack(load, add);
    }

    public void AddGoToRealHand(Node thing, Vector3 rot)
    {
        thing.SetParent(realHand);
        (thing.LocalPosition, thing.LocalEulerAngles) = (Vector3.Zero, rot);
        realHandGOS.Add(thing);
    }

    public void RemoveGoByHand()
    {
        CarryOff();
        // Back to the offset for a worker without a machine; ResetMachineData restores the machine
        // worker's one.
        Unstack(UsualHandOffset);
    }

    public void ResetMachineData() => Unstack(machineHandOffset);

    public void RemoveAllOnRealHand()
    {
        foreach (var thing in realHandGOS)
        {
            if (PoolManager.inst.HasPool(thing.Name))
                PoolManager.inst.Despawn(thing);
            else
                thing.Destroy();
        }
        realHandGOS.Clear();
    }

    /// <summary>Gives every case that it holds back to the pools.</summary>
    /// <param name="force">Even those that a pool would refuse, so that none is left in the hands.</param>
    public void SpecialHandle(bool force = false)
    {
        // A failure ends the loop and is logged, so the caller's own work goes on.
        try
        {
            foreach (var cases in hand?.GetAllInChildren<CasesCom>(includeInactive: true) ?? [])
                Mgr.resourcesMgr.ReleaseCaseObject(cases, force);
        }
        catch (Exception exception)
        {
            Log.Error($"{Node.Path} could not put its cases away", exception);
        }
    }

    /// <summary>The machine takes each real case at once, so the stack in the worker's arms is made of look-alikes.</summary>
    static Node DisplayCopyOf(Node box)
    {
        // Turns a name such as "Box(Clone)" back into the template's name, "Box".
        var copy = PoolManager.inst.SpawnTemplate(box.Name.Replace("(Clone)", ""), "SeafoodBox/");
        // Without its CasesCom the copy is not found by SpecialHandle, which would release it as a
        // real case.
        copy.Get<CasesCom>()?.DestroyNow();
        copy.Get<Collider>()?.DestroyNow();
        copy.SetParent(box.Parent);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (
            box.LocalPosition,
            box.LocalRotation,
            box.LocalScale
        );
        return copy;
    }

    void TakeUp(Node load)
    {
        CarryOn();
        load.SetParent(hand);
    }

    void Stack(Node load, Vector3 step)
    {
        fishGos.Add(load);
        hand_offset += step;
    }

    void Unstack(Vector3 firstPlace)
    {
        for (var i = fishGos.Count - 1; i >= 0; i--)
        {
            // A load may have been destroyed elsewhere while it was still listed.
            if (fishGos[i].IsAlive())
                PoolManager.inst.Despawn(fishGos[i]);
        }
        fishGos.Clear();
        hand_offset = firstPlace;
    }

    void HoldStill(float seconds, Action? then)
    {
        // While this is set, WatchWalk counts neither a stall nor an arrival.
        m_stop = true;
        SupportBehavior.AddCallbackAfter(
            seconds,
            () =>
            {
                if (IsDestroyed)
                    return;

                // The action runs before the walk is released, so a stop that it sets itself is
                // lifted straight after.
                then?.Invoke();
                m_stop = false;
            }
        );
    }
}
