/*
 * Poses an animator's nodes from the list of runs, which it shares with the Animator and only
 * reads. After changing the list the Animator calls Invalidate, and the next Settle has Apply
 * start from rest, sample each run and blend it over those before it. Nodes, channels, rest and
 * both pose buffers run parallel, so one index means the same node in all of them. The nodes point
 * back to their rig from the constructor until Release.
 */
namespace Korvallo.Engine;

/// <summary>One clip being played. It covers those that were started before it by its weight.</summary>
record struct ClipRun(Clip Clip, double Seconds, float Weight, float FadeSeconds)
{
    /// <summary>
    /// Clip refuses a length that is not above 0, so the division is sound: 1.5 seconds into a clip
    /// of 2 gives 0.75.
    /// </summary>
    public readonly float Fraction => (float)(Seconds / Clip.Length);
}

/// <summary>
/// The nodes that an animator moves. They are posed only when somebody asks where one of them is, be it the renderer or
/// the game, and the pose follows from the runs alone: so it makes no difference who asked, or how often.
/// </summary>
sealed class Rig
{
    readonly List<ClipRun> runs;
    readonly Dictionary<string, int> indexByName = [];
    readonly Dictionary<string, Node> switched;
    readonly Node[] nodes;
    readonly Channel[] channels;
    readonly Pose[] mixed;
    readonly Pose[] sampled;
    readonly bool hasWidgets;
    bool isStale;

    public Rig(Node root, Repertoire repertoire, List<ClipRun> runs, IReadOnlyList<Pose>? rest)
    {
        this.runs = runs;
        nodes = [.. repertoire.Moved.Select(name => Find(root, name))];
        switched = repertoire.Switched.ToDictionary(name => name, name => Find(root, name));
        (channels, mixed, sampled) = (new Channel[nodes.Length], new Pose[nodes.Length], new Pose[nodes.Length]);
        hasWidgets = nodes.Any(node => node.IsWidget);
        // A rest handed in wins over the present pose, which may be in mid-clip. It must follow
        // the order of Moved.
        Rest = rest ?? [.. nodes.Select(Read)];

        foreach (var (index, node) in nodes.Index())
        {
            // Also catches one node reached by both its name and its path, as the first of the two
            // has already claimed it.
            if (node.Rig is not null)
                throw new InvalidOperationException($"{node.Path} is moved by two animators, or under two names");

            node.Rig = this;
            indexByName[repertoire.Moved[index]] = index;
        }
        // Gathers the channels that any clip uses on a node. Write leaves the others alone, so the
        // game may set them itself.
        foreach (var track in repertoire.Clips.SelectMany(clip => clip.Tracks))
            channels[indexByName[track.Node]] |= track.Channel;
    }

    public IReadOnlyList<Pose> Rest { get; }

    public void Switch(string name, bool on) => switched[name].SetActive(on);

    /// <summary>The runs have changed.</summary>
    public void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var node in nodes)
            node.InvalidateWorld();

        // A widget's place is also known to its rectangle, which does not ask.
        if (hasWidgets)
            Settle();
    }

    public void Settle()
    {
        if (isStale)
            Apply();
    }

    public void Release()
    {
        // Applies a pose still owing before the nodes lose their rig, so that they keep the latest
        // one.
        Settle();
        foreach (var node in nodes)
            node.Rig = null;
    }

    static Node Find(Node root, string name) =>
        name == "" ? root : Search(root, name) ?? throw new KeyNotFoundException($"There is no {name} in {root.Path}");

    static Node? Search(Node parent, string name)
    {
        // A match from the parent itself wins over deeper ones; after that, the first child whose
        // branch has one.
        var found = parent.Find(name);
        for (var i = 0; found is null && i < parent.ChildCount; i++)
            found = Search(parent[i], name);
        return found;
    }

    static Pose Read(Node node) =>
        new(
            node.IsWidget ? new(node.Rect.AnchoredPosition, 0) : node.LocalPosition,
            node.LocalRotation,
            node.LocalScale
        );

    static void Write(Node node, Channel channels, in Pose pose)
    {
        if (channels.HasFlag(Channel.Move) && node.IsWidget)
            node.Rect.AnchoredPosition = pose.Position.XY;
        else if (channels.HasFlag(Channel.Move))
            node.LocalPosition = pose.Position;
        if (channels.HasFlag(Channel.Turn))
            node.LocalRotation = pose.Rotation;
        if (channels.HasFlag(Channel.Scale))
            node.LocalScale = pose.Scale;
    }

    void Apply()
    {
        // Cleared before the writing, so that a Settle reached from within it returns at once.
        isStale = false;
        Reset(mixed);
        foreach (var run in runs)
        {
            Sample(run);
            // With weights 1 and then 0.25, the pose is three quarters the first clip and one
            // quarter the second. A lone run at 0.25 blends with rest instead.
            for (var i = 0; i < nodes.Length; i++)
                mixed[i] = run.Weight < 1 ? Pose.Lerp(mixed[i], sampled[i], run.Weight) : sampled[i];
        }
        for (var i = 0; i < nodes.Length; i++)
            Write(nodes[i], channels[i], mixed[i]);
    }

    void Sample(in ClipRun run)
    {
        Reset(sampled);
        foreach (var track in run.Clip.Tracks)
        {
            ref var pose = ref sampled[indexByName[track.Node]];
            var value = track.At(run.Fraction);
            // Values are offsets from rest, so tracks on the same channel add up: moves of 1 and 2
            // give 3. The turn is multiplied on the right to go about the node's own axes.
            pose = track.Channel switch
            {
                Channel.Move => pose with { Position = pose.Position + value },
                Channel.Turn => pose with { Rotation = pose.Rotation * Quaternion.Euler(value) },
                _ => pose with { Scale = pose.Scale * value },
            };
        }
    }

    void Reset(Pose[] poses)
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Rest[i];
    }
}
