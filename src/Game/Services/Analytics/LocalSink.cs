namespace Korvallo.Services;

/// <summary>Stands in for every reporting service. In debug mode it logs the reports, and otherwise it drops them.</summary>
public class LocalSink : IReportSink
{
    public Listeners<Attribution> Attributed { get; } = new();

    public virtual void Start(Recipient service, Dictionary<string, object> settings, Action? started = null) =>
        started?.Invoke();

    public void SetUserId(string id) { }

    public void RequestInstanceId(Action<string> answer) => answer("local");

    public virtual void Send(Report report)
    {
        if (!DataStatic.isDebuggerModel)
            return;

        // Tokens stay out of the log.
        var name = report.To == Recipient.Attribution ? "event" : report.Name;
        Log.Info($"[{report.To}] {name} {string.Join(' ', report.Parameters)}");
    }
}
