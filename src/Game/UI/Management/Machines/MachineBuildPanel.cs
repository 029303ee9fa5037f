namespace Korvallo.UI;

// PENDING
public class MachineBuildPanel : UIObject
{
    public static void AddMachineBuildPanel(MachineModel model) { }

    public static void AddMachineBuildPanel(WharfModel model) { }
}
