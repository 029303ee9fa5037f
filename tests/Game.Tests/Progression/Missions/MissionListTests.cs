/*
 * Tests how the saved mission entries are matched to the tables and how reports move missions on.
 * The save is prepared inside StartAt, so the game meets it as it loads; afterwards the tests call
 * the Missions reporting methods directly and read back values, progress and events. A mission
 * shares its entry with the save, so a change of its value is a change of the save.
 */
namespace Korvallo.Game.Tests;

public sealed class MissionListTests : MissionTest
{
    /// <summary>
    /// The ids expected for chapter 0, in table order. Rows with a target of "-1" are left out, as
    /// the game does not list them.
    /// </summary>
    static int[] CoveMissions =>
        [
            .. Shipped
                .m_MissionData.Where(row => row.SceneId == 0 && row.TargetValue != "-1")
                .Select(row => row.MissionID),
        ];

    /// <summary>
    /// Empties and refills the list that the player already holds, so whoever has a reference to it
    /// sees the new entries.
    /// </summary>
    static void Save(IEnumerable<(int Id, int Value)> entries)
    {
        var saved = Player.GetNowMissionInfos();
        saved.Clear();
        saved.AddRange(entries.Select(entry => MissionInfo.GetNewMissionInfo(entry.Id, entry.Value)));
    }

    [Fact]
    public void A_saved_list_as_long_as_the_chapter_s_is_kept_entry_by_entry()
    {
        // An old save, in another order, with one id that the tables no longer have.
        var ids = CoveMissions.Reverse().ToArray();
        // Swaps one id for an unknown one and keeps the length, because equal length is what makes
        // the game keep the list as it is.
        ids[0] = 999;
        StartAt(0, stars: 0, () => Save(ids.Select(id => (id, 0))));

        Assert.Equal(ids, Player.GetNowMissionInfos().Select(info => info.MissionId));
        // The unknown entry stays in the save but has no mission behind it.
        Assert.Null(Missions.GetMissionById(999));
        // The mission must hold the saved entry itself; with a copy, progress would not reach the
        // save.
        Assert.Same(
            Player.GetNowMissionInfos().Single(info => info.MissionId == ids[1]),
            Missions.GetMissionById(ids[1])!.Info
        );
    }

    [Fact]
    public void A_list_of_another_length_is_matched_by_id_and_rewritten()
    {
        // Two entries do not match the chapter's length, so the list is rebuilt in table order:
        // 1003 keeps its value of 1 and the unknown 999 is dropped.
        StartAt(0, stars: 0, () => Save([(1003, 1), (999, 5)]));

        var saved = Player.GetNowMissionInfos();
        Assert.Equal(CoveMissions, saved.Select(info => info.MissionId));
        Assert.Equal(1, saved.Single(info => info.MissionId == 1003).Value);
    }

    [Fact]
    public void Progress_is_cut_to_hundredths_and_a_value_never_falls()
    {
        StartAt(1, stars: 2, () => Saves.MarketOpen());
        // Raise the market's profit to level 20.
        var mission = Offered(FirstOf(eMissionType.UpGrade, eMissionChildType.MarketUpgrade).MissionID);
        var target = (int)mission.MaxValue;

        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.MarketUpgrade, -1, target - 1);
        // A lower report after a higher one must be ignored.
        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.MarketUpgrade, -1, 1);
        // With a target of 30, for example, 29 gives 96.67, which is cut to 96 and so to 0.96.
        // Rounding up could show a mission as done too early.
        Assert.Equal(MathF.Floor((target - 1) * 100f / target) / 100, mission.Progress);
        Assert.False(mission.IsFinish);

        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.MarketUpgrade, -1, target);
        // A report beyond the target leaves the value at the target.
        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.MarketUpgrade, -1, target + 5);
        Assert.Equal((target, true), (mission.CurrentValue, mission.IsFinish));
    }

    [Fact]
    public void A_mission_about_any_object_hears_of_each_and_one_about_an_object_only_of_that_one()
    {
        // In the town, one mission wants manager 0 at a level, and another the market's profit on any counter.
        StartAt(1, stars: 2, Saves.MarketOpen);
        var manager = Offered(FirstOf(eMissionType.UpGrade, eMissionChildType.Manager).MissionID);
        var profit = Offered(FirstOf(eMissionType.UpGrade, eMissionChildType.MarketUpgrade).MissionID);
        Assert.Equal((0, -1), (manager.ExtParam, profit.ExtParam));

        // The manager mission names object 0, so reports for -1 and for 1 pass it by. The profit
        // mission has -1 and takes the report for counter 0.
        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.Manager, -1, 2);
        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.Manager, 1, 2);
        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.MarketUpgrade, 0, 3);
        Assert.Equal((0, 3), (manager.CurrentValue, profit.CurrentValue));

        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.Manager, 0, 2);
        Assert.Equal(2, manager.CurrentValue);
    }

    [Fact]
    public void A_level_that_reaches_no_mission_is_still_announced_and_a_count_that_reaches_none_is_not()
    {
        StartAt(0, stars: 0);
        var raised = 0;
        // Added after the start, so events raised while the game loads are not counted.
        EvtDispatcher.AddListener(Events.UpdateMission, _ => raised++);

        Missions.UpdateMissionCurrentValueByType(eMissionType.UpGrade, eMissionChildType.Room, 99, 5);
        Assert.Equal(1, raised);

        Missions.AddMissionCurrentValueByType(eMissionType.complete, eMissionChildType.ClaimMarketReward, 1);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_mission_of_a_later_star_waits_for_it()
    {
        StartAt(0, stars: 0);
        var later = FirstOf(eMissionType.UpGrade, eMissionChildType.Wharf);
        Assert.DoesNotContain(Missions.GetTopTreeMissions(), mission => mission.MissionId == later.MissionID);

        SetStars(later.StarGroup);

        // The result is not used: finding the mission is the check.
        Offered(later.MissionID);
    }
}
