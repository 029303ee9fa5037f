using System.Collections.Concurrent;

namespace Korvallo.UI;

/// <summary>Shows the latest lines of the log as rows, the newest first. Its own node must stay active to collect them.</summary>
public sealed class LogRows : Component
{
    const int MostRows = 50;

    /// <summary>The hidden template of a row.</summary>
    [Authored]
    public Label Template;

    [Authored]
    public LogLevel LeastLevel;

    public Action? Added;

    // Any thread may log.
    readonly ConcurrentQueue<LogLine> arrivals = new();
    readonly Queue<Node> logs = new();

    protected override void OnCreate() => Log.Written += arrivals.Enqueue;

    protected override void OnDestroy() => Log.Written -= arrivals.Enqueue;

    protected override void OnFrame()
    {
        while (arrivals.TryDequeue(out var line))
        {
            if (line.Level >= LeastLevel)
                Add(line);
        }
    }

    void Add(LogLine line)
    {
        var row = Template.Node.Clone(Template.Node.Parent);
        row.Require<Label>().Text = $"<size=24>{line.Message}</size>\n{line.Exception}".TrimEnd();
        row.Index = 0;
        row.SetActive(true);
        logs.Enqueue(row);
        if (logs.Count > MostRows)
            logs.Dequeue().Destroy();
        Added?.Invoke();
    }
}
