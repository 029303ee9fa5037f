/*
 * Builds three kinds of boat by handing a Hull a model of what it carries. Dinghy and Sloop are
 * built once and shared, while FishingBoat is built at each call for the colour it is given. Loads
 * are placed in the boat's own space, with heights counted from the waterline, so whatever stands
 * on a deck has to start at that deck's height. Bobbing moves the part "Hull" by name, and so fits
 * each of them.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Boats float on y = 0 with the bow to +z. All but the foam round them is in the part "Hull".</summary>
[Kept]
public static class Boats
{
    /// <summary>
    /// Goes to the hull and to everything that stands on it in FishingBoat, so the floor and its
    /// load shift together.
    /// </summary>
    const float Deck = 1.27f;

    /// <summary>
    /// Key times are shares of the 3.4 long loop. Pitch and roll peak in turn, a quarter of the
    /// loop apart, so the boat sways round in a circle. No track has a key at 1: looping leads each
    /// back to its first.
    /// </summary>
    public static Clip Bobbing =>
        field ??= new Clip("Bob", 3.4f, Loops: true)
            .Move("Hull", (0, 0, -0.04f, 0), (0.5f, 0, 0.06f, 0))
            .Turn("Hull", (0.1f, 1, 0, 0), (0.35f, 0, 0, 2.5f), (0.6f, -1, 0, 0), (0.85f, 0, 0, -2.5f));

    /// <summary>
    /// The oars are mirrored in a model of their own. Each blade sits at the outer end of its rod,
    /// so the two must be moved together.
    /// </summary>
    public static Model Dinghy =>
        field ??= new Hull(3.6f, 1.7f, Deck: 0.35f, Yellow).Carrying(
            new Model()
                .Add(new Model().Box((1.4f, 0.08f, 0.36f), Wood.Lighter(0.25f), y: 0.5f).Repeat(2, z: 1.1f), z: -0.4f)
                .Add(
                    new Model()
                        .Rod((0.3f, 0.65f, -0.2f), (1.5f, 0.72f, -0.9f), 0.04f, Timber)
                        .Box((0.55f, 0.05f, 0.22f), Wood, 1.55f, 0.7f, -0.93f, 30)
                        .MirrorX()
                )
        );

    /// <summary>
    /// Both sails start just outside the mast, which is 0.08 thick at its foot. A turn of -90
    /// points the yellow one at the bow; 105 points the white one astern, swung out by 15 degrees.
    /// </summary>
    public static Model Sloop =>
        field ??= new Hull(5.4f, 2, Deck: 0.55f, Coral).Carrying(
            new Model()
                .Box((1.1f, 0.5f, 1.5f), White, y: 0.55f, z: -0.1f, bevel: 0.12f, taper: 0.85f)
                .Cone((0.08f, 0.05f), 5.6f, Timber, y: 0.55f, z: 0.7f, sides: 6)
                .Plate([(0.1f, 1.6f), (2.9f, 1.6f), (1.7f, 3.9f), (0.1f, 5.9f)], 0.05f, White, z: 0.7f, turn: 105)
                .Plate([(0.15f, 1.4f), (1.9f, 1.3f), (0.1f, 5.2f)], 0.05f, Yellow, z: 0.7f, turn: -90)
                .Add(Pennant(Coral), y: 5.85f, z: 0.7f)
        );

    /// <summary>Seven long, with the markers "Crew" and "Chimney".</summary>
    public static Model FishingBoat(Color color) =>
        new Hull(7, 3, Deck, color).Carrying(
            new Model()
                .Add(Wheelhouse(color), y: Deck, z: -1.75f)
                .Add(new Model().Add(Fittings.Tyre, 1.45f, 0.95f, turn: 90).Repeat(3, z: 1.15f).MirrorX(), z: -0.75f)
                .Cone((0.09f, 0.06f), 3.3f, Timber, y: Deck, z: 2.3f, sides: 6)
                .Rod((-0.6f, 3.9f, 2.3f), (0.6f, 3.9f, 2.3f), 0.045f, Timber)
                .Add(Pennant(Yellow), y: 4.2f, z: 2.3f)
                .Pipe([(0, 2.3f, 3.45f), (0, 4.1f, 2.3f), (0, 3.35f, -0.8f)], 0.022f, Cream, sides: 3)
                .Add(Cases.Raw, -0.5f, Deck, 1.3f, 8, scale: 0.9f)
                .Add(Cases.Raw, 0.45f, Deck, 1.4f, -6, scale: 0.9f)
                .Add(Cases.Raw, -0.45f, Deck + 0.34f, 1.3f, 80, scale: 0.9f)
                .Marker("Crew", y: Deck, z: 0.1f)
                .Marker("Chimney", y: 4.4f, z: -2.15f)
        );

    /// <summary>
    /// Its origin is the lower corner at the mast, and the turn of 100 lets it stream astern, 10
    /// degrees off the centre line.
    /// </summary>
    public static Model Pennant(Color color) =>
        new Model().Plate([(0, 0), (0.75f, 0.17f), (0, 0.36f)], 0.04f, color, turn: 100);

    /// <summary>
    /// Stands on y = 0, and FishingBoat lifts it to Deck. The panes reach 0.91, just proud of the
    /// wall at 0.9. The chimney's top comes to 1.27 + 3.05 = 4.32 on the boat, right under the
    /// marker "Chimney", which has to follow if this moves.
    /// </summary>
    static Model Wheelhouse(Color roof) =>
        new Model()
            .Box((0.06f, 0.6f, 0.55f), Glass.Darker(0.08f), 0.88f, 1, 0.4f, bevel: 0)
            .Box((0.65f, 0.6f, 0.06f), Glass.Darker(0.08f), 0.38f, 1, 0.88f, bevel: 0)
            .Add(Fittings.LifeRing, 0.9f, 1.05f, -0.4f, 90, scale: 0.85f)
            .MirrorX()
            .Box((1.8f, 1.85f, 1.8f), White, bevel: 0.12f)
            .Box((2.15f, 0.24f, 2.25f), roof, y: 1.82f, z: 0.08f, bevel: 0.1f)
            .Lathe(
                [(0.36f, 0), (0.33f, 0.55f), (0.32f, 0.75f), (0.31f, 1), (0.22f, 1)],
                Paint.Bands(Yellow, White, Navy, Navy, Slate),
                y: 2.05f,
                z: -0.4f
            )
            .Rod((0, 2.25f, 0.55f), (0, 2.25f, 0.9f), (0.12f, 0.2f), Paint.Bands(Steel, Cream), sides: 8);
}
