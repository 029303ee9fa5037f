/*
 * Builds each instrument as a delegate that turns a frequency and a held time into new mono
 * samples. The pitched ones pass overtones to Ringing, each with its frequency ratio, level and
 * decay time at 440 Hz. The drums put a gliding tone or filtered noise under a Hit envelope, which
 * alone sets their length. Each delegate is made once, so equal musicians compare equal and
 * Score.Perform can share their samples.
 */
using static Korvallo.Engine.Synth;

namespace Korvallo.Engine;

/// <summary>The band. The drums ignore pitch and length.</summary>
public static class Instruments
{
    /// <summary>
    /// The pluck point shapes the tone: 6 × 0.17 is 1.02, close to a whole number, so the sixth
    /// overtone is nearly silent.
    /// </summary>
    public static Instrument Guitar { get; } = Ringing(0.004f, 0.16f, String(pluckedAt: 0.17f, decay: 0.7f, count: 12));
    public static Instrument Ukulele { get; } = Ringing(0.003f, 0.05f, String(pluckedAt: 0.22f, decay: 0.3f, count: 9));
    public static Instrument Harp { get; } = Ringing(0.003f, 0.2f, String(pluckedAt: 0.13f, decay: 0.75f, count: 10));

    // Its overtones are strong, or a laptop's speakers would play nothing of it.
    public static Instrument Bass { get; } =
        Ringing(0.012f, 0.05f, new(1, 1, 0.35f), new(2, 0.55f, 0.22f), new(3, 0.25f, 0.13f), new(4, 0.1f, 0.08f));

    public static Instrument Marimba { get; } =
        Ringing(0.003f, 0.18f, new(1, 1, 0.42f), new(4, 0.28f, 0.08f), new(9.9f, 0.05f, 0.02f));

    public static Instrument Kalimba { get; } =
        Ringing(0.003f, 0.2f, new(1, 1, 0.8f), new(2, 0.14f, 0.35f), new(3, 0.05f, 0.2f), new(6.27f, 0.1f, 0.035f));

    // Here and in the pan, two overtones a hair apart beat against each other and make the shimmer.
    public static Instrument Vibes { get; } =
        Ringing(
            0.005f,
            0.18f,
            new(1, 0.85f, 1.3f),
            new(1.006f, 0.15f, 1.3f),
            new(4, 0.16f, 0.25f),
            new(10, 0.03f, 0.05f)
        );

    public static Instrument SteelPan { get; } =
        Ringing(
            0.008f,
            0.16f,
            new(1, 0.85f, 0.6f),
            new(2, 0.36f, 0.45f),
            new(2.007f, 0.14f, 0.45f),
            new(3, 0.15f, 0.22f),
            new(4.01f, 0.06f, 0.14f)
        );

    public static Instrument Chime { get; } =
        Ringing(0.002f, 0.3f, new(1, 1, 0.9f), new(2.76f, 0.14f, 0.2f), new(5.4f, 0.05f, 0.07f));

    /// <summary>
    /// The first overtone lies an octave below the written pitch. The pair at 1 and 1.004 beats
    /// 1.76 times a second at 440 Hz.
    /// </summary>
    public static Instrument Bell { get; } =
        Ringing(
            0.002f,
            0.3f,
            new(0.5f, 0.25f, 0.9f),
            new(1, 1, 0.7f),
            new(1.004f, 0.3f, 0.7f),
            new(2, 0.4f, 0.35f),
            new(2.4f, 0.18f, 0.2f),
            new(3, 0.2f, 0.16f),
            new(4.2f, 0.1f, 0.08f)
        );

    public static Instrument Coin { get; } =
        Ringing(0.002f, 0.06f, new(1, 1, 0.15f), new(2.32f, 0.3f, 0.07f), new(3.87f, 0.12f, 0.04f));

    public static Instrument Woodblock { get; } =
        Ringing(0.002f, 0.03f, new(1, 1, 0.035f), new(2.57f, 0.3f, 0.015f), new(4.1f, 0.1f, 0.008f));

    public static Instrument Kick { get; } = Drum(from: 130, to: 65, seconds: 0.22f);
    public static Instrument Conga { get; } = Drum(from: 250, to: 196, seconds: 0.16f);
    /// <summary>
    /// The noise keeps its default seed, so repeated calls give the same samples.
    /// </summary>
    public static Instrument Shaker { get; } = (_, _) => Noise(Curve.Linear((0, 5500)), Hit(0.015f, 0.09f), 1.5f);
    public static Instrument Brush { get; } = (_, _) => Noise(Curve.Linear((0, 2600)), Hit(0.008f, 0.2f), 0.6f);

    /// <summary>
    /// The tone falls during the first quarter of its length, 0.055 seconds for the kick. The last
    /// two arguments are the levels of its first and second harmonics.
    /// </summary>
    static Instrument Drum(float from, float to, float seconds) =>
        (_, _) => Sweep(Curve.Smooth((0, from), (seconds / 4, to)), Hit(0.004f, seconds), 1, 0.15f);
}
