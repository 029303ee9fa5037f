/*
 * Places tappable gem boxes round a site's lanes and describes the box itself. Build works from
 * the quay's edge and the lowest and highest z of the site's lines, and hands GemBoxControlCom
 * fixed points as child nodes and random ranges as numbers. The box that can be tapped comes from
 * Template, looked up under its resource path. There the collider sits on the outer node while the
 * rocking clip plays on the child, so the tap area stays level.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Gem boxes afloat off the quay, in rings, where the boats' lanes leave room, and the water that others drift up from.</summary>
[Kept]
static class GemBoxes
{
    /// <summary>Low in the water, as something heavy floats.</summary>
    const float Floating = -0.25f;

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jerk.
    /// </summary>
    static readonly Clip Rocking = new Clip("Rock", 3.2f, Loops: true).Turn(
        "",
        new(0, new(0, 0, -4)),
        new(1.6f, new(0, 0, 4)),
        new(3.2f, new(0, 0, -4))
    );

    static readonly Model Box = new Model()
        .Torus(1.05f, 0.36f, Coral, y: 0.05f)
        .Each(
            4,
            (ring, i) =>
                ring.Box((0.42f, 0.4f, 0.46f), White, x: Stripe(i).X, y: 0.03f, z: Stripe(i).Y, turn: 45 - 90f * i)
        )
        .Box((1.5f, 1.05f, 1.2f), Color.Hex(0x9E4ED8), y: 0.1f)
        .Box((1.62f, 0.42f, 1.32f), Gem, y: 1.05f)
        .Box((0.34f, 1.5f, 1.36f), Yellow, y: 0.08f, bevel: 0.06f)
        .Ball((0.2f, 0.2f, 0.1f), Shallows, y: 0.62f, z: 0.66f)
        .Ball((0.22f, 0.14f, 0.22f), Yellow, x: -0.2f, y: 1.5f)
        .Ball((0.22f, 0.14f, 0.22f), Yellow, x: 0.2f, y: 1.5f);

    /// <summary>
    /// Middle of stripe i on the float ring, a quarter turn apart from 45 degrees on: i = 0 gives
    /// about (0.74, 0.74), i = 1 about (-0.74, 0.74). The 1.05 must match the torus radius in Box,
    /// or the stripes leave the ring.
    /// </summary>
    static Vector2 Stripe(int i) =>
        new(1.05f * MathF.Cos(MathF.PI * (i / 2f + 0.25f)), 1.05f * MathF.Sin(MathF.PI * (i / 2f + 0.25f)));

    public static Node Build(Site site)
    {
        // Min and Max throw on an empty sequence, so a site needs at least one line.
        var (near, far) = (site.Lines.Min(line => line.Start.Z), site.Lines.Max(line => line.Start.Z));
        var quay = site.QuayX;
        var points = new Node("FixedBoxPoint").Add(
            Point(quay + 5, near - 8),
            Point(quay + 7, far + 8),
            Point(quay + 9, far + 13)
        );
        // The random ranges begin 12 out from the quay and the fixed points end at 9, so the two
        // kinds never share a centre.
        return new Node("GemBoxes")
            .Add(points)
            .With(
                new GemBoxControlCom
                {
                    m_Random_x = [new(quay + 12, quay + 22), new(quay + 12, quay + 22)],
                    m_Random_z = [new(far + 6, far + 12), new(near - 14, near - 7)],
                    driftBoxHeight = Floating,
                }
            );

        static Node Point(float x, float z) => new("Point") { LocalPosition = new(x, Floating, z) };
    }

    /// <summary>What the player taps: more than the box, for a thumb.</summary>
    [Resource("Template/FixedBox")]
    static Node Template() =>
        new Node("FixedBox") { Layer = Layers.Event }
            .Add(Box.ToNode("Box").Playing(Rocking))
            .With(new Collider { Center = Vector3.Up, Size = new(3.2f, 2.6f, 3.2f) }, new FixedSceneBoxCom());
}
