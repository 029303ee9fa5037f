namespace Korvallo.Services;

/// <summary>The services that are told how the game is played.</summary>
public enum Recipient
{
    Analytics,
    GameAnalytics,
    Social,
    Attribution,
}

/// <param name="Name">The event's name; for the attribution service, its token.</param>
public sealed record Report(Recipient To, string Name, Dictionary<string, object> Parameters)
{
    public static void Send(Recipient to, string name, Dictionary<string, object>? parameters = null) =>
        Outside.Reports.Send(new(to, name, parameters ?? []));
}

/// <summary>The advert that led to the install, if one did.</summary>
public sealed record Attribution(string? Network, string Campaign);

/// <summary>Where all reports go.</summary>
public interface IReportSink
{
    /// <summary>Raised on the main thread.</summary>
    Listeners<Attribution> Attributed { get; }

    void Start(Recipient service, Dictionary<string, object> settings, Action? started = null);

    void SetUserId(string id);

    /// <summary>Answers on any thread.</summary>
    void RequestInstanceId(Action<string> answer);

    void Send(Report report);
}
