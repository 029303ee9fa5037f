/*
 * Builds the raw catch, and the bodies, sections and paints that the dishes share with it. Of and
 * Livery turn a kind into its model and its colour, and both have a default arm for kinds they
 * don't name. Bodies are lofts: each pair gives a place along z and a half-width, which Hump makes
 * into a section and AtDepth sets in place. The models read as properties are built on first use
 * and then shared, while the methods that take arguments build anew at each call.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The catch. Hundreds are in view at once, so each is flat below: about 0.9 long, with its head to +z.</summary>
[Kept]
public static class Seafood
{
    /// <summary>
    /// A value added to the enum joins this list by itself, and so gets icons from SeafoodIcons;
    /// until Of and Livery name it, it looks like Fish and has the Coral livery.
    /// </summary>
    public static readonly SeafoodType[] Kinds =
    [
        .. Enum.GetValues<SeafoodType>().Where(kind => kind != SeafoodType.Carp),
    ];

    /// <summary>A salmon.</summary>
    public static Model Fish =>
        field ??= Finned(
            0.15f,
            Paint.Sides(Color.Hex(0x5C8FB8), Color.Lerp(Salmon, Blossom, 0.45f), White, White),
            Color.Hex(0x5C8FB8)
        );

    public static Model Scallop => field ??= Shell(Color.Lerp(Salmon, Yellow, 0.25f), Cream);

    /// <summary>
    /// The fin is on -x alone because Hump lists that side first, and the paint takes side 0 for
    /// the back. Its first and last corners lie within the body, so only the spikes stick out.
    /// </summary>
    public static Model Bass =>
        field ??= Finned(0.17f, Striped(Color.Hex(0x4E8F72), Color.Hex(0xBFE0C6), White), Color.Hex(0x4E8F72))
            .Patch(
                [
                    (-0.12f, 0.28f),
                    (-0.27f, 0.17f),
                    (-0.19f, 0.1f),
                    (-0.26f, 0),
                    (-0.17f, -0.04f),
                    (-0.2f, -0.16f),
                    (-0.06f, -0.18f),
                ],
                Color.Hex(0x4E8F72),
                y: 0.07f
            );

    /// <summary>
    /// The fins are mirrored in a model of their own, since mirroring the whole fish would also
    /// copy the back's colours onto the belly. Their roots at 0.16 and 0.13 are hidden within a
    /// body 0.21 to each side.
    /// </summary>
    public static Model Tuna =>
        field ??= Finned(0.21f, Paint.Sides(Navy.Lighter(0.08f), Blue, White, White), Navy.Lighter(0.08f), fork: 0.24f)
            .Add(new Model().Patch([(0.16f, 0.1f), (0.3f, -0.16f), (0.13f, -0.09f)], Yellow, y: 0.07f).MirrorX());

    public static Model Shrimp => field ??= new Model().Add(Ingredients.RawShrimp, y: 0.1f, turn: 90, scale: 1.1f);

    public static Model Lobster => field ??= Clawed(Color.Hex(0x3562B8));

    /// <summary>As it is landed.</summary>
    public static Model Of(SeafoodType kind) =>
        kind switch
        {
            SeafoodType.Scallop => Scallop,
            SeafoodType.SeaBass => Bass,
            SeafoodType.Tuna => Tuna,
            SeafoodType.Shrimp => Shrimp,
            SeafoodType.BostonLobster => Lobster,
            _ => Fish,
        };

    /// <summary>The colour of a line: of its crates, its tape, its sorter and its machines.</summary>
    public static Color Livery(SeafoodType kind) =>
        kind switch
        {
            SeafoodType.Scallop => Teal,
            SeafoodType.SeaBass => Color.Lerp(Fir, Green, 0.35f),
            SeafoodType.Tuna => Color.Lerp(Blue, Navy, 0.12f),
            SeafoodType.Shrimp => Color.Hex(0xFF7DAE),
            SeafoodType.BostonLobster => Color.Lerp(Gem, Navy, 0.25f),
            _ => Coral,
        };

    /// <summary>A fish on its side. The paint's sides are its back, flank and belly.</summary>
    public static Model Finned(float girth, Paint paint, Color tail, float fork = 0.15f) =>
        new Model()
            .Loft(
                from at in (Pair[])[(-0.3f, 0.2f), (-0.1f, 0.82f), (0.08f, 1), (0.28f, 0.85f), (0.45f, 0.2f)]
                select Hump(girth * at.Y, 0.05f).AtDepth(at.X),
                paint
            )
            .Patch([(0, -0.22f), (-fork, -0.47f), (0, -0.39f), (fork, -0.47f)], tail, y: 0.09f)
            .Patch(0.06f, Navy, y: 0.055f + 0.74f * girth, z: 0.27f, turn: 45);

    /// <summary>For a fish with a bar across its flank.</summary>
    public static Paint Striped(Color back, Color flank, Color belly) =>
        new(
            (band, side) =>
                side == 0 ? back
                : side > 1 ? belly
                : band is 0 or 2 ? Color.Lerp(flank, back, 0.5f)
                : flank
        );

    /// <summary>A ribbed fan with its hinge to -z. It is domed, or as low as a dish.</summary>
    public static Model Shell(Color rib, Color groove, float height = 0.17f)
    {
        // Tied to the nine colours below: seven ribs have eight edges, and with the hinge that
        // makes nine corners and nine sides. The last two sides run to the hinge.
        const int Ribs = 7;
        // The angle is in half turns, as SinPi and CosPi expect: edges 0 to 7 give -0.35 to 0.35,
        // or 63 degrees either way. Reach shrinks the edges towards z -0.27, but the hinge keeps
        // its x and z in every ring.
        Triple[] Fan(float reach, float y) =>
            [
                .. from edge in Enumerable.Range(0, Ribs + 1)
                let angle = (edge - Ribs / 2f) * 0.1f
                select new Triple(
                    float.SinPi(angle) * 0.39f * reach,
                    y,
                    (0.14f + float.CosPi(angle) * 0.48f) * reach - 0.27f
                ),
                (0, y / 2, -0.3f),
            ];
        // The surface climbs from the rim at 0.03 to the full height, then falls to 0.6 of it
        // beside the hinge. At the default height that is 0.03, 0.17 and about 0.1.
        return new Model()
            .Loft(
                [Fan(1, 0.03f), Fan(0.68f, height), Fan(0.05f, height * 0.6f)],
                Paint.Sides(rib, groove, rib, groove, rib, groove, rib, rib, rib)
            )
            .Patch([(-0.17f, -0.35f), (0.17f, -0.35f), (0.15f, -0.16f), (-0.15f, -0.16f)], rib, y: 0.04f);
    }

    /// <summary>A lobster, with its claws held out before it.</summary>
    public static Model Clawed(Color shell) =>
        new Model()
            .Prism(
                [(0.13f, 0.17f), (0.27f, 0.14f), (0.35f, 0.3f), (0.28f, 0.5f), (0.22f, 0.33f), (0.11f, 0.46f)],
                0.11f,
                shell,
                y: 0.03f
            )
            .Patch([(0, 0.06f), (0.24f, 0.1f), (0.2f, 0.2f), (0, 0.14f)], shell.Darker(0.15f), y: 0.08f)
            .Add(
                new Model().Patch((0.2f, 0.04f), shell.Darker(0.15f), 0.17f, 0.05f, turn: 15).Repeat(2, z: 0.09f),
                z: -0.02f
            )
            .Patch(0.04f, White, 0.04f, 0.15f, 0.22f)
            .MirrorX()
            .Loft(
                from at in (Pair[])[(-0.36f, 0.07f), (-0.22f, 0.1f), (-0.08f, 0.115f), (0.12f, 0.135f), (0.3f, 0.04f)]
                select Hump(at.Y, 0.06f).AtDepth(at.X),
                Paint.Bands(shell, shell.Lighter(0.25f), shell, shell)
            )
            .Patch([(0, -0.3f), (-0.17f, -0.44f), (0, -0.5f), (0.17f, -0.44f)], shell.Lighter(0.12f), y: 0.08f);

    /// <summary>The section of something round that lies on a surface.</summary>
    public static Pair[] Hump(float half, float y = 0) =>
        [(-half, y), (-0.45f * half, y + 0.85f * half), (0.4f * half, y + 0.85f * half), (half, y)];

    /// <summary>A cut of salmon with its pale stripes, long in z.</summary>
    public static Model Slice =>
        field ??= new Model().Loft(
            from at in (Pair[])[(-0.17f, 0.7f), (-0.08f, 1), (-0.05f, 1), (0.05f, 1), (0.08f, 1), (0.17f, 0.7f)]
            select Outline.Rectangle(0.21f * at.Y, 0.11f * at.Y, y: 0.05f).AtDepth(at.X),
            Paint.Bands(Salmon, Cream, Salmon, Cream, Salmon, Salmon)
        );

    /// <summary>Fish tumbled into a low mound.</summary>
    public static Model Heap(int count, float radius)
    {
        // Steps of the golden angle never settle into spokes, so the fish spread evenly for any
        // count.
        const float GoldenAngle = 137.5f;
        return new Model().Each(
            count,
            (heap, i) =>
            {
                // The square root gives each fish an equal share of the area; without it they
                // would crowd the middle. Of ten fish, the first lies at 0.22 of the radius and
                // the last at 0.97.
                var outwards = MathF.Sqrt((i + 0.5f) / count);
                // The height falls as the distance grows, which makes the mound: with a radius of
                // 1 and ten fish, from about 0.47 down to 0.02. The turn here is the fish's own,
                // varied by i so that neighbours differ yet each build gives the same heap.
                var fish = new Model().Add(
                    Fish,
                    y: radius * 0.6f * (1 - outwards),
                    z: radius * outwards,
                    turn: (15, i * 53, i % 3 * 12)
                );
                // The fish is already set off from the centre within its own model, so this turn
                // carries it round the heap.
                return heap.Add(fish, turn: i * GoldenAngle);
            }
        );
    }
}
