namespace Korvallo.Framework;

/// <summary>Stores the player record whenever the next autosave could come too late, and tells the player of trouble with the save.</summary>
public sealed class SaveKeeper : Component
{
    const string RestoredText = "Save_Restored";
    const string LostText = "Save_Lost";
    const string FailingText = "Save_Failing";

    /// <summary>A moment to take in the screen that has just come up.</summary>
    const float NoticeGap = 1;
    const float ReadingSeconds = 4;

    /// <summary>In front of the tutorial and the offline earnings: a start with such news mostly opens one of them.</summary>
    const int NoticeOrder = (int)eUILayer.TutorialPanel + 5;

    bool owesPlayerRecord;

    /// <summary>The chapter is running: the save that it came from is worth keeping, and the player can be spoken to.</summary>
    public void OnStartedWell()
    {
        Preferences.KeepAsGood();
        StartRoutine(Notices());
    }

    protected override void OnCreate()
    {
        Mgr.saveMgr.Saved += OnSaved;
        Preferences.Committing += OnCommitting;
    }

    protected override void OnDestroy()
    {
        Mgr.saveMgr.Saved -= OnSaved;
        Preferences.Committing -= OnCommitting;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveOnLeaving();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
            SaveOnLeaving();
    }

    protected override void OnAppQuit() => SaveOnLeaving();

    static void SaveOnLeaving()
    {
        // First, so that what the belts and the warehouse write into the record goes with it.
        EvtDispatcher.Trigger(Events.OnSavePlayerInfo);
        DataStatic.player.Save();
    }

    static IEnumerable<Wait> Notices()
    {
        if (Preferences.Origin is SaveOrigin.EarlierCopy or SaveOrigin.Lost)
            yield return Wait.For(Tell(Preferences.Origin == SaveOrigin.Lost ? LostText : RestoredText));

        yield return Wait.Until(() => Preferences.IsFailing);
        yield return Wait.For(Tell(FailingText));
    }

    static IEnumerable<Wait> Tell(string key)
    {
        yield return Wait.RealSeconds(NoticeGap);
        yield return Wait.Until(() => Mgr.uiMgr.Get<PromptPopPanel>() is null && !DataStatic.isSceneChange);

        var notice = Mgr.localizationMgr.GetStr(key);
        Log.Info($"Told the player: {notice}");
        PromptPopPanel.ShowStr(notice, ReadingSeconds);
        Mgr.uiMgr.Get<PromptPopPanel>()!.SetCurrentSortLayer(NoticeOrder);
    }

    // These mark a reward as claimed, and the reward itself reaches the player record later in the same frame.
    void OnSaved(BaseSaveInfo record) => owesPlayerRecord |= record is ShopInfo or TutorialInfo or PlayerRecordInfo;

    void OnCommitting()
    {
        if (owesPlayerRecord)
            DataStatic.player.Save();
        owesPlayerRecord = false;
    }
}
