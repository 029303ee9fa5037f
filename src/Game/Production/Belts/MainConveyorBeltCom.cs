namespace Korvallo.Production;

// PENDING
public class MainConveyorBeltCom : Component
{
    public float CasesGapTime;
}
