/*
 * Reports to the analytics service once a platform check has succeeded, and introduces the player
 * to it. InitAnalytics starts the check, whose answer is moved to the main thread, where
 * OnPlatformChecked sets available and starts IntroducePlayer. That routine waits for the player
 * record, hands over the user's id, reports the first opening and asks for an instance id. Events
 * that come before available is set are dropped, not queued.
 */
namespace Korvallo.Services;

/// <summary>Talks to the analytics service, which takes every parameter as text.</summary>
public sealed class FirebaseHandler : BaseAnalytics
{
    bool available;

    public override void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) =>
        FirebaseInstance.InitIfOK(isOK => MainThread.Post(() => OnPlatformChecked(isOK)));

    public override bool IsInited() => available;

    public override void Event(string name) => Event(name, parameters: null);

    public override void Event(string name, string text) => Event(name, parameters: new() { [name] = text });

    public override void Event(string name, Dictionary<string, object>? parameters)
    {
        if (available)
            Report.Send(
                Recipient.Analytics,
                name,
                parameters?.ToDictionary(entry => entry.Key, object (entry) => AppUtils.TextOf(entry.Value))
            );
    }

    /// <summary>
    /// Level 7 gives zzLevel007 and level 1234 gives zzLevel1234, so up to 999 the names sort in
    /// level order.
    /// </summary>
    public override void AchievedLevel(int level) => Event($"zzLevel{level:D3}");

    public override void TutorialBegin() => Event("tutorial_begin");

    public override void TutorialFinish() => Event("tutorial_complete");

    static IEnumerable<Wait> IntroducePlayer()
    {
        yield return Wait.Until(() => DataStatic.playerRecord is not null);

        var record = DataStatic.playerRecord;
        Outside.Reports.SetUserId(record.GetKVID());
        if (!record.GetFirstOpenTime())
        {
            record.SetFirstOpenTime(true);
            // Goes through the manager, so that the other services that are ready hear of it too.
            Mgr.analyMgr.Event(Const.FIRST_OPENTIME);
        }
        Log.Info("[Firebase] SetUser Finish!");
        Outside.Reports.RequestInstanceId(id => MainThread.Post(() => OnInstanceId(id)));
    }

    static void OnInstanceId(string id)
    {
        DataStatic.FUID = id;
        if (DataStatic.isDebuggerModel)
            Log.Error($"Firebase UseId : {id}");
    }

    void OnPlatformChecked(bool isOK)
    {
        // Set before the routine starts, because its first-open event reaches this handler only
        // while IsInited is true.
        available = isOK;
        SupportBehavior.inst?.StartRoutine(IntroducePlayer());
    }
}
