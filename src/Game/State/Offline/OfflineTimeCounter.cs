namespace Korvallo.State;

/// <summary>Keeps the time at which the player was last here, and greets each return with what the factory has earned.</summary>
public sealed class OfflineTimeCounter : Component
{
    /// <summary>Seconds from a return to the first stamp of the leave time.</summary>
    const float saveGapTime = 3;

    /// <summary>Seconds between stamps during play. A kill or a system sleep gives no warning.</summary>
    const float StampGap = 5;

    /// <summary>The fewest minutes away that are paid.</summary>
    const int showOfflinePanelGapTime = 2;

    Routine? refresh;

    /// <summary>Runs from a return until the player leaves. At any other time a stamp would wipe out time away.</summary>
    Routine? presence;

    public static OfflineTimeCounter? Inst { get; private set; }

    public static int MostPaidMins => (int)DataStatic.shop.GetOfflineDuration() * 60;

    public static BigInteger EarningsOf(int mins) =>
        NumberUtils.Mutifloat(
            DataStatic.player.GetAllMachineIncomePerMin(),
            mins * Const.OfflineRewardIndex * DataStatic.shop.GetOfflineBonus()
        );

    public static void Init() => Inst ??= Scene.AddPersistent<OfflineTimeCounter>(nameof(OfflineTimeCounter));

    public void Save() => DataStatic.playerRecord.RecordLastLeaveGame();

    public void HandleOfflineReward()
    {
        presence?.Stop();
        presence = StartRoutine(KeepStamping());
        EvtDispatcher.Trigger(Events.OnFocusGame);
        if (Mgr.uiMgr.GetTopLayer() is TutorialPanel)
            return;

        var mins = Math.Min(DataStatic.playerRecord.GetOfflineMins(), MostPaidMins);
        if (mins >= showOfflinePanelGapTime && EarningsOf(mins) > 0 && DataStatic.tutorial.HasFinishShopTutorial())
        {
            Mgr.uiMgr.Add<OfflinePanel>(true).SetData(mins);

            // At once, or a quick claim and a kill would have the same minutes paid again at the next start. The panel
            // must have read the time away by now.
            Save();
        }
        else if (DataStatic.tutorial.HasFinishNewerTutorial())
            ActivityManager.Inst.InspectActivity();

        refresh?.Stop();
        refresh = StartRoutine(ToRefresh());
    }

    protected override void OnStart() => HandleOfflineReward();

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            HandleOfflineReward();
        else
            Leave();
    }

    protected override void OnAppQuit()
    {
        // Its minutes have been stamped away, so the next start would not offer them again.
        Mgr.uiMgr.Get<OfflinePanel>()?.PayUnclaimed();
        Leave();
    }

    void Leave()
    {
        if (presence is not { IsRunning: true })
            return;

        StopAllRoutines();
        Save();
    }

    IEnumerable<Wait> ToRefresh()
    {
        yield return Wait.Seconds(saveGapTime);
        Save();
    }

    IEnumerable<Wait> KeepStamping()
    {
        while (true)
        {
            yield return Wait.RealSeconds(StampGap);
            Save();
        }
    }
}
