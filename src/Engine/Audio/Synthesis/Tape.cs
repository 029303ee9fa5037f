namespace Korvallo.Engine;

/// <summary>A length of stereo that sounds are laid on. On a loop, whatever runs past the end comes in at the start.</summary>
public sealed class Tape(float seconds, bool loops = false)
{
    const float RoomTailSeconds = 3;

    /// <summary>The last part of a tape that does not loop, over which all that still rings is faded out.</summary>
    const float FadeShare = 0.25f;

    readonly Vector2[] frames = new Vector2[Recording.FramesIn(seconds)];

    public Tape Add(float[] samples, float at = 0, float level = 1, float pan = 0)
    {
        var gains = level * Stereo.Pan(pan);
        var start = Recording.FramesIn(at);
        var count = loops ? samples.Length : Math.Min(samples.Length, frames.Length - start);
        for (var i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += gains * samples[i];
        return this;
    }

    /// <summary>Lays named notes, such as "C5 E5 G5", a gap apart, and lets each ring.</summary>
    public Tape Add(Instrument instrument, string notes, float at = 0, float gap = 0, float level = 1, float pan = 0)
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Add(instrument(Pitch.Hertz(Pitch.Parse(name)), seconds), at + index * gap, level, pan);
        return this;
    }

    /// <summary>Adds a room, from 0 for none to about 0.5, and brings the peak to that many decibels below full scale.</summary>
    public Recording Master(float decibels, float room)
    {
        AddRoom(room);
        if (!loops)
            FadeOut();

        var peak = frames.Max(frame => frame.Peak);
        var gain = peak > 0 ? MathF.Pow(10, decibels / 20) / peak : 0;
        return Recording.Of(frames.Length, i => frames[i] * gain);
    }

    void AddRoom(float amount)
    {
        var reverb = new Reverb();

        // A loop starts in a room that still rings with its end.
        if (loops)
        {
            foreach (var frame in frames.TakeLast(Recording.FramesIn(RoomTailSeconds)))
                reverb.Answer(frame);
        }

        foreach (ref var frame in frames.AsSpan())
            frame += amount * reverb.Answer(frame);
    }

    void FadeOut()
    {
        var count = (int)(frames.Length * FadeShare);
        for (var i = 0; i < count; i++)
            frames[^(i + 1)] *= Synth.Swell((float)i / count);
    }
}
