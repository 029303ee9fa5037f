/*
 * Shows one unit's interstitial advert and tells the caller when it has closed or failed to show.
 * Show keeps the callback in a field, and OnADClose, or OnShow after a failure, takes it out and
 * calls it. Both then preload the next advert.
 */
namespace Korvallo.Services;

public sealed class InterstitialADUnit : ADUnit
{
    Action? onCloseCb;

    public InterstitialADUnit(BaseADHandler handler, string id)
        : base(handler, id) => handler.AddInterstitialAdCloseCb(OnADClose);

    public override bool IsReady() => handler.IsInterstitialADReady(unitId);

    public override void Preload()
    {
        if (!IsReady())
            handler.PreLoadInterstitialAD(unitId);
    }

    /// <summary>Without an advert nothing happens, and the callback is not called.</summary>
    public void Show(Action? onCloseCb)
    {
        if (!IsReady())
            return;

        // Stored before the handler is called, because a handler may report a failure or a close
        // before its call returns.
        this.onCloseCb = onCloseCb;
        handler.ShowInterstitialAD(unitId);
    }

    public override void Dispose()
    {
        base.Dispose();
        handler.RemoveInterstitialAdCloseCb(OnADClose);
    }

    protected override void OnShow(string id, bool flag)
    {
        if (id != unitId)
            return;

        if (!flag)
            Once.Take(ref onCloseCb)?.Invoke();
        Preload();
    }

    void OnADClose(string id)
    {
        if (id != unitId)
            return;

        Log.Debug($"=InterstitialADUnit_Log{handler.GetType().Name}:OnClose!");
        Once.Take(ref onCloseCb)?.Invoke();
        Preload();
    }
}
