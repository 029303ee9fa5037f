/*
 * Pairs each seafood and processing stage with the colour of the tray's bed and a model of the
 * food on it. Of is the way in: its switch reads the stage as a number, names 1 and 2, and lets
 * any other stage fall to the third row. Its last three rows take whatever seafood the rows above
 * leave, so rows for a new kind must stand before them. The members below build a single portion
 * or a whole trayful, largely from shapes in Seafood. Lemon and Sprig are built once and shared;
 * the other models here are built anew at each read.
 */
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What lies in the tray of each product: 0.85 square at most, and about 0.2 high, so that trays stack.</summary>
[Kept]
static class Dishes
{
    static Color Leaf => Green.Lighter(0.1f);

    static Model Lemon =>
        field ??= new Model().Lathe([(0.11f, 0), (0.1f, 0.06f)], Paint.Bands(Yellow, Yellow.Lighter(0.45f)), sides: 5);

    static Model Sprig => field ??= new Model().Patch(Outline.Star(3, 0.1f, 0.04f), Leaf);

    /// <summary>The colour that it lies on, and the food.</summary>
    public static (Color Bed, Model Food) Of(SeafoodType seafood, ProcessType stage) =>
        (seafood, (int)stage) switch
        {
            (SeafoodType.Salmon, 1) => (Fir, Fillet(Salmon, Cream).Repeat(2, x: 0.38f)),
            (SeafoodType.Salmon, 2) => (Navy, Seafood.Slice.Repeat(3, x: 0.26f).Repeat(2, z: 0.39f)),
            (SeafoodType.Salmon, _) => (Timber.Darker(0.3f), SmokedSalmon),

            (SeafoodType.Scallop, 1) => (Fir, Scallop(Cream.Lighter(0.5f)).Repeat(2, x: 0.4f).Repeat(2, z: 0.4f)),
            (SeafoodType.Scallop, 2) => (Glass, Diagonal(InShell(Blossom, White, Cream.Lighter(0.5f)))),
            (SeafoodType.Scallop, _) => (
                Navy,
                Diagonal(InShell(Sand, Cream, Roast.Lighter(0.1f)).Add(Sprig, y: 0.2f, z: 0.06f))
            ),

            (SeafoodType.SeaBass, 1) => (Fir, HeadToTail(Roasted(0.17f), 0.19f).Add(Lemon, y: 0.12f, z: 0.28f)),
            (SeafoodType.SeaBass, 2) => (Navy, SearedBass),
            (SeafoodType.SeaBass, _) => (Leaf, Banquet),

            (SeafoodType.Tuna, 1) => (Navy, Diagonal(Tartare)),
            (SeafoodType.Tuna, 2) => (
                Cream,
                Diagonal(new Model().Add(Steak, scale: (0.72f, 1, 0.72f))).Add(Sprig, 0.24f, 0.03f, 0.24f)
            ),
            (SeafoodType.Tuna, _) => (Navy, Tin.Repeat(2, x: 0.4f).Repeat(2, z: 0.4f)),

            (SeafoodType.Shrimp, 1) => (Fir, Trefoil(PeeledShrimp)),
            (SeafoodType.Shrimp, 2) => (White, Tempura.Repeat(3, x: 0.26f)),
            (SeafoodType.Shrimp, _) => (Fir.Darker(0.3f), Skewer.Repeat(2, x: 0.38f)),

            (_, 1) => (Glass, new Model().Add(Seafood.Clawed(Scarlet), scale: (1, 1.2f, 0.88f))),
            (_, 2) => (Cream, BakedHalf.Repeat(2, x: 0.37f)),
            _ => (Seafood.Livery(seafood), RoyalLobster),
        };

    /// <summary>Three that curl round each other.</summary>
    public static Model Trefoil(Model shrimp) =>
        new Model().Add(shrimp, y: 0.08f, z: 0.21f, turn: 180, scale: 0.66f).Around(3);

    /// <summary>
    /// The half turn of Around puts the second fish at -aside, facing the other way. A Finned fish
    /// runs from z -0.47 to 0.45, so the scale of 0.92 brings its length down from 0.92 to about
    /// 0.85.
    /// </summary>
    public static Model HeadToTail(Model fish, float aside) => new Model().Add(fish, aside, scale: 0.92f).Around(2);

