/*
 * Covers a chapter's model: stars and their rewards, repair of older saves, lookups of machines,
 * wharves and market lines, the warehouse, and room prices. Star tests use Chapter, which puts a
 * small table row in place and builds a model on it; the others use Last, the player's live
 * chapter with id 1. Models read table rows and write to saved records, so a row must be in place
 * before the model that uses it is made.
 */
namespace Korvallo.Game.Tests;

public sealed class ChapterTests : PlayerTest
{
    static ChapterModel Last => Player.GetChapterById(1)!;

    /// <summary>A new first chapter, on a row of this test's own.</summary>
    static ChapterModel Chapter()
    {
        // In StarRewards commas part the stars, & parts the props of one star, and underscores
        // part id, number and extra: "20_1_2" is one Conveyor with extra 2. The trailing comma in
        // NeedStarExperience must not count as a sixth star.
        DicStatic.m_chapters[0] = new()
        {
            Id = -1,
            ChapterIcon = "Map/a",
            NeedStarExperience = "10,20,30,40,50,",
            StarRewards = "3_5&20_1_2,2_7,3_1,3_1,3_1",
            UnlockReward = "1:90000000000;3:20",
            AddCost = 100,
            AddCostPlus = 2,
        };
        return new(ChapterInfo.GetNew(DicStatic.m_chapters[0]));
    }

    static (int, int, int, float) Stars(ChapterModel chapter) =>
        (chapter.GetStarNum(), chapter.GetCurStarExp(), chapter.GetCurStarMaxExp(), chapter.GetStarProgress());

    [Fact]
    public void Experience_gains_one_star_at_a_time_and_keeps_the_rest()
    {
        var (chapter, heard) = (Chapter(), ListenInOrder(Events.OnStarAdd, Events.OnStarExAdd));

        chapter.AddStarExp(9);
        Assert.Equal((0, 9, 10, 0.9f), Stars(chapter));
        // 9 + 27 = 36 pays 10 for one star and leaves 26 of 20, with progress held at 1. The next
        // call, even with 0, pays the 20 and leaves 6 of 30.
        chapter.AddStarExp(27);
        Assert.Equal((1, 26, 20, 1), Stars(chapter));
        chapter.AddStarExp(0);
        Assert.Equal((2, 6, 30, 0.2f), Stars(chapter));
        Assert.Equal([Events.OnStarExAdd, Events.OnStarAdd, Events.OnStarExAdd], heard[..3]);

        // 6 + 24 meets the 30 exactly, which is enough for the star and leaves 0.
        chapter.AddStarExp(24);
        Assert.Equal((3, 0, 40, 0), Stars(chapter));
    }

    [Fact]
    public void The_fifth_star_is_the_last()
    {
        var (chapter, heard) = (Chapter(), ListenInOrder(Events.OnStarAdd, Events.OnStarExAdd));

        chapter.CheckStarMax();
        // Only the first call fills the stars. This one and the 999 experience after it change
        // nothing and raise no event.
        chapter.CheckStarMax();
        chapter.AddStarExp(999);

        Assert.Equal((5, 50, 50, 1), Stars(chapter));
        Assert.Equal([Events.OnStarAdd, Events.OnStarExAdd], heard);
        Assert.Empty(chapter.GetCurStarRewards());
    }

    [Fact]
    public void Each_star_has_its_own_rewards()
    {
        var chapter = Chapter();
        Assert.Equal([(ePropId.Gem, 5, 0), (ePropId.Conveyor, 1, 2)], Rewards());

        chapter.AddStarExp(10);
        Assert.Equal([(ePropId.Star, 7, 0)], Rewards());

        // Reads the rewards at the star the chapter has when it is called, so the same call gives
        // new rewards after AddStarExp.
        IEnumerable<(ePropId, int, int)> Rewards() =>
            chapter.GetCurStarRewards().Select(prop => (prop.GetPropId(), prop.PropNum, prop.GetExtNum()));
    }

    [Fact]
    public void The_map_is_told_a_chapters_name_icon_and_reward()
    {
        var (chapter, placeholder) = (Chapter(), new ChapterModel(7));

        Assert.Equal(("MapPanel_ChapterName0", "Map/a_dis"), (chapter.GetDisplayName(), chapter.GetChapterIcon(false)));
        // An order without a table row still makes a model, which shows the default greyed icon
        // even when the lit one is asked for.
        Assert.Equal(
            (7, "Map/region_country_town_dis"),
            (placeholder.GetChapterOrder(), placeholder.GetChapterIcon(true))
        );
        // 90,000,000,000 does not fit an int, so the amount is read through GetBigPropNum.
        Assert.Equal(
            [(ePropId.Money, 90_000_000_000), (ePropId.Gem, 20)],
            chapter.GetUnlockReward().Select(prop => (prop.GetPropId(), (long)prop.GetBigPropNum()))
        );
        Assert.Equal((10, 108), (chapter.GetTransportExpansionCost(0), chapter.GetTransportExpansionCost(3)));
    }

