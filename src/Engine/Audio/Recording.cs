namespace Korvallo.Engine;

/// <summary>Finished sound: 16-bit samples at <see cref="Rate"/>, left and right in turn.</summary>
public sealed class Recording(short[] samples)
{
    public const int Rate = 44100;
    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;
    public int Frames => samples.Length / Channels;
    public float Seconds => (float)Frames / Rate;

    /// <summary>Left as x and right as y, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * Channels], samples[frame * Channels + 1]) / short.MaxValue;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Recording Of(int frames, Func<int, Vector2> frameAt)
    {
        var samples = new short[frames * Channels];
        for (var i = 0; i < frames; i++)
        {
            var frame = Vector2.Round(Vector2.Clamp(frameAt(i), -Vector2.One, Vector2.One) * short.MaxValue);
            (samples[i * Channels], samples[i * Channels + 1]) = ((short)frame.X, (short)frame.Y);
        }
        return new(samples);
    }
}
