namespace Korvallo.Game.Tests;

/// <summary>The shipped missions and chapters, with every tutorial done.</summary>
public abstract class MissionTest : HudTest
{
    protected static DataSources Shipped => field ??= ShippedTables.Read();

    protected static MissionManager Missions => MissionManager.Inst;
    protected static ChapterModel Chapter => Player.GetCurrentNormalChapter();

    /// <summary>The first mission of a kind, with the chapter and the stars that it needs.</summary>
    protected static MissionData FirstOf(eMissionType type, eMissionChildType kind) =>
        Shipped
            .m_MissionData.Where(row => row.MissionType == type && row.MissionChildType == kind)
            .OrderBy(row => (row.SceneId, row.StarGroup, row.Id))
            .First();

    /// <summary>A chapter, counted from 0, at a star level with no experience towards the next.</summary>
    protected void StartAt(int chapter, int stars, Action? changeSave = null, PlaySetup? setup = null) =>
        Start(
            () =>
            {
                Saves.InChapter(chapter);
                Saves.RecipesSeen();
                SetStars(stars);
                changeSave?.Invoke();
            },
            setup ?? new()
        );

    protected static void SetStars(int stars, int extra = 0)
    {
        var info = Chapter.GetChapterInfo();
        (info.StarLv, info.StarExperience) = (stars, Thresholds().Take(stars).Sum() + extra);
    }

    /// <summary>The experience that each star of the current chapter takes.</summary>
    protected static int[] Thresholds() => Thresholds(Chapter.GetId());

    protected static int[] Thresholds(int chapterId) =>
        [.. Shipped.m_ChapterData.Single(row => row.Id == chapterId).NeedStarExperience.Split(',').Select(int.Parse)];

    protected static MissionModel Offered(int missionId) =>
        Assert.Single(Missions.GetTopTreeMissions(), mission => mission.MissionId == missionId);

    protected TaskPanel OpenTasks()
    {
        Game.Click(Game.Panel<TopPanel>().m_panel.TaskBtn.Node);
        Game.Run(1);
        return Game.Panel<TaskPanel>();
    }

    /// <summary>The row of the task screen that shows a mission.</summary>
    protected TaskItem Row(int missionId)
    {
        var list = Game.Panel<TaskPanel>().m_panel.TaskList;
        var index = Game.Panel<TaskPanel>().missions.FindIndex(mission => mission.MissionId == missionId);
        Assert.True(index >= 0, $"Mission {missionId} is not listed");
        return (TaskItem)list.GetItem(index);
    }
}
