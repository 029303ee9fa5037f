using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>
/// Plays clips on the nodes below it: by name, or as the rules of its repertoire decide. A clip that has ended keeps its
/// last pose. Switching the component off pauses it; hiding its node makes it forget its clip and its parameters.
/// </summary>
public sealed partial class Animator : Component
{
    const float TopSpeed = 1000;

    // The last is the current clip, and those before it are still showing through.
    readonly List<ClipRun> runs = [];
    Rig? rig;
    bool isAdvancing;
    bool hasBeenThrough;
    int nextCue;
    int starts;

    // So that the clone of something caught in mid-stride does not take that for its rest.
    [Authored(Optional = true)]
    IReadOnlyList<Pose>? rest;

    [Authored]
    public Repertoire Repertoire { get; set; } = null!;

    /// <summary>The clip that plays by itself whenever the node is shown.</summary>
    [Authored(Optional = true)]
    public string? StartClip { get; set; }

    [Authored]
    public float Speed
    {
        get;
        set => field = value > 0 ? Math.Min(value, TopSpeed) : 0;
    } = 1;

    /// <summary>Goes on at its own pace whatever the time scale.</summary>
    [Authored]
    public bool UsesRealTime { get; set; }

    /// <summary>The clip that is playing, or whose pose is being held.</summary>
    public Clip? Current => runs is [.., var last] ? last.Clip : null;

    /// <summary>How far the current clip is through its pass, from 0 to 1.</summary>
    public float NormalizedTime => runs is [.., var last] ? last.Fraction : 0;

    Rig Rig
    {
        get
        {
            rig ??= new(Node, Repertoire, runs, rest);
            rest = rig.Rest;
            return rig;
        }
    }

    /// <summary>In seconds at speed 1; 0 for a clip that it does not have.</summary>
    public float LengthOf(string clip) => Repertoire.Find(clip)?.Length ?? 0;

    public bool IsPlaying(string clip) => isAdvancing && Current?.Name == clip;

    /// <summary>Starts a clip, also if it is playing already, fading from the present pose over that many seconds.</summary>
    public void Play(string clip, float fade = 0, float from = 0)
    {
        if (Repertoire.Find(clip) is not { } found)
        {
            Log.Error($"{this} has no clip {clip}");
            return;
        }

        from = Scalar.Clamp01(from);
        if (fade <= 0)
            runs.Clear();
        runs.Add(new(found, from * found.Length, Weight: fade > 0 ? 0 : 1, fade));
        (isAdvancing, hasBeenThrough, rulesAreDue, nextCue) = (true, false, true, 0);
        starts++;
        Rig.Invalidate();
        SkipCuesBefore(from, found);
    }

    /// <summary>Stands still at a fraction of a clip, with its nodes shown and hidden as they are there. Nothing is sent.</summary>
    public void Hold(string clip, float at)
    {
        Play(clip, from: at);
        isAdvancing = false;
        if (Current is { } held)
            SkipCuesBefore(MathF.BitIncrement(at), held);
    }

    /// <summary>Goes back to rest.</summary>
    public void Stop()
    {
        runs.Clear();
        isAdvancing = false;
        starts++;
        rig?.Invalidate();
    }

    /// <summary>Follows the rules and advances now, besides its step of each frame.</summary>
    public void Step(float seconds = 0)
    {
        if (rulesAreDue)
            FollowRules();
        if (runs.Count > 1 || runs is [{ Weight: < 1 }])
            Fade(seconds);
        if (isAdvancing)
            Advance(seconds * Speed);
    }

    protected override void OnCreate() => Rig.Invalidate();

    protected override void OnEnable()
    {
        if (Current is null && StartClip is not null)
            Play(StartClip);
    }

    protected override void OnDisable()
    {
        if (Node.ActiveInHierarchy)
            return;

        Stop();
        ForgetParameters();
    }

    protected override void OnDestroy() => rig?.Release();

    private protected override void OnMotion() => Step(UsesRealTime ? Time.RealDelta : Time.Delta);

    void Fade(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(runs);
        var covered = 0;
        for (var i = 0; i < all.Length; i++)
        {
            ref var run = ref all[i];
            if (run.Weight < 1)
                run.Weight = Scalar.Clamp01(run.Weight + seconds / run.FadeSeconds);
            if (run.Weight == 1)
                covered = i;
            if (i == all.Length - 1)
                break;

            var (time, length) = (run.Seconds + seconds * Speed, run.Clip.Length);
            run.Seconds = run.Clip.Loops ? time % length : Math.Min(time, length);
        }
        runs.RemoveRange(0, covered);
        Rig.Invalidate();
    }

    void Advance(double seconds)
    {
        var (clip, start) = (runs[^1].Clip, starts);
        var time = runs[^1].Seconds + seconds;
        while (true)
        {
            CollectionsMarshal.AsSpan(runs)[^1].Seconds = Math.Min(time, clip.Length);
            Rig.Invalidate();
            while (nextCue < clip.Cues.Length && clip.Cues[nextCue].At * clip.Length <= time + Time.Tolerance)
            {
                Perform(clip.Cues[nextCue++]);

                // Whoever heard it has started something else, or put the node away.
                if (starts != start)
                    return;
            }
            if (time + Time.Tolerance < clip.Length)
                return;

            (hasBeenThrough, rulesAreDue, isAdvancing) = (true, true, clip.Loops);
            if (!clip.Loops)
                return;

            (time, nextCue) = (Math.Max(time - clip.Length, 0), 0);
        }
    }

    void SkipCuesBefore(float fraction, Clip clip)
    {
        while (nextCue < clip.Cues.Length && clip.Cues[nextCue].At < fraction)
        {
            if (clip.Cues[nextCue++] is Cue.Switch cue)
                Perform(cue);
        }
    }

    void Perform(Cue cue)
    {
        if (cue is Cue.Switch(_, var node, var on))
            Rig.Switch(node, on);
        else if (cue is Cue.Message(_, var method, var text))
        {
            var listener = Node;
            while (listener?.Send(method, text) == false)
                listener = listener.Parent;
        }
    }
}
