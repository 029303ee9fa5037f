using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class MissionScreens
{
    static PlayerModel Player => DataStatic.player;
    static ChapterModel Chapter => Player.GetCurrentNormalChapter();

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<TaskPanel>(save: () => Cove(stars: 0, level: 8)),
            Of<TaskPanel>(save: () => Cove(stars: 1, level: 30, drawer: true), label: "claim"),
            Of<TaskPanel>(save: () => Town(stars: 2), label: "town"),
            Of<TaskPanel>(save: () => Cove(stars: ChapterModel.TopStar, level: 30), label: "top"),
            Of<TaskPanel>(save: Richest, label: "fullest"),
            Of<TaskRewardPanel>(_ => NewStar(1), () => Cove(stars: 0, level: 1)),
            Of<TaskRewardPanel>(_ => NewStar(2), () => Cove(stars: 1, level: 1), "cards"),
            Of<TaskRewardPanel>(_ => EveryStar(), () => Town(stars: 0), "fullest"),
            Of<MissionPanel>(save: () => Cove(stars: 1, level: 30)),
            Of<MissionPanel>(Daily, () => Cove(stars: 1, level: 30), "daily"),
            Of<MissionPanel>(save: Richest, label: "fullest"),
            Of<MainPanel>(ShowNode, () => Cove(stars: 1, level: 12), "missions"),
        ];

    static void Cove(int stars, int level, bool drawer = false)
    {
        Saves.FactoryBuilt(0, level);
        Saves.ManagersHired();
        Saves.RecipesSeen();
        SetStars(stars);
        Player.SetMissionExpand(drawer);
    }

    static void Town(int stars)
    {
        Saves.FactoryBuilt(1, level: 40);
        Saves.ManagersHired();
        Saves.RecipesSeen();
        Saves.MarketOpen();
        SetStars(stars);
        Player.SetMissionExpand(true);
    }

    /// <summary>
    /// The port before its last star: the missions that pay the most money, and the most rewards that one star
    /// brings.
    /// </summary>
    static void Richest()
    {
        Saves.FactoryBuilt(2, level: 60);
        Saves.ManagersHired();
        Saves.RecipesSeen();
        Saves.MarketOpen();
        SetStars(ChapterModel.TopStar - 1);
        Player.SetMissionExpand(true);

        // The missions of the stars before have been claimed on the way, and leave the dearest at the top.
        Player
            .GetNowMissionInfos()
            .AddRange(
                DicStatic
                    .GetAllMissions()
                    .Where(row =>
                        row.SceneId == Player.GetCurrentChapterUseIndex() && row.StarGroup < Chapter.GetStarNum()
                    )
                    .Select(row => new MissionInfo { MissionId = row.MissionID, IsGet = true })
            );
    }

    /// <summary>With some experience towards the next.</summary>
    static void SetStars(int stars)
    {
        var info = Chapter.GetChapterInfo();
        var needed = DicStatic.GetChapterDataById(info.id).NeedStarExperience.Split(',').Select(int.Parse).ToList();
        (info.StarLv, info.StarExperience) = (stars, needed.Take(stars).Sum() + (stars < needed.Count ? 1 : 0));
    }

    /// <summary>As a claim brings it, before the chapter has counted the star.</summary>
    static void NewStar(int star)
    {
        Chapter.GetChapterInfo().StarLv = star - 1;
        TaskRewardPanel.OpenPanel(Chapter.GetCurStarRewards(), star);
    }

    /// <summary>Every star of the town, as many rewards as any chapter has, reached while the first is shown.</summary>
    static void EveryStar()
    {
        while (!Chapter.IsStarMax())
            Chapter.AddStarExp(Chapter.GetCurStarMaxExp() - Chapter.GetCurStarExp());
    }

    static void Daily(Play game)
    {
        Mgr.uiMgr.Add<MissionPanel>();
        game.Run(0.5f);
        game.Click("ButtonRoot/DailyBtn");
    }

    static void ShowNode(Play game)
    {
        game.Panel<MainPanel>().m_panel.MissionNode.Init();
        EvtDispatcher.Trigger(Events.UpdateMission);
    }
}
