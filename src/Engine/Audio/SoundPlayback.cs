namespace Korvallo.Engine;

/// <summary>One playing of a clip, timed by the real-time clock so that it runs the same with or without speakers.</summary>
sealed class SoundPlayback(SoundClip clip, bool loops)
{
    double endsAt = loops ? double.PositiveInfinity : Time.RealElapsed + clip.Length;
    double? pausedAt;

    public SoundClip Clip => clip;
    public bool Loops => loops;
    public bool IsPaused => pausedAt is not null;

    /// <summary>Stopped before its end. Speakers lag a little, so one that merely ran out is left to ring.</summary>
    public bool IsCut { get; private set; }

    public bool IsOver => IsCut || (pausedAt ?? Time.RealElapsed) + Time.Tolerance >= endsAt;

    public void Cut() => IsCut |= !IsOver;

    public void Pause()
    {
        if (!IsOver)
            pausedAt ??= Time.RealElapsed;
    }

    public void Resume()
    {
        endsAt += Time.RealElapsed - pausedAt ?? 0;
        pausedAt = null;
    }
}
