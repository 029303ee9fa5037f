namespace Korvallo.Shop;

/// <summary>The four looks of a chest, which its <see cref="ChestReward.RewardIndex"/> names.</summary>
public static class ChestLooks
{
    public const int Count = 4;
    public const int Epic = 2;

    /// <summary>The click-power chest has no chest to show.</summary>
    public const int None = -1;
}

public sealed partial class ChestOpenPanel
{
    const int GuideManagerId = 0;
    const int GuideMoney = 500;

    /// <summary>By look: the minutes of the factory's income that a chest holds.</summary>
    static readonly float[] CashValue = [0.3f, 0.6f, 1, 2];

    /// <summary>By look: the stars of a chest, before the chapter multiplies them.</summary>
    static readonly int[] StarValue = [1, 2, 4, 9];

    static readonly eManagerRarity[] Rarities = [eManagerRarity.rare, eManagerRarity.epic, eManagerRarity.legend];

    /// <summary>What a chest of that type holds for this player now. Nothing is credited.</summary>
    public static ChestReward Roll(ChestType type)
    {
        var cards = GetCardManagers(GetManagersByRarity(type));
        if (type == ChestType.ClickProcessingPanel_CLICK)
            return new(cards, 0, 0, ChestLooks.None);

        var look = type.Look;
        var chapter = Player.GetCurrentChapterUseIndex() + 1;
        var money =
            type == ChestType.ShopPanel_GUIDE
                ? GuideMoney
                : NumberUtils.Mutifloat(Player.GetAllMachineIncomePerMin(), CashValue[look]);
        return new(cards, money, 2 * StarValue[look] * chapter * chapter, look);
    }

    /// <summary>
    /// One manager's id for each card. A rarity is drawn by the chest's odds among those of which the player has a
    /// manager who can still use cards, and then one of those managers.
    /// </summary>
    public static List<int> GetManagersByRarity(ChestType type)
    {
        if (type == ChestType.ShopPanel_GUIDE)
            return [GuideManagerId];
        if (type == ChestType.ClickProcessingPanel_CLICK)
            return Player.GetManagersByType(eManagerType.Click) is [var clicker, ..] ? [clicker.GetId()] : [];

        var (odds, weights, pools) = (
            type.Odds,
            new Dictionary<eManagerRarity, int>(),
            new Dictionary<eManagerRarity, List<ManagerModel>>()
        );
        foreach (var rarity in Rarities)
        {
            if (!Player.DrawnCardsByRarity(rarity, out var pool))
                continue;
            weights[rarity] = odds[(int)rarity];
            pools[rarity] = pool;
        }

        // A crew that has every card it can use gets the cash and the stars alone.
        List<int> ids = [];
        if (weights.Count == 0)
            return ids;

        for (var card = 0; card < type.CardCount; card++)
        {
            if (weights.GetRandomElement(out var rarity) && pools[rarity].GetRandomElement() is { } manager)
                ids.Add(manager.GetId());
        }
        return ids;
    }

    /// <summary>
    /// That many cards in groups of one to three, each group for a manager drawn from the ids; no more groups than the
    /// table has managers, so the last takes what is left.
    /// </summary>
    public static List<ManagerModel> GetRandomManagers(List<int> ids, int maxNum)
    {
        List<int> drawn = [];
        if (ids.Count == 0)
            return [];

        var (left, groups) = (maxNum, DicStatic.GetAllManagers().Count);
        while (left > 0)
        {
            var size = --groups <= 0 ? left : Math.Min(left, Dice.Range(1, 4));
            drawn.AddRange(Enumerable.Repeat(ids.GetRandomElement(), size));
            left -= size;
        }
        return GetCardManagers(drawn);
    }

    /// <summary>One stand-in for each manager drawn, holding as many cards as were drawn of it; the rarest first.</summary>
    public static List<ManagerModel> GetCardManagers(List<int> ids) =>
        [
            .. ids.CountBy(id => id)
                .Select(drawn => new ManagerModel(ManagerInfo.GetNewManagerInfo(drawn.Key, drawn.Value)))
                .OrderByDescending(card => card.GetStar()),
        ];
}
