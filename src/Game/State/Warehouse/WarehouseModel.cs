namespace Korvallo.State;

// PENDING
public class WarehouseModel;
