/*
 * Stands between the advert units and a concrete service. Units register callbacks in five lists
 * and ask for loads and shows through the virtual methods; a derived handler overrides those and
 * reports back through the Trigger methods, which call the whole list in the order of
 * registration. The lists are not divided by unit, so each report carries the unit id for the
 * receiver to compare.
 */
namespace Korvallo.Services;

/// <summary>Hides an advert service from the units, and passes what it reports on to all of them.</summary>
public class BaseADHandler
{
    /// <summary>
    /// Static, so one switch serves all handlers, and it can be set before any of them is created.
    /// </summary>
    static bool debugToast;

    readonly List<Action<string, bool>> adShowCbs = [];
    readonly List<Action<string, bool>> adLoadedCbs = [];
    readonly List<Action<string, bool>> adRewardReceiveCbs = [];
    readonly List<Action<string>> videoAdCloseCbs = [];
    readonly List<Action<string>> interstitialCloseCbs = [];

    protected Action? onInitCb { get; private set; }

    public static void SetDebug(bool enable) => debugToast = enable;

    public static bool IsDebug() => debugToast;

    public static void DebugToast(string text)
    {
        if (debugToast)
            AppUtils.ToastText(text);
    }

    /// <summary>
    /// Just stores the callback. A derived handler has to call it once its service is ready, or the
    /// advert manager never gets as far as building its units.
    /// </summary>
    public virtual void Init(Action? initCb) => onInitCb = initCb;

    public virtual bool IsInited() => true;

    public virtual void Dispose() { }

    public void AddShownCb(Action<string, bool> cb) => AddOnce(adShowCbs, cb);

    public void AddLoadedCb(Action<string, bool> cb) => AddOnce(adLoadedCbs, cb);

    public void AddRewardReceivedCb(Action<string, bool> cb) => AddOnce(adRewardReceiveCbs, cb);

    public void AddRewardVideoCloseCb(Action<string> cb) => AddOnce(videoAdCloseCbs, cb);

    public void AddInterstitialAdCloseCb(Action<string> cb) => AddOnce(interstitialCloseCbs, cb);

    public void RemoveShownCb(Action<string, bool> cb) => adShowCbs.Remove(cb);

    public void RemoveLoadedCb(Action<string, bool> cb) => adLoadedCbs.Remove(cb);

    public void RemoveRewardReceivedCb(Action<string, bool> cb) => adRewardReceiveCbs.Remove(cb);

    public void RemoveRewardVideoCloseCb(Action<string> cb) => videoAdCloseCbs.Remove(cb);

    public void RemoveInterstitialAdCloseCb(Action<string> cb) => interstitialCloseCbs.Remove(cb);

    /// <summary>
    /// The flag is true for a finished load and false for a failed one; TriggerAdShow uses it in
    /// the same way for showing.
    /// </summary>
    public void TriggerAdLoad(string unitId, bool flag) => CallAll(adLoadedCbs, cb => cb(unitId, flag));

    public void TriggerAdShow(string unitId, bool flag) => CallAll(adShowCbs, cb => cb(unitId, flag));

    public void TriggerRewardVideoAdClose(string unitId) => CallAll(videoAdCloseCbs, cb => cb(unitId));

    public void TriggerRewardVideoAdReceiveReward(string unitId, bool flag) =>
        CallAll(adRewardReceiveCbs, cb => cb(unitId, flag));

    public void TriggerInterstitialAdClose(string unitId) => CallAll(interstitialCloseCbs, cb => cb(unitId));

    public virtual void PreLoadRewardVideoAD(string unitId) { }

    public virtual void PreLoadInterstitialAD(string unitId) { }

    public virtual void ShowRewardVideoAD(string unitId) { }

    public virtual void ShowInterstitialAD(string unitId) { }

    public virtual void ShowBannerAD(eBannerADPosition pos, string unitId) { }

    public virtual void CloseBannerAD(string unitId) { }

    /// <summary>
    /// Unlike the empty methods above, the two readiness checks have no harmless default, so a
    /// handler that is asked must override them.
    /// </summary>
    public virtual bool IsRewardADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    public virtual bool IsInterstitialADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    /// <summary>
    /// Delegates are equal when target and method are, so registering the same method of the same
    /// object again changes nothing. Removing relies on the same equality: a lambda written out a
    /// second time would not be found.
    /// </summary>
    static void AddOnce<T>(List<T> callbacks, T cb)
    {
        if (!callbacks.Contains(cb))
            callbacks.Add(cb);
    }

    // By index: a callback may add another, which then runs too.
    static void CallAll<T>(List<T> callbacks, Action<T> call)
    {
        // Count is read anew on each pass. A foreach would throw as soon as a callback added to
        // the list.
        for (var i = 0; i < callbacks.Count; i++)
            call(callbacks[i]);
    }
}
