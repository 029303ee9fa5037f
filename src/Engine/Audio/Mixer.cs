namespace Korvallo.Engine;

/// <summary>
/// Turns the scene's sources into samples. The game's thread calls <see cref="Follow"/> and the speakers' thread calls
/// <see cref="Mix"/>, each at its own pace, so a slow frame leaves no gap in the sound.
/// </summary>
public sealed class Mixer
{
    /// <summary>The level above which the limiter bends the sum towards 1.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Fades everything out and holds it. Effects that start meanwhile are dropped, not saved up.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Takes in what the sources have done since the last call.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var source in SoundSource.Running)
            {
                if (source.Playback is { IsOver: false } playback)
                    VoiceOf(playback).Target = source.Gains;
            }

            foreach (var voice in voices)
                voice.IsHeld = IsSuspended || voice.Playback.IsPaused || voice.Playback.IsCut;
            voices.RemoveAll(static voice => voice.Playback.IsOver && (voice.HasRunOut || voice.IsSilent));
        }
    }

    /// <summary>Fills the buffer with the next frames: left as x and right as y, at <see cref="Recording.Rate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        foreach (ref var frame in output)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    static float Limit(float sample) =>
        MathF.Abs(sample) - Knee is > 0 and var excess
            ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample)
            : sample;

    Voice VoiceOf(SoundPlayback playback)
    {
        foreach (var voice in voices)
        {
            if (voice.Playback == playback)
                return voice;
        }

        voices.Add(new(playback));
        return voices[^1];
    }
}
