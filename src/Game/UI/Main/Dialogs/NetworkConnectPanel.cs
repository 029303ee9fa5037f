namespace Korvallo.UI;

// PENDING
public class NetworkConnectPanel : UIObject;
