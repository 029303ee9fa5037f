namespace Korvallo.UI;

// PENDING
public class MachinePanel : UIObject
{
    public static void AddMachine(UpgradeItemHandler model, List<OperationType>? shake = null) { }

    public void ShakeManagerNode() { }
}
