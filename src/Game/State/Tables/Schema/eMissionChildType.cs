/*
 * Names the subject of a mission, to be paired with an eMissionType: a larger boat's hold is
 * reported as UpGrade with Wharf.
 */
namespace Korvallo.State;

/// <summary>What a mission is about.</summary>
public enum eMissionChildType
{
    None,
    Machine,
    Wharf,
    Manager,
    Order,
    Prop,
    Map,
    GemCombine,
    ClaimGemReward,
    Room,
    MarketUpgrade,
    MarketComplete,
    ClaimMarketReward,
    RestaurantComplete,
    RestaurantUpgrade,
    ClaimRestaurantReward,
}
