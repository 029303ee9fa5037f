/*
 * Follows a mission claim from the button on the task panel to the money, star experience, rank
 * and star rewards it brings. StartCove unlocks the first machine, so FirstMission can be claimed
 * at once, and sets the star experience; OpenTasks then shows the list. Tests of a new star start
 * one point short of it, so that a single claim completes it. Others check the rewards drawer, the
 * order of the list and prizes from altered tables.
 */
using System.Reflection;

namespace Korvallo.Game.Tests;

public sealed class MissionClaimTests : MissionTest
{
    /// <summary>Build the first slicer: done in the tutorial, so it is finished from the start.</summary>
    const int FirstMission = 1001;

    /// <summary>
    /// This mission is not in the shipped tables; WithChestPrize adds it.
    /// </summary>
    const int ChestMission = 1099;

    /// <summary>The experience of the cove's first star.</summary>
    static int CoveStar => Thresholds(chapterId: -1)[0];

    static MachineModel FirstMachine => Player.GetMachineById(1)!;

    /// <summary>
    /// Runs its changes in the callback given to StartAt. The optional setup lets a test alter the
    /// tables as well.
    /// </summary>
    void StartCove(int experience = 0, PlaySetup? setup = null) =>
        StartAt(
            chapter: 0,
            stars: 0,
            () =>
            {
                FirstMachine.SetUnlocked(true);
                SetStars(0, experience);
            },
            setup
        );

    [Fact]
    public void A_claim_pays_the_reward_and_the_experience_and_takes_the_mission_off_the_list()
    {
        StartCove();
        OpenTasks();
        var money = Game.Money;

        Game.Click(Row(FirstMission).m_panel.Btn.Node);
        Game.Run(1);

        Assert.Equal(money + 120, Game.Money);
        Assert.Equal(1, Chapter.GetChapterInfo().StarExperience);
        // A claimed mission stays in the save, marked IsGet; only the panel's list drops it.
        Assert.True(Player.GetNowMissionInfos().Single(info => info.MissionId == FirstMission).IsGet);
        Assert.DoesNotContain(Game.Panel<TaskPanel>().missions, mission => mission.MissionId == FirstMission);
        Assert.Null(Mgr.uiMgr.Get<TaskRewardPanel>());
    }

    [Fact]
    public void The_claim_that_completes_a_star_raises_the_rank_and_grants_its_rewards_once()
    {
        // FirstMission is worth one point of experience, so one short of the star makes this claim
        // complete it exactly.
        StartCove(experience: CoveStar - 1);
        OpenTasks();
        var (gems, stars) = (Player.GetGem(), Player.GetStar());

        Game.Click(Row(FirstMission).m_panel.Btn.Node);
        Game.Run(1);
        Assert.NotNull(Game.Panel<TaskRewardPanel>());
        Assert.Equal(1, Chapter.GetStarNum());
        // The first star of the cove brings 20 gems and 5 stars.
        Assert.Equal((gems + 20, stars + 5), (Player.GetGem(), Player.GetStar()));

        // The rewards were already paid when the panel appeared. The button only closes it, so the
        // sums below must not have moved.
        Game.Click("TaskRewardPanel/ClaimBtn");
        Game.Run(1);

        Assert.Null(Mgr.uiMgr.Get<TaskRewardPanel>());
        Assert.Equal((gems + 20, stars + 5), (Player.GetGem(), Player.GetStar()));
        Assert.Equal("1", Game.Panel<TaskPanel>().m_panel.RankTxt.Text);
    }

