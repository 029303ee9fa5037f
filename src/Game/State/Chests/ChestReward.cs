namespace Korvallo.State;

/// <summary>What one chest held.</summary>
/// <param name="RewardManager">A stand-in for each manager drawn, whose unused cards are the cards won.</param>
/// <param name="RewardIndex">The kind of chest, as its looks and tables count them.</param>
public sealed record ChestReward(List<ManagerModel> RewardManager, BigInteger Money, int Star, int RewardIndex);
