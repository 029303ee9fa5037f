namespace Korvallo.State;

// PENDING
public class DiamondCollectionModel
{
    public DiamondCollectionModel(DiamondCollectionInfo info) { }

    public void AddDiamondCost(int costDiamond) { }

    public void LevelCheck(int lv) { }

    public void AddMachineReward(int rewardDiamond) { }
}
