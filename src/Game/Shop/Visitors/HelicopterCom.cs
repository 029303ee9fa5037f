/*
 * Runs the helicopter's visits as a loop of cooldown, approach, offer and departure. When the
 * cooldown ends, OnFrame checks the warehouse once and, if it is full enough, calls the handler
 * that also serves the show event, which starts ShowItem. A tap opens the VIP panel, whose
 * OnADFinish event leads to Work or Back. Work flies to the warehouse, where TakeCases starts the
 * hoisting routine and the departure side by side. The state, the cooldown and m_CDdone together
 * keep a second visit from starting before the first is over.
 */
namespace Korvallo.Shop;

/// <summary>
/// The cargo helicopter that buys up a crowded warehouse. It comes when more than half of the room is taken, hovers
/// over its pad with its light sweeping, and after an advert lifts two thirds of every heap and pays for them.
/// </summary>
public sealed class HelicopterCom : Component
{
    public const float GET_CASES_PERCENT = WareHouseCom.HelicopterShare;
    public const float HEIGHT = 15;
    public const float CASES_ANIMATED_TIME = 0.2f;

    const float ShowCD = 150;
    const float FirstShowCD = 60;
    const float ApproachTime = 4;
    const float TurnTime = 0.6f;
    const float TurnPause = 0.7f;
    const float DescentTime = 5;
    const float ClimbTime = 4;
    const float CruiseTime = 5;
    const float BusyRotorTurn = 0.6f;
    const float IdleRotorTurn = 1;
    const float TailRotorTurn = 1;
    const float ExitPause = 0.1f;
    /// <summary>
    /// The two figures meet at 1.5 / 0.0375 = 40 cases: up to there the least pay holds, and beyond
    /// it each case adds to the pay.
    /// </summary>
    const float IncomeMinutesPerCase = 0.0375f;
    const float LeastIncomeMinutes = 1.5f;
    const float ScanLow = -0.6f;
    const float ScanRange = 1.6f;
    const float SweepLeast = 0.1f;

    /// <summary>Over the pad, turned this way, the cargo door faces the camera.</summary>
    static readonly Vector3 HoverHeading = new(0, 90, 0);

    /// <summary>
    /// NotReady covers both waiting out of sight and the flight back after Back. Ready starts with
    /// the approach, not with the landing, and Work lasts from payment until Leave.
    /// </summary>
    public enum State
    {
        NotReady,
        Ready,
        Work,
    }

    [Authored]
    public Node m_helicopter;

    [Authored]
    public Node m_beginTrans;

    [Authored]
    public Node m_endTrans;

    [Authored]
    public Node m_wareHouseTrans;

    /// <summary>
    /// Seconds for one sweep of the light. It is read once, in OnCreate, so a later change does not
    /// reach the timer.
    /// </summary>
    public float m_scanTime = 1;

    readonly Subscriptions listening = new();
    readonly TimeCounter m_showCD = new(ShowCD, FirstShowCD);
    Vector3 m_waittingPos;
    Vector3 m_beginPos;
    Vector3 m_endPos;
    Vector3 m_wareHousePos;
    bool m_scan;
    TimeCounter m_scanTimer;
    /// <summary>
    /// NaN equals nothing, so the first value set, even 0, gets past the setter's equality check
    /// and reaches the material.
    /// </summary>
    float m_currentScan = float.NaN;
    Material m_mat;

    /// <summary>Its material is <see cref="m_mat"/>.</summary>
    Node ScanLight;
    Node m_mainPropeller;
    Node m_auxiliaryPropeller;
    WareHouseCom? m_wareHouseCom;
    /// <summary>
    /// True once the warehouse has been checked for the present cooldown, so that the check is not
    /// repeated every frame. It is cleared when a flight ends, by Leave or by the callback in Back.
    /// </summary>
    bool m_CDdone;

    public State m_state { get; private set; }

    /// <summary>How far the light has swept, from 0 to 1. The light's material hears of it as "_Progress".</summary>
    public float CurrentScan
    {
        get => m_currentScan;
        set
        {
            if (value == m_currentScan)
                return;

            m_currentScan = value;
            // Maps 0..1 onto -0.6..1, so a half-done sweep gives 0.5 * 1.6 - 0.6 = 0.2.
            m_mat["_Progress"] = new(value * ScanRange + ScanLow, 0, 0, 0);

            // The ring widens with the light as it runs down to the foot.
            var sweep = ScanLight["Sweep"];
            sweep.LocalPosition = Vector3.Lerp(Vector3.Zero, ScanLight["Foot"].LocalPosition, value);
            sweep.LocalScale = new(Math.Max(value, SweepLeast), 1, Math.Max(value, SweepLeast));
        }
    }

    public bool IsCoolingDown => !m_showCD.IsFinish;

