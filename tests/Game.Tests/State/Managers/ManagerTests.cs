/*
 * Checks how managers are levelled, drawn, listed and read by the rest of the game. Tests set
 * cards, stars or unlocked posts on the shared Player, or add rows to the static tables, then call
 * the real method and compare the whole result. Hire and At come from RoundManagers and take a
 * type and a place, which counts from 0, while a manager's position id counts from 1. Stars, cards
 * and levels live on the same Player, so the order of calls inside a test matters.
 */
using static Korvallo.Game.Tests.RoundManagers;
using static Korvallo.State.eManagerType;

namespace Korvallo.Game.Tests;

public sealed class ManagerTests : PlayerTest
{
    /// <summary>
    /// Bundles level, spare cards, spent cards and stars, so that one comparison shows both what a
    /// level-up gave and what it took.
    /// </summary>
    static (int, int, int, int) Holdings(ManagerModel manager) =>
        (manager.GetLv(), manager.GetUnusedCardNum(), manager.GetusedCardNum(), Player.GetStar());

    /// <summary>
    /// Keeps the order of the given types, and within a type that of GetManagersByType, so expected
    /// lists are order-sensitive. Each entry is the type's name followed directly by the position
    /// id, as in Ship3.
    /// </summary>
    static string[] Drawable(params eManagerType[] types) =>
        [
            .. types
                .SelectMany(Player.GetManagersByType)
                .Where(Player.CanDrawnCards)
                .Select(manager => $"{manager.GetManagerType()}{manager.GetPositionId()}"),
        ];

    /// <summary>
    /// A single value is multiplied by the level: 0.5 at level 4 gives 2. With several, the level
    /// is the index, held at the last entry: level 1 gives 1.2 and level 7 gives 1.5. Level 0, or a
    /// product of 0, falls back to BaseParam, here 9.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, 0, 9)]
    [InlineData(new[] { 0.5f }, 4, 2)]
    [InlineData(new[] { 0f }, 4, 9)]
    [InlineData(new[] { 1, 1.2f, 1.5f }, 0, 9)]
    [InlineData(new[] { 1, 1.2f, 1.5f }, 1, 1.2f)]
    [InlineData(new[] { 1, 1.2f, 1.5f }, 7, 1.5f)]
    public void A_skill_has_a_value_for_each_level_or_one_that_the_level_multiplies(float[] values, int lv, float value)
    {
        DicStatic.m_SkillData.Add(
            new()
            {
                Id = 900,
                BaseParam = 9,
                Params = values,
            }
        );

        Assert.Equal(value, new SkillModel(900, 1, 0, 10).GetParam(lv));
    }

    /// <summary>
    /// The "900_3" entry names skill 900 and its unlock level 3. At manager level 4 the skill is
    /// past that level and shows 5, yet the lookups by type still answer 0 and false, so it has no
    /// effect on play.
    /// </summary>
    [Fact]
    public void An_advanced_skill_is_only_for_show_but_follows_the_level()
    {
        DicStatic.m_SkillData.Add(
            new()
            {
                Id = 900,
                Type = SkillType.Crit,
                Lv = 1,
                Params = [0.25f],
                Desc = "x{0}",
            }
        );
        DicStatic.m_managers.Add(
            new()
            {
                Id = 900,
                Skill = ["-1"],
                AdvancedProperties = ["900_3"],
            }
        );
        var manager = new ManagerModel(new() { id = 900, lv = 4 });
        var skill = Assert.Single(manager.GetAdvSkills());

        Assert.Equal((5, 3, "x1.5"), (skill.Lv, skill.UnlockLv, skill.GetDesc(6)));
        Assert.Equal((0, false), (manager.GetCurrentLvAdvanced(SkillType.Crit), manager.IsSkillUnlock(SkillType.Crit)));

        // The skill was fetched before this call and must show the new level afterwards, so a
        // change of level has to reach skills already handed out. The level stops at 10, which
        // counts as the maximum.
        manager.SetLv(10);
        Assert.Equal((10, true), (skill.Lv, skill.IsMaxLv));
    }

