namespace Korvallo.Production;

/// <summary>
/// A wharf's boat. It sails its route from the end to the start, stops on the way to fish, comes in along the mooring
/// line, and waits there until the crane has its catch.
/// </summary>
public sealed partial class ShipCom : Component, IOnClick
{
    /// <summary>Above this speed level it takes the long route.</summary>
    const int TopSmallShipLv = 14;
    const float WaitingLead = 20;
    const float StartGap = 0.1f;
    const float TurningInTime = 0.4f;

    const float WakeEasing = 0.2f;
    const float WakeSettled = 0.01f;
    const float TopWakeSpeed = 0.3f;
    const float TopWakeRate = 15;
    const float AccelRingScale = 7;

    /// <summary>The short route and the long one.</summary>
    [Authored]
    public SplineTrack[] m_moveSplines;

    [Authored]
    public float m_shipParkingSpeedValue = 0.8f;

    [Authored(Optional = true)]
    public Emitter? m_magicAuraBlue;

    [Authored]
    public ExclaimCom m_exclaim;

    [Authored]
    public JumpFishCom m_jumpFish;

    public int RoomId;
    public WharfModel WharfModel;
    public bool IsStop = true;

    readonly Subscriptions listening = new();

    /// <summary>The one cue that it waits for, in the first tutorial.</summary>
    readonly Subscriptions tutorialCue = new();
    SplineMover splineController;
    SplineTrack m_parkingSpline;
    List<Emitter> particleSystems = [];
    Emitter _AccelSystem;
    float TargetSpeed;
    float CurrentSpeed;
    float m_mainSpeed;
    bool m_buffState;
    bool isTutorialNewer;
    bool InitShip;
    bool m_isInited;

    /// <summary>Its wharf's index, from 0.</summary>
    public int ShipId { get; private set; }
    public FishingNetCom FishingNet { get; set; }
    public Node CameraFollowTrans => Node["CameraFollowTrans"];

    public float moveSpeed => m_mainSpeed * DataStatic.player.GetAnimSpeed();
    public float parkingSpeed => moveSpeed * m_shipParkingSpeedValue;
    public bool isBigShip => WharfModel?.GetCurrentShipLv() > TopSmallShipLv;

    SplineTrack Route => m_moveSplines[isBigShip ? 1 : 0];
    bool IsParking => splineController.Track == m_parkingSpline;

    /// <summary>Once, and not before its wharf is unlocked.</summary>
    public void Init(int roomId, int id, SplineTrack route, SplineTrack mooring, float speed, Node? template)
    {
        if (InitShip || !WharfModel.IsUnlock())
            return;

        (InitShip, ShipId, RoomId, m_parkingSpline, m_mainSpeed) = (true, id, roomId, mooring, speed);
        managerModel = DataStatic.player.GetManagersByShipId(id);
        if (template is null)
        {
            Log.Error("Ship not set");
            return;
        }

        // Before the fisherman is shown: what sparkles round him is no part of the wake.
        particleSystems = Node.GetAllInChildren<Emitter>();
        Board(template);
        TakeUpStation(route);
        PrepareFishing();
        ShipShake();

        var ring = Mgr.resourcesMgr.RequireTemplate(eAssetType.Effect, "AccCircleEff").Clone(Node);
        (ring.LocalPosition, ring.LocalScale) = (Vector3.Up, new(AccelRingScale));
        ring.SetActive(true);
        _AccelSystem = ring.Require<Emitter>();
        UpdateBuffInfo();

        splineController.EndReached += OnEndReached;
        listening.Add(Events.OnShipMove, OnShipMove);
        listening.Add(Events.OnUnlockManager, OnUnlockManager);
        listening.Add(Events.UpdateBuffInfo, UpdateBuffInfo);
        listening.Add(Events.OnShipLvChange, OnShipLvChange);
    }

    public static float Lerp(float a, float b, float t) => (b - a) * t + a;

    public static float Min(float a, float b) => MathF.Min(a, b);

