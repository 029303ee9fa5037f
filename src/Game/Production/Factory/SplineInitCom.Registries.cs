namespace Korvallo.Production;

// Where the camera goes for each machine, house, counter, bench and boat. The first entry for an id holds. A look-up
// of an id that has none steps to a neighbour, round the ends, and leaves the id at which it arrived.
public sealed partial class SplineInitCom
{
    const float BestMachineFocusTime = 0.05f;
    const float BestMachineZoom = 0.3f;
    const float BestMachineZoomTime = 3;

    /// <summary>From a thing to the point that the camera looks at to show it above a screen. It also stands for no point.</summary>
    public static readonly Vector3 FocusOffset = new(5, 0, 5);

    /// <summary>The machines that are still locked.</summary>
    static readonly HashSet<int> MachinePosLimitList = [];
    static readonly Dictionary<int, Vector3> MachinePosList = [];
    static readonly Dictionary<int, Vector3> MarketRoomPosList = [];
    static readonly Dictionary<int, Vector3> MarketSellPosList = [];
    static readonly Dictionary<int, Vector3> RestaurantBenchPosList = [];
    static readonly Dictionary<int, Node> ShipObjectList = [];

    /// <summary>The zoom onto the best machine has been shown in this run, or is not wanted.</summary>
    public static bool ZoomShowed;

    public static void AddMchineVector(int id, Vector3 machine, bool isUnlock)
    {
        if (isUnlock)
            MachinePosLimitList.Remove(id);
        else
            MachinePosLimitList.Add(id);
        MachinePosList.TryAdd(id, machine);
    }

    public static void AddMarketRoomVector(int id, Vector3 point) => MarketRoomPosList.TryAdd(id, point);

    public static void AddMarketSellVector(int id, Vector3 point) => MarketSellPosList.TryAdd(id, point);

    public static void AddRestaurantBenchVector(int id, Vector3 point) => RestaurantBenchPosList.TryAdd(id, point);

    public static void AddShipObject(int id, Node ship) => ShipObjectList.TryAdd(id, ship);

    /// <summary>Steps over locked machines. Forced, it takes those as well, and only wraps round the ends.</summary>
    public static Vector3 GetMachinePos(ref int id, bool isAdd, bool isForceMove)
    {
        if (isForceMove)
            return StepOnce(MachinePosList, ref id, step: 0, FocusOffset);

        var unlocked = MachinePosList.Where(entry => !MachinePosLimitList.Contains(entry.Key)).ToDictionary();
        return StepOn(unlocked, ref id, StepOf(isAdd));
    }

    public static Vector3 GetMarketRoomPos(ref int id, bool isAdd) => StepOn(MarketRoomPosList, ref id, StepOf(isAdd));

    public static Vector3 GetMarketSellPos(ref int id, bool isAdd) =>
        StepOnce(MarketSellPosList, ref id, StepOf(isAdd), FocusOffset);

    public static Vector3 GetRestaurantBenchPos(ref int id, bool isAdd) =>
        StepOnce(RestaurantBenchPosList, ref id, StepOf(isAdd), FocusOffset);

    public static Node? GetShipObject(ref int id, bool isAdd) =>
        StepOnce<Node?>(ShipObjectList!, ref id, StepOf(isAdd), null);

    /// <summary>Once in a run, closes in on the machine that earns most.</summary>
    public static void ZoomCameraToMachine()
    {
        if (ZoomShowed)
            return;

        ZoomShowed = true;
        var best = DataStatic.player.GetAllUnlockMachine().MaxBy(machine => machine.GetCurrentIncomePerMin());
        if (best is null || !MachinePosList.TryGetValue(best.GetMachineId(), out var point))
            return;

        CameraMovementController.inst.FocusOnWorldPointAnimated(point - FocusOffset, BestMachineFocusTime);
        CameraMovementController.inst.cameraZoom.SetZoomAnimated(BestMachineZoom, BestMachineZoomTime);
    }

    static void ClearRegistries()
    {
        MachinePosLimitList.Clear();
        MachinePosList.Clear();
        MarketRoomPosList.Clear();
        MarketSellPosList.Clear();
        RestaurantBenchPosList.Clear();
        ShipObjectList.Clear();
    }

    static int StepOf(bool isAdd) => isAdd ? 1 : -1;

    static T StepOnce<T>(Dictionary<int, T> registry, ref int id, int step, T otherwise)
    {
        if (registry.Count > 0 && !registry.ContainsKey(id))
        {
            var (first, last, next) = (registry.Keys.Min(), registry.Keys.Max(), id + step);
            id =
                next < first ? last
                : next > last ? first
                : next;
        }
        return registry.GetValueOrDefault(id, otherwise);
    }

    static Vector3 StepOn(Dictionary<int, Vector3> registry, ref int id, int step)
    {
        while (registry.Count > 0 && !registry.ContainsKey(id))
            StepOnce(registry, ref id, step, FocusOffset);
        return registry.GetValueOrDefault(id, FocusOffset);
    }
}
