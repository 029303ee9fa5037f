namespace Korvallo.Services;

/// <summary>The adverts of one unit id. Every unit of an adapter hears all that it reports, and picks out its own.</summary>
public abstract class ADUnit
{
    protected readonly BaseADHandler handler;

    float reloadGap = ADManager.DEFAULT_AD_RELOAD_GAP;

    protected ADUnit(BaseADHandler handler, string id)
    {
        (this.handler, unitId) = (handler, id);
        handler.AddShownCb(OnShow);
        handler.AddLoadedCb(OnLoaded);
    }

    public string unitId { get; }

    public abstract bool IsReady();

    public virtual void Preload() { }

    public virtual void Dispose()
    {
        handler.RemoveShownCb(OnShow);
        handler.RemoveLoadedCb(OnLoaded);
    }

    protected virtual void OnShow(string id, bool flag) { }

    /// <summary>A failed load is tried again for ever, each time after twice the wait, up to a limit.</summary>
    protected virtual void OnLoaded(string id, bool flag)
    {
        if (id != unitId)
            return;

        if (flag)
        {
            ResetReloadTime();
            return;
        }

        SupportBehavior.AddCallbackAfter(reloadGap, Preload);
        AddReloadTimeOnce();
    }

    void ResetReloadTime() => reloadGap = ADManager.DEFAULT_AD_RELOAD_GAP;

    void AddReloadTimeOnce()
    {
        reloadGap = MathF.Min(ADManager.DEFAULT_AD_MAX_RELOAD_GAP, 2 * reloadGap);
        BaseADHandler.DebugToast($"[ADUnit Retry load] gap:{AppUtils.TextOf(reloadGap)}");
    }
}
