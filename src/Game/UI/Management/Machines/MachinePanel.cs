namespace Korvallo.UI;

// PENDING
public class MachinePanel : UIObject
{
    public static void AddMachine(MachineModel model) { }
}