    static Model SmokedSalmon =>
        new Model()
            .Add(Fillet(Color.Hex(0xE8622C), Roast), -0.08f, scale: (1.6f, 1.3f, 1.05f))
            .Add(Lemon.Repeat(2, z: 0.3f), 0.29f)
            .Add(Sprig.Repeat(2, z: 0.26f), -0.08f, 0.2f);

    /// <summary>
    /// The grill marks are repeated in a model of their own, so that the later Repeat copies the
    /// finished fillet with its three marks. They lie at 0.145, just clear of the top at 0.14.
    /// Three fillets 0.22 wide, 0.27 apart, take 0.76 of the tray.
    /// </summary>
    static Model SearedBass =>
        new Model()
            .Loft(
                [Outline.Rectangle(0.22f, 0.72f).AtHeight(0), Outline.Rectangle(0.2f, 0.68f).AtHeight(0.14f)],
                Paint.Bands(White, Roast)
            )
            .Add(new Model().Patch((0.19f, 0.045f), Timber.Darker(0.2f), y: 0.145f, turn: 25).Repeat(3, z: 0.19f))
            .Repeat(3, x: 0.27f);

    /// <summary>
    /// At this scale the fish is about 1.03 long, more than the tray's side, so it lies on the
    /// diagonal. The garnish fills the two free corners: Around(2) copies the lemon at (-0.27,
    /// 0.27) to (0.27, -0.27).
    /// </summary>
    static Model Banquet =>
        new Model()
            .Add(Roasted(0.22f), turn: 45, scale: 1.12f)
            .Add(
                new Model()
                    .Add(Lemon, -0.27f, z: 0.27f)
                    .Cone((0.08f, 0.04f), 0.12f, Scarlet, -0.32f, z: 0.05f, sides: 4)
                    .Around(2)
            );

    static Model Tartare =>
        new Model()
            .Lathe([(0.22f, 0), (0.22f, 0.07f), (0.21f, 0.2f)], Paint.Bands(Grass, Ruby, Ruby.Lighter(0.12f)), sides: 7)
            .Cone((0.08f, 0.04f), 0.06f, Yellow, y: 0.2f, sides: 5);

    /// <summary>
    /// The radius stays 0.19 at all three heights; the middle point is there to end the blue band
    /// and start the yellow one. The last colour paints the lid, and the patch lies 0.005 above it.
    /// </summary>
    static Model Tin =>
        new Model()
            .Lathe(
                [(0.19f, 0), (0.19f, 0.15f), (0.19f, 0.21f)],
                Paint.Bands(Blue, Yellow, Steel.Lighter(0.3f)),
                sides: 7
            )
            .Patch((0.06f, 0.14f), Road, y: 0.215f, z: 0.04f);

    /// <summary>
    /// Each pair is a place along z and a half-width. The tail starts at -0.17, inside the body
    /// that ends at -0.22, so no gap shows between them.
    /// </summary>
    static Model Tempura =>
        new Model()
            .Loft(
                from at in (Pair[])[(-0.22f, 0.06f), (-0.08f, 0.12f), (0.08f, 0.1f), (0.26f, 0.135f), (0.39f, 0.06f)]
                select Seafood.Hump(at.Y, 0.03f).AtDepth(at.X),
                Paint.Bands(Roast, Yellow)
            )
            .Patch([(0, -0.17f), (-0.11f, -0.41f), (0, -0.35f), (0.11f, -0.41f)], Scarlet, y: 0.07f);

    /// <summary>
    /// The stick is added after Repeat, so one stick runs through both shrimps.
    /// </summary>
    static Model Skewer =>
        new Model()
            .Add(
                Shrimp(Color.Lerp(Scarlet, Roast, 0.35f), Roast.Lighter(0.25f)),
                y: 0.1f,
                turn: 90,
                scale: (0.48f, 0.9f, 0.5f)
            )
            .Repeat(2, z: 0.36f)
            .Patch((0.04f, 0.98f), Sand, y: 0.12f);