    [Fact]
    public void The_first_star_of_the_cove_starts_the_shop_lesson_when_it_is_due()
    {
        StartCove(experience: CoveStar - 1);
        // Makes the lesson due. Closing the reward panel then also closes the task panel.
        Tutorials.hasFinishShopTutorial = false;
        OpenTasks();

        Game.Click(Row(FirstMission).m_panel.Btn.Node);
        Game.Run(1);
        Game.Click("TaskRewardPanel/ClaimBtn");
        Game.Run(1);

        Assert.Null(Mgr.uiMgr.Get<TaskPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_star_opens_its_chests_once_whether_it_is_claimed_or_escaped(bool claimed)
    {
        StartCove(experience: CoveStar - 1, new() { Tables = WithChestPrize });
        var chests = Offered(ChestMission);

        // Completes the mission by its id, without the task panel.
        Missions.ComplereMissionByMissionId(FirstMission);
        Game.Run(1);
        // The star is reached, but its chest is opened only once the reward panel goes away,
        // whether by the button or by Escape.
        Assert.Equal(0, chests.CurrentValue);

        if (claimed)
            Game.Click("TaskRewardPanel/ClaimBtn");
        else
            Game.PressKey(Keys.Escape);
        Game.Run(1);

        Assert.Null(Mgr.uiMgr.Get<TaskRewardPanel>());
        Assert.Equal(1, chests.CurrentValue);
    }

    [Fact]
    public void A_manager_card_hires_a_manager_who_is_not_yet_on_the_crew()
    {
        // The second star of the cove brings a card of manager 27.
        StartAt(
            0,
            stars: 1,
            () =>
            {
                // One point short of the second star, so the single point added below reaches it.
                SetStars(1, Thresholds()[1] - 1);
                // Ample money and stars keep the cost of hiring out of the result.
                Player.SetMoney(BigInteger.Pow(10, 12), needAnim: false);
                Player.SetStar(1000, needTween: false);
            }
        );
        var manager = Player.GetManagerById(27)!;
        Assert.False(manager.IsUnlocked());

        Chapter.AddStarExp(1);
        Game.Run(1);

        Assert.True(manager.IsUnlocked());
        Assert.Equal(1, manager.GetLv());
    }

    [Fact]
    public void The_drawer_opens_and_shuts_with_its_button_and_is_remembered()
    {
        StartCove();
        var widgets = OpenTasks().m_panel;
        // Shut, the drawer has no height and the list's top edge is at -250. Open, it is 260 high
        // and the edge drops to -500 to make room.
        Assert.Equal((0f, -250f), (widgets.Down.Rect.SizeDelta.Y, widgets.ScrollViewSRct.Node.Rect.OffsetMax.Y));

        Game.Click(widgets.GiftBtn.Node);
        Game.Run(1);
        Assert.Equal((260f, -500f), (widgets.Down.Rect.SizeDelta.Y, widgets.ScrollViewSRct.Node.Rect.OffsetMax.Y));
        Assert.True(Player.GetMissionExpand());

        Mgr.uiMgr.Close<TaskPanel>();
        Game.Run(1);
        // Closing the panel ends the old widgets, so they are fetched again; the drawer comes up
        // open from the saved flag alone.
        widgets = OpenTasks().m_panel;
        Assert.Equal((260f, -500f), (widgets.Down.Rect.SizeDelta.Y, widgets.ScrollViewSRct.Node.Rect.OffsetMax.Y));
    }

    [Fact]
    public void At_the_top_star_the_drawer_stays_open_and_offers_nothing_more()
    {
        StartAt(0, stars: ChapterModel.TopStar);
        var widgets = OpenTasks().m_panel;

        // The drawer is open without a press on its button, which is disabled here.
        Assert.Equal(260f, widgets.Down.Rect.SizeDelta.Y);
        Assert.True(widgets.CompleteTxt.Node.ActiveInHierarchy);
        Assert.False(widgets.GiftBtn.Interactable);
        Assert.DoesNotContain(
            widgets.RewardItem.Parent!.Children,
            reward => reward.ActiveSelf && reward.Get<TaskRewardItemCom>() is not null
        );
    }

    [Fact]
    public void Missions_under_way_come_first_and_a_main_task_without_progress_last()
    {
        StartCove();
        var order = OpenTasks().missions;

        var started = order.TakeWhile(mission => mission.Progress > 0).ToList();
        var rest = order.Skip(started.Count).ToList();
        // The sort is stable, so missions with equal progress may stand in any order among
        // themselves.
        Assert.Equal(started.OrderByDescending(mission => mission.Progress), started);
        // False sorts before true, so main tasks come after the others, and each group runs by id.
        Assert.Equal(rest.OrderBy(mission => mission.IsMainTask).ThenBy(mission => mission.Id), rest);
        // Both kinds must be present, or the comparisons above would pass on empty lists.
        Assert.NotEmpty(started);
        Assert.Contains(rest, mission => mission.IsMainTask);
    }

    /// <summary>The cove's first star brings a free chest, and a mission counts the chests.</summary>
    static void WithChestPrize(DataSources tables)
    {
        var cove = tables.m_ChapterData.Single(row => row.Id == -1);
        // Replaces only the first of the comma-separated entries, so later stars keep their
        // rewards.
        var prizes = cove.StarRewards.Split(',');
        prizes[0] = "5_1&3_20";
        typeof(ChapterData).GetProperty(nameof(ChapterData.StarRewards))!.SetValue(cove, string.Join(',', prizes));
        // The target of nine leaves the mission unfinished after one chest, so its count can be
        // read as 0 and then 1.
        tables.m_MissionData.Add(
            new()
            {
                Id = ChestMission,
                MissionID = ChestMission,
                TargetValue = "9",
                Reward = "1_1",
                MissionType = eMissionType.complete,
                MissionChildType = eMissionChildType.Prop,
                ExtParam = (int)ePropId.FreeChest,
                StarExperience = 1,
            }
        );
    }
}
