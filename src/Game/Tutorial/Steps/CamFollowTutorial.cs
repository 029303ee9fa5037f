/*
 * Moves the camera towards one thing, picked by number, by scene path or as the first wharf's
 * boat. Start finds the thing and the camera once, puts the screens away and subscribes to taps,
 * late frames and the awaited event. OnLateFrame then checks the time and the thing before it
 * moves the camera, and whatever ends the step does so through isFinish, which the panel polls.
 * Exit takes back what Start subscribed, so a subscription added to one needs its removal in the
 * other.
 */
namespace Korvallo.Tutorial;

/// <summary>
/// The camera follows something on its way, with the screens put away and the speed button out, until an awaited
/// event comes, a time runs out or the thing is gone.
/// </summary>
public sealed class CamFollowTutorial : BaseTutorial
{
    /// <summary>The share of the way to the thing that the camera goes each frame, whatever the frame rate.</summary>
    const float Pace = 0.1f;

    /// <summary>As <see cref="CameraMovementController.MoveTo"/> shifts what it is given.</summary>
    static readonly Vector3 MoveOffset = new(5, 0, 5);

    readonly bool getTargetByIndex;
    readonly int TargetIndex;
    readonly bool hasGo;
    readonly string TargetPath = "";
    readonly Events evt;
    readonly Vector3 offset;
    readonly bool isOpenSpeedBtn = true;
    readonly bool endCloseSpeedBtn;
    readonly bool isShowUI = false;
    readonly string showUIStr = "";
    /// <summary>
    /// Seconds left before the step ends by itself. The countdown runs only while this is above
    /// zero, so the initial -1 means no time limit.
    /// </summary>
    float followEndTime = -1;
    Node? target;

    /// <summary>The scene's camera, if it has one: asking for the shared one would make one.</summary>
    CameraMovementController? rig;
    /// <summary>
    /// The point last handed to MoveTo, before that method's shift. It is kept between frames
    /// because each move starts from where the last one ended.
    /// </summary>
    Vector3 moveVec;
    int clickTime;

    /// <param name="targetIndex">One of the things that tours follow: see <see cref="FollowedThing"/>.</param>
    public CamFollowTutorial(
        int targetIndex,
        int posIndex,
        Events evt,
        TutorialPanel panel,
        Camera? camera,
        Vector3 offset,
        bool endCloseSpeedBtn
    )
        : base(panel) =>
        (getTargetByIndex, TargetIndex, this.evt, this.offset, this.endCloseSpeedBtn) = (
            true,
            targetIndex,
            evt,
            offset,
            endCloseSpeedBtn
        );

    /// <summary>
    /// A followTime above zero starts the countdown in OnLateFrame; zero or less leaves the ending
    /// to the event or to the loss of the thing.
    /// </summary>
    public CamFollowTutorial(
        string targetPath,
        int posIndex,
        Events evt,
        TutorialPanel panel,
        Camera? camera,
        float followTime,
        Vector3 offset
    )
        : base(panel) => (TargetPath, this.evt, followEndTime, this.offset) = (targetPath, evt, followTime, offset);

    public CamFollowTutorial(
        string targetPath,
        int posIndex,
        Events evt,
        TutorialPanel panel,
        Camera? camera,
        Vector3 offset,
        bool isOpenSpeedBtn
    )
        : base(panel) =>
        (TargetPath, this.evt, this.offset, this.isOpenSpeedBtn) = (targetPath, evt, offset, isOpenSpeedBtn);

    /// <summary>Follows the first wharf's boat.</summary>
    public CamFollowTutorial(bool hasGo, int posIndex, Events evt, TutorialPanel panel, Camera? camera, Vector3 offset)
        : base(panel) => (this.hasGo, this.evt, this.offset) = (hasGo, evt, offset);

