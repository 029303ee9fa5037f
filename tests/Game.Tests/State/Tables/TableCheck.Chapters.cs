/*
 * Checks the chapter table for values that the game's progress depends on: prices, star thresholds
 * and the prizes that stars give. CheckChapters covers the plain columns and CheckStarRewards the
 * prizes. The helpers below work out what a player with a given chapter and number of stars has
 * won, and from that which wharves are open, which machines can be built and which managers have a
 * post. They count stars in table order across chapters, so they need the chapters to be listed in
 * order.
 */
namespace Korvallo.Game.Tests;

// A chapter is known here by its index from 0, which is its id plus one.
partial class TableCheck
{
    const int TutorialLevel = 10;

    /// <summary>
    /// The machines within reach in each chapter, by chapter index. The first chapter lacks machine
    /// 3, so a card for its manager would be refused there.
    /// </summary>
    static readonly int[][] PlayableMachines =
    [
        [1, 2, 4, 5],
        [.. Count(1, 9)],
        [.. Count(1, 18)],
    ];
    /// <summary>
    /// The wharves that each chapter's stars must open, in this order. Wharves 1 and 4 are missing
    /// because IsWharfOpen counts them as open without a prize.
    /// </summary>
    static readonly int[][] WharvesWon =
    [
        [2],
        [3],
        [5, 6],
    ];
    static readonly int[][] StarsThatStartTutorials =
    [
        [1, 5],
        [1, 3],
        [],
    ];

    void CheckChapters()
    {
        // With three chapters the ids run from -1 to 1, and this is the numbering that the index
        // of id plus one relies on.
        var chapters = Of(tables.m_ChapterData)
            .Numbered("Id", row => row.Id, -1, Chapters - 2)
            .Each("Order is Id", row => row.Order == row.Id)
            .Each("ChapterType is Normal", row => row.ChapterType == eChapterType.Normal)
            .Each(
                "UnlockCost is \"1:money,3:stars\"",
                row =>
                    row.UnlockCost.Split(':', ',') is ["1", var money, "3", var stars]
                    && Money(money) >= 0
                    && Number(stars) >= 0
            )
            .Each("UnlockReward shows InitCoin", row => row.UnlockReward == $"1:{row.InitCoin}")
            .Each(
                "UnlockedMachineId keeps to the map's icons",
                row => row.UnlockedMachineId.All(id => id >= 1 && id <= ImgNameConst.MachineCircleIcon.Length)
            )
            .Each("ChestId is -1", row => row.ChestId == -1)
            .Each(
                "NeedStarExperience has 5 positive amounts",
                row => Thresholds(row) is { Length: Stars } amounts && amounts.Min() > 0
            );

        chapters
            .Where(row => row.Id == -1)
            .Each("the first chapter is free", row => row.UnlockCost == "1:0,3:0")
            .Each("InitCoin pays for all that the tutorial buys", row => Money(row.InitCoin) >= TutorialBill());
        // The cost ends in the number of stars, so the piece after the last colon is that number:
        // "1:1000,3:1" gives 1.
        chapters
            .Where(row => row.Id == 0)
            .Each("it costs a few dozen stars at most", row => Number(row.UnlockCost.Split(':')[^1]) <= 48);
    }

    void CheckStarRewards()
    {
        // The first rule makes sure of five groups, and the later ones index them by star less
        // one.
        var chapters = Of(tables.m_ChapterData)
            .Each("StarRewards has 5 groups of props with 32-bit amounts", row => Rewards(row).Length == Stars)
            .Each(
                "no chest at a star that starts a tutorial",
                row =>
                    !StarsThatStartTutorials[row.Id + 1].Any(star => Rewards(row)[star - 1].Any(prize => prize.IsChest))
            )
            .Each(
                "its stars open the wharves of its scene, in order",
                row => WharvesIn(Rewards(row).SelectMany(group => group)).SequenceEqual(WharvesWon[row.Id + 1])
            )
            .Each(
                "cards are for posts that are in the scene by then",
                row =>
                    Count(1, Stars)
                        .All(star =>
                            Rewards(row)[star - 1]
                                .All(prize =>
                                    prize.Id != ePropId.ManagerSoul || HasPost(Manager(prize.Subject), row.Id + 1, star)
                                )
                        )
            );

        chapters
            .Where(row => row.Id == -1)
            .Each(
                "the first star gives no card, which would let the shop's tutorial be skipped",
                row => Rewards(row)[0].All(prize => prize.Id != ePropId.ManagerSoul)
            );
    }

