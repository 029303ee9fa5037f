namespace Korvallo.Engine;

/// <summary>
/// A source of particles. Playing and stopping it does the same to all emitters below it, so an effect of several is
/// handled by its topmost. Hiding it clears it, and while it is hidden it cannot be played.
/// </summary>
public sealed class Emitter : Component, IAboutToBeDrawn
{
    Swarm? swarm;
    bool isOn;

    [Authored]
    public Spray Spray { get; set; } = null!;

    /// <summary>Particles a second, besides the bursts of its spray.</summary>
    [Authored]
    public float Rate
    {
        get;
        set => field = value > 0 ? value : 0;
    }

    [Authored]
    public float StartSpeed { get; set; } = 1;

    [Authored]
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Goes on at its own pace whatever the time scale.</summary>
    [Authored]
    public bool UsesRealTime { get; set; }

    /// <summary>Until it is stopped, or its last particle must have died.</summary>
    public bool IsPlaying => isOn && MayShow;

    internal double Now => UsesRealTime ? Time.RealElapsed : Time.Elapsed;
    internal double StartedAt { get; private set; }
    internal double EmitsUntil { get; private set; } = double.NegativeInfinity;

    bool MayShow => Now < EmitsUntil + Spray.LongestLife;

    /// <summary>A loop that is playing goes on as it is. Anything else starts over, and keeps the particles it has.</summary>
    public void Play() => ForAll(Node, static emitter => emitter.Begin());

    /// <summary>Emits no more, and lets the living die.</summary>
    public void Stop() => ForAll(Node, static emitter => emitter.End());

    /// <summary>Stops, and takes away the living too.</summary>
    public void Clear() => ForAll(Node, static emitter => emitter.Wipe());

    void IAboutToBeDrawn.AboutToBeDrawn(WorldFrame frame)
    {
        if (Spray.Mesh is not { } mesh || !MayShow)
            return;

        var source = Node.Position;
        if (!frame.Lens.Sees(Bounds.Around(source, 2 * Spray.Reach(StartSpeed) * Vector3.Abs(Node.Scale))))
            return;

        foreach (var particle in Look(isFlat: false))
            frame.Add(mesh, particle.Matrix, particle.Color, Spray.Surface, source);
    }

    internal ReadOnlySpan<Particle> Look(bool isFlat) => MayShow ? (swarm ??= new(this)).Look(isFlat) : [];

    protected override void OnEnable()
    {
        WorldFrame.Guests.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        WorldFrame.Guests.Remove(this);
        Wipe();
    }

    static void ForAll(Node node, Action<Emitter> act)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Emitter emitter)
                act(emitter);
        }
        foreach (var child in node.ChildSpan)
            ForAll(child, act);
    }

    void Begin()
    {
        if (IsRunning && !(isOn && Spray.Loops))
            (isOn, StartedAt, EmitsUntil) = (true, Now, Spray.Loops ? double.PositiveInfinity : Now + Spray.Duration);
    }

    void End() => (isOn, EmitsUntil) = (false, Math.Min(EmitsUntil, Now));

    void Wipe()
    {
        (isOn, EmitsUntil) = (false, double.NegativeInfinity);
        swarm?.Clear();
    }
}
