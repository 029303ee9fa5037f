namespace Korvallo.Production;

// PENDING
public class WharfCom : Component
{
    public WharfModel WharfModel;

    public int WharfId => WharfModel.GetWharfId() - 1;
}
