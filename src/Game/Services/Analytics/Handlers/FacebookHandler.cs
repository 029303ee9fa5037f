/*
 * Sends events to the social network's service, and counts as started only when that service calls
 * back. Until then IsInited is false, and AnalyticsManager leaves this handler out of named events
 * and level reports. The Event overloads all end in the one that takes a dictionary.
 */
namespace Korvallo.Services;

/// <summary>Talks to the social network's service for app events.</summary>
public sealed class FacebookHandler : BaseAnalytics
{
    bool isStarted;

    public override void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) =>
        Outside.Reports.Start(
            Recipient.Social,
            new()
            {
                ["appId"] = appId,
                ["cookies"] = true,
                ["logging"] = true,
                ["status"] = true,
                ["markup"] = false,
                ["frictionlessRequests"] = true,
                ["locale"] = "en_US",
            },
            OnStarted
        );

    public override bool IsInited() => isStarted;

    public override void Event(string name) => Event(name, parameters: null);

    /// <summary>
    /// The name serves twice: Rate with the text "5" is sent as the event Rate with a parameter
    /// Rate of "5".
    /// </summary>
    public override void Event(string name, string text) => Event(name, parameters: new() { [name] = text });

    public override void Event(string name, Dictionary<string, object>? parameters) =>
        Report.Send(Recipient.Social, name, parameters);

    public override void AchievedLevel(int level) =>
        Event("fb_mobile_level_achieved", parameters: new() { ["fb_level"] = AppUtils.TextOf(level) });

    /// <summary>
    /// Purchases are only logged here; without this override the base class would send a Purchased
    /// event.
    /// </summary>
    public override void Purchased(float money, int id) =>
        Log.Info($"[{nameof(FacebookHandler)}] ==> Purchased, money: {AppUtils.TextOf(money)}, id: {id}");

    public override void TutorialFinish() => Event("fb_mobile_tutorial_completion");

    void OnStarted()
    {
        isStarted = true;
        Event("app_activated");
    }
}
