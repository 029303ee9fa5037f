using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>
/// The particles of one emitter, as far as anybody has looked. Each look first makes up the births since the last one,
/// so an emitter that is never drawn costs nothing at all.
/// </summary>
sealed class Swarm(Emitter emitter)
{
    const int MostParticles = 400;

    /// <summary>From one seed to the next, which spreads any number of particles evenly round their outlet.</summary>
    const uint GoldenTurn = 0x9E3779B9;

    static readonly Pose Unmoved = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    readonly List<Birth> births = [];
    readonly List<Particle> particles = [];
    double startedAt = double.NaN;
    double lookedAt;
    double streamed;
    Pose lastOrigin;

    Spray Spray => emitter.Spray;

    /// <summary>The living ones, in the world, or if they are flat in the node's own space. Good until the next look.</summary>
    public ReadOnlySpan<Particle> Look(bool isFlat)
    {
        var (now, node) = (emitter.Now, emitter.Node);
        var origin = isFlat ? Unmoved : new(node.Position, node.Rotation, node.Scale);
        CatchUp(now, origin);

        particles.Clear();
        for (var i = 0; i < births.Count; i++)
        {
            var birth = births[i];
            var from = Spray.FollowsNode ? origin : birth.Origin;
            if (Particle.Of(Spray, birth.Seed, (float)(now - birth.Time), birth.Speed, from, isFlat) is { } particle)
            {
                births[particles.Count] = birth;
                particles.Add(particle);
            }
        }
        CollectionsMarshal.SetCount(births, particles.Count);
        return CollectionsMarshal.AsSpan(particles);
    }

    public void Clear()
    {
        births.Clear();
        startedAt = double.NaN;
    }

    void CatchUp(double now, Pose origin)
    {
        if (startedAt != emitter.StartedAt)
            (startedAt, lookedAt, streamed, lastOrigin) = (emitter.StartedAt, emitter.StartedAt, 0, origin);

        // Whatever was born before this is dead by now.
        var from = Math.Max(lookedAt, now - Spray.LongestLife);
        var to = Math.Min(now, emitter.EmitsUntil);

        var rate = emitter.Rate;
        for (var n = Math.Ceiling(streamed + (from - lookedAt) * rate); n < streamed + (to - lookedAt) * rate; n++)
            Bear(lookedAt + (n - streamed) / rate, (long)n);

        for (var round = Math.Floor((from - startedAt) / Spray.Duration); RoundStart(round) < to; round++)
        {
            foreach (var (at, count) in Spray.Bursts)
            {
                var time = RoundStart(round) + at;
                for (var i = 0; i < count && time >= from && time < to; i++)
                    Bear(time, ~(long)(time * 1000) * MostParticles + i);
            }
        }
        (streamed, lookedAt, lastOrigin) = (streamed + (now - lookedAt) * rate, now, origin);

        double RoundStart(double round) => startedAt + round * Spray.Duration;

        void Bear(double time, long number)
        {
            var along = (float)((time - lookedAt) / (now - lookedAt));
            var seed = (uint)(
                number * GoldenTurn + (long)(startedAt * 1000) * 0x297A2D39 + emitter.InstanceId * 0x68E31DA5L
            );
            if (births.Count < MostParticles)
                births.Add(new(time, seed, emitter.StartSpeed, Pose.Lerp(lastOrigin, origin, along)));
        }
    }

    readonly record struct Birth(double Time, uint Seed, float Speed, Pose Origin);
}
