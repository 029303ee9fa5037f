/*
 * Furnishes the place where the sushi is made, and dresses and moves the people who work there.
 * The furniture is built on Worktop, so that benches, ice and stove share one height and whatever
 * lies on them follows when it changes. Bench is the base of both Station, which adds the tray of
 * ice, and Picture, which adds a fish and a finished piece. Cooking and Waiting extend the common
 * figure clips with one clip each, under the names that the cook's and the waiter's states hold.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The cooks' side of the restaurant. A bench is made round its middle, with its cook to -x and the belt to +x.</summary>
[Kept]
public static class SushiKitchen
{
    /// <summary>
    /// The height of the finished surface. Bench makes its cabinet 0.12 lower and fills that with
    /// the steel top.
    /// </summary>
    public const float Worktop = 0.86f;

    /// <summary>The x of the cook, and of the tray of ice behind him.</summary>
    public const float Cook = -1.15f;
    /// <summary>
    /// The tray is 1.2 wide, so its near edge is at -3.45. The bench top starts at -0.675, which
    /// leaves the cook an aisle of about 2.8 to walk in.
    /// </summary>
    public const float Ice = -4.05f;

    /// <summary>
    /// The name comes from RestaurantLoungeCom, so that the skin and the lounge cannot come to
    /// differ in its spelling.
    /// </summary>
    public static readonly Skin Porter = new(RestaurantLoungeCom.PorterSkin, Tones.Tan, Hair.Spiky(Hair.Black))
    {
        Mouth = Mouth.Grin,
        Head = [Hats.Headband(White)],
        Shirt = SushiHouse.Tiles,
        HasShortSleeves = true,
        Shoes = White,
        HasBoots = true,
        Wears = [Clothes.Apron(White, SushiHouse.Lacquer)],
    };

    /// <summary>
    /// Everything is shifted by 0.3 towards the belt, which leaves room for the cook at -x. The
    /// board is 0.07 thick, and Picture lays its fish at that height. The three cups are stacked
    /// about Worktop + 0.08 with a step of 0.08, so the lowest stands on the top itself.
    /// </summary>
    public static Model Bench =>
        field ??= new Model()
            .Box((1.7f, Worktop - 0.12f, 2.6f), SushiHouse.Tiles, 0.3f)
            .Add(new Model().Block((1.74f, 0.42f, 0.62f), White, 0.3f, 0.2f).Repeat(3, z: 0.76f))
            .Box((1.95f, 0.12f, 2.85f), Steel, 0.3f, Worktop - 0.12f)
            .Box((0.85f, 0.07f, 1.3f), Wood, -0.1f, Worktop)
            .Add(Galley.Bowl(0.36f, 0.3f, Wood, Timber, SushiDishes.Rice, sides: 8), 0.1f, Worktop, -1.03f)
            .Dome((0.28f, 0.2f, 0.28f), SushiDishes.Rice, 0.1f, Worktop + 0.24f, -1.03f, sides: 7)
            .Block((0.5f, 0.08f, 0.45f), SushiDishes.Nori, 0, Worktop, 1.05f)
            .Add(
                new Model().Cone((0.2f, 0.3f), 0.07f, Paint.Bands(Blue, White), sides: 8).Repeat(3, y: 0.08f),
                0.85f,
                Worktop + 0.08f,
                0.95f
            )
            .Dome(0.14f, Grass, 0.85f, Worktop, -0.9f, sides: 5)
            .Obstacle(1.9f, 2.8f, 0.3f);

    /// <summary>
    /// Bench is kept and shared, so the calls chained to it here and in Station must return a new
    /// model; if they changed it, the fish would turn up on every bench.
    /// </summary>
    public static Model Picture =>
        Bench
            .Add(Seafood.Fish, -0.1f, Worktop + 0.07f, scale: 1.3f)
            .Add(SushiDishes.SalmonNigiri, 0.8f, Worktop, turn: 90);

    /// <summary>With the tray of ice that goes with it.</summary>
    public static Model Station =>
        field ??= Bench
            .Box((1.2f, Worktop, 2.5f), Wood, Ice)
            .Patch((1, 2.3f), Glass, Ice, Worktop + 0.01f)
            .Each(
                7,
                (tray, i) =>
                    tray.Block(
                        0.2f,
                        Color.White,
                        Ice + (i % 2 - 0.5f) * 0.6f,
                        Worktop - 0.06f,
                        (i - 3) * 0.32f,
                        turn: i * 25
                    )
            )
            .Add(Galley.Lemon, Ice + 0.3f, Worktop, 1)
            .Obstacle(1.2f, 2.5f, Ice);

    /// <summary>The mat that marks a bench's place.</summary>
    public static Model Frame =>
        field ??= new Model()
            .Patch(Outline.Rounded(3.3f, 3, 0.3f), Yellow, -0.4f, 3 * Terrain.Layer)
            .Patch(Outline.Rounded(3.05f, 2.75f, 0.2f), FloorDark.Darker(0.12f), -0.4f, 4 * Terrain.Layer);

    /// <summary>
    /// The embers lie at z 0.66, just in front of the brick face at 0.65, which would otherwise
    /// hide them. Fire and steamer are repeated together so that each pot stays over its own fire.
    /// </summary>
    public static Model Stove =>
        field ??= new Model()
            .Box((2.8f, Worktop, 1.3f), Galley.Brick)
            .Add(
                new Model()
                    .Pane((0.7f, 0.4f), Galley.Ember, y: 0.35f, z: 0.66f)
                    .Add(Steamer, y: Worktop)
                    .Repeat(2, x: 1.3f)
            )
            .Obstacle(2.8f, 1.3f);

    /// <summary>Casks of rice wine.</summary>
    public static Model Casks =>
        field ??= new Model().Add(Cask.Repeat(3, x: 0.95f)).Add(Cask.Repeat(2, x: 0.95f), y: 0.85f).Obstacle(2.8f, 1);

    /// <summary>The waiter's desk.</summary>
    public static Model Desk =>
        field ??= new Model()
            .Box((2.2f, 0.85f, 1), SushiHouse.Lacquer)
            .Box((2.4f, 0.12f, 1.2f), Navy, y: 0.85f)
            .Box((0.7f, 0.4f, 0.6f), Cream, 0.6f, 0.97f, taper: (1, 0.5f))
            .Obstacle(2.3f, 1.1f);

    /// <summary>
    /// Modelled around the grip, with the blade towards +z. The blade is drawn along x and turned
    /// by -90 to point that way; it starts at 0.16, inside the handle that ends at 0.18, so that
    /// the two join.
    /// </summary>
    public static Model Knife =>
        field ??= new Model()
            .Rod((0, 0, -0.14f), (0, 0, 0.18f), 0.045f, Navy)
            .Plate([(0.16f, 0.05f), (0.85f, 0.05f), (0.62f, -0.13f), (0.16f, -0.16f)], 0.04f, Color.White, turn: -90);

    public static Repertoire Cooking =>
        field ??= FigureClips.With([FigureClips.Chopping(RestaurantCookState.CookClip, 1.2f, strokes: 3)]);

    public static Repertoire Waiting => field ??= FigureClips.With([Bowing(RestaurantWaiterState.CollectClip)]);

    static Model Steamer =>
        new Model().Lathe(
            [(0.5f, 0), (0.5f, 0.24f), (0.52f, 0.3f), (0.5f, 0.54f), (0.52f, 0.6f), (0.1f, 0.8f)],
            Paint.Bands(Sand, Wood),
            sides: 8
        );

    /// <summary>
    /// Its height of 0.85 is also the height at which Casks sets the upper row, so the two must
    /// change together.
    /// </summary>
    static Model Cask =>
        new Model().Lathe(
            [(0.38f, 0), (0.46f, 0.2f), (0.47f, 0.3f), (0.47f, 0.55f), (0.46f, 0.65f), (0.38f, 0.85f)],
            Paint.Bands(Cream, Timber, SushiHouse.Lacquer, Timber, Cream, Wood),
            sides: 8
        );

    /// <summary>
    /// The clip starts and ends in the standing pose, so it joins the standing figure without a
    /// jump. The lean goes from 26 through 14 and 8 back to upright, while the right arm reaches
    /// out and then folds across the body.
    /// </summary>
    static Clip Bowing(string name) =>
        new Clip(name, 1.2f).Through(
            (0, FigureClips.Standing),
            (
                0.3f,
                new()
                {
                    Lean = 26,
                    Nod = 10,
                    EyesShut = 1,
                    Arms = new(Raise: -10, Spread: 8),
                }
            ),
            (0.65f, new() { Lean = 14, Right = new(85, 10, 10) }),
            (0.85f, new() { Lean = 8, Right = new(60, 4, 70, Across: 40) }),
            (1, FigureClips.Standing)
        );
}
