/*
 * Builds the chapter models from the save and finds the one being played, on which the rest of
 * PlayerModel relies for money, rooms and machines. UpdateMachineModel must run first, since the
 * lookups need at least one chapter. No field marks the current chapter: it follows from which
 * chapters are unlocked, so ChangeChapter moves the player on by unlocking the next one.
 */
namespace Korvallo.State;

public sealed partial class PlayerModel
{
    const int FirstChapterId = -1;

    /// <summary>In their order of play.</summary>
    readonly List<ChapterModel> chapters = [];
    CostRes FirstUnlockChapterCost;

    /// <summary>Gives the save the chapters that the table has gained, and builds the models of all.</summary>
    public void UpdateMachineModel()
    {
        var (table, saved) = (DicStatic.GetAllChapters(), info.chapters);
        // A short save that does not begin with id -1 lacks the first chapter, so that goes in at
        // the front and takes over the unlocked state of the chapter it displaces. With a table of
        // three, saved ids 0 and 1 become three records, numbered -1, 0 and 1 below. This has to
        // precede the loop, which fills up by position from the end.
        if (saved.Count < table.Count && saved is [{ id: not FirstChapterId } first, ..])
            saved.Insert(0, ChapterInfo.GetNew(table[0], first.isUnlocked));
        while (saved.Count < table.Count)
            saved.Add(ChapterInfo.GetNew(table[saved.Count]));

        chapters.Clear();
        foreach (var (index, chapter) in saved.Index())
        {
            // Ids are rewritten from the position in the list, so the saved chapters must stand in
            // table order.
            chapter.SetChapterId(FirstChapterId + index);
            chapters.Add(new(chapter));
        }
        // GetCurrentNormalChapter turns an order into an index, which only works on a sorted list.
        chapters.Sort((a, b) => a.GetChapterOrder().CompareTo(b.GetChapterOrder()));
    }

    /// <summary>The furthest chapter that the player has unlocked.</summary>
    public ChapterModel GetCurrentNormalChapter()
    {
        // The last unlocked normal chapter in the list wins. With orders -1 and 0 unlocked, the
        // index is 0 - (-1) = 1; with none unlocked it stays 0.
        var index = 0;
        foreach (var chapter in chapters)
        {
            if (chapter.GetChapterType() == eChapterType.Normal && chapter.IsUnlocked())
                index = chapter.GetChapterOrder() - FirstChapterId;
        }
        if (index >= 0 && index < chapters.Count)
            return chapters[index];

        Log.Error("not correct chapter!");
        return chapters[0];
    }

    /// <summary>0 in the first chapter.</summary>
    public int GetCurrentChapterUseIndex() => GetCurrentNormalChapter().GetId() - FirstChapterId;

    public ChapterModel? GetChapterById(int id) => chapters.FindBy(chapter => chapter.GetId(), id);

    /// <summary>
    /// Null when the current chapter is the last.
    /// </summary>
    public ChapterModel? GetNextNormalChapter() => GetChapterById(GetCurrentNormalChapter().GetId() + 1);

    public List<ChapterModel> GetAllChapter() => chapters;

    public int GetChapterLevel() => GetCurrentNormalChapter().GetChapterOrder();

    public float GetCurrentChapterPlus() => GetCurrentNormalChapter().GetIncomePlus();

    public int GetCurrentChapterMinAutoLv() => GetCurrentNormalChapter().GetMinAutoLv();

    public string GetIntroductionByChapter(ChapterModel chapter) => chapter.GetSceneInfo();

    public CostRes GetFirstUnlockChapterCost() => FirstUnlockChapterCost;

    /// <summary>Shuts this chapter down and makes the next one current. The caller has paid, and loads its scene.</summary>
    public void ChangeChapter()
    {
        // Set before anything is torn down, because SetMoney ignores payments from here on.
        DataStatic.isSceneChange = true;
        SupportBehavior.RemoveAllCb();
        Mgr.resourcesMgr.Dispose();
        // Listeners must hear this before RemoveAllListener drops them below.
        EvtDispatcher.Trigger(Events.OnSceneChange);
        RedPointManager.Inst.ResetData();
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.UnLock, eMissionChildType.Map, 2);
        EvtDispatcher.RemoveAllListener();
        OrderManager.Ins.ChangerChapter();

        if (GetNextNormalChapter() is not { } next)
            return;

        // The copy must come before the unlock. Once next is unlocked it is itself the current
        // chapter, and would be copied onto itself.
        next.GetChapterInfo().CopyByOtherInfo(GetCurrentNormalChapter().GetChapterInfo());
        next.UpdateInfo(next.GetChapterInfo());
        next.SetUnlock(true);
    }
}