    /// <summary>
    /// The expected numbers all differ, so a getter that reads the wrong skill or the wrong manager
    /// can't pass by luck. The first assertion fixes what three getters return while nobody is
    /// hired.
    /// </summary>
    [Fact]
    public void Every_post_gets_the_right_skill_of_the_right_manager()
    {
        Assert.Equal(
            (1.2f, 2, 1),
            (Player.GetTransSpeedByManager(), Player.GetCarryNumByManager(), Player.GetOrderCashByManager())
        );

        foreach (
            var type in (eManagerType[])
                [Carry, Trans, Click, OrderCash, OrderStar, OrderCd, MarketCarry, RestaurantWaiter]
        )
            Hire(type);
        // These are hired at place 1, the number passed to the getters below that take a place.
        // Carry is in both loops, so its getters, which take none, are read with two carriers
        // hired.
        foreach (var type in (eManagerType[])[Ship, Carry, Selling, MarketSelling, RestaurantChef])
            Hire(type, place: 1, level: 3);

        // Whole numbers are widened to float to share one list, and the small tolerance absorbs
        // float error in values such as 0.235.
        Assert.All<(float Expected, float Actual)>(
            [
                (7.5f, Player.GetShipSpeedByManager(1)),
                (20, Player.GetShipFishExtraNumByManager(1)),
                (6, Player.GetCarryNumByManager()),
                (3.5f, Player.GetCarrySpeedByManager()),
                (19, Player.GetCarryPorterNumByManager()),
                (4.2f, Player.GetTransSpeedByManager()),
                (8.5f, Player.GetSellPlusByManager(1)),
                (9, Player.GetClickSubNumByManager()),
                (9.5f, Player.GetOrderCashByManager()),
                (10, Player.GetOrderStarByManager()),
                (11, Player.GetOrderTimeByManager()),
                (12.5f, Player.GetMarketCarrySpeedByManager()),
                (13, Player.GetMarketCarryCapacityByManager()),
                (14, Player.GetMarketWorkerCapacityByManager()),
                (16.5f, Player.GetMarketCashByManager(1)),
                (17.5f, Player.GetMarketSellTimeByManager(1)),
                (22.5f, Player.GetRestaurantPrice(1)),
                (23, Player.GetRestaurantCapacity(1)),
                (0.235f, Player.GetRestaurantTip()),
            ],
            post => Assert.Equal(post.Expected, post.Actual, 1e-5f)
        );
    }

    /// <summary>
    /// Reading the tip changes state: the first call returns 2 and the next 0.11. Another read
    /// placed before these two would use up the certain tip and break the test.
    /// </summary>
    [Fact]
    public void The_restaurants_first_tip_is_certain_and_its_waiter_learns_to_work_alone()
    {
        Assert.Equal(2, Player.GetCurrentRestaurantTips());
        Assert.Equal(0.11f, Player.GetCurrentRestaurantTips(), 1e-5f);

        Hire(RestaurantWaiter, level: 1);
        Assert.False(Player.GetRestaurantAuto());
        Hire(RestaurantWaiter, level: 2);
        Assert.True(Player.GetRestaurantAuto());
    }

    /// <summary>
    /// The first level costs 2 cards and 10 stars. Each row is one short of one of them, and the
    /// refused level-up must leave both untouched.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 9)]
    public void A_level_needs_both_its_cards_and_its_stars(int cards, int stars)
    {
        At(Trans).SetUnusedCardNum(cards);
        Player.SetStar(stars, false);

        Player.ManagerLevelUp(At(Trans).GetId());

        Assert.Equal((0, cards, 0, stars), Holdings(At(Trans)));
    }

    /// <summary>
    /// Level 1 takes 2 cards and 10 stars, leaving 3 and 21. Level 2 takes 3 cards and 20 stars,
    /// leaving 0 and 1. The unlock events belong to the first step alone.
    /// </summary>
    [Fact]
    public void The_first_level_hires_the_manager_and_later_ones_only_raise_it()
    {
        var manager = At(OrderCd);
        manager.SetUnusedCardNum(5);
        Player.SetStar(31, false);
        var heard = ListenInOrder(
            Events.OnUnlockManager,
            Events.OnRefreshMgrCard,
            Events.OnManagerLvChange,
            Events.ShowUnlockManger
        );

        Player.ManagerLevelUp(manager.GetId());
        Assert.Equal((1, 3, 2, 21), Holdings(manager));
        Assert.True(manager.IsAutoOrder());
        Assert.Equal(
            [Events.OnUnlockManager, Events.OnRefreshMgrCard, Events.OnManagerLvChange, Events.ShowUnlockManger],
            heard
        );

        Player.ManagerLevelUp(manager.GetId());
        // Level 2 is already held, so setting it again must raise no event. The slice from index 4
        // would otherwise hold two entries.
        manager.SetLv(2);
        Assert.Equal((2, 0, 5, 1), Holdings(manager));
        Assert.Equal([Events.OnManagerLvChange], heard[4..]);
    }

