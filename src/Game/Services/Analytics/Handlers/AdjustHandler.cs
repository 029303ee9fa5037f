/*
 * Starts the attribution service once the player record exists, sends it events under their
 * tokens, and turns its answer about the install into an eInstallRef for the callback given at the
 * start. InitAnalytics only launches the Start routine, so the service may come up some time after
 * it returns.
 */
namespace Korvallo.Services;

/// <summary>Talks to the attribution service, which says what led to the install, and knows events by their tokens.</summary>
public sealed class AdjustHandler : BaseAnalytics
{
    Action<eInstallRef, string>? installCallback;

    public override void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) =>
        SupportBehavior.inst?.StartRoutine(Start(appId, installRefCb));

    /// <summary>
    /// A name outside the table is passed on unchanged, so a caller can also give a token directly.
    /// </summary>
    public override string? GetEvtName(string? name) =>
        name switch
        {
            "SecondDayOpen" => "vy3wqp",
            "SevenDayOpen" => "zhwqnm",
            "Watch5ADToday" => "ej8xrc",
            "Watch10ADToday" => "u4pyks",
            "Watch15ADToday" => "z7bqmw",
            _ => name,
        };

    public override void Event(string name) => Report.Send(Recipient.Attribution, GetEvtName(name) ?? "");

    public override void Event(string name, string text)
    {
        if (GetEvtName(name) is { Length: > 0 } token)
            Report.Send(Recipient.Attribution, token, new() { [name] = text });
    }

    IEnumerable<Wait> Start(string appToken, Action<eInstallRef, string>? installRefCb)
    {
        // The settings below need the record's GetKVID, and the record may not exist yet when
        // analytics are set up.
        while (DataStatic.playerRecord is null)
            yield return Wait.Seconds(1);

        installCallback = installRefCb;
        // Listening begins before the service starts, so that an answer given during the start is
        // heard.
        Outside.Reports.Attributed.Add(OnAttributionChange);
        Outside.Reports.Start(
            Recipient.Attribution,
            new()
            {
                ["appToken"] = appToken,
                ["environment"] = "production",
                ["logLevel"] = "info",
                ["sendsInBackground"] = true,
                ["buffersEvents"] = false,
                ["opensDeferredLinks"] = true,
                ["kvid"] = DataStatic.playerRecord.GetKVID(),
            }
        );
    }

    void OnAttributionChange(Attribution attribution)
    {
        // A null or empty network gives GP, and so does a name containing "organic" in any letter
        // case; other names give AD.
        var isPaid =
            attribution.Network is { Length: > 0 } network
            && !network.Contains("organic", StringComparison.OrdinalIgnoreCase);
        installCallback?.Invoke(isPaid ? eInstallRef.AD : eInstallRef.GP, attribution.Campaign);
    }
}
