/*
 * Collects recycled fish of one type in an open box and sends the box on when it holds enough.
 * OnSeafoodRecycle counts the fish and calls AddFullBox, which shifts the row: a fresh box comes
 * in, the waiting one becomes the open one, and the full one goes to Tape and from there to
 * outPutBox, where a carrier picks it up. Init must run first, as it finds the model's parts and
 * sets out the first two boxes. canAddNewBox is false while a shift runs.
 */
namespace Korvallo.Sales;

/// <summary>A wharf's station that packs the fish which no machine took into boxes for the restaurant.</summary>
public sealed class WharfHandleMachineCom : Component
{
    public const string boxName = "RestaurantPreInBox";
    public const float BoxScale = 1.25f;
    public const float tapeWorkPosY = 1.874f;

    const float BeltSpeed = 0.3f;
    const float ShiftSeconds = 0.4f;
    const float TapingSeconds = 0.5f;

    /// <summary>The places of the next box, of the one being filled and of the one being closed.</summary>
    public static readonly Vector3[] posList =
    [
        new(4.7f, -0.104f, -0.28f),
        new(1.8f, 0.466f, -0.28f),
        new(-0.3f, 0.466f, -0.28f),
    ];

    public static readonly Vector3 OutputSpot = new(-4.82f, 0.408f, 1);

    static readonly Vector3 hireVec = new(7, -1.1f, -0.28f);
    static readonly Vector3 endVec = new(-2, 0.466f, -0.28f);
    static readonly Vector3 OnRamp = new(0, 0, -18);

    /// <summary>The closed boxes that wait for a carrier, oldest first.</summary>
    public readonly List<Node> outPutBox = [];

    WharfModel wharfModel;
    SeafoodType type;
    Node childRoot;
    Node tapeTrans;
    float tapeOriginPosY;
    LumaroUvScrollDemo _beltMesh;
    GridLayoutGroup3DCom gridLayoutGroup;
    RestaurantPreInBoxCom preGetBox;
    RestaurantPreInBoxCom? curGetBox;
    bool canAddNewBox = true;

    public void Init(WharfModel model)
    {
        (wharfModel, type) = (model, model.GetGenerateSeafoodType());
        // The order matters: the output spot and the boxes are hung under childRoot, which
        // FindParts sets, and StartFilling passes on the grid made just before it. Events come
        // last, when there is a box to count into.
        FindParts();
        gridLayoutGroup = MakeOutputSpot();
        preGetBox = NewBox(posList[0], OnRamp);
        StartFilling(NewBox(posList[1], Vector3.Zero));
        AddEvents();
    }

    public void AddEvents() => EvtDispatcher.AddListener(Events.OnSeafoodRecycle, OnSeafoodRecycle);

    public void RemoveEvents() => EvtDispatcher.RemoveListener(Events.OnSeafoodRecycle, OnSeafoodRecycle);

    /// <summary>A box leaves when it holds more than this: the more the boat lands beyond what the machines take, the fuller.</summary>
    public int GetNeedCount()
    {
        // With a need of 0 the first salmon already closes the box, so the tutorial does not wait
        // for more.
        if (type == SeafoodType.Salmon && !DataStatic.tutorial.HasFinishResantTutorial())
            return 0;

        var taken = DataStatic
            .player.GetMachinesByType(type.ToMachineType())
            .Where(machine => machine.IsUnlocked())
            .Sum(machine => machine.GetNeedFishCount());
        // If the boat lands 12 and the unlocked machines take 7, the surplus is 5 and the need 6,
        // so the box leaves with its seventh fish. A negative surplus falls into the first case
        // and gives 1.
        return (wharfModel.GetCurrentShipAmountLv() - taken) switch
        {
            <= 1 => 1,
            <= 3 => 3,
            <= 6 => 6,
            <= 10 => 10,
            _ => 20,
        };
    }

