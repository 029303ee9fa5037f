/*
 * Synthesises the short sounds and enters each in the catalogue under Audio. Enter pairs a name
 * with a method that lays notes and waves on a tape, and with the clip's length, peak and room;
 * the recording is made inside the clip's own function. Bubble, Horn and Cry shape the waves that
 * several effects share. Times are in seconds from the start of the clip, so whatever is laid must
 * fit the length given in Enter.
 */
using static Korvallo.Engine.Curve;
using static Korvallo.Engine.Instruments;
using static Korvallo.Engine.Synth;

namespace Korvallo.Content;

/// <summary>Every sound but the music. The more often one is heard, the shorter and softer it is.</summary>
static class SoundEffects
{
    /// <summary>
    /// Strengths of the harmonics, from the fundamental up.
    /// </summary>
    static readonly float[] Reed = [1, 0.6f, 0.4f, 0.2f, 0.1f, 0.04f];

    // A ship's horn is low, and a laptop plays little below 300 Hz: its buzz carries it there.
    static readonly float[] Foghorn = [0.6f, 0.8f, 0.75f, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f, 0.06f];

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        Add("button", Button, seconds: 0.16f, decibels: -8, room: 0.05f);
        Add("brunvale_window_open", WindowOpen, seconds: 0.45f, decibels: -10);
        Add("brunvale_coins_collect", CoinShower, seconds: 0.9f, decibels: -8);
        Add("brunvale_tap_boat", Splash, seconds: 0.45f, decibels: -7);
        Add("getMoney", Clink, seconds: 0.3f, decibels: -14);
        Add("Evolve", Fanfare, seconds: 1.7f, decibels: -6, room: 0.4f);
        Add("order_car_come", LorryArrives, seconds: 1.2f, decibels: -8);
        Add("order_ship_come", ShipArrives, seconds: 2.4f, decibels: -7, room: 0.45f);
        Add("Seawave", Wave, seconds: 4.5f, decibels: -11);
        Add("Seagull", Gull, seconds: 1.7f, decibels: -7, room: 0.35f);

