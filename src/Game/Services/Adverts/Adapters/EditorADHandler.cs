namespace Korvallo.Services;

/// <summary>Calls every advert ready and shows none, so a game that asks it for one stays paused.</summary>
public sealed class EditorADHandler : BaseADHandler
{
    public static EditorADHandler inst => field ??= new();

    public override void Init(Action? initCb)
    {
        base.Init(initCb);
        onInitCb?.Invoke();
    }

    public override bool IsRewardADReady(string unitId) => true;

    public override bool IsInterstitialADReady(string unitId) => true;
}
