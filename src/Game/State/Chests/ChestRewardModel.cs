namespace Korvallo.State;

public enum eChestRewardType
{
    cash,
    star,
    manager,
}

/// <summary>A row in the summary of opened chests. Only the member that goes with its type is filled.</summary>
public sealed record ChestRewardModel(eChestRewardType _type, BigInteger Money, int Star, ManagerModel? RewardManager);
