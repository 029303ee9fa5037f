namespace Korvallo.Engine;

/// <summary>Makes the mono samples of one note, which is held for that many seconds and may ring on.</summary>
public delegate float[] Instrument(float hertz, float seconds);

/// <summary>A sine at a multiple of the note's frequency. At concert A it falls to a third in <c>Decay</c> seconds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>The raw materials of all sound, as mono samples that start and end in silence.</summary>
public static class Synth
{
    const double SampleLength = 1.0 / Recording.Rate;
    const double DecayHertz = 440;

    /// <summary>Overtones above this only add glare.</summary>
    const float HighestHertz = 11000;

    /// <summary>After this many decay times a sound is 60 dB down.</summary>
    const float DecaysToSilence = 7;

    /// <summary>Anything struck or plucked: overtones that die away, and faster once the note is let go.</summary>
    public static Instrument Ringing(float attack, float release, params Overtone[] overtones) =>
        (hertz, seconds) =>
        {
            var samples = new float[Recording.FramesIn(seconds + DecaysToSilence * release)];
            var (held, damping) = (Recording.FramesIn(seconds), Math.Exp(-SampleLength / release));
            foreach (var (ratio, level, decay) in overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
            {
                // Low notes ring longer.
                var life = decay * Math.Sqrt(DecayHertz / hertz);
                var end = Math.Min(samples.Length, Recording.FramesIn(life * DecaysToSilence));
                var turn = Complex.FromPolarCoordinates(
                    Math.Exp(-SampleLength / life),
                    Math.Tau * ratio * hertz * SampleLength
                );
                Complex phasor = level;
                for (var i = 0; i < end; i++)
                {
                    samples[i] += (float)phasor.Imaginary;
                    phasor *= i < held ? turn : turn * damping;
                }
            }

            var rise = Math.Min(samples.Length, Recording.FramesIn(attack));
            for (var i = 0; i < rise; i++)
                samples[i] *= Swell((float)i / rise);
            return samples;
        };

    /// <summary>The overtones of a string plucked at that fraction of its length. The high ones die first.</summary>
    public static Overtone[] String(float pluckedAt, float decay, int count) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(n => new Overtone(
                    n,
                    MathF.Sin(n * MathF.PI * pluckedAt) / MathF.Sin(MathF.PI * pluckedAt) / (n * n),
                    decay / MathF.Pow(n, 0.7f)
                )),
        ];

    /// <summary>A tone that glides, with these levels of its harmonics. It lasts as long as its envelope.</summary>
    public static float[] Sweep(Curve hertz, Curve envelope, params float[] harmonics)
    {
        var phase = 0.0;
        return Shaped(
            envelope,
            time =>
            {
                phase += Math.Tau * hertz.At(time) * SampleLength;
                var sum = 0.0;
                for (var n = 0; n < harmonics.Length; n++)
                    sum += harmonics[n] * Math.Sin((n + 1) * phase);
                return (float)sum;
            }
        );
    }

    /// <summary>Noise in a band that glides. A sharpness below 1 is a wash, and above 5 nearly a whistle.</summary>
    public static float[] Noise(Curve hertz, Curve envelope, float sharpness = 1, int seed = 0)
    {
        var chance = new Random(seed);
        BandPass first = new(),
            second = new();
        return Shaped(
            envelope,
            time =>
            {
                var tuning = MathF.Tan(MathF.PI * hertz.At(time) / Recording.Rate);
                var band = second.Pass(first.Pass(chance.NextSingle() * 2 - 1, tuning, sharpness), tuning, sharpness);

                // A narrower band holds less of the noise, and is made up for it.
                return band * MathF.Sqrt(sharpness / tuning);
            }
        );
    }

    /// <summary>An envelope that rises smoothly, drops away fast and ends in a soft tail.</summary>
    public static Curve Hit(float attack, float seconds) =>
        Curve.Smooth((0, 0), (attack, 1), (float.Lerp(attack, seconds, 0.35f), 0.25f), (seconds, 0));

    /// <summary>From 0 to 1 with no corner at either end.</summary>
    internal static float Swell(float progress) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Scalar.Clamp01(progress));

    static float[] Shaped(Curve envelope, Func<float, float> sampleAt)
    {
        var samples = new float[Recording.FramesIn(envelope.Length)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)(i * SampleLength);
            samples[i] = envelope.At(time) * sampleAt(time);
        }
        return samples;
    }

    /// <summary>A state-variable filter, which stays stable while its tuning moves.</summary>
    struct BandPass
    {
        float bandState;
        float lowState;

        public float Pass(float input, float tuning, float sharpness)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band / sharpness;
        }
    }
}
