namespace Korvallo.Production;

// PENDING
public class ManagersCtrlCom : Component
{
    public void Init() { }
}
