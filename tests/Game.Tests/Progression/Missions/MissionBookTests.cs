/*
 * Tests the mission book: what its pages list, how its rows are claimed and where a go-to for an
 * unbuilt machine leads. Each test sets chapter, stars and save with StartAt, adds MissionPanel
 * through the UI manager and runs the clock before it touches a row. Rows are found by their index
 * in the book's missions list, and claims are judged by the IsGet flag.
 */
namespace Korvallo.Game.Tests;

public sealed class MissionBookTests : MissionTest
{
    /// <summary>
    /// A mission made by hand instead of taken from the tables. ExtParam carries the id of the
    /// machine to build, which is where the go-to leads.
    /// </summary>
    static MissionModel BuildMachine(int id) =>
        new(
            MissionInfo.GetNewMissionInfo(1, 0),
            new()
            {
                MissionID = 1,
                TargetValue = "1",
                Reward = "1_1",
                MissionType = eMissionType.UnLock,
                MissionChildType = eMissionChildType.Machine,
                ExtParam = id,
            }
        );

    /// <summary>
    /// Machine 1 at level 25 is the first that lets machine 2 be built. At 24 the book stays open
    /// and a prompt appears instead.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void A_machine_is_built_from_the_book_once_the_one_before_it_has_come_far_enough(int level, bool builds)
    {
        StartAt(
            0,
            stars: 0,
            () =>
            {
                var first = Player.GetMachineById(1)!.info;
                (first.isUnlocked, first.lv) = (true, level);
            }
        );
        Mgr.uiMgr.Add<MissionPanel>();
        Game.Run(1);

        // Raises the event directly with the mission, so no row for it has to exist in the book.
        EvtDispatcher.Trigger(Events.JumpToPanel, BuildMachine(2));
        Game.Run(0.2f);

        Assert.Equal(builds, Mgr.uiMgr.Get<MachineBuildPanel>() is not null);
        Assert.Equal(builds, Mgr.uiMgr.Get<MissionPanel>() is null);
        Assert.Equal(!builds, Mgr.uiMgr.Get<PromptPopPanel>() is not null);
    }

    [Fact]
    public void A_claim_held_down_takes_one_mission()
    {
        // Every mission of the first star is done by then, and each row claims.
        StartAt(0, stars: 1, () => Saves.FactoryBuilt(0, level: 30));
        var book = Mgr.uiMgr.Add<MissionPanel>();
        Game.Run(1);
        var finished = book.missions.Count(mission => mission.IsFinish);
        // With only one finished mission a held press could not take a second, and the count below
        // would prove nothing.
        Assert.True(finished > 1);

        var row = (MissionItem)book.m_panel.MissionList_Right.GetItem(0);
        Game.Hold(row.m_panel.GetBtn.Node, 2);
        Game.Run(0.5f);

        Assert.Equal(1, Player.GetNowMissionInfos().Count(info => info.IsGet));
    }

    [Fact]
    public void A_tap_on_a_row_claims_it_only_when_it_is_done()
    {
        StartAt(0, stars: 0, () => Player.GetMachineById(1)!.SetUnlocked(true));
        var book = Mgr.uiMgr.Add<MissionPanel>();
        Game.Run(1);
        MissionItem RowOf(bool finished) =>
            (MissionItem)
                book.m_panel.MissionList_Right.GetItem(
                    book.missions.FindIndex(mission => mission.IsFinish == finished)
                );
        // The models are kept before the clicks, because a claim may change the list and RowOf
        // would then find another row.
        var (done, open) = (RowOf(true).Model, RowOf(false).Model);

        Game.Click(RowOf(false).rowObject);
        Game.Click(RowOf(true).rowObject);
        Game.Run(0.5f);

        Assert.Equal((true, false), (done.IsGet, open.IsGet));
        Assert.NotNull(Mgr.uiMgr.Get<MissionPanel>());
    }

    [Fact]
    public void The_main_page_lists_the_chapter_s_missions_and_the_daily_page_only_the_day_s()
    {
        StartAt(0, stars: 1);
        var book = Mgr.uiMgr.Add<MissionPanel>();
        Game.Run(1);
        Assert.NotEmpty(book.missions);
        Assert.DoesNotContain(book.missions, mission => mission.MissionType == eMissionType.Daily);

        Game.Click("ButtonRoot/DailyBtn");
        Game.Run(0.5f);

        // No daily mission exists in this save, so the page is empty and shows AliceObj and
        // TimeObj.
        Assert.Empty(book.missions);
        Assert.True(book.m_panel.AliceObj.ActiveInHierarchy);
        Assert.True(book.m_panel.TimeObj.ActiveInHierarchy);
    }
}
