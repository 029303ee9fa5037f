namespace Korvallo.UI;

// PENDING
public class MainPanel : UIObject
{
    public bool isShowVIP;
    public bool isShowHelicopter;
    public bool isShowAccel;
    public bool isShowDouble;
}
