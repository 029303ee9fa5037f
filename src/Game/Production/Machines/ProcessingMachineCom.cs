namespace Korvallo.Production;

// PENDING
public class ProcessingMachineCom : Component
{
    public MainConveyorBeltCom? _mainConveyorBeltCom;
}
