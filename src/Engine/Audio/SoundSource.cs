namespace Korvallo.Engine;

/// <summary>Plays a clip when told to, in real time whatever the time scale. Hiding it or switching it off stops it.</summary>
public sealed class SoundSource : Component
{
    public static Roster<SoundSource> Running { get; } = new();

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Authored]
    public SoundClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> goes round until it is stopped.</summary>
    [Authored]
    public bool Loops { get; set; }

    [Authored]
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Makes it positional. Without one it sounds the same everywhere, and needs no listener.</summary>
    [Authored(Optional = true)]
    public Falloff? Falloff { get; set; }

    public bool IsPlaying => Playback is { IsOver: false, IsPaused: false };

    /// <summary>How loud it is in the left and the right speaker.</summary>
    public Vector2 Gains => Volume * Placement;

    internal SoundPlayback? Playback { get; private set; }

    Vector2 Placement =>
        (Falloff, SoundListener.Current?.Node) switch
        {
            (null, _) => Vector2.One,
            ({ } falloff, { } ear) => falloff.GainsAt(
                Quaternion.Conjugate(ear.Rotation) * (Node.Position - ear.Position)
            ),
            _ => Vector2.Zero,
        };

    /// <summary>Starts from the beginning. Without a clip, or while hidden, it stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && !IsDestroyed && Node.ActiveInHierarchy)
            Playback = new(Clip, Loops);
    }

    public void Stop() => Playback?.Cut();

    public void Pause() => Playback?.Pause();

    public void Resume() => Playback?.Resume();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Stop();
        Running.Remove(this);
    }
}
