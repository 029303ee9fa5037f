namespace Korvallo.Engine;

/// <summary>The mixer's side of a <see cref="SoundPlayback"/>. Its level only ever glides, so it cannot click.</summary>
sealed class Voice(SoundPlayback playback)
{
    const float GlideSeconds = 0.015f;

    static readonly Vector2 Glide = new(1 / (GlideSeconds * Recording.Rate));

    readonly Task<Recording> take = playback.Clip.Record();
    Vector2 gains;
    int position;

    public SoundPlayback Playback => playback;
    public Vector2 Target { get; set; }

    /// <summary>It fades out, and then keeps its place.</summary>
    public bool IsHeld { get; set; }

    public bool IsSilent => gains == Vector2.Zero;
    public bool HasRunOut { get; private set; }

    public void AddTo(Span<Vector2> output)
    {
        if (!take.IsCompletedSuccessfully)
            return;

        var recording = take.Result;
        var target = IsHeld ? Vector2.Zero : Target;

        // Our own clips rise from silence, and a glide on top would blunt their attack.
        if (position == 0 && recording.Frames > 0 && recording[0] == Vector2.Zero)
            gains = target;

        foreach (ref var frame in output)
        {
            if (position == recording.Frames && playback.Loops)
                position = 0;
            HasRunOut = position == recording.Frames;
            if (HasRunOut || IsHeld && IsSilent)
                return;

            gains = Vector2.Clamp(target, gains - Glide, gains + Glide);
            frame += gains * recording[position++];
        }
    }
}
