/*
 * Runs one warehouse worker: a trip is a WareHouseState entered through ChangeWarehouseState,
 * while this component keeps the walking speed, the load per trip and the fidgeting in idle time.
 * Init has to come first, as it takes the figures from the player's managers and subscribes to the
 * events that change them later. SpeedBuff is the shared factor: event handlers multiply or
 * recompute it, and OnFrame counts the timed boosts down and adjusts it when one ends.
 */
namespace Korvallo.Sales;

/// <summary>Carries cases from the heaps to the order truck, and kills time in between.</summary>
public sealed class WareHouseWorkerCom : WorkerBaseCom
{
    const float BaseSpeed = 3;
    const float CatchBoost = 2;
    const float lazyCheckTime = 30;
    const float ShortestFidgetPause = 7;

    readonly Subscriptions listening = new();
    TimeCounter? accelerationLeft;
    bool isEnterIdle;

    /// <summary>Cases to a trip.</summary>
    public int CatachCases { get; private set; } = 1;

    /// <summary>Seconds of the catch boost.</summary>
    public float LeftBuffTime { get; private set; }

    /// <summary>Times its own walking speed.</summary>
    public float SpeedBuff
    {
        get;
        private set
        {
            field = value;
            // Carries each change on to the agent, so a factor of 1.5 gives a speed of 4.5.
            // Without an agent just the factor is kept.
            m_agent?.Speed = BaseSpeed * value;
        }
    } = 1;

    /// <summary>It is free again as soon as it has unloaded, before it is home.</summary>
    public bool IsOnTrip => GetCurrentState() is WareHouseState;

    static PlayerModel Player => DataStatic.player;

    Node buffEffect => Node["MagicFieldBlue"];
    Fidgeting Fidgeting => field ??= new(this, ShortestFidgetPause);

    public new void Init(int index)
    {
        base.Init(index);
        ChangeCurrentCharacter(int.IsEvenInteger(index) ? FirstSkin : "R1_w");
        buffEffect.SetActive(false);
        ChangeIdle(true);
        hand_offset = new(0, 0, 0.832f);
        SetAnimSpeed(m_walkSpeed);
        FollowManagers();

        listening.Add(Events.OnAddCatchedBuff, OnAddCatchedBuff);
        listening.Add(Events.OnManagerLvChange, FollowManagers);
        listening.Add(Events.UpdateBuffInfo, UpdateBuffInfo);
        listening.Add(Events.OnUpdateBuffs, OnUpdateBuffs);
    }

    public void ChangeWarehouseState(List<CasesCom> cases, Vector3 stand, Vector3 truck) =>
        ChangeState(new WareHouseState(this, cases, stand, truck));

    public void ChangeIdle(bool idle)
    {
        // A repeated call must not restart the 30-second wait. The flag begins as false, so the
        // call in Init gets through and starts the first wait.
        if (idle == isEnterIdle)
            return;

        isEnterIdle = idle;
        Fidgeting.Stop();
        if (idle)
            Fidgeting.StartAfter(lazyCheckTime);
    }

    /// <summary>A speed-up that is running stays on top of the manager's speed, whichever of the two changes.</summary>
    public void UpdateCarraySpeed() => SpeedBuff = Player.GetAnimSpeed() * Player.GetCarrySpeedByManager();

    public void UpdateCarryNum() => CatachCases = Player.GetCarryNumByManager();

    public void UpdateBuffInfo() => UpdateCarraySpeed();

    protected override void OnFrame()
    {
        base.OnFrame();
        // The first test confines the division to the one frame in which the boost runs out.
        // Afterwards the time is 0, and later frames leave the speed alone.
        if (LeftBuffTime > 0 && (LeftBuffTime -= Time.Delta) <= 0)
        {
            (LeftBuffTime, SpeedBuff) = (0, SpeedBuff / CatchBoost);
            buffEffect.SetActive(false);
        }
        if (accelerationLeft?.Lap(Time.Delta) == true)
            (accelerationLeft, SpeedBuff) = (null, SpeedBuff * Player.GetAnimSpeed());
        Fidgeting.Step();
    }

    protected override void OnDestroy() => listening.Clear();

    void FollowManagers()
    {
        UpdateCarraySpeed();
        UpdateCarryNum();
    }

    /// <summary>
    /// The second argument must be a boxed float, the seconds of the boost; unboxing another type
    /// throws.
    /// </summary>
    void OnAddCatchedBuff(object[] args)
    {
        (LeftBuffTime, SpeedBuff) = ((float)args[1], SpeedBuff * CatchBoost);
        buffEffect.SetActive(true);
    }

    void OnUpdateBuffs()
    {
        if (!Player.HasAccBuff())
            return;

        SpeedBuff *= Player.GetAnimSpeed();
        // The buff holds its end as a point in game time, so the difference is what remains, and
        // OnFrame counts that down by frame time.
        accelerationLeft = new((float)(Player.GetBuffByType(BuffType.Accel)!.EndTime - TimeUtils.GetGameTime()), 0);
    }
}
