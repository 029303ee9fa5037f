/*
 * Shows an advert that the player watches for a reward, and answers the caller through two
 * callbacks. Show keeps them in fields and starts the advert; the handler then reports the reward
 * to OnRewardReceive and the end to OnADClose, which also takes a failed show from OnShow. Each
 * callback is taken out of its field as it is called, so a later report finds nothing to call. A
 * close asks for the next advert.
 */
namespace Korvallo.Services;

public sealed class RewardVideoADUnit : ADUnit
{
    const string LogTag = "=RewardVideoUnit_Log";

    Action<bool>? onReceiveRewardCb;
    Action? onCloseCb;

    public RewardVideoADUnit(BaseADHandler handler, string id)
        : base(handler, id)
    {
        handler.AddRewardReceivedCb(OnRewardReceive);
        handler.AddRewardVideoCloseCb(OnADClose);
    }

    string HandlerName => handler.GetType().Name;

    public override bool IsReady()
    {
        var isReady = handler.IsRewardADReady(unitId);
        Log.Debug($"{LogTag}{HandlerName}:isready!{isReady}");
        return isReady;
    }

    public override void Preload()
    {
        if (!handler.IsRewardADReady(unitId))
            Doload();
    }

    /// <summary>However it goes, each callback is called once, the reward's first.</summary>
    public void Show(Action<bool> onReceiveRewardCb, Action? onCloseCb)
    {
        Log.Debug($"{LogTag}:show!isready?:{handler.IsRewardADReady(unitId)}");
        if (IsReady())
        {
            (this.onReceiveRewardCb, this.onCloseCb) = (onReceiveRewardCb, onCloseCb);
            handler.ShowRewardVideoAD(unitId);
            return;
        }

        // The arguments are called directly, so callbacks still held in the fields for an earlier
        // advert are left alone.
        onReceiveRewardCb(false);
        onCloseCb?.Invoke();
        Preload();
    }

    public override void Dispose()
    {
        base.Dispose();
        handler.RemoveRewardReceivedCb(OnRewardReceive);
        handler.RemoveRewardVideoCloseCb(OnADClose);
    }

    protected override void OnLoaded(string id, bool flag)
    {
        // The base method checks this too, but the log and the event below must not run for
        // another unit's id.
        if (id != unitId)
            return;

        Log.Debug($"{LogTag}{HandlerName}:Onloaded!{flag}");
        base.OnLoaded(id, flag);
        if (flag)
            EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);
    }

    protected override void OnShow(string id, bool flag)
    {
        if (!flag)
            OnADClose(id);
    }

    void OnRewardReceive(string id, bool flag)
    {
        if (id != unitId)
            return;

        Log.Debug($"{LogTag}+{HandlerName}+:OnRewardReceive!{flag}");
        Once.Take(ref onReceiveRewardCb)?.Invoke(flag);
    }

    void OnADClose(string id)
    {
        if (id != unitId)
            return;

        Log.Debug($"{LogTag}{HandlerName}:OnClose!");
        try
        {
            // Finds a callback only if no reward report came first: after OnRewardReceive has
            // passed on true, the field is empty and no false follows.
            Once.Take(ref onReceiveRewardCb)?.Invoke(false);
        }
        finally
        {
            // A screen that fails to take the news must not cost the player all later adverts.
            Once.Take(ref onCloseCb)?.Invoke();
            Doload();
        }
    }

    void Doload()
    {
        Log.Debug($"{LogTag}{HandlerName}:preload!");
        handler.PreLoadRewardVideoAD(unitId);
    }
}
