namespace Korvallo.Workbench;

/// <summary>Starting points for <see cref="Play.From"/>. Each changes the live state of a new player, and may build on another.</summary>
public static class Saves
{
    /// <summary>The start of the first chapter, with every tutorial behind the player.</summary>
    public static void TutorialsDone()
    {
        var tutorials = DataStatic.GetTutorialInfo();
        foreach (var flag in typeof(TutorialInfo).GetFields().Where(field => field.FieldType == typeof(bool)))
            flag.SetValue(tutorials, true);
    }

    /// <summary>The start of a chapter, counted from 0, with every tutorial behind the player.</summary>
    public static void InChapter(int useIndex)
    {
        TutorialsDone();
        foreach (var chapter in DataStatic.player.GetAllChapter().Take(useIndex + 1))
            chapter.SetUnlock(true);
    }

    public static void ManagersHired()
    {
        foreach (var manager in DataStatic.player.GetAllManager())
        {
            manager.SetUsedCardNum(1);
            manager.SetLv(1);
        }
    }

    /// <summary>The first chapter with all its stars, and just the price of the second.</summary>
    public static void ReadyToSail()
    {
        TutorialsDone();
        var (player, price) = (DataStatic.player, DataStatic.player.GetFirstUnlockChapterCost());
        player.GetCurrentNormalChapter().CheckStarMax();
        player.SetMoney(price.GetRes(eRes.Money), needAnim: false);
        player.SetStar((int)price.GetRes(eRes.Star), needTween: false);
    }
}
