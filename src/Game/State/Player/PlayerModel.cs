namespace Korvallo.State;

// PENDING
public class PlayerModel
{
    public void Save() { }

    public ChapterModel GetCurrentNormalChapter() => new();

    public int GetCurrentChapterUseIndex() => 0;

    public void InspectCanUnlockTip() { }
}
