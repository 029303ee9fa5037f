/*
 * Describes the particle sprays of the harbour and builds the nodes that play them. The static
 * sprays are shared templates: a builder adapts one using a with expression, which leaves the
 * template as it was, and wraps the result in an emitter. Source does the wrapping for most of
 * them, and OverBelt adds the place on the belt. Most of the nodes are registered under resource
 * paths, while Churn gives out a bare emitter for a boat to drive.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Spray, smoke and sparks round the boats and the heads of the belts.</summary>
[Kept]
public static class HarbourEffects
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Drops, and Drops above
    /// Foam, or they would read a field not yet set.
    /// </summary>
    static readonly Curve Dwindling = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0));

    static readonly Spray Drops = new()
    {
        Mesh = new Model().Ball(0.5f, Color.White, y: -0.5f, sides: 7).Mesh,
        Surface = Surface.Unlit,
        Duration = 0.1f,
        Bursts = [(0, 14)],
        Outlet = new((10, 32), Radius: 0.35f, IsHollow: true),
        Life = (0.5f, 0.75f),
        Speed = (0.6f, 1.1f),
        Gravity = 20,
        Size = (0.22f, 0.42f),
        SizeOverLife = Dwindling,
        Colors = [White, White, Glass],
    };

    /// <summary>
    /// Two rings, the second 0.22 seconds after the first. Both bursts must fall within the
    /// Duration of 0.3. The last ring has faded by 1.12 seconds.
    /// </summary>
    static readonly Spray Ripple = new()
    {
        Mesh = new Model().Torus(0.5f, 0.05f, Color.White, sides: 16).Mesh,
        Surface = Surface.Unlit,
        Duration = 0.3f,
        Bursts = [(0, 1), (0.22f, 1)],
        Speed = 0,
        Life = 0.9f,
        Size = 3.2f,
        SizeOverLife = Curve.Smooth((0, 0.2f), (0.4f, 0.75f), (1, 1)),
        AlphaOverLife = Curve.Smooth((0.4f, 1), (1, 0)),
    };

    /// <summary>
    /// The empty Bursts takes away the 14 drops inherited from Drops. Without it a looping spray
    /// would throw them again on every round, whatever rate the boat had set.
    /// </summary>
    static readonly Spray Foam = Drops with
    {
        Loops = true,
        Bursts = [],
        Outlet = Outlet.Within((1.6f, 0, 0.4f)),
        Life = (0.6f, 1),
        Gravity = 0.6f,
        Size = (0.4f, 0.75f),
    };

    /// <summary>Arrows that race down the belt, from the wharf's node.</summary>
    static readonly Spray Arrows = new()
    {
        Mesh = new Model()
            .Prism(
                [(-0.5f, 0), (0.1f, 0.5f), (0.5f, 0.5f), (-0.1f, 0), (0.5f, -0.5f), (0.1f, -0.5f)],
                0.08f,
                Color.White
            )
            .Mesh,
        Surface = Surface.Unlit,
        Loops = true,
        Outlet = Outlet.Within((LinePlan.Length - 8, 0, 0)),
        Speed = 0,
        Wind = new(-11, 0, 0),
        Life = 0.45f,
        Size = 1.25f,
        SizeOverLife = Curve.Smooth((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// Mesh, surface, spin and the Duration of 0.1 come from Puffs.Sparks, so a change there shows
    /// here too. Fireworks has to lengthen that Duration for its later shells.
    /// </summary>
    static readonly Spray Stars = Puffs.Sparks with
    {
        Bursts = [(0, 22)],
        Outlet = Outlet.Ball(),
        Life = (0.9f, 1.2f),
        Speed = (0.85f, 1),
        Drag = 3.5f,
        Gravity = 3,
        Size = (0.5f, 0.7f),
        Colors = [Coral, Coral, RedInk, Yellow],
    };

    /// <summary>For a stern. The boat sets its rate by its speed.</summary>
    public static Emitter Churn() => new() { Spray = Foam, StartSpeed = 0 };

    [Resource("Effect/JumpFishStart")]
    static Node Splash() => Source("JumpFishStart", Drops, speed: 7).Add(Source("Ripple", Ripple));

    [Resource("Effect/ClickBtnEff")]
    static Node Press() =>
        Source("ClickBtnEff", Ripple with { Bursts = [(0, 1)], Life = 0.4f, Colors = [Yellow] })
            .Add(Source("Sparks", Puffs.Sparks, speed: 7));

    [Resource("Effect/BeltAccEff")]
    static Node Spurt() => new Node("BeltAccEff").Add(OverBelt(Arrows with { Colors = [Glass, White] }, rate: 26));

    /// <summary>
    /// Denser than the plain spurt, with sparks added. Puffs.Sparks is made for a single burst, so
    /// it is set to loop and its burst is removed, leaving the rate of 22 to feed it.
    /// </summary>
    [Resource("Effect/BeltAccEff_Special")]
    static Node LongSpurt() =>
        new Node("BeltAccEff_Special").Add(
            OverBelt(Arrows with { Colors = [Yellow, Yellow.Lighter(0.4f)] }, rate: 34),
            OverBelt(
                Puffs.Sparks with
                {
                    Loops = true,
                    Bursts = [],
                    Outlet = Outlet.Within((LinePlan.Length - 4, 0, 1.6f)),
                },
                rate: 22
            )
        );

    /// <summary>Rings that spread round a boosted boat. It is shown at seven times this size.</summary>
    [Resource("Effect/AccCircleEff")]
    static Node Boost()
    {
        // One ring starts every 0.45 seconds and lives 0.9, as inherited from Ripple, so about two
        // are in sight at once. Bursts is replaced because Ripple's second ring would upset that
        // even beat.
        var rings = Ripple with
        {
            Mesh = new Model().Torus(0.5f, 0.04f, Color.White, y: -0.09f, sides: 20).Mesh,
            Loops = true,
            Duration = 0.45f,
            Bursts = [(0, 1)],
            FollowsNode = true,
            Size = 1.35f,
            SizeOverLife = Curve.Smooth((0, 0.5f), (1, 1)),
            Colors = [Yellow],
        };
        // The emitter is made by hand because Source has no way to turn PlaysOnEnable off. Whoever
        // shows the effect must start it.
        return new Node("AccCircleEff").With(new Emitter { Spray = rings, PlaysOnEnable = false });
    }

    [Resource("Effect/FireworkRedCluster")]
    static Node Fireworks()
    {
        // Each place gets its own burst, at 0, 0.3 and 0.6 seconds. A fourth shell would be due at
        // 0.9 and would need a Duration longer than 0.7.
        Vector3[] shells = [Vector3.Zero, new(1.6f, 1.2f, -1.6f), new(-1.5f, 0.6f, 1.5f)];
        return new Node("FireworkRedCluster").Add([
            .. shells.Select(
                (at, i) => Source("Shell", Stars with { Duration = 0.7f, Bursts = [(0.3f * i, 22)] }, speed: 9, at: at)
            ),
        ]);
    }

    /// <summary>It smokes along its +z, and is shown at twice this size.</summary>
    [Resource("Effect/ShipChimneyEffect")]
    static Node Chimney()
    {
        // Steam builds a new node at each call, so this one can be altered without touching other
        // steam. The quarter turn about x lays its upward stream along +z.
        var smoke = Puffs.Steam();
        (smoke.LocalEulerAngles, smoke.LocalScale, smoke.Require<Emitter>().Rate) = (new(90, 0, 0), new(0.6f), 6);
        return new Node("ShipChimneyEffect").Add(smoke);
    }

    /// <summary>
    /// The place is worked out in the belt's own terms, then Wharf.Origin is taken away because the
    /// effect hangs from the wharf's node. The offset sits on this inner node, so the root stays
    /// free to be placed.
    /// </summary>
    static Node OverBelt(Spray spray, float rate) =>
        Source("Stream", spray, speed: 5, rate, new Vector3(-LinePlan.Length / 2 + 1, 0.95f, 0) - Wharf.Origin);

    /// <summary>
    /// With the rate left at 0, only the spray's Bursts give anything out, so a spray without
    /// bursts needs a rate here.
    /// </summary>
    static Node Source(string name, Spray spray, float speed = 1, float rate = 0, Vector3 at = default) =>
        new Node(name) { LocalPosition = at }.With(
            new Emitter
            {
                Spray = spray,
                StartSpeed = speed,
                Rate = rate,
            }
        );
}
