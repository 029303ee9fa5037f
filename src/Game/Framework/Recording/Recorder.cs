namespace Korvallo.Framework;

/// <summary>A tool for development: it records how trees of nodes move, with named events, and plays that back.</summary>
public sealed class Recorder
{
    static readonly List<Recorder> allRecords = [];
    static readonly List<(float Sec, string Text)> allEvents = [];
    static int playedEvents;
    static string lastEventStr = "";

    readonly Dictionary<Node, RecordStateList> records = [];
    readonly List<Component> switchedOff = [];
    readonly Node root;

    public Recorder(Node root)
    {
        this.root = root;
        Clear();
    }

    public static bool isRecording { get; private set; }

    /// <summary>Throws away the last recording and begins a new one.</summary>
    public static void Record(IEnumerable<Node> roots)
    {
        ClearAllRecords();
        isRecording = true;
        allRecords.AddRange(roots.Select(root => new Recorder(root)));
        allRecords.ForEach(recorder => recorder.StartRecord());
    }

    public static void StopRecord()
    {
        isRecording = false;
        allRecords.ForEach(recorder => recorder.Stop());
    }

    /// <summary>Goes with the next sample. A replay raises <see cref="Events.RecordEvent"/> with it.</summary>
    public static void AddEvent(string text) => lastEventStr = text;

    /// <summary>From standing still at 0 to the recorded speed at 1.</summary>
    public static void SetSpd(float speed) => allRecords.ForEach(recorder => recorder.SetSpeed(speed));

    public static void ReplayRecord(float speed, Action? finished)
    {
        (isRecording, lastEventStr, playedEvents) = (false, "", 0);
        PlayAll([.. allRecords], (recorder, done) => recorder.Play(speed, done), finished);
    }

    public static void ClearAllRecords()
    {
        isRecording = false;
        allRecords.ForEach(recorder => recorder.Dispose());
        StaticDispose();
    }

    public static void StaticDispose()
    {
        allEvents.Clear();
        allRecords.Clear();
        (playedEvents, lastEventStr) = (0, "");
    }

    /// <summary>Gives each node of the tree, as it is now, an empty track.</summary>
    public void Clear()
    {
        Dispose();
        root.IterateSceneObject(node => records[node] = new(node));
    }

    public void StartRecord()
    {
        Clear();
        records.Values.ForEach(track => track.Start());
    }

    public void Stop() => records.Values.ForEach(track => track.Stop());

    public void SetSpeed(float speed) => records.Values.ForEach(track => track.SetSpeed(speed));

    /// <summary>The root's own components are switched off meanwhile, so that they do not move it too.</summary>
    public void Play(float speed, Action? finished)
    {
        foreach (var gone in records.Keys.Where(node => node.IsDestroyed).ToList())
            records.Remove(gone);

        switchedOff.AddRange(root.Components.Where(component => component.Enabled && !IsOnlyLooks(component)));
        switchedOff.ForEach(component => component.Enabled = false);
        PlayAll([.. records.Values], (track, done) => track.Play(done, speed), Finish);

        void Finish()
        {
            SwitchBackOn();
            records.Values.ForEach(track => track.Reset());
            finished?.Invoke();
        }
    }

    public void Dispose()
    {
        SwitchBackOn();
        records.Values.ForEach(track => track.Dispose());
        records.Clear();
    }

    internal static void StoreEvent(float sec)
    {
        if (lastEventStr is not "")
            allEvents.Add((sec, lastEventStr));
        lastEventStr = "";
    }

    // A fixed step is longer than a frame, so a replay steps over some samples. Their events must not be lost.
    internal static void PlayEventsUntil(float sec)
    {
        while (playedEvents < allEvents.Count && allEvents[playedEvents].Sec <= sec)
            EvtDispatcher.Trigger(Events.RecordEvent, allEvents[playedEvents++].Text);
    }

    static bool IsOnlyLooks(Component component) => component is MeshView or Graphic or Canvas or Camera;

    static void PlayAll<T>(List<T> players, Action<T, Action> play, Action? finished)
    {
        var left = players.Count;
        if (left == 0)
            finished?.Invoke();
        players.ForEach(player => play(player, OneEnded));

        void OneEnded()
        {
            if (--left == 0)
                finished?.Invoke();
        }
    }

    void SwitchBackOn()
    {
        switchedOff.ForEach(component => component.Enabled = true);
        switchedOff.Clear();
    }
}
