using System.Globalization;

namespace Korvallo.UI;

/// <summary>Moving on to the next chapter: what it costs, what it brings, and the move itself.</summary>
public static class ChapterChange
{
    const string NoPrice = "????";

    static readonly Color Short = Color.Hex(0xFF7A68);

    /// <summary>This chapter has all its stars, and the player can pay for another.</summary>
    public static bool IsDue =>
        Player.GetCurrentNormalChapter().IsStarMax()
        && Player
            .GetAllChapter()
            .Exists(chapter => !chapter.IsUnlocked() && Player.HasEnoughRes(chapter.GetUnlockCost()));

    static PlayerModel Player => DataStatic.player;

    public static string IncomeText(ChapterModel chapter) =>
        FormattableString.Invariant($"x{chapter.GetIncomePlus() * 100:G7}%");

    /// <summary>Red where the player falls short. Without a price both say that it is unknown.</summary>
    public static void ShowPrice(CostRes? cost, Label money, Label stars, string unknown)
    {
        Show(money, eRes.Money, Player.GetMoney());
        Show(stars, eRes.Star, Player.GetStar());

        void Show(Label label, eRes currency, BigInteger owned) =>
            (label.Text, label.Color) =
                cost is null ? (unknown, Color.White)
                : !cost.ContainKey(currency) ? (NoPrice, Color.White)
                : (StringUtils.GetNumStr(cost.GetRes(currency)), owned >= cost.GetRes(currency) ? Color.White : Short);
    }

    /// <summary>Leaves this chapter for one that has been paid for, behind the clouds.</summary>
    /// <param name="passed">The number by which the chapter that is left is reported.</param>
    public static void Begin(ChapterModel chapter, int passed, bool mayTeach = true)
    {
        if (mayTeach && !DataStatic.tutorial.HasFinishMapTutorial())
        {
            TutorialMgr.AddMapTutorial();
            DataStatic.tutorial.SetFinishMapTutorial(true);
        }
        Report(string.Format(Const.CH_PASS, passed));
        Player.ChangeChapter();
        chapter.UnlockChapter();
        MissionManager.Inst.AddMissionCurrentValueByType(
            eMissionType.UnLock,
            eMissionChildType.Map,
            chapter.GetChapterOrder()
        );
        Mgr.uiMgr.Add<CloudPanel>()
            .PlaySceneChangeAnim(Mgr.localizationMgr.GetStr(chapter.GetDisplayName()), IncomeText(chapter));
        chapter.SetGetReward(true);
        EvtDispatcher.Trigger(Events.OnClickUnlockBtn);
        Mgr.uiMgr.Close<MapPanel>();
    }

    /// <summary>With how long the player has played.</summary>
    internal static void Report(string milestone) =>
        Mgr.analyMgr.Event(
            milestone,
            DataStatic.playerRecord.GetGameTimeStage().ToString(CultureInfo.InvariantCulture),
            isYB: false
        );
}
