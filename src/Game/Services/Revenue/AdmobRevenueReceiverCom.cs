using System.Text.Json;

namespace Korvallo.Services;

/// <summary>Takes the messages in which one advert network reports its revenue by itself. They are addressed to its node by name.</summary>
public sealed class AdmobRevenueReceiverCom : Component
{
    const string Network = "admob";
    const double MicrosPerDollar = 1_000_000;

    public static AdmobRevenueReceiverCom? inst { get; private set; }

    public static void Init() => inst ??= Scene.AddPersistent<AdmobRevenueReceiverCom>(nameof(AdmobRevenueReceiverCom));

    /// <summary>Whether a network is the one whose revenue can come this way.</summary>
    public static bool Covers(string? networkName) =>
        networkName?.Contains(Network, StringComparison.OrdinalIgnoreCase) == true;

    public static string GetAdTypeStr(string adType) =>
        adType switch
        {
            "RewardedVideo" => MaxADHandler.FORMAT_TYPE_REWARDED,
            "Interstitial" => MaxADHandler.FORMAT_TYPE_INTERSTITIAL,
            "Banner" => MaxADHandler.FORMAT_TYPE_BANNER,
            _ => "",
        };

    public void SetRevenueStr(string message)
    {
        try
        {
            Trace($"0:{message}");
            var json = JsonElement.Parse(message);
            Trace("1");
            var info = Read(json);
            Trace("2");
            EvtDispatcher.Trigger(Events.OnAdmobRevenue, info);
            Trace("3");
        }
        catch (Exception exception)
        {
            CrashReporter.Report(exception);
        }
    }

    static AdInfo Read(JsonElement json)
    {
        // Of no use here, but a message without it is not whole.
        _ = Member("recordId");

        // "NaN" parses too, and would spoil the saved sums for good.
        var micros = float.Parse(Member("revenueMicros"), AppUtils.cultureInfo);
        if (!float.IsFinite(micros))
            throw new FormatException("The revenue is no number");

        return new(
            UnitId: Member("maxUnitId"),
            Format: GetAdTypeStr(Member("adType")),
            NetworkName: $"{Network}_native",
            NetworkPlacement: Member("admobUnitId"),
            Revenue: micros / MicrosPerDollar,
            RevenuePrecision: "exact"
        );

        string Member(string name) => json.GetProperty(name).ToString();
    }

    static void Trace(string stage) => Log.Debug($"[AdmobRevenueReceiver]--{stage}");
}
