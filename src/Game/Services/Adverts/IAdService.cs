namespace Korvallo.Services;

/// <summary>The service that loads and shows adverts. It reports on the main thread.</summary>
public interface IAdService
{
    Listeners Initialised { get; }
    Listeners<AdNotice> Notices { get; }
    bool IsInitialised { get; }
    string CountryCode { get; }

    void Initialise(string key);

    void GiveConsent();

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    void ShowBanner(string unitId, eBannerADPosition position);

    void DestroyBanner(string unitId);

    /// <summary>The service's own view of its state, for the debug menu.</summary>
    void ShowDebugger();
}

public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}

public enum AdStage
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}

/// <summary>Something has happened to an advert.</summary>
public sealed record AdNotice(AdFormat Format, AdStage Stage, AdInfo Info, AdError Error = default);

public readonly record struct AdError(string Code, int NetworkCode);

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(
    string? UnitId,
    string? Format = null,
    string? NetworkName = null,
    string? NetworkPlacement = null,
    double Revenue = 0,
    string RevenuePrecision = ""
);
