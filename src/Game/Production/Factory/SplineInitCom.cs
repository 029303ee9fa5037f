namespace Korvallo.Production;

// PENDING
public class SplineInitCom : Component
{
    public static void ZoomCameraToMachine() { }

    public void Init() { }

    public static SplineInitCom inst;

    public ProcessingMachineCom? GetMachineComById(int id) => null;

    public static Vector3 GetMachinePos(ref int id, bool isAdd, bool isForceMove) => default;

    public static Vector3 GetRestaurantBenchPos(ref int id, bool isAdd) => default;

    public static void AddMchineVector(int id, Vector3 machine, bool isUnlock) { }
}
