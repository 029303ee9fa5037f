namespace Korvallo.UI;

// PENDING
public class SettingsPanel : UIObject;