    [Fact]
    public void An_older_save_gets_its_buildings_full_belts_and_gem_boxes()
    {
        // Stands for a save from before these fields: no buildings, no belts, and -1 for a box
        // count never set.
        var record = Last.GetChapterInfo();
        (record.marketInfo, record.restaurantInfo, record.BeltEnerge, record.FixedBoxNum) = (null!, null!, [], -1);

        // The repair is written into the record passed in, which is why the checks read that same
        // record.
        Last.UpdateInfo(record);

        Assert.Equal((1, 1), (record.marketInfo.chapterId, record.restaurantInfo.chapterId));
        Assert.Equal([100, 100, 100, 100, 100, 100], record.BeltEnerge);
        Assert.Equal(3, Last.GetFixedBoxNum());
        // Four reductions from 3 boxes stop at 0 and do not go negative.
        for (var i = 0; i < 4; i++)
            Last.ReduceFixedBoxNum();
        Assert.Equal(0, Last.GetFixedBoxNum());
    }

    [Fact]
    public void Machines_and_wharves_are_found_in_every_room_and_outlive_a_rebuild()
    {
        var old = Last.GetMachineModelByIdAndType(10402, eMachineType.Shrimp)!;
        Last.UnlockChapter();
        // The unlock goes through the model held from before the rebuild. The new model sees it,
        // so the state lies in the record they share.
        old.SetUnlocked(true);

        Assert.NotSame(old, Last.GetMachineModelById(14));
        Assert.True(Last.GetMachineModelById(14)!.IsUnlocked());
        Assert.Equal(14, Last.roomModels[1].GetMachineModelByTypeAndPos(SeafoodType.Shrimp, 1)!.GetId());
        Assert.Equal(SeafoodType.Shrimp, Last.GetWharfModelById(5)!.GetGenerateSeafoodType());
        // Both lookups must give null, as the second runs only if the first did: machine 14 is not
        // in room 0, and id 10402 is no Tuna machine.
        Assert.Null(Last.roomModels[0].GetMachineById(14) ?? Last.GetMachineModelByIdAndType(10402, eMachineType.Tuna));
    }

    [Fact]
    public void Each_counter_of_the_market_has_a_profit_line_and_the_other_lines_are_shared()
    {
        Assert.Equal(1, Last.GetProfitMarketModel(1)!.GetDataChapterId());
        Assert.Equal(MarketUpgrade.Queue, Last.GetMarketModelByType(MarketUpgrade.Queue)!.GetMarketUpgrade());

        // The expected errors are announced before the calls that log them, in the order in which
        // the ?? below makes those calls.
        Game.ExpectError("Current chapter id:1,You wanted:2.");
        Game.ExpectError("Please use GetProfitMarketModel");
        Assert.Null(Last.GetProfitMarketModel(2) ?? Last.GetMarketModelByType(MarketUpgrade.Profit));
    }

    [Fact]
    public void A_warehouse_pile_is_set_or_begun_and_announced()
    {
        var heard = Listen(Events.OnWareHousePileNumChange);

        Last.SetPropNum(ePropId.AddGemBox, 4);
        Last.SetPropNum(ePropId.Tuna, 9);

        // AddGemBox is overwritten with 4, and Tuna, which had no pile, is added at the end with
        // 9.
        Assert.Equal([2, 4, 0, 9], Last.GetWareHousePropInfos().Select(prop => prop.PropNum));
        // List equality is by reference, so the event has to carry the chapter's own list and not
        // a copy.
        Assert.Equal(2, heard.Count(args => args[0] == Last.GetWareHousePropInfos()));
    }

    [Fact]
    public void A_room_needs_both_its_money_and_its_stars()
    {
        DicStatic.roomDatas[3] = new()
        {
            Id = 4,
            UnlockCost = ["500", "3"],
            Bonus = 25,
        };
        // Made after the row is replaced, so that the room takes its price and bonus from it.
        var room = new RoomModel(Last.roomModels[1].roomInfo);
        RoomUnlcokCost[] purses = [new(500, 3), new(9000, 2), new(499, 90)];

        // Meeting both numbers exactly is enough. A surplus of one does not make up for the other:
        // 9000 money with 2 stars fails, and so does 499 with 90.
        Assert.Equal([true, false, false], purses.Select(purse => purse >= room.GetUnlockCost()));
        Assert.Equal(0.25f, room.GetCurrentRoomValue());
    }

    [Fact]
    public void A_room_saves_its_belt_as_it_was_when_it_was_handed_over()
    {
        List<EmptyCaseInfo> slots = [new()];

        Last.roomModels[0].SetEndEmptyCasesInfo(slots);
        // Emptying the caller's list must leave the room's saved belt with its one slot.
        slots.Clear();

        Assert.Single(Last.roomModels[0].GetEndEmptyCasesInfos());
    }
}
