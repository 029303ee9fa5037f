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

    public int GetClickTimes() => 0;

    public bool IsFloor;

    public int CasesCount;

    public void SetClickTimes(int times, bool isFloor) { }
}
