/*
 * Turns events and level progress into a name with text values for the game-analytics service.
 * Events with a value go through Custom and level reports through Progression, and both end in
 * Send. The guard there keeps a failure of this service from stopping AnalyticsManager before it
 * reaches the next handler.
 */
namespace Korvallo.Services;

/// <summary>Talks to the game-analytics service, whose events have a lower-case name and one value. Its failures are only logged.</summary>
public sealed class ByteBrewHandler : BaseAnalytics
{
    /// <summary>
    /// A level of 3 and a mode of "A" give "level=3;mode=A;", while null or an empty dictionary
    /// gives an empty text.
    /// </summary>
    public static string ParseEventValues(Dictionary<string, object>? parameters) =>
        string.Concat((parameters ?? []).Select(entry => $"{entry.Key}={AppUtils.TextOf(entry.Value)};"));

    public override void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) =>
        Guarded.Run(() => Outside.Reports.Start(Recipient.GameAnalytics, []));

    public override void Event(string name) => Send(name.ToLowerInvariant(), []);

    public override void Event(string name, string text) => Custom(name, text.ToLowerInvariant());

    /// <summary>
    /// Unlike the text overload, this keeps the letter case of the values; only the name is
    /// lowered.
    /// </summary>
    public override void Event(string name, Dictionary<string, object>? parameters) =>
        Custom(name, ParseEventValues(parameters));

    public override void LevelStart(int level, int attemptNum) => Progression("Started", level, attemptNum);

    public override void LevelComplete(int level, int attemptNum) => Progression("Completed", level, attemptNum);

    public override void LevelFail(int level, int attemptNum) => Progression("Failed", level, attemptNum);

    static void Custom(string name, string value) => Send(name.ToLowerInvariant(), new() { ["value"] = value });

    /// <summary>
    /// The kind keeps its capital, since Send does not lower names.
    /// </summary>
    static void Progression(string kind, int level, int attempt) =>
        Send(
            kind,
            new()
            {
                ["environment"] = "Level",
                ["stage"] = AppUtils.TextOf(level),
                ["value"] = AppUtils.TextOf(attempt),
            }
        );

    static void Send(string name, Dictionary<string, object> parameters) =>
        Guarded.Run(() => Report.Send(Recipient.GameAnalytics, name, parameters));
}
