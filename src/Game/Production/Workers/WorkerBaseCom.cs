namespace Korvallo.Production;

// PENDING
public class WorkerBaseCom : Component
{
    public ProcessingMachineCom? WorkedMachine;

    public void ChangeCurrentCharacter(string name) { }
}