    /// <summary>Moves every box up one place. The full one still takes fish until it is shut.</summary>
    public void AddFullBox()
    {
        // This does not look at canAddNewBox, so a caller has to check that no shift is running,
        // as OnSeafoodRecycle does.
        if (curGetBox is not { } full)
            return;

        (canAddNewBox, _beltMesh.Pause) = (false, false);
        // It starts beyond the first place and slides in, tilted like the box that waits there.
        // That one levels out on its way to the filling place.
        var fresh = NewBox(hireVec, OnRamp);
        fresh.Node.TweenLocalPosition(posList[0], ShiftSeconds);
        preGetBox.Node.TweenLocalPosition(posList[1], ShiftSeconds);
        preGetBox.Node.TweenLocalRotation(Vector3.Zero, ShiftSeconds);
        tapeTrans.TweenLocalY(tapeWorkPosY, ShiftSeconds);
        full.Close(ShiftSeconds);
        full.Node.TweenLocalPosition(posList[2], ShiftSeconds)
            .Then(() =>
            {
                Tape(full);
                // preGetBox has to be used here before the next line replaces it with the fresh
                // box.
                StartFilling(preGetBox);
                (preGetBox, canAddNewBox, _beltMesh.Pause) = (fresh, true, true);
            });
    }

    /// <summary>
    /// The dispatcher would otherwise go on calling a destroyed station.
    /// </summary>
    protected override void OnDestroy() => RemoveEvents();

    void OnSeafoodRecycle(object[] args)
    {
        if ((SeafoodType)args[0] != type || curGetBox is null)
            return;

        curGetBox.AddCount();
        // Fish that come during a shift still count, into the box that is leaving, but cannot
        // start a second shift.
        if (canAddNewBox && GetNeedCount() < curGetBox.count)
            AddFullBox();
    }

    void Tape(RestaurantPreInBoxCom box)
    {
        // Runs while the next box is already being filled. The tape goes up and the box is passed
        // on with outPutBox only when it has reached the end.
        box.Stretch(TapingSeconds);
        box.Node.TweenLocalPosition(endVec, TapingSeconds)
            .Then(() =>
            {
                tapeTrans.TweenLocalY(tapeOriginPosY, ShiftSeconds);
                box.CreatBox(outPutBox);
            });
    }

    void StartFilling(RestaurantPreInBoxCom box) => (curGetBox = box).Set(type, gridLayoutGroup);

    RestaurantPreInBoxCom NewBox(Vector3 place, Vector3 tilt)
    {
        var box = PoolManager.inst.SpawnTemplate(boxName);
        // The parent is set first, because place, tilt and scale are local to it.
        box.SetParent(childRoot);
        (box.LocalPosition, box.LocalEulerAngles, box.LocalScale) = (place, tilt, new(BoxScale));
        return box.Require<RestaurantPreInBoxCom>();
    }

    void FindParts()
    {
        // The parts are found by node name, so renaming them in the model breaks the station.
        childRoot = Node.Subtree().FirstStartingWith("polySurface27102")!;
        tapeTrans = Node.Subtree().FirstStartingWith("pCube5735")!;
        // Taken before any shift lowers the tape, since Tape raises it back to this height.
        tapeOriginPosY = tapeTrans.LocalPosition.Y;
        _beltMesh = Node.Subtree().First(part => part.Name.Contains("polySurface40720")).Add<LumaroUvScrollDemo>();
        _beltMesh.moveType = LumaroUvScrollDemo.MoveType.TopToBottom;
        (_beltMesh.speed, _beltMesh.Pause) = (BeltSpeed, true);
    }

    GridLayoutGroup3DCom MakeOutputSpot()
    {
        var spot = childRoot.AddChild("WharfHandleGroup");
        (spot.LocalPosition, spot.LocalScale) = (OutputSpot, new(BoxScale));
        return spot.Add(
            new GridLayoutGroup3DCom
            {
                NeedRotate = true,
                IsWorldSpace = false,
                Size = new(1, 1, 2),
                Gap = new(0, 0.9f, -1.5f),
            }
        );
    }
}