    /// <summary>
    /// The test never saves by itself, so the level-up must do it, and only after both changes. A
    /// save between them could charge the stars without giving the level.
    /// </summary>
    [Fact]
    public void The_save_that_holds_the_stars_as_spent_holds_the_level_too()
    {
        At(Trans).SetUnusedCardNum(2);
        Player.SetStar(10, false);

        Player.ManagerLevelUp(At(Trans).GetId());

        var saved = Mgr.saveMgr.Load<PlayerInfo>();
        Assert.Equal((0, 1), (saved.star, saved.managers[At(Trans).GetId()].lv));
    }

    [Fact]
    public void Cards_are_drawn_only_for_posts_that_the_player_has_reached()
    {
        Build(1, 5);
        Player.GetWharfById(3)!.SetUnlock(true);
        Assert.Equal(
            ["Machiem10001", "Machiem10102", "Ship1", "Ship3", "Selling1", "MarketSelling1", "Trans1"],
            Drawable(Machiem, Ship, Selling, Click, MarketCarry, MarketSelling, RestaurantChef, RestaurantWaiter, Trans)
        );

        // The new chapter opens other posts, so the same players' types give a different list
        // without any card being touched.
        MoveOn();
        Assert.Equal(
            ["Selling1", "Selling3", "MarketCarry1", "MarketSelling1", "MarketSelling2"],
            Drawable(Selling, MarketCarry, MarketSelling, RestaurantChef, RestaurantWaiter)
        );

        // The chapter data is edited directly, so drawability must be worked out from it on each
        // call. An open restaurant admits the waiter, while a chef needs the bench with his own
        // number: only bench 3 is open, hence RestaurantChef3.
        var restaurant = Player.GetCurrentNormalChapter().GetChapterInfo().restaurantInfo;
        restaurant.buildProgress = BuildProgress.Unlock;
        restaurant.BenchesInfo.ForEach(bench =>
            bench.progress = bench.BenchId == 3 ? BuildProgress.Unlock : BuildProgress.Lock
        );
        Assert.Equal(["RestaurantChef3", "RestaurantWaiter1"], Drawable(RestaurantChef, RestaurantWaiter));
    }

    /// <summary>
    /// For this hired ship manager 9 spare cards cover all remaining levels. With 8 he is still
    /// drawn; with 9 he leaves the epic pool, and the method returns false because nobody else is
    /// in it.
    /// </summary>
    [Fact]
    public void A_manager_with_the_cards_for_every_level_is_drawn_no_more()
    {
        Hire(Ship).SetUnusedCardNum(8);
        Assert.True(Player.DrawnCardsByRarity(eManagerRarity.epic, out var drawable));
        Assert.Equal([At(Ship)], drawable);

        At(Ship).SetUnusedCardNum(9);
        Assert.False(Player.DrawnCardsByRarity(eManagerRarity.epic, out _));
    }

    /// <summary>
    /// Places 4, 2 and 5 are positions 5, 3 and 6. Position 6 leads because its cards suffice for a
    /// level, then come the hired 3 and 5, then 1, 2 and 4. Within each part the position decides.
    /// </summary>
    [Fact]
    public void A_group_shows_those_with_cards_for_a_level_first_and_then_the_hired()
    {
        Hire(Ship, place: 4);
        Hire(Ship, place: 2);
        At(Ship, place: 5).SetUnusedCardNum(2);

        var group = new ManagerMusterModel(Player.GetManagersByType(Ship));

        Assert.Equal([6, 3, 5, 1, 2, 4], group.Managers.Select(manager => manager.GetPositionId()));
        Assert.Equal((Ship, "purple"), (group.ManagerType, group.Star));
    }

    /// <summary>
    /// Both errors are announced before the calls that log them. An unknown id ends the level-up
    /// without an exception, and a ship place past the last gives the neutral speed 1.
    /// </summary>
    [Fact]
    public void A_manager_who_does_not_exist_is_reported_and_changes_nothing()
    {
        Game.ExpectError("wrong id:77");
        Game.ExpectError("GetManagersByShipId, Id is 6");

        Player.ManagerLevelUp(77);

        Assert.Equal(1, Player.GetShipSpeedByManager(6));
    }
}