    /// <summary>
    /// The price of machine 1 plus its upgrades from level 1 to 10, nine steps that grow by a
    /// constant factor. With a price of 1000, a base of 10 and a factor of 2 that is 1000 + 10 * (2
    /// + 4 + ... + 512) = 11220. Rounding up keeps the bill from falling short by a fraction.
    /// </summary>
    BigInteger TutorialBill()
    {
        var machine = Machine(1);
        var levels = Count(1, TutorialLevel - 1).Sum(level => Math.Pow(machine.IncomeCostValue, level));
        return Money(machine.UnlockCost) + (BigInteger)Math.Ceiling((double)Money(machine.IncomeCost) * levels);
    }

    static int[] Thresholds(ChapterData chapter) => Array.ConvertAll(chapter.NeedStarExperience.Split(','), Number);

    /// <summary>
    /// Commas separate the stars and ampersands the prizes of one star, so the first index is the
    /// star less one.
    /// </summary>
    static Prize[][] Rewards(ChapterData chapter) =>
        Array.ConvertAll(chapter.StarRewards.Split(','), group => Prizes(group, '&'));

    /// <summary>
    /// A wharf is won as a Conveyor prize whose subject is the wharf's number. The order of the
    /// prizes is kept, which the check of the opening order needs.
    /// </summary>
    static IEnumerable<int> WharvesIn(IEnumerable<Prize> prizes) =>
        prizes.Where(prize => prize.Id == ePropId.Conveyor).Select(prize => prize.Subject);

    /// <summary>All that the stars have given to a player who has this many in this chapter.</summary>
    IEnumerable<Prize> WonBy(int chapter, int stars) =>
        tables.m_ChapterData.SelectMany(Rewards).Take(chapter * Stars + stars).SelectMany(group => group);

    /// <summary>
    /// The position counts groups through all chapters, five to a chapter, and the remainder turns
    /// it back into a star: position 7 is star 3 of the second chapter. It throws if no star gives
    /// the wharf.
    /// </summary>
    int StarThatOpens(int wharf) =>
        1
        + tables.m_ChapterData.SelectMany(Rewards).Index().First(group => WharvesIn(group.Item).Contains(wharf)).Index
            % Stars;

    /// <summary>
    /// Wharf 1 is open from the start and wharf 4 throughout the third chapter. Others must have
    /// been won, in this chapter or an earlier one.
    /// </summary>
    bool IsWharfOpen(int wharf, int chapter, int stars) =>
        (wharf, chapter) is (1, _) or (4, 2) || WharvesIn(WonBy(chapter, stars)).Contains(wharf);

    /// <summary>
    /// A machine must be in reach, have the wharf of its type open, and follow a machine that can
    /// itself be built, with -1 for none. Asking for a lower id at each step ends the recursion
    /// even if the table has a loop.
    /// </summary>
    bool CanBuild(int id, int chapter, int stars) =>
        PlayableMachines[chapter].Contains(id)
        && IsWharfOpen(Machine(id).Type, chapter, stars)
        && Machine(id).UnlockMachineCondition is var before
        && (before == -1 || before < id && CanBuild(before, chapter, stars));

    // The second chapter's first star starts the market, and its third the restaurant.
    static bool HasMarket(int chapter, int stars) => (chapter, stars) is (1, >= 1) or (2, _);

    static bool HasRestaurant(int chapter, int stars) => (chapter, stars) is (1, >= 3) or (2, _);

    /// <summary>
    /// A machine's manager has an id one below the machine's, while for ships and sales the
    /// position is the wharf. Market posts open with the chapters, so position 2 has to wait for
    /// the third one. Other kinds count as having a post at any time.
    /// </summary>
    bool HasPost(ManagerData manager, int chapter, int stars) =>
        manager.ManagerType switch
        {
            eManagerType.Machiem => CanBuild(manager.Id + 1, chapter, stars),
            eManagerType.Ship or eManagerType.Selling => IsWharfOpen(manager.PositionId, chapter, stars),
            eManagerType.MarketCarry or eManagerType.MarketSelling => HasMarket(chapter, stars)
                && manager.PositionId <= chapter,
            eManagerType.RestaurantChef or eManagerType.RestaurantWaiter => HasRestaurant(chapter, stars),
            _ => true,
        };
}
