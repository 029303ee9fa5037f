namespace Korvallo.Shop;

// PENDING
public class ResourceNotEnoughPanel : UIObject
{
    public ManagerModel? Manager { get; set; }
}
