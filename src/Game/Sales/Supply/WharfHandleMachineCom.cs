namespace Korvallo.Sales;

// PENDING
public class WharfHandleMachineCom : Component
{
    public void Init(WharfModel model) { }
}
