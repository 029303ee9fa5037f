/*
 * Turns the managers' skills into the numbers that ships, carriers, belts, sales and the
 * restaurant work with. Most getters name a post and a place in it; Manager finds the ManagerModel
 * through FindManager, and the getter returns its skill value, at times scaled or offset. Places
 * count from 0 among managers of one type, in the order of the managers list, so that order
 * matters. Ships are looked up by ship id instead and do without a manager.
 */
using static Korvallo.State.eManagerType;

namespace Korvallo.State;

// What each post gets from its manager. One who is not hired yet gives the skill's base value.
public sealed partial class PlayerModel
{
    /// <summary>
    /// Skill values divided by this are percentages, so 150 becomes 1.5.
    /// </summary>
    const float Percent = 100;
    public const float BaseBeltSpeed = 1.2f;
    const float BaseTip = 0.1f;
    const float TutorialTip = 2;

    /// <summary>
    /// Filled by the first call of GetSellConveyorIsAuto and then kept, which spares later calls
    /// the search and the sort.
    /// </summary>
    List<ManagerModel>? conveyorIsAutoMMS;

    /// <summary>
    /// A ship without a manager gets 1, and no extra fish from the getter below.
    /// </summary>
    public float GetShipSpeedByManager(int shipId) => GetManagersByShipId(shipId)?.GetShipSpeed() ?? 1;

    public int GetShipFishExtraNumByManager(int shipId) =>
        GetManagersByShipId(shipId)?.GetShipFishExtraNumCapacity() ?? 0;

    /// <summary>The cases that a warehouse worker carries.</summary>
    public int GetCarryNumByManager() => Manager(Carry).GetCarryNum() + 1;

    public float GetCarrySpeedByManager() => Manager(Carry, 1).GetCarrySpeed();

    public int GetCarryPorterNumByManager() => Manager(Carry, 1).GetCarryPorterNum();

    /// <summary>The speed of the belts.</summary>
    public float GetTransSpeedByManager() => Manager(Trans).GetTransSpeed() * BaseBeltSpeed;

    /// <summary>Multiplies the price of a seafood's cases.</summary>
    public float GetSellPlusByManager(int index) => Manager(Selling, index).GetSellPlus();

    public bool GetSellConveyorIsAuto(SeafoodType type)
    {
        if (conveyorIsAutoMMS is null)
        {
            conveyorIsAutoMMS = GetManagersByType(Selling);
            // The seafood's enum value serves as the index below, so the list has to stand in
            // order of position.
            conveyorIsAutoMMS.Sort(ManagerSortByPositionId);
        }
        return conveyorIsAutoMMS[(int)type].IsUnlocked();
    }

    /// <summary>How many taps one tap on a case counts for.</summary>
    public int GetClickSubNumByManager() => Manager(Click).GetClickNum() + 1;

    /// <summary>
    /// The division binds tighter than ??, so a value of 150 gives 1.5 and a missing manager gives
    /// 1. Unlike Manager, FindManager does not throw.
    /// </summary>
    public float GetOrderCashByManager() =>
        FindManager(OrderCash, 0)?.GetCurrentLvAdvanced(SkillType.OrderRewardPlus) / Percent ?? 1;

    /// <summary>
    /// Only whole hundreds count: 250 gives 2 and 99 gives 0.
    /// </summary>
    public int GetOrderStarByManager() =>
        (int)MathF.Floor(Manager(OrderStar).GetCurrentLvAdvanced(SkillType.OrderStarPlus) / Percent);

    /// <summary>The seconds taken off the wait between orders.</summary>
    public int GetOrderTimeByManager() => Manager(OrderCd).GetCurrentLvAdvancedProperties(SkillType.OrderCDReduce);

    public float GetMarketCarrySpeedByManager() =>
        Manager(MarketCarry).GetCurrentLvAdvanced(SkillType.MarketCarrySpeed);

    public int GetMarketCarryCapacityByManager() =>
        Manager(MarketCarry).GetCurrentLvAdvancedProperties(SkillType.MarketCarryCapacity);

    public int GetMarketWorkerCapacityByManager() =>
        Manager(MarketCarry).GetCurrentLvAdvancedProperties(SkillType.MarketWorkerCapacity);

    public float GetMarketCashByManager(int roomIndex) =>
        Manager(MarketSelling, roomIndex).GetCurrentLvAdvanced(SkillType.MarketSellPlus);

    public float GetMarketSellTimeByManager(int roomIndex) =>
        Manager(MarketSelling, roomIndex).GetCurrentLvAdvanced(SkillType.MarketSellTime);

    public float GetRestaurantPrice(int index) =>
        Manager(RestaurantChef, index).GetCurrentLvAdvanced(SkillType.RestaurantPrice);

    public int GetRestaurantCapacity(int index) =>
        Manager(RestaurantChef, index).GetCurrentLvAdvancedProperties(SkillType.RestaurantCapacity);

    public float GetRestaurantTip() =>
        Manager(RestaurantWaiter).GetCurrentLvAdvanced(SkillType.RestaurantTip) / Percent;

    /// <summary>The chance of a tip. The restaurant's tutorial needs one to point at, so its first is certain.</summary>
    public float GetCurrentRestaurantTips()
    {
        // A skill value of 25 gives 0.25 + 0.1 = 0.35.
        if (AppStatic.isTutorialTips || DataStatic.tutorial.HasFinishResantTutorial())
            return GetRestaurantTip() + BaseTip;

        // Merely asking uses up the certain tip, so call this only when a tip is really being
        // decided.
        AppStatic.isTutorialTips = true;
        return TutorialTip;
    }

    public bool GetRestaurantAuto() => Manager(RestaurantWaiter).IsSkillUnlock(SkillType.RestaurantAuto);

    /// <summary>
    /// A missing manager is an error in the table and throws, so the getters need no null checks.
    /// Code that can do without one calls FindManager.
    /// </summary>
    ManagerModel Manager(eManagerType type, int index = 0) =>
        FindManager(type, index) ?? throw new KeyNotFoundException($"The table has no {type} manager at place {index}");

    internal ManagerModel? FindManager(eManagerType type, int index)
    {
        foreach (var manager in managers)
        {
            // The index drops only when the type matches, because && skips the right side
            // otherwise. For place 1, the first match compares 1 and leaves 0, and the second
            // compares 0 and is returned.
            if (manager.GetManagerType() == type && index-- == 0)
                return manager;
        }
        return null;
    }
}
