/*
 * Defines the sprays round a case and the effects made of them, each found by its resource path.
 * ScanExplosion loops, with a pulsing halo and a slow glitter, while the click and blast effects
 * each fire a single ring with something thrown out beside it. The sprays are shared by all copies
 * of an effect, so variations are made using with and leave the shared one as it was.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What glitters round a case, and bursts from it.</summary>
[Kept]
public static class CaseEffects
{
    /// <summary>
    /// A ring is born every 0.6 seconds and lives 0.9, so two overlap for 0.3: the old one starts
    /// fading at 0.54, just before the next appears.
    /// </summary>
    static readonly Spray Halo = new()
    {
        Mesh = new Model().Torus(0.5f, 0.11f, Color.White, sides: 14).Mesh,
        Surface = Surface.Unlit,
        Loops = true,
        Duration = 0.6f,
        Bursts = [(0, 1)],
        FollowsNode = true,
        Life = 0.9f,
        Size = 2.1f,
        SizeOverLife = Curve.Smooth((0, 0.6f), (1, 1)),
        AlphaOverLife = Curve.Smooth((0, 0), (0.15f, 1), (0.6f, 1), (1, 0)),
        Colors = [Yellow],
    };

    /// <summary>
    /// With no bursts, the flow comes from the emitter's Rate; at 7 a second and a life of about
    /// one second, some seven sparks show at once.
    /// </summary>
    static readonly Spray Glitter = Puffs.Sparks with
    {
        Loops = true,
        Bursts = [],
        Outlet = Outlet.Ring(0.55f, degrees: 10),
        FollowsNode = true,
        Gravity = 0,
        Life = (0.8f, 1.1f),
        SizeOverLife = Curve.Smooth((0, 0), (0.25f, 1), (1, 0)),
    };

    /// <summary>
    /// Halo must stay declared above this, because static fields are set in the order they are
    /// written. Its single burst is kept, so without the loop exactly one ring swells and fades in
    /// 0.4 seconds.
    /// </summary>
    static readonly Spray Shockwave = Halo with { Loops = false, Duration = 0.1f, Life = 0.4f, Size = 3, Speed = 0 };

    /// <summary>Marks a case that pays for taps.</summary>
    [Resource("Effect/ScanExplosion")]
    public static Node ScanExplosion() =>
        new Node("ScanExplosion")
            .With(new Emitter { Spray = Halo, StartSpeed = 0.6f })
            .Add(
                new Node("Glitter").With(
                    new Emitter
                    {
                        Spray = Glitter,
                        Rate = 7,
                        StartSpeed = 1.6f,
                    }
                )
            );

    /// <summary>
    /// White here, whereas BlastEff keeps the yellow that Shockwave takes from Halo.
    /// </summary>
    [Resource("Effect/ClickEff")]
    public static Node ClickEff() =>
        new Node("ClickEff")
            .With(new Emitter { Spray = Shockwave with { Colors = [White] } })
            .Add(new Node("Sparks").With(new Emitter { Spray = Puffs.Sparks, StartSpeed = 6 }));

    /// <summary>Hides the moment in which a case becomes another.</summary>
    [Resource("Effect/BlastEff")]
    public static Node BlastEff() => new Node("BlastEff").With(new Emitter { Spray = Shockwave }).Add(Puffs.Puff());
}
