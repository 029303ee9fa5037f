namespace Korvallo.State;

// PENDING
public sealed partial class PlayerModel
{
    public ManagerModel? GetManagerById(int id) => null;

    public List<ManagerModel> GetManagersByType(eManagerType type) => [];

    public WharfModel? GetWharfByManager(ManagerModel manager) => null;

    public float GetMarketCashByManager(int roomIndex) => 0;
}
