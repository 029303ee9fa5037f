namespace Korvallo.State;

// PENDING
public class ChapterModel(ChapterInfo info)
{
    public List<RoomModel> roomModels = [];

    public WarehouseModel warehouseModel;

    public MarketModel marketModel = new(info.marketInfo, MarketUpgrade.Profit);

    public RestaurantModel restaurantModel;

    public ChapterInfo GetChapterInfo() => info;

    public void UpdateInfo(ChapterInfo record) { }

    public int GetId() => info.id;

    public int GetChapterOrder() => info.id;

    public eChapterType GetChapterType() => eChapterType.Normal;

    public bool IsUnlocked() => info.isUnlocked;

    public void SetUnlock(bool unlocked) => info.isUnlocked = unlocked;

    public string GetSceneName() => DicStatic.GetChapterDataById(info.id).SceneName;

    public string GetSceneInfo() => "";

    public float GetIncomePlus() => 0;

    public int GetMinAutoLv() => 0;

    public CostRes GetUnlockCost() => new();

    public BigInteger GetMoney() => info.GetMoney();

    public void SetMoney(BigInteger m, bool needTween) => info.SetMoney(m);

    public List<MissionInfo> GetCurrentMissions() => info.missions;

    public List<OrderInfo> GetCurrentOrders() => info.currentOrders;

    public void SetCurrentOrders(List<OrderInfo> orders) { }

    public void SetBeltEnerge(int wharfId, float value) { }

    public void ResetFixedBoxNum() { }

    public List<MachineModel> GetAllMachine() => [];

    public List<MachineModel> GetMachineModelsByType(eMachineType type) => [];

    public MachineModel? GetMachineModelById(int id) => null;

    public WharfModel? GetWharfModelById(int id) => null;

    public MarketModel? GetProfitMarketModel(int chapterId) => null;

    public MarketModel? GetMarketModelByType(MarketUpgrade type) => null;
}
