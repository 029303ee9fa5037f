/*
 * Drives one carrier along its spline and makes two stops a lap: past originPos it lowers the hook
 * and takes the station's oldest box, past putDownPos it lets that box go down the slide. When the
 * box lands, the restaurant's stock and the player's money grow. Init must come before SetPos,
 * which uses the mover that Init fetches and switches on the checks in OnFrame. putOn and putDown
 * keep each stop to once a lap, and OnEndReached clears them for the next one.
 */
namespace Korvallo.Sales;

/// <summary>A carrier: on each lap it lifts one box from its wharf's station, and lets it go at the top of the depot's slide.</summary>
public sealed class RestaurantRawMachineCom : Component
{
    /// <summary>How far the hook is let down.</summary>
    public const float Reach = 1;
    public const float CableStretch = 3;

    const float WinchSeconds = 0.5f;
    const float SlideSeconds = 4;

    /// <summary>Of a minute's income of all machines.</summary>
    const float SharePerFish = 0.025f;

    /// <summary>Where a box hangs under the hook.</summary>
    public static readonly Vector3 getPos = new(0, -2.4f, 0);

    /// <summary>Its wharf's id.</summary>
    public int PosId;
    public SplineMover splineCtrl;

    readonly Subscriptions subscriptions = new();
    WharfModel? wharfModel;
    RestaurantRawBeltCom beltCom;
    Node? getBox;

    /// <summary>The cable.</summary>
    Node trans1;

    /// <summary>The hook.</summary>
    Node trans2;

    float originPos;
    float putDownPos;
    bool putOn;
    bool putDown;
    bool canUpdate;
    bool sceneChange;

    static bool IsTutorial => !DataStatic.tutorial.HasFinishResantTutorial();

    /// <summary>From its pick-up point. In the tutorial it comes round just as the first box is ready.</summary>
    static float HeadStart =>
        !IsTutorial
            ? -5
            : DataStatic.player.GetCurrentChapterUseIndex() switch
            {
                1 => 55,
                2 => 95,
                _ => 90,
            };

    /// <summary>
    /// A wharf that has no model counts as closed.
    /// </summary>
    bool IsWharfOpen => wharfModel?.IsUnlock() == true;

    public void Init(RestaurantRawBeltCom belt, int index)
    {
        (beltCom, PosId) = (belt, index + 1);
        // The index counts from 0 and the wharf ids from 1, so belt index 0 belongs to wharf 1.
        wharfModel = DataStatic.player.GetWharfById(PosId);
        UpdateLook();
        splineCtrl = Node.Require<SplineMover>();
        splineCtrl.EndReached += OnEndReached;
        (trans1, trans2) = (Node[0][0][0], Node[0][0][1]);
    }

    public void SetPos(float pickUp, float drop)
    {
        (originPos, putDownPos, canUpdate) = (pickUp, drop, true);
        // Outside the tutorial, a pick-up point at 20 starts the carrier at 15, so it first has to
        // travel past 20 before the hook goes down.
        splineCtrl.Distance = pickUp + HeadStart;
    }

    public WharfCom? GetWharfCom() => SplineInitCom.inst.GetWharfComById(PosId);

    /// <summary>For a camera to follow.</summary>
    public Node GetBoxTrans() => getBox ?? Node;

    protected override void OnCreate()
    {
        subscriptions.Add(Events.OnSceneChange, OnSceneChange);
        subscriptions.Add(Events.OnWharfUnlock, OnWharfUnlock);
    }

    protected override void OnFrame()
    {
        if (!canUpdate)
            return;

        // The distance moves in steps and may skip the exact point, hence "greater than". It stays
        // greater for the rest of the lap, so only the flag prevents a second stop.
        if (!putOn && splineCtrl.Distance > originPos)
            PlayPutOnAnim();
        if (!putDown && splineCtrl.Distance > putDownPos)
            PlayPutDownAnim();
    }

    protected override void OnDestroy() => subscriptions.Clear();

    void PlayPutOnAnim()
    {
        // The wharf that comes with a new room opens without an event.
        UpdateLook();
        putOn = true;
        splineCtrl.Pause();

        // Read before the tween moves the hook, so that the way back ends at exactly this height.
        var raised = trans2.LocalPosition.Y;
        trans1.TweenScaleY(CableStretch, WinchSeconds);
        trans2
            .TweenLocalY(raised - Reach, WinchSeconds)
            .Then(() =>
            {
                // The box is taken at the lowest point. The carrier drives on only when the hook
                // is up again, so the stop lasts twice WinchSeconds, one second.
                Grab();
                trans1.TweenScaleY(1, WinchSeconds);
                trans2.TweenLocalY(raised, WinchSeconds).Then(splineCtrl.Play);
            });
    }

    void Grab()
    {
        // A closed wharf, a missing station and an empty list all end here, and the carrier goes
        // round without a box.
        if (!IsWharfOpen || GetWharfCom()?.wharfHandleMachineCom?.outPutBox is not [var box, ..] waiting)
            return;

        // This is the station's own list, so removing the box keeps another lap from taking it
        // again.
        waiting.RemoveAt(0);
        (getBox = box).SetParent(trans2);
        (box.LocalPosition, box.LocalRotation, box.LocalScale) = (getPos, Quaternion.Identity, Vector3.One);
        if (IsTutorial)
            EvtDispatcher.Trigger(Events.OnRestaurantPreBoxPut);
    }

    void PlayPutDownAnim()
    {
        putDown = true;
        splineCtrl.Pause();
        trans1
            .TweenScaleY(1, WinchSeconds)
            .Then(() =>
            {
                if (getBox is not null)
                    Slide(getBox);
                // Cleared so that a lap without a box does not slide the previous one again, and
                // GetBoxTrans falls back to the carrier.
                getBox = null;
                splineCtrl.Play();
            });
    }

    void Slide(Node box)
    {
        var top = beltCom.transStartPoint;
        // The path below is given in local positions, so the box first moves under the parent of
        // the start point.
        box.SetParent(top.Parent);
        (box.LocalPosition, box.LocalRotation) = (top.LocalPosition, Quaternion.Identity);
        box.TweenLocalPath(beltCom.transPoints.Select(point => point.LocalPosition), SlideSeconds)
            .Ease(Ease.Linear)
            .Then(() => Land(box.Require<RestaurantPreBoxCom>()));
    }

    void Land(RestaurantPreBoxCom box)
    {
        // If the heap does not take the box, it brings neither stock nor pay.
        if (!beltCom.AddACaseToOutsideHeap(box.Node))
            return;

        var player = DataStatic.player;
        // The share grows with the fish in the box: 4 fish give 4 * 0.025 = 0.1 of a minute's
        // income.
        var pay = NumberUtils.Mutifloat(player.GetAllMachineIncomePerMin(), box.count * SharePerFish);
        player.GetRestaurantModel().AddBoxToFactoryOutside(box.type, box.count);
        player.SetMoney(player.GetMoney() + pay, needAnim: false);
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, box.Node.Position + Vector3.Up, StringUtils.GetNumStr(pay));
        if (IsTutorial)
            EvtDispatcher.Trigger(Events.OnRestaurantPreBoxDown);
    }

    void OnEndReached()
    {
        // After a scene change the flags stay set, so a stop already made is not repeated on later
        // laps.
        if (!sceneChange)
            putOn = putDown = false;
    }

    void OnSceneChange() => sceneChange = true;

    void OnWharfUnlock(object[] args)
    {
        // The wharf itself may hear of it later.
        if ((int)args[0] == PosId)
            Node[0].SetActive(true);
    }

    void UpdateLook() => Node[0].SetActive(IsWharfOpen);
}
