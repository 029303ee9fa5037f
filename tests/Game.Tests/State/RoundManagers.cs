using static Korvallo.State.eManagerType;
using static Korvallo.State.SkillType;

namespace Korvallo.Game.Tests;

/// <summary>
/// A manager for every post. A level takes 2, 3 and then 5 cards, and 10, 20 and then 30 stars. A skill is worth its
/// own number and half the level, so that no two can be mistaken for each other.
/// </summary>
static class RoundManagers
{
    static readonly (eManagerType Type, int[] Posts, SkillType[] Skills)[] Staff =
    [
        (Machiem, [.. Enumerable.Range(0, 18).Select(n => 10001 + n / 3 * 100 + n % 3)], [Outputplus]),
        (Ship, [1, 2, 3, 4, 5, 6], [ShipSpeed, ShipFishExtraNum]),
        (Carry, [1], [CarryNum]),
        (Carry, [2], [CarrySpeedPlus, CarryPorterNum]),
        (Trans, [1], [TransSpeedPlus]),
        (Selling, [1, 2, 3, 4, 5, 6], [SellPlus]),
        (Click, [1], [ClickNum]),
        (OrderCash, [1], [OrderRewardPlus]),
        (OrderStar, [1], [OrderStarPlus]),
        (OrderCd, [1], [OrderCDReduce]),
        (MarketCarry, [1], [MarketCarrySpeed, MarketCarryCapacity, MarketWorkerCapacity]),
        (MarketSelling, [1, 2], [MarketSellPlus, MarketSellTime]),
        (RestaurantChef, [1, 2, 3, 4], [RestaurantPrice, RestaurantCapacity]),
        (RestaurantWaiter, [1], [RestaurantTip, RestaurantAuto]),
    ];

    /// <summary>Each has the name of the shipped manager at that post, whose skin the figures in the scene know.</summary>
    public static IEnumerable<ManagerData> Managers(List<ManagerData> shipped) =>
        Staff
            .SelectMany(kind => kind.Posts.Select(post => (kind.Type, Post: post, kind.Skills)))
            .Select(
                (manager, id) =>
                    new ManagerData
                    {
                        Id = id,
                        ManagerId = id,
                        Name = shipped
                            .FindAll(row => row.ManagerType == manager.Type)
                            .MinBy(row => Math.Abs(row.PositionId - manager.Post))!
                            .Name,
                        Star = manager.Type == Ship ? 1 : 0,
                        ManagerType = manager.Type,
                        PositionId = manager.Post,
                        Skill = [.. manager.Skills.Select(skill => $"{(int)skill}_2")],
                        AdvancedProperties = ["-1"],
                        UpgradeCard = [2, 3, 5],
                        UpgradeRes = [10, 20, 30],
                    }
            );

    /// <summary>Without its manager a skill is worth 1. Those of orders count in hundreds.</summary>
    public static IEnumerable<SkillData> Skills =>
        from type in Enum.GetValues<SkillType>()
        let unit = type is OrderRewardPlus or OrderStarPlus ? 100 : 1
        select new SkillData
        {
            Id = (int)type,
            Type = type,
            BaseParam = unit,
            Params = [.. Enumerable.Range(0, 11).Select(level => ((int)type + level / 2f) * unit)],
        };

    public static ManagerModel At(eManagerType type, int place = 0) => DataStatic.player.GetManagersByType(type)[place];

    public static ManagerModel Hire(eManagerType type, int place = 0, int level = 1)
    {
        var manager = At(type, place);
        manager.SetUsedCardNum(1);
        manager.SetLv(level);
        return manager;
    }
}
