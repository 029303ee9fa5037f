namespace Korvallo.Framework;

/// <summary>Switches that several parts of the game share during one run. None of them is saved.</summary>
public static class AppStatic
{
    // Boosts granted since they were last counted.
    public static int AccelBuffTimes = -1;
    public static int DoubleBuffTimes = -1;

    // Set when the remote values arrive.
    public static bool IsRecycleSeafood;
    public static bool IsOpenNetConnect = true;

    /// <summary>The salmon count at which the order tutorial starts.</summary>
    public static int OpenOrderTutorial = 4;

    public static bool IsOpenManagerPanel;

    /// <summary>The camera should go to the best machine when the HUD is next on top.</summary>
    public static bool CanFocusMachine;

    /// <summary>A manager has said that a wharf needs a higher factory level, so the top bar should show the way.</summary>
    public static bool RoastOpenTask;

    // The hand that points at a mission.
    public static bool isCanShowMissionHand;
    public static bool isShowMissionHand;
    public static bool isShowMissionHandBySalmon;
    public static bool isEnterHandBySalmon;

    /// <summary>The discounted offer was bought in this run, and is shown no more.</summary>
    public static bool isBuyDiscounted;

    // The market's first customer and the restaurant's first tip have been pointed out.
    public static bool isTutorialResident;
    public static bool isTutorialTips;
}
