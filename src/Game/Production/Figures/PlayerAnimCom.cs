namespace Korvallo.Production;

// PENDING
public class PlayerAnimCom : Component
{
    public void SetTrigger(string name) { }
}