    /// <summary>
    /// The offer can be opened while the helicopter is still flying in, because ShowItem sets Ready
    /// at once and the cooldown stays finished until Work or Back resets it.
    /// </summary>
    public void OnClick()
    {
        if (m_showCD.IsFinish && m_state == State.Ready && m_wareHouseCom is { } warehouse)
            VIPPanel.OpenVipPannel(EVipType.Helicopter, warehouse.GetCurrentHelicopterReward());
    }

    public void SetMainPropellerRoatate(float seconds) => Spin(m_mainPropeller, Vector3.Up, seconds);

    public void SetAuxiliaryPropellerRoatate(float seconds) => Spin(m_auxiliaryPropeller, Vector3.Right, seconds);

    /// <summary>Flies in from the start and settles over the pad.</summary>
    public void ShowItem()
    {
        Tweens.Kill(m_helicopter);
        m_state = State.Ready;
        SetMainPropellerRoatate(BusyRotorTurn);
        m_helicopter.Position = m_beginPos;
        // Must follow the move to the start, since the heading is worked out from the current
        // position.
        FaceOnLevel(m_waittingPos);
        // The approach takes 4 s and the turn runs until 4.6 s. The descent is inserted at 4.7 s
        // and lasts 5 s, so Hover comes about 9.7 s after the start.
        Tweens
            .Sequence(m_helicopter)
            .Append(m_helicopter.TweenPosition(m_waittingPos with { Y = HEIGHT }, ApproachTime))
            .Append(m_helicopter.TweenRotation(HoverHeading, TurnTime).Ease(Ease.InOutSine))
            .Insert(ApproachTime + TurnPause, m_helicopter.TweenY(m_waittingPos.Y, DescentTime).Ease(Ease.Linear))
            .Then(Hover);
    }

    /// <summary>Climbs, takes its share of the warehouse, and leaves by the exit.</summary>
    public void Work()
    {
        // The approach may still be under way when the advert is paid, and its tweens would pull
        // the same node against the new flight.
        Tweens.Kill(m_helicopter);
        m_scan = false;
        m_showCD.Reset();
        m_state = State.Work;
        SetMainPropellerRoatate(BusyRotorTurn);
        Cruise(m_wareHousePos, TakeCases);
    }

    /// <summary>Climbs and flies back the way it came. Only from the pad.</summary>
    public void Back()
    {
        if (m_state != State.Ready)
            return;

        Tweens.Kill(m_helicopter);
        m_scan = false;
        // Resetting now makes the show handler refuse a new visit during the flight back, although
        // the state is already NotReady. The second reset, on arrival, makes the full wait count
        // from there.
        m_showCD.Reset();
        m_state = State.NotReady;
        SetMainPropellerRoatate(BusyRotorTurn);
        Cruise(
            m_beginPos,
            () =>
            {
                m_showCD.Reset();
                m_CDdone = false;
            }
        );
    }

