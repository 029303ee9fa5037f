/*
 * Builds the trees, plants, animals and rocks of the landscape, and the clip that moves the gull's
 * wings. Public properties build on first read and then share the result; the private helpers make
 * fresh pieces for them. A broadleaf tree is Trunk with Crown: Tree merges the two, while Swaying
 * keeps the crown as a named part that can move by itself. Gull and Flapping belong together,
 * because the clip finds the wings by the part names that Gull gives them.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Nature
{
    public static Model Oak => field ??= Tree(Green.Lighter(0.08f));
    public static Model Lime => field ??= Tree(Color.Lerp(Green, Yellow, 0.35f));
    public static Model Cherry => field ??= Tree(Blossom);

    public static Model Maple => field ??= Tree(Color.Lerp(Salmon, Yellow, 0.45f));

    /// <summary>
    /// Even apples hang at 1.25 from the trunk and 1.8 up, odd ones at 0.95 and 2.6, closer in
    /// because the crown narrows there. Each sits in its own model, so the turn swings it round the
    /// trunk; seven steps of 51 degrees almost close the circle.
    /// </summary>
    public static Model AppleTree =>
        field ??= Trunk(1.2f)
            .Ball((1.35f, 1.1f, 1.35f), Green.Lighter(0.12f), y: 1, sides: 7)
            .Each(
                7,
                (tree, i) =>
                    tree.Add(
                        new Model().Ball(0.2f, Coral, 1.25f - i % 2 * 0.3f, 1.8f + i % 2 * 0.8f, sides: 4),
                        turn: 51 * i
                    )
            );

    /// <summary>
    /// Two rings of four fronds, the lower one turned 45 degrees to fill the gaps of the upper.
    /// They are placed at (0.75, 4.1), the end of the leaning trunk, so the two must change
    /// together.
    /// </summary>
    public static Model Palm =>
        field ??= new Model()
            .Pipe(
                [(0, -0.1f, 0), (0.1f, 1.4f, 0), (0.35f, 2.8f, 0), (0.75f, 4.1f, 0)],
                0.2f,
                Paint.Bands(Wood, Timber),
                sides: 5
            )
            .Add(Frond(Green).Around(4).Add(Frond(Fir.Lighter(0.15f)).Around(4), y: -0.25f, turn: 45), 0.75f, 4.1f);

    /// <summary>
    /// Tiers start at 0.8, 1.9 and 3 and are 1.6 high, so each overlaps the next by 0.5. The last
    /// has a top radius of 0 and so ends in a point. The turn of 25 degrees is about half of one of
    /// the seven facets, which keeps the edges of the tiers from lining up.
    /// </summary>
    public static Model Pine =>
        field ??= Trunk(1.2f)
            .Each(
                3,
                (tree, tier) =>
                    tree.Lathe(
                        [
                            (1.3f - 0.38f * tier, 0),
                            (1.55f - 0.38f * tier, 0.18f),
                            (tier < 2 ? 0.55f - 0.2f * tier : 0, 1.6f),
                        ],
                        Fir.Lighter(0.07f * tier),
                        y: 0.8f + 1.1f * tier,
                        turn: 25 * tier,
                        sides: 7
                    )
            );

    public static Model Poplar =>
        field ??= Trunk(1)
            .Lathe(
                [(0.4f, 0.8f), (0.95f, 1.5f), (1, 2.5f), (0.6f, 3.9f), (0, 4.8f)],
                Color.Lerp(Green, Fir, 0.4f),
                sides: 7
            );

    public static Model Bush =>
        field ??= new Model()
            .Ball((0.8f, 0.65f, 0.8f), Green, y: -0.25f, sides: 7)
            .Ball(0.5f, Green.Lighter(0.15f), 0.7f, -0.2f, 0.3f, sides: 6)
            .Ball(0.42f, Fir.Lighter(0.15f), -0.5f, -0.2f, 0.6f, sides: 6);

    public static Model Daisies => field ??= Flowers(White);
    public static Model Poppies => field ??= Flowers(Coral);
    public static Model Buttercups => field ??= Flowers(Yellow);

    /// <summary>
    /// Flowers starts from this same model, so a change here also alters the daisies, poppies and
    /// buttercups.
    /// </summary>
    public static Model Tuft =>
        field ??= new Model().Cone((0.11f, 0), 0.6f, Green, x: 0.08f, y: -0.1f, turn: (0, 0, -20), sides: 3).Around(3);

    /// <summary>
    /// The ear is added between the mirrors for the same reason as the horn of a cow: two ears, but
    /// four legs.
    /// </summary>
    public static Model Sheep =>
        field ??= new Model()
            .Cone(0.09f, 0.4f, Slate, 0.25f, -0.1f, 0.35f, sides: 4)
            .MirrorZ()
            .Box((0.26f, 0.08f, 0.14f), Slate, 0.26f, 0.85f, 0.68f, (0, 0, -20), bevel: 0)
            .MirrorX()
            .Ball((0.55f, 0.45f, 0.72f), White, y: 0.2f, sides: 7)
            .Ball((0.21f, 0.23f, 0.28f), Slate, y: 0.55f, z: 0.75f, sides: 6);

    public static Model Haystack =>
        field ??= new Model().Lathe(
            [(1.2f, -0.1f), (1.3f, 0.7f), (0.9f, 1.6f), (0, 2.2f)],
            Yellow.Lighter(0.2f),
            sides: 7
        );

    public static Model Rock =>
        field ??= new Model()
            .Add(Boulder(Stone))
            .Add(Boulder(Stone.Lighter(0.2f)), 1, z: 0.6f, turn: 80, scale: 0.55f)
            .Add(Boulder(Stone.Darker(0.08f)), -0.5f, z: 1, turn: 200, scale: 0.35f);

    public static Model Stones => field ??= new Model().Add(Rock, scale: 0.5f);

    /// <summary>In flight, beak to +z, with the parts "WingL" and "WingR".</summary>
    public static Model Gull =>
        field ??= new Model()
            .Ball((0.17f, 0.16f, 0.42f), White, sides: 6)
            .Ball(0.13f, White, y: 0.12f, z: 0.38f, sides: 6)
            .Rod((0, 0.24f, 0.48f), (0, 0.21f, 0.7f), (0.05f, 0), Yellow, sides: 4)
            .Prism([(0, -0.2f), (-0.16f, -0.62f), (0.16f, -0.62f)], 0.04f, White, y: 0.16f)
            .Part("WingL", Wing.Flipped, -0.1f, 0.2f)
            .Part("WingR", Wing, 0.1f, 0.2f);

    /// <summary>
    /// The keys run from 0 to 0.55 and the rest of the 2.2 is the glide. The first and last key
    /// both hold 15 degrees, so the loop closes without a jump. The opposite signs make the wings
    /// rise and fall together.
    /// </summary>
    public static Clip Flapping =>
        field ??= new Clip("Fly", 2.2f, Loops: true).Turn("WingL", Wingbeats(-1)).Turn("WingR", Wingbeats(1));

    /// <summary>
    /// Drawn from x 0 outwards, so that the part turns at its root. The tip starts at x 0.5 with
    /// the same z range, -0.1 to 0.24, as the edge it joins, and droops by 20 degrees.
    /// </summary>
    static Model Wing =>
        new Model()
            .Prism([(0, -0.16f), (0.5f, -0.1f), (0.5f, 0.24f), (0, 0.18f)], 0.04f, White)
            .Prism([(0, -0.1f), (0.5f, -0.16f), (0, 0.24f)], 0.04f, Steel.Darker(0.25f), x: 0.5f, turn: (0, 0, -20));

    /// <summary>Two beats and a glide.</summary>
    static Keyframe[] Wingbeats(float side) =>
        [.. new[] { 15, 45, -25, 45, -25, 15 }.Select((angle, i) => (0.11f * i, 0f, 0f, side * angle))];

    /// <summary>
    /// The height must be above 0.3, where the flare of the foot ends, or the profile would fold
    /// back on itself. The foot starts 0.1 below the ground.
    /// </summary>
    static Model Trunk(float height) =>
        new Model().Lathe([(0.38f, -0.1f), (0.24f, 0.3f), (0.18f, height)], Timber, sides: 5);

    /// <summary>A tree whose crown is the part "leaf".</summary>
    public static Model Swaying(Color leaves) => Trunk(1.8f).Part("leaf", Crown(leaves));

    static Model Tree(Color leaves) => Trunk(1.8f).Add(Crown(leaves));

    /// <summary>
    /// Each rib holds a half-width, a height and a distance along z. It becomes three points, with
    /// the middle one raised by 0.18 as a ridge, so the leaf is folded and not flat.
    /// </summary>
    static Model Frond(Color color) =>
        new Model().Loft(
            new Triple[] { (0.1f, 0, 0), (0.45f, 0.55f, 0.9f), (0.4f, 0.35f, 1.8f), (0.02f, -0.4f, 2.5f) }.Select(rib =>
                (Triple[])[rib with { X = -rib.X }, (0, rib.Y + 0.18f, rib.Z), rib]
            ),
            color
        );

    /// <summary>
    /// Heights are measured from the ground, not from the top of the trunk. The main ball starts at
    /// 1.4 and so hides the end of the 1.8 trunk that Tree and Swaying use; change these together.
    /// </summary>
    static Model Crown(Color leaves) =>
        new Model()
            .Ball((1.45f, 1.25f, 1.45f), leaves, y: 1.4f, turn: (6, 0, 4), sides: 8)
            .Ball(0.9f, leaves.Lighter(0.14f), 0.45f, 2.7f, -0.2f, (10, 20, 0), sides: 7)
            .Ball(0.8f, leaves.Lighter(0.06f), 0.6f, 1.3f, 0.95f, sides: 6)
            .Ball(0.75f, leaves.Darker(0.05f), -1.1f, 1.5f, -0.5f, sides: 6);

    /// <summary>
    /// Each triple places one flower: a green cup that widens from a point 0.25 below it, a ring of
    /// petals and a yellow top. Tuft is shared, so this relies on Each giving back a new model and
    /// leaving Tuft as it was.
    /// </summary>
    static Model Flowers(Color petals) =>
        Tuft.Each<Triple>(
            [(0.4f, 0.2f, 0.1f), (-0.25f, 0.3f, 0.35f), (-0.1f, 0.15f, -0.4f)],
            (clump, at) =>
                clump.Lathe(
                    [(0, -0.25f), (0.17f, 0), (0.06f, 0.05f)],
                    Paint.Bands(Green, petals, Yellow),
                    at.X,
                    at.Y,
                    at.Z,
                    sides: 5
                )
        );

    /// <summary>
    /// The six radii give each corner its own distance, which makes the rock uneven. All rings need
    /// the same number of corners for Loft to join them. The base goes down to -0.4, so the tilt
    /// doesn't lift an edge out of the ground.
    /// </summary>
    static Model Boulder(Color color) =>
        new Model().Loft(
            [
                Outline.Star(1, 0.9f, 0.8f, 1, 0.7f, 0.95f, 0.8f).AtHeight(-0.4f),
                Outline.Star(1, 1.1f, 0.85f, 1.05f, 0.9f, 1, 0.95f).AtHeight(0.3f),
                Outline.Star(1, 0.75f, 0.7f, 0.9f, 0.55f, 0.8f, 0.6f).AtHeight(0.85f),
                Outline.Star(1, 0.3f, 0.45f, 0.5f, 0.25f, 0.3f, 0.35f).AtHeight(1.1f),
            ],
            color,
            turn: (8, 0, -6)
        );
}
