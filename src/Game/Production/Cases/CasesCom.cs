namespace Korvallo.Production;

// PENDING
public class CasesCom : Component
{
    [Authored]
    public SeafoodType seafoodType;

    [Authored]
    public ProcessType processType;

    [Authored]
    public bool isCovered;

    public void AddMachineSpeedEvolEvents() { }

    public void ShrimpChange() { }

    public void ToReset() { }
}