        // The length covers the last sound and some ringing: the ship's second bell falls at 1.4
        // seconds in a clip of 2.4.
        void Add(string name, Action<Tape> lay, float seconds, float decibels, float room = 0.2f) =>
            catalogue.Add(
                $"Audio/{name}",
                () => new SoundClip(name, seconds, () => Tape.Record(lay, seconds, decibels, room))
            );
    }

    /// <summary>
    /// Bubble climbs an octave, from 392 to 784 hertz, which is the G5 that the woodblock strikes.
    /// </summary>
    static void Button(Tape tape) => tape.Add(Bubble(392, 0.1f)).Add(Woodblock, "G5", level: 0.4f);

    static void WindowOpen(Tape tape) =>
        tape.Add(Noise(Smooth((0, 600), (0.2f, 2400)), Smooth((0, 0), (0.08f, 1), (0.24f, 0)), 1.4f), level: 0.35f)
            .Add(Marimba, "G4 D5 G5", at: 0.03f, gap: 0.045f, level: 0.6f);

    /// <summary>
    /// The unequal gaps keep the two streams from striking together: one falls at 0, 0.083 and
    /// 0.166, the other at 0.047, 0.138 and 0.229.
    /// </summary>
    static void CoinShower(Tape tape) =>
        tape.Add(Coin, "G5 D6 A6 E6 G6", gap: 0.083f, level: 0.8f, pan: -0.3f)
            .Add(Coin, "C6 E6 D6 A6", at: 0.047f, gap: 0.091f, level: 0.6f, pan: 0.3f)
            .Add(Chime, "G6 C7", at: 0.38f, gap: 0.06f, level: 0.4f);

    static void Clink(Tape tape) => tape.Add(Coin, "D6", level: 0.6f).Add(Coin, "G6", at: 0.055f);

    static void Splash(Tape tape) =>
        tape.Add(Woodblock, "G3", level: 0.8f)
            .Add(Bubble(262, 0.15f), at: 0.01f)
            .Add(Noise(Smooth((0, 2200), (0.3f, 1000)), Hit(0.03f, 0.34f), 0.8f), at: 0.02f, level: 0.3f)
            .Add(Bubble(587, 0.08f), at: 0.13f, level: 0.35f, pan: -0.3f)
            .Add(Bubble(784, 0.07f), at: 0.21f, level: 0.2f, pan: 0.3f);

    /// <summary>
    /// The run's last note falls at 0.28, and harp and chime enter at 0.38, just as the noise
    /// reaches its peak. Move one and the others must follow.
    /// </summary>
    static void Fanfare(Tape tape) =>
        tape.Add(Marimba, "C4 G4 C5 E5 G5", gap: 0.07f, level: 0.8f)
            .Add(Harp, "C4 E5 G5 C6", at: 0.38f, gap: 0.012f, level: 0.55f, pan: -0.2f)
            .Add(Chime, "C6 E6 G6 C7", at: 0.38f, gap: 0.09f, level: 0.35f, pan: 0.3f)
            .Add(Noise(Smooth((0, 1500), (0.6f, 6000)), Smooth((0, 0), (0.38f, 1), (0.9f, 0)), 2), level: 0.1f);

    static void LorryArrives(Tape tape)
    {
        var engine = Sweep(
            Smooth((0, 98), (0.7f, 65)),
            Smooth((0, 0), (0.15f, 1), (0.8f, 0)),
            0.6f,
            1,
            0.6f,
            0.4f,
            0.2f
        );
        tape.Add(engine, level: 0.3f);
        // Both notes sound at once, as a two-note horn: a short toot, then one twice as long that
        // is over by 0.74, before the hiss at 0.78.
        foreach (var note in (string[])["C5", "E5"])
            tape.Add(Horn(note, 0.13f, Reed), at: 0.3f, level: 0.5f)
                .Add(Horn(note, 0.26f, Reed), at: 0.48f, level: 0.5f);
        tape.Add(Noise(Linear((0, 3500)), Hit(0.04f, 0.35f)), at: 0.78f, level: 0.12f);
    }

    static void ShipArrives(Tape tape)
    {
        // Of C3, near 131 hertz, the third harmonic is the first above 300, so Foghorn keeps the
        // upper ones strong.
        foreach (var note in (string[])["C3", "G3"])
            tape.Add(Horn(note, 0.32f, Foghorn), level: 0.5f).Add(Horn(note, 0.85f, Foghorn), at: 0.42f, level: 0.5f);
        tape.Add(Bell, "G5 G5", at: 1.2f, gap: 0.2f, level: 0.4f, pan: 0.3f);
    }

    static void Wave(Tape tape)
    {
        // Each side has noise of its own, which makes the sea wide.
        foreach (var (seed, pan) in ((float[])[-0.8f, 0.8f]).Index())
        {
            var swell = Noise(
                Smooth((0, 220), (1.4f, 620), (4, 260)),
                Smooth((0, 0), (1.3f, 1), (2.5f, 0.35f), (4.2f, 0)),
                sharpness: 0.5f,
                seed
            );
            // Two is added so that the foam gets seeds 2 and 3; adding one would give the left
            // foam the right swell's seed. Laid at 1, it ends at 4.4, within the clip's 4.5.
            var foam = Noise(
                Smooth((0, 1300), (0.8f, 2200), (3.4f, 3400)),
                Smooth((0, 0), (0.7f, 1), (1.8f, 0.4f), (3.4f, 0)),
                sharpness: 0.6f,
                seed + 2
            );
            tape.Add(swell, pan: pan).Add(foam, at: 1, level: 0.35f, pan: pan);
        }
    }

    /// <summary>
    /// Each cry is lower and softer than the last. Cry's leap takes a fixed 0.04 seconds and its
    /// next point lies at 45 per cent of the length, so a cry must last over 0.09 for its points to
    /// stay in order.
    /// </summary>
    static void Gull(Tape tape) =>
        tape.Add(Cry(1500, 0.5f))
            .Add(Cry(1420, 0.2f), at: 0.6f, level: 0.75f)
            .Add(Cry(1370, 0.19f), at: 0.86f, level: 0.6f)
            .Add(Cry(1310, 0.2f), at: 1.11f, level: 0.4f);

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    static float[] Bubble(float hertz, float seconds) =>
        Sweep(Smooth((0, hertz), (seconds * 0.6f, hertz * 2)), Hit(0.005f, seconds), 1, 0.08f);

    /// <summary>Scoops up to its note, as a reed does.</summary>
    static float[] Horn(string note, float seconds, float[] harmonics)
    {
        var hertz = Pitch.Hertz(Pitch.Parse(note));
        // All the points scale with the length, so a toot of 0.13 and a blast of 0.85 have the
        // same shape. Loudness is full at 18 per cent, a little before the pitch arrives at 20.
        var envelope = Smooth((0, 0), (seconds * 0.18f, 1), (seconds * 0.65f, 0.8f), (seconds, 0));
        return Sweep(Smooth((0, hertz * 0.95f), (seconds * 0.2f, hertz)), envelope, harmonics);
    }

    /// <summary>Leaps up, and then slides down with a catch in the throat.</summary>
    static float[] Cry(float hertz, float seconds) =>
        Sweep(
            Smooth(
                (0, hertz * 0.62f),
                (0.04f, hertz),
                (seconds * 0.45f, hertz * 0.92f),
                (seconds * 0.6f, hertz * 0.76f),
                (seconds, hertz * 0.6f)
            ),
            Smooth((0, 0), (0.035f, 1), (seconds * 0.5f, 0.55f), (seconds * 0.65f, 0.7f), (seconds, 0)),
            0.8f,
            1,
            0.4f,
            0.14f,
            0.05f
        );
}
