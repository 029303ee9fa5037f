namespace Korvallo.Game.Tests;

public sealed class MissionBookTests : MissionTest
{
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

        EvtDispatcher.Trigger(Events.JumpToPanel, BuildMachine(2));
        Game.Run(0.2f);

        Assert.Equal(builds, Mgr.uiMgr.Get<MachineBuildPanel>() is not null);
        Assert.Equal(builds, Mgr.uiMgr.Get<MissionPanel>() is null);
        Assert.Equal(!builds, Mgr.uiMgr.Get<PromptPopPanel>() is not null);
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

        Assert.Empty(book.missions);
        Assert.True(book.m_panel.AliceObj.ActiveInHierarchy);
        Assert.True(book.m_panel.TimeObj.ActiveInHierarchy);
    }
}