    /// <summary>
    /// Each pair is the size of a ring and its height. The unit circle is stretched to at most 0.19
    /// either side in x and 0.33 in z, about z 0.06, and its X becomes the length. The sprig at
    /// 0.205 just clears the top ring at 0.2.
    /// </summary>
    static Model BakedHalf =>
        new Model()
            .Loft(
                from ring in (Pair[])[(0.7f, 0), (1, 0.13f), (0.74f, 0.14f), (0.4f, 0.2f)]
                select Outline
                    .Circle(ring.X, 6)
                    .Select(at => new Triple(at.Y * 0.19f, ring.Y, at.X * 0.33f + 0.06f))
                    .ToArray(),
                Paint.Bands(Scarlet, Scarlet.Lighter(0.15f), Yellow, Roast)
            )
            .Patch([(0, -0.18f), (-0.14f, -0.38f), (0, -0.42f), (0.14f, -0.38f)], Scarlet, y: 0.09f)
            .Add(Sprig, y: 0.205f, z: 0.06f, scale: 0.7f);

    /// <summary>
    /// Both rings of the crown have eight corners, which Loft needs to join them one to one; the
    /// even corners rise to 0.34 as points and the odd ones stop at 0.25. The lemons make their
    /// half turn before the shift, so they end at (-0.36, 0.08) and (0.24, -0.2), not opposite each
    /// other about the tray's centre.
    /// </summary>
    static Model RoyalLobster =>
        new Model()
            .Add(Seafood.Clawed(Scarlet), turn: 45)
            .Loft(
                [
                    Outline.Star(4, 0.09f, 0.09f).AtHeight(0.16f),
                    [
                        .. Outline
                            .Star(4, 0.14f, 0.11f)
                            .Select((at, i) => new Triple(at.X, i % 2 == 0 ? 0.34f : 0.25f, at.Y)),
                    ],
                ],
                Yellow,
                0.04f,
                z: 0.04f
            )
            .Add(new Model().Add(Lemon, -0.3f, z: 0.14f, scale: 0.85f).Around(2), -0.06f, z: -0.06f);

    /// <summary>
    /// A colour fills the whole band between two sections, so each stripe of fat needs a pair of
    /// sections 0.04 apart: from -0.2 to -0.16, 0 to 0.04 and 0.2 to 0.24. Eight sections make
    /// seven bands, and the eighth colour closes the end.
    /// </summary>
    static Model Fillet(Color flesh, Color fat) =>
        new Model().Loft(
            from at in (Pair[])
                [
                    (-0.38f, 0.09f),
                    (-0.2f, 0.14f),
                    (-0.16f, 0.145f),
                    (0, 0.165f),
                    (0.04f, 0.165f),
                    (0.2f, 0.17f),
                    (0.24f, 0.17f),
                    (0.38f, 0.15f),
                ]
            select Seafood.Hump(at.Y).AtDepth(at.X),
            Paint.Bands(flesh, fat, flesh, fat, flesh, fat, flesh, flesh)
        );

    /// <summary>The meat, with its roe.</summary>
    static Model Scallop(Color meat) =>
        new Model()
            .Lathe([(0.15f, 0), (0.14f, 0.15f)], Paint.Bands(meat.Darker(0.04f), meat), sides: 7)
            .Patch([(0.04f, 0.13f), (0.12f, 0.03f), (0.12f, -0.1f), (0.21f, 0.02f), (0.17f, 0.16f)], Salmon, y: 0.07f);

    /// <summary>
    /// The meat starts at 0.04, below the shell's top at 0.06, so it sits in the dish. It ends at
    /// 0.04 + 0.85 * 0.15, about 0.17, which is why Of can lay a sprig at 0.2.
    /// </summary>
    static Model InShell(Color rib, Color groove, Color meat) =>
        new Model()
            .Add(Seafood.Shell(rib, groove, height: 0.06f), scale: (0.74f, 1, 0.72f))
            .Add(Scallop(meat), y: 0.04f, z: 0.05f, scale: 0.85f);

    static Model Roasted(float girth) =>
        Seafood.Finned(girth, Seafood.Striped(Timber.Darker(0.1f), Roast.Lighter(0.1f), Roast.Lighter(0.45f)), Timber);

    /// <summary>
    /// One Repeat with both steps gives two copies in opposite corners, where two chained calls
    /// would give a grid of four. A portion 0.44 wide, like Tartare, takes 0.36 + 0.44 = 0.8 each
    /// way.
    /// </summary>
    static Model Diagonal(Model portion) => portion.Repeat(2, x: 0.36f, z: -0.36f);
}
