namespace Korvallo.Engine;

/// <summary>Where positional sounds are heard from. If several are running, the one enabled last listens.</summary>
public sealed class SoundListener : Component
{
    static readonly List<SoundListener> Running = [];

    public static SoundListener? Current => Running is [.., var last] ? last : null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
