using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>A length of stereo that sounds are laid on. On a loop, whatever runs past the end comes in at the start.</summary>
public sealed unsafe class Tape
{
    const float RoomTailSeconds = 3;

    /// <summary>The last part of a tape that does not loop, over which all that still rings is faded out.</summary>
    const float FadeShare = 0.25f;

    readonly bool loops;

    // A tune's tape is tens of megabytes, which the managed heap would never give back.
    readonly Vector2* memory;
    int length;

    Tape(int length, bool loops)
    {
        (this.length, this.loops) = (length, loops);
        memory = (Vector2*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));
    }

    Span<Vector2> Frames => new(memory, length);

    /// <summary>
    /// Has a fresh tape filled, adds a room, from 0 for none to about 0.5, and brings the peak to that many decibels.
    /// </summary>
    public static Recording Record(Action<Tape> lay, float seconds, float decibels, float room, bool loops = false)
    {
        var tape = new Tape(Recording.FramesIn(seconds), loops);
        try
        {
            lay(tape);
            tape.AddRoom(room);
            if (!loops)
                tape.FadeOut();
            return tape.Normalised(decibels);
        }
        finally
        {
            tape.length = 0;
            NativeMemory.Free(tape.memory);
        }
    }

    public Tape Add(float[] samples, float at = 0, float level = 1, float pan = 0)
    {
        var gains = level * Stereo.Pan(pan);
        var start = Recording.FramesIn(at);
        var count = loops ? samples.Length : Math.Min(samples.Length, length - start);
        for (var i = 0; i < count; i++)
            Frames[(start + i) % length] += gains * samples[i];
        return this;
    }

    /// <summary>Lays named notes, such as "C5 E5 G5", a gap apart, and lets each ring.</summary>
    public Tape Add(Instrument instrument, string notes, float at = 0, float gap = 0, float level = 1, float pan = 0)
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Add(
                instrument(Pitch.Hertz(Pitch.Parse(name)), (float)length / Recording.Rate),
                at + index * gap,
                level,
                pan
            );
        return this;
    }

    Recording Normalised(float decibels)
    {
        var peak = 0f;
        foreach (var frame in Frames)
            peak = MathF.Max(peak, frame.Peak);

        var gain = peak > 0 ? MathF.Pow(10, decibels / 20) / peak : 0;
        return Recording.Of(length, i => Frames[i] * gain);
    }

    void AddRoom(float amount)
    {
        var reverb = new Reverb();

        // A loop starts in a room that still rings with its end.
        if (loops)
        {
            foreach (var frame in Frames[^Math.Min(length, Recording.FramesIn(RoomTailSeconds))..])
                reverb.Answer(frame);
        }

        foreach (ref var frame in Frames)
            frame += amount * reverb.Answer(frame);
    }

    void FadeOut()
    {
        var count = (int)(length * FadeShare);
        for (var i = 0; i < count; i++)
            Frames[^(i + 1)] *= Synth.Swell((float)i / count);
    }
}
