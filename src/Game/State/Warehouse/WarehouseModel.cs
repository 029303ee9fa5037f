namespace Korvallo.State;

// PENDING
public class WarehouseModel
{
    public WarehouseModel(WareHouseInfo info) { }
}