    /// <summary>The things that the tours follow, by their number.</summary>
    public static Node? FollowedThing(int index)
    {
        // A destroyed shared instance is treated as none, so that the look-ups built on it give
        // null instead of touching it.
        var factory = SplineInitCom.inst.IsAlive() ? SplineInitCom.inst : null;
        // The pattern needs a first room that has at least one wharf. Only that room is looked at:
        // if its list is empty, the result is null even when the second room has a wharf.
        var wharf = factory?.GetRoomComs() is [{ wharf: [var first, ..] }, ..] ? first : null;
        var room = factory?.GetRoomComs().FirstOrDefault();
        // Numbers 3 and 4 share this worker, and 10 to 12 share the belt on the next line; other
        // numbers skip both look-ups. A new number that uses either must be let into its range, or
        // its arm gets null.
        var worker = index is 3 or 4 ? factory?.GetMachineComById(1)?.worker : null;
        var rawBelt = index is >= 10 and <= 12 ? Scene.Find<RestaurantRawBeltCom>() : null;
        var restaurant = factory?.GetRestaurantManagerCom()?.GetRestaurantMainCom();
        var bench = restaurant?.BenchComs.FirstOrDefault();
        // The numbers are those of the constants in Followed, so the two lists must change
        // together. An unknown number gives null, on which Start ends the step.
        return index switch
        {
            0 => wharf?.ship.Node,
            1 => wharf?.CarneObj is { ChildCount: > 0 } crane ? crane[0] : null,
            2 => wharf?.FishGenerator.tutorialFish?.Node,
            3 => worker?.Node,
            4 => worker?.tutorialCasesCom?.Node,
            5 => room?.endConveyorBelt.FirstOrDefault()?.tutorialCasesCom?.Node,
            6 => Scene
                .Find<MarketManagerCom>()
                ?.GetCommunityCom()
                .GetTutorialMarketRoomCom(1)
                ?.GetTutorialWorker()
                ?.Node,
            7 => Scene.Find<WareHouseCom>()?.m_truckPosTrans,
            8 => Scene.Find<DolphinCom>(includeInactive: true)?.Node,
            9 => wharf?.mainBelt.GetRestaurantTutorialFish()?.Node,
            10 => rawBelt?.machines.FirstOrDefault()?.Node,
            11 => rawBelt?.machines.FirstOrDefault()?.GetBoxTrans(),
            12 => rawBelt?.GetOutsideHeapHeadTrans(),
            13 => restaurant?.GetRestaurantLounge().GetTransWorker(1)?.Node,
            14 => bench?.GetManagerPeople().Node,
            15 => bench?.GetSushiTrans(),
            _ => null,
        };
    }

    public override void Start()
    {
        panel.CheckHandClose();
        // So that the first move keeps the view where it is.
        rig = Scene.Find<CameraMovementController>();
        // MoveTo adds MoveOffset, so it is taken off here: a view centre with x = 20 is stored as
        // 15, and MoveTo brings it back to 20.
        moveVec = rig is null ? Vector3.Zero : rig.ViewCentre - MoveOffset;

        target =
            getTargetByIndex ? FollowedThing(TargetIndex)
            : hasGo ? FirstWharfShip()
            : Scene.Find(TargetPath);
        // There is no early return here: the rest of the setup still runs, so that Exit finds in
        // place what it takes back.
        if (target is null)
            isFinish = true;

        panel.ShowUIOnFollow(false);
        panel.ShowMask(false, false);
        panel.ShowInfoTxt(showUIStr);
        if (isShowUI)
            panel.ShowInfoContainer(true, ShowInfoTutorialPos.Bottom);
        panel.AddTapContinueCb(OnTap);
        panel.m_panel.SpeedBtn.Node.SetActive(isOpenSpeedBtn);
        SupportBehavior.AddLateUpdateAction(OnLateFrame);
        // With Events.None nothing is listened for, and only the time limit or the loss of the
        // thing sets isFinish.
        if (evt != Events.None)
            EvtDispatcher.AddListener(evt, OnEvent);
    }

    public override void Exit()
    {
        // Besides hiding the button, this puts the game's speed back to 1, as the player could
        // otherwise be left at a changed speed with no button to alter it.
        if (endCloseSpeedBtn)
        {
            var speed = panel.m_panel.SpeedBtn;
            speed.Node.SetActive(false);
            speed.AddBoostCallBack(true);
            Time.Scale = 1;
        }
        panel.ShowUIOnFollow(true);
        panel.RemoveTapContinueCb(OnTap);
        SupportBehavior.RemoveLateUpdateAction(OnLateFrame);
        EvtDispatcher.RemoveListener(evt, OnEvent);
    }

    static Node? FirstWharfShip() =>
        SplineInitCom.inst.IsAlive() && SplineInitCom.inst.GetRoomComs() is [{ wharf: [var first, ..] }, ..]
            ? first.ShipObj
            : null;

    void OnLateFrame()
    {
        // The time is counted before the checks below, so it runs on even when there is no camera
        // to move.
        if (followEndTime > 0)
        {
            followEndTime -= Time.Delta;
            if (followEndTime < 0)
                isFinish = true;
        }

        // Covers both a thing that was never found and one destroyed on its way, before its
        // position is read.
        if (!target.IsAlive())
        {
            isFinish = true;
            return;
        }

        // Without a camera the view stays put, but the step goes on waiting for its ending.
        if (Camera.Main is null || !rig.IsAlive())
            return;

        // Goes a tenth of what is left: from 10 units away it moves 1, then 0.9 of the remaining
        // 9, and so on. The camera thus slows as it nears and trails a thing that keeps moving.
        moveVec += (target.Position + offset - moveVec) * Pace;
        rig.MoveTo(moveVec);
    }

    void OnEvent(object[] args) => isFinish = true;

    /// <summary>
    /// The second tap raises the skip event, and later taps do nothing as the count has passed 2.
    /// It does not set isFinish itself.
    /// </summary>
    void OnTap()
    {
        if (++clickTime == 2)
            EvtDispatcher.Trigger(Events.OnClickTutorialSkip);
    }
}
