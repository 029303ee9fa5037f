using System.Numerics;

namespace Korvallo.Workbench;

/// <summary>
/// What a sound measures: its levels in decibels below full scale, where its energy lies, and whether its ends meet
/// without a click. <see cref="Faults"/> lists what no sound of ours may have.
/// </summary>
public sealed record SoundFigures(
    float Seconds,
    double PeakDecibels,
    double RmsDecibels,
    double LoudestDecibels,
    double Loudness,
    double Offset,
    SoundFigures.Bands Spectrum,
    SoundFigures.Joint Edges
)
{
    /// <summary>Above this a sound is too near full scale, and the mixer's limiter would bend it.</summary>
    public const double HighestPeak = -1;

    /// <summary>A corner at a seam this many times sharper than any of the wave around it is a click.</summary>
    public const double SharpestCorner = 3;

    /// <summary>A burst of highs at a seam this many decibels above those around it is a click.</summary>
    public const double LoudestBurst = 6;

    /// <summary>A one-shot must start and end below this, or it clicks as it starts or is cut.</summary>
    public const float QuietestEdge = 0.002f;

    public const double LargestOffset = 0.002;

    const int WindowFrames = 4096;
    const int NearSeamFrames = 4096;
    const int BurstFrames = 256;
    const double BurstAbove = 6000;
    const int LoudestFrames = Recording.Rate / 20;
    const int StepFrames = Recording.Rate * 4;

    /// <summary>A loop whose level changes by more than this across its seam is heard to start again.</summary>
    const double LargestStep = 3;

    /// <summary>The same, for the centre of its spectrum, in octaves.</summary>
    const double LargestColourChange = 0.35;

    /// <summary>Below this share of its energy above 300 Hz, a laptop's speakers lose most of a sound.</summary>
    const double LeastHeard = 50;

    /// <summary>Shares of the energy, in decibels, above which there is rumble under a sound or glare on top.</summary>
    const double MostRumble = -30;
    const double MostTop = -45;

    /// <summary>The share of the energy in each band, in decibels of the whole.</summary>
    public sealed record Bands(
        double Rumble,
        double Low,
        double Middle,
        double Presence,
        double High,
        double Top,
        double Centroid
    )
    {
        /// <summary>Roughly what a laptop's speakers give back, from 300 Hz up.</summary>
        public double Heard { get; init; }
    }

    /// <summary>
    /// Where the end meets the start: on a loop, the step between the last sample and the first, the corner there
    /// against those near it, the burst of highs there against those near it, and the change in level and in the
    /// spectrum's centre across it; on a one-shot, the first and last samples.
    /// </summary>
    public sealed record Joint(
        bool Loops,
        double Corner,
        double Burst,
        double LevelStep,
        float Start,
        float End,
        float Jump = 0,
        double CentreBefore = 0,
        double CentreAfter = 0
    );

    /// <summary>Music loops, and is told from the other sounds by its name, as the game tells it.</summary>
    public static bool Loops(SoundClip clip) => clip.Name.StartsWith("BGM", StringComparison.Ordinal);

    public IEnumerable<string> Faults()
    {
        if (PeakDecibels > HighestPeak)
            yield return $"peak {PeakDecibels:F1} dB";
        if (Math.Abs(Offset) > LargestOffset)
            yield return $"offset {Offset:F4}";
        if (Edges.Loops && (Edges.Corner > SharpestCorner || Edges.Burst > LoudestBurst))
            yield return "seam clicks";
        if (!Edges.Loops && Edges.Start > QuietestEdge)
            yield return "starts with a click";
        if (!Edges.Loops && Edges.End > QuietestEdge)
            yield return "ends with a click";
    }

    /// <summary>What is worth a listen, though it is no fault.</summary>
    public IEnumerable<string> Remarks()
    {
        if (Spectrum.Heard < LeastHeard)
            yield return "thin on a laptop";
        if (Spectrum.Rumble > MostRumble)
            yield return "rumbles";
        if (Spectrum.Top > MostTop)
            yield return "glares near the top";
        if (Edges.Loops && Edges.LevelStep > LargestStep)
            yield return "its level jumps at the seam";
        if (Edges.Loops && Math.Abs(Math.Log2(Edges.CentreAfter / Edges.CentreBefore)) > LargestColourChange)
            yield return "its colour changes at the seam";
    }

    public static SoundFigures Of(Recording recording, bool loops)
    {
        var channels = Enumerable
            .Range(0, Recording.Channels)
            .Select(channel =>
                Enumerable.Range(0, recording.Frames).Select(frame => recording[frame][channel]).ToArray()
            )
            .ToArray();
        var all = channels.SelectMany(samples => samples).ToArray();

        return new(
            recording.Seconds,
            Decibels(all.Length == 0 ? 0 : all.Max(MathF.Abs)),
            PowerDecibels(MeanSquare(all)),
            channels.Max(samples =>
                samples.Length == 0
                    ? double.NegativeInfinity
                    : samples.Chunk(LoudestFrames).Max(chunk => PowerDecibels(MeanSquare(chunk)))
            ),
            LoudnessOf(channels),
            channels.Max(samples => samples.Length == 0 ? 0 : samples.Average(sample => (double)sample)),
            SpectrumOf(channels),
            loops
                ? Seam(channels)
                : new(
                    false,
                    0,
                    0,
                    0,
                    channels.Max(samples => Peak(samples, 0, 4)),
                    channels.Max(samples => Peak(samples, samples.Length - 40, 40))
                )
        );
    }

    public string Line(string name) =>
        $"{name, -24}{Seconds, 7:F2} s  peak {PeakDecibels, 6:F1}  rms {RmsDecibels, 6:F1}  loudest {LoudestDecibels, 6:F1}"
        + $"  {Loudness, 6:F1} LU  dc {Offset, 7:F4}"
        + $"  <60 {Spectrum.Rumble, 5:F0}  60-250 {Spectrum.Low, 5:F0}  -2k {Spectrum.Middle, 5:F0}  -6k {Spectrum.Presence, 5:F0}"
        + $"  -12k {Spectrum.High, 5:F0}  >16k {Spectrum.Top, 5:F0}  >300 {Spectrum.Heard, 5:F1}  centre {Spectrum.Centroid, 5:F0} Hz"
        + (
            Edges.Loops
                ? $"  seam jump {Edges.Jump:F4} corner {Edges.Corner, 4:F1} burst {Edges.Burst, 5:F1} dB"
                    + $" step {Edges.LevelStep, 4:F1} dB centre {Edges.CentreBefore:F0} to {Edges.CentreAfter:F0} Hz"
                : $"  ends {Edges.Start:F4} {Edges.End:F4}"
        );

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    static double PowerDecibels(double power) => 10 * Math.Log10(power);

    static double MeanSquare(IReadOnlyCollection<float> samples) =>
        samples.Count == 0 ? 0 : samples.Sum(sample => (double)sample * sample) / samples.Count;

    static float Peak(float[] samples, int from, int count)
    {
        var peak = 0f;
        for (var i = Math.Max(0, from); i < Math.Min(samples.Length, from + count); i++)
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    /// <summary>
    /// Loudness as broadcasters weigh it: a shelf that lifts the highs, a cut below the bass, then the mean of 400 ms
    /// blocks that are not near silence. A sound shorter than a block is one block.
    /// </summary>
    static double LoudnessOf(float[][] channels)
    {
        const int Block = Recording.Rate * 4 / 10;
        const int Hop = Block / 4;

        // Running sums of the weighted power, so that each block costs two lookups.
        var weighted = channels.Select(Weighted).ToArray();
        var length = weighted[0].Length;
        var sums = new double[length + 1];
        for (var i = 0; i < length; i++)
            sums[i + 1] = sums[i] + weighted.Sum(samples => samples[i] * samples[i]);

        var blocks = new List<double>();
        for (var start = 0; start == 0 || start + Block <= length; start += Hop)
        {
            var end = Math.Min(length, start + Block);
            blocks.Add(end > start ? (sums[end] - sums[start]) / (end - start) : 0);
        }

        static double Lufs(double power) => -0.691 + PowerDecibels(power);
        var audible = blocks.Where(power => Lufs(power) > -70).ToList();
        if (audible.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(audible.Average()) - 10;
        var kept = audible.Where(power => Lufs(power) > gate).ToList();
        return Lufs(kept.Average());
    }

    static double[] Weighted(float[] samples)
    {
        var shelf = Biquad.Shelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var cut = Biquad.HighPass(38.13547087602444, 0.5003270373238773);
        return [.. samples.Select(sample => cut.Pass(shelf.Pass(sample)))];
    }

    /// <summary>The mean power spectrum of both channels, in Hann windows that overlap by half.</summary>
    static Bands SpectrumOf(float[][] channels)
    {
        var power = new double[WindowFrames / 2];
        foreach (var samples in channels)
        {
            for (var start = 0; start + WindowFrames <= samples.Length; start += WindowFrames / 2)
                Accumulate(power, samples.AsSpan(start, WindowFrames));
            if (samples.Length < WindowFrames && samples.Length > 0)
                Accumulate(power, samples);
        }

        var total = power.Sum();
        const double Bin = (double)Recording.Rate / WindowFrames;
        double Share(double from, double to) =>
            PowerDecibels(power.Where((_, bin) => bin * Bin >= from && bin * Bin < to).Sum() / total);
        var centroid = power.Select((value, bin) => value * bin * Bin).Sum() / total;
        return new(
            Share(0, 60),
            Share(60, 250),
            Share(250, 2000),
            Share(2000, 6000),
            Share(6000, 12000),
            Share(16000, Recording.Rate),
            centroid
        )
        {
            Heard = 100 * power.Where((_, bin) => bin * Bin >= 300).Sum() / total,
        };
    }

    static void Accumulate(double[] power, ReadOnlySpan<float> samples)
    {
        var bins = Transform(samples, WindowFrames);
        for (var bin = 0; bin < power.Length; bin++)
            power[bin] += bins[bin].Magnitude * bins[bin].Magnitude;
    }

    static double HighPower(ReadOnlySpan<float> samples, double above)
    {
        var bins = Transform(samples, samples.Length);
        var sum = 0.0;
        for (var bin = (int)(above * samples.Length / Recording.Rate); bin < samples.Length / 2; bin++)
            sum += bins[bin].Magnitude * bins[bin].Magnitude;
        return sum;
    }

    /// <summary>The spectrum of a Hann-windowed stretch, zero-padded to a power of two.</summary>
    static Complex[] Transform(ReadOnlySpan<float> samples, int size)
    {
        var bins = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
            bins[i] = samples[i] * (0.5 - 0.5 * Math.Cos(Math.Tau * i / samples.Length));

        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (bins[i], bins[j]) = (bins[j], bins[i]);
        }
        for (var span = 2; span <= size; span *= 2)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / span);
            for (var start = 0; start < size; start += span)
            {
                Complex twiddle = 1;
                for (var k = 0; k < span / 2; k++)
                {
                    var (even, odd) = (bins[start + k], bins[start + k + span / 2] * twiddle);
                    (bins[start + k], bins[start + k + span / 2]) = (even + odd, even - odd);
                    twiddle *= turn;
                }
            }
        }
        return bins;
    }

    /// <summary>Looks at the end and the start laid side by side, as the speakers play them.</summary>
    static Joint Seam(float[][] channels)
    {
        var (corner, burst, step) = (0.0, double.NegativeInfinity, 0.0);

        // Level and colour are compared over a few bars, so that a rest before the downbeat is no jump.
        var stretch = Math.Min(StepFrames, channels[0].Length / 4);
        foreach (var samples in channels)
        {
            var near = Math.Min(NearSeamFrames, samples.Length / 2);
            float[] joined = [.. samples[^near..], .. samples[..near]];

            // A corner is the second difference; the seam lies between joined[near - 1] and joined[near].
            var bends = Enumerable
                .Range(1, joined.Length - 2)
                .Select(i => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]))
                .ToArray();
            var atSeam = Math.Max(bends[near - 2], bends[near - 1]);
            var around = bends.Where((_, i) => Math.Abs(i - (near - 1.5)) > 3).Max();
            corner = Math.Max(
                corner,
                around > 0 ? atSeam / around
                    : atSeam > 0 ? double.PositiveInfinity
                    : 0
            );

            var seamHighs = HighPower(joined.AsSpan(near - BurstFrames / 2, BurstFrames), BurstAbove);
            int[] starts =
            [
                .. Enumerable
                    .Range(0, near / BurstFrames - 1)
                    .SelectMany(k => (int[])[near - BurstFrames * (k + 2), near + BurstFrames * (k + 1)]),
            ];
            double Typical(double above) =>
                starts
                    .Select(start => HighPower(joined.AsSpan(start, BurstFrames), above))
                    .Order()
                    .ElementAt(starts.Length / 2);

            // Highs a million times weaker than the whole are no burst, whatever they are next to.
            var typical = Math.Max(Typical(BurstAbove), 1e-6 * Typical(0));
            if (seamHighs > 0)
                burst = Math.Max(burst, PowerDecibels(seamHighs / Math.Max(typical, 1e-30)));

            step = Math.Max(
                step,
                Math.Abs(PowerDecibels(MeanSquare(samples[..stretch]) / MeanSquare(samples[^stretch..])))
            );
        }
        return new(
            true,
            corner,
            burst,
            step,
            0,
            0,
            channels.Max(samples => MathF.Abs(samples[0] - samples[^1])),
            SpectrumOf([.. channels.Select(samples => samples[^stretch..])]).Centroid,
            SpectrumOf([.. channels.Select(samples => samples[..stretch])]).Centroid
        );
    }

    /// <summary>One section of a filter, in the transposed direct form.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double first;
        double second;

        public static Biquad Shelf(double hertz, double gainDecibels, double q)
        {
            var k = Math.Tan(Math.PI * hertz / Recording.Rate);
            var high = Math.Pow(10, gainDecibels / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new(
                (high + band * k / q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / Recording.Rate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Pass(double input)
        {
            var output = b0 * input + first;
            first = b1 * input - a1 * output + second;
            second = b2 * input - a2 * output;
            return output;
        }
    }
}
