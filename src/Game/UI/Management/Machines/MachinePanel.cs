namespace Korvallo.UI;

// PENDING
public class MachinePanel : UIObject;
