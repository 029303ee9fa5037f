namespace Korvallo.UI;

// PENDING
public class MachineFullPanel : UIObject;