    public static bool IsInView(Node target) =>
        Camera.Main?.WorldToViewport(target.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    public void SetMoveSpeed(float speed) => m_mainSpeed = speed;

    public void SetWharfModel(WharfModel model) => WharfModel = model;

    public void OnClick() => ShipDetailPanel.OpenPanel(WharfModel);

    public IEnumerable<Wait> ShowNet(float time, bool value)
    {
        yield return Wait.Seconds(time);
        FishingNet.ShowNet(value);
        IsStop = false;
    }

    protected override void OnFixedStep()
    {
        if (!m_isInited)
            return;

        EaseWake();
        LookForFish();
    }

    protected override void OnDestroy()
    {
        listening.Clear();
        tutorialCue.Clear();
    }

    void TakeUpStation(SplineTrack route)
    {
        splineController = Node.Require<SplineMover>();
        splineController.Track = Route;
        if (DataStatic.tutorial.HasFinishNewerTutorial())
        {
            splineController.Distance = Route.Length - WaitingLead;
            this.CallAfter(ShipId * StartGap, nameof(StartMove));
            return;
        }

        (m_isInited, isTutorialNewer) = (true, true);
        (splineController.Speed, splineController.Distance) = (0, route.Length);
        tutorialCue.Add(Events.OnTutorialShipStart, Move);
    }

    /// <summary>A chapter opens with its boats anywhere on their way.</summary>
    void StartMove()
    {
        Move();
        splineController.Distance = Dice.Range(0, Route.Length);
        m_isInited = true;

        // At once, or a boat that starts at the very end of its route could turn in before it has fished.
        LookForFish();
    }

    void Move()
    {
        (TargetSpeed, m_fishingFlag, fakeFishCount) = (1, false, 0);
        Follow(Route, moveSpeed, backward: true);
        CloseDeck();
    }

    void Parking()
    {
        Follow(m_parkingSpline, parkingSpeed, backward: false);
        OnShipMovingChange(false);
    }

    void Follow(SplineTrack track, float speed, bool backward)
    {
        (splineController.Track, splineController.Speed, splineController.IsBackward) = (track, speed, backward);
        splineController.Facing = backward ? MoverFacing.TowardsStart : MoverFacing.TowardsEnd;
        splineController.Distance = backward ? track.Length : 0;
        splineController.Play();
    }

    void OnEndReached()
    {
        splineController.Pause();
        if (!IsParking)
            this.CallAfter(TurningInTime, nameof(Parking));
        else if (isTutorialNewer)
            AwaitTutorialCrane();
        else
            Pause();
    }

    void AwaitTutorialCrane()
    {
        (isTutorialNewer, TargetSpeed) = (false, 0);
        tutorialCue.Clear();
        tutorialCue.Add(Events.OnTutorialOpenCrane, OnTutorialOpenCrane);
        EvtDispatcher.Trigger(Events.OnTutorialShipArrive);
    }

    void Pause()
    {
        TargetSpeed = 0;
        EvtDispatcher.Trigger(Events.OnShipStop, ShipId, m_catchedFish, fakeFishCount);
        IsStop = true;
    }

    void EaseWake()
    {
        if (CurrentSpeed == TargetSpeed)
            return;

        CurrentSpeed =
            MathF.Abs(TargetSpeed - CurrentSpeed) <= WakeSettled
                ? TargetSpeed
                : Lerp(CurrentSpeed, TargetSpeed, WakeEasing);
        foreach (var spray in particleSystems)
            (spray.StartSpeed, spray.Rate) = (Min(CurrentSpeed, TopWakeSpeed), CurrentSpeed * TopWakeRate);
    }

    void UpdateBuffInfo()
    {
        var isBoosted = DataStatic.player.HasAccBuff();
        if (!isBoosted && !m_buffState)
            return;

        m_buffState = isBoosted;
        splineController.Speed = IsParking ? parkingSpeed : moveSpeed;
        if (isBoosted)
            _AccelSystem.Play();
        else
            _AccelSystem.Stop();
    }

    void OnShipMove(object[] args)
    {
        if ((int)args[0] == ShipId)
            Move();
    }

    void OnShipLvChange(object[] args)
    {
        if ((int)args[0] == WharfModel.GetWharfId())
            m_mainSpeed = WharfModel.GetCurrentShipSpeed();
    }

    void OnTutorialOpenCrane()
    {
        Pause();
        tutorialCue.Clear();
    }
}