    /// <summary>Hoists the cases one by one, and pays for them all after the last.</summary>
    public IEnumerable<Wait> GetCases(List<CasesCom> cases)
    {
        // One case sets off every 0.2 s, which is also how long its flight takes. TakeCases counts
        // on this pace to time the departure.
        foreach (var lifted in cases)
        {
            lifted.Node.SetParent(null);
            lifted
                .Node.TweenPosition(m_helicopter.Position, CASES_ANIMATED_TIME)
                .Ease(Ease.InSine)
                .Then(() => lifted.Release());
            m_wareHouseCom?.RefreshHeap();
            yield return Wait.Seconds(CASES_ANIMATED_TIME);
            EvtDispatcher.Trigger(Events.AddMultiCoinEffect, m_helicopter.Position, "0");
        }

        var income = DataStatic.player.GetAllMachineIncomePerMin();
        // Pay depends on the number of cases, with a floor. 60 cases bring 60 * 0.0375 = 2.25
        // minutes of income; 10 would bring 0.375, so the floor of 1.5 applies, as it does for an
        // empty list.
        var pay = BigInteger.Max(
            NumberUtils.Mutifloat(income, cases.Count * IncomeMinutesPerCase),
            NumberUtils.Mutifloat(income, LeastIncomeMinutes)
        );
        DataStatic.player.SetMoney(DataStatic.player.GetMoney() + pay, needAnim: true);
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, m_helicopter.Position, StringUtils.GetNumStr(pay));
    }

    protected override void OnCreate()
    {
        (m_waittingPos, m_beginPos, m_endPos) = (m_helicopter.Position, m_beginTrans.Position, m_endTrans.Position);
        m_wareHousePos = m_wareHouseTrans.Position;
        ScanLight = m_helicopter.FindRecursive("Helicopter1")!;
        m_mat = ScanLight.Require<MeshView>().Material;
        m_mainPropeller = m_helicopter["HelicopterBPropeller/HelicopterBPropeller_1"];
        m_auxiliaryPropeller = m_helicopter["HelicopterBPropellerBack/HelicopterBPropellerBack_1"];
        m_wareHouseCom = Scene.Find<WareHouseCom>();
        m_helicopter.Require<ClickObjCom>().SetAction(OnClick);
        m_state = State.NotReady;
        // The pad's position was read from this same node above, so moving it to the start any
        // earlier would lose the place to hover.
        m_helicopter.Position = m_beginPos;
        m_scanTimer = new(m_scanTime, 0);
        // Needs ScanLight and m_mat, which the setter writes to.
        CurrentScan = 0;
        listening.Add(Events.OnShowAdRewardSceneObject, OnShowAdRewardProp);
        listening.Add(Events.OnADFinish, OnADFinish);
        SetAuxiliaryPropellerRoatate(TailRotorTurn);
    }

    protected override void OnFrame()
    {
        m_scanTimer.Step(m_scan ? Time.Delta : 0);
        // Restarts the sweep when it completes, and holds it at its beginning while the light is
        // off.
        if (!m_scan || m_scanTimer.IsFinish)
            m_scanTimer.Reset();
        CurrentScan = m_scanTimer.CurrentTimePercent;
        ScanLight.ActiveSelf = m_scan;

        m_showCD.Step(Time.Delta);
        if (!m_showCD.IsFinish || m_CDdone)
            return;

        m_CDdone = true;
        // Without a warehouse the comparison with null is false, so no visit starts from here.
        if (m_wareHouseCom?.GetCurrentCasesPercent() > WareHouseCom.HelicopterFill)
            OnShowAdRewardProp([EVipType.Helicopter]);
    }

    protected override void OnDestroy() => listening.Clear();

    static void Spin(Node rotor, Vector3 axis, float seconds)
    {
        // The previous spin has to go first, or two endless tweens would turn the same rotor. A
        // smaller number of seconds means a faster rotor.
        Tweens.Kill(rotor);
        rotor.TweenSpin(axis, 360, seconds).Ease(Ease.Linear).Repeat();
    }

    /// <summary>
    /// Serves both the event and OnFrame's direct call, so both obey the same conditions: the right
    /// visitor, a finished cooldown and no visit in progress.
    /// </summary>
    void OnShowAdRewardProp(object[] args)
    {
        if (args is not [EVipType.Helicopter, ..] || !m_showCD.IsFinish || m_state != State.NotReady)
            return;

        EvtDispatcher.Trigger(Events.OnShowHelicopter);
        ShowItem();
    }

    void OnADFinish(object[] args)
    {
        // The second argument must be a bool. An event that carries the type alone is ignored
        // here, though the boat and the chest accept one.
        if (args is not [EVipType.Helicopter, bool paid, ..])
            return;

        if (paid)
            Work();
        else
            Back();
    }

    void Hover()
    {
        SetMainPropellerRoatate(IdleRotorTurn);
        m_scan = true;
    }

    /// <summary>Up to the cruising height, round to face the goal, and across to it.</summary>
    void Cruise(Vector3 goal, Action arrived) =>
        Tweens
            .Sequence(m_helicopter)
            .Append(m_helicopter.TweenY(HEIGHT, ClimbTime).Ease(Ease.Linear))
            .Append(m_helicopter.TweenFacing(goal, TurnTime).Ease(Ease.InOutSine))
            .Insert(ClimbTime + TurnPause, m_helicopter.TweenPosition(goal, CruiseTime).Ease(Ease.InOutSine))
            .Then(arrived);

    void TakeCases()
    {
        var cases = m_wareHouseCom?.GetAllCaseByPerCent(GET_CASES_PERCENT) ?? [];
        StartRoutine(GetCases(cases));
        // Waits over the warehouse until the hoisting is done: 10 cases give 10 * 0.2 + 0.1 = 2.1
        // s. The turn and the flight to the exit then begin together, unlike in Cruise, where the
        // flight waits for the turn.
        Tweens
            .Sequence(m_helicopter)
            .Rest(cases.Count * CASES_ANIMATED_TIME + ExitPause)
            .Append(m_helicopter.TweenFacing(m_endPos, TurnTime).Ease(Ease.InOutSine))
            .Insert(
                cases.Count * CASES_ANIMATED_TIME + ExitPause,
                m_helicopter.TweenPosition(m_endPos, CruiseTime).Ease(Ease.InOutSine)
            )
            .Then(Leave);
    }

    /// <summary>
    /// Puts the helicopter back at its start and opens the way for the next visit, whose full
    /// cooldown counts from this moment.
    /// </summary>
    void Leave()
    {
        m_helicopter.Position = m_beginPos;
        m_showCD.Reset();
        m_state = State.NotReady;
        m_CDdone = false;
    }

    void FaceOnLevel(Vector3 point)
    {
        // Height is dropped so that the helicopter turns without pitching. A point straight above
        // or below gives no direction, and the rotation is then left alone.
        var way = (point - m_helicopter.Position) with { Y = 0 };
        if (way != Vector3.Zero)
            m_helicopter.Rotation = Quaternion.Looking(way);
    }
}
