/*
 * Makes the fish carton in two forms, taped shut and open with movable flaps, and registers each
 * as a template node. Closed and Open share the size constants, Print and Tape, so both forms have
 * the same outline. ClosedBox and OpenBox turn the kept models into nodes with their game
 * components, and OpenBox also adds a hidden heap of fish for each kind. Carriage and Monorail
 * take their fit from Height and Length.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The cartons in which raw fish goes to the restaurant. Their origin is their middle.</summary>
[Kept]
public static class FishBoxes
{
    public const float Length = 1.2f;
    public const float Height = 0.86f;
    public const float Width = 1.1f;

    const float Top = Height / 2;
    const float Board = 0.04f;
    const int FishShown = 7;

    static Color Card => Glass.Lighter(0.55f);

    /// <summary>
    /// The tape is modelled from one end, so it is moved back by Length / 2 to centre it. It
    /// reaches 0.015 above Top, which keeps it from lying level with the card.
    /// </summary>
    public static Model Closed =>
        field ??= new Model()
            .Box((Length, Height, Width), Card, y: -Top, bevel: 0.04f)
            .Add(Print)
            .Add(Tape, -Length / 2, Top - Board);

    /// <summary>
    /// The rings climb the outside, cross the rim by the thickness of the board and go down inside
    /// only to -0.1, where the fish rest. Each flap's origin is on a long edge, with its board
    /// shifted inwards by Width / 4, so turning the part swings it like a hinge. Shut, the two
    /// flaps leave a gap of 0.01.
    /// </summary>
    static Model Open =>
        field ??= new Model()
            .Loft(
                [Ring(0, -Top), Ring(0, Top - Board), Ring(Board, Top - Board), Ring(Board, -0.1f)],
                Paint.Bands(Card, White, Card.Darker(0.18f), Cases.Bed(SeafoodType.Salmon))
            )
            .Add(Print)
            .Part("polySurface1", new Model().Add(Flap, z: Width / 4), y: Top - Board, z: -Width / 2)
            .Part("polySurface2", new Model().Add(Flap, z: -Width / 4), y: Top - Board, z: Width / 2)
            .Part("polySurface21", Tape, -Length / 2, Top - Board);

    static Model Flap => new Model().Block((Length, Board, Width / 2 - 0.01f), Card);

    static Model Tape => new Model().Block((Length + 0.02f, Board + 0.015f, 0.26f), Coral, Length / 2);

    /// <summary>A band of sea round the foot, and a fish on every side.</summary>
    static Model Print
    {
        get
        {
            // Around(2) puts the emblem on two opposite faces, 0.006 clear of the card. The second
            // pair uses Length as its depth, since after the quarter turn it has to reach the ends
            // of the box.
            Model Fish(float depth) =>
                new Model()
                    .Add(
                        new Model().Patch(Cases.Emblem(SeafoodType.Salmon), Blue),
                        y: 0.08f,
                        z: depth / 2 + 0.006f,
                        turn: Fittings.Outwards,
                        scale: 1.4f
                    )
                    .Around(2);
            return Fish(Width)
                .Add(Fish(Length), turn: 90)
                .Block((Length + 0.015f, 0.18f, Width + 0.015f), Blue, y: 0.03f - Top);
        }
    }

    [Resource("Template/" + RestaurantPreBoxCom.Pool)]
    static Node ClosedBox() => Closed.ToNode(RestaurantPreBoxCom.Pool).WithoutUnseen().With(new RestaurantPreBoxCom());

    [Resource("Template/" + WharfHandleMachineCom.boxName)]
    static Node OpenBox() =>
        Open.ToNode(WharfHandleMachineCom.boxName)
            .WithoutUnseen()
            .With(new RestaurantPreInBoxCom())
            .Add(new Node("Seafood").Add([.. Seafood.Kinds.Select(Filling)]));

    /// <summary>
    /// All the fish start hidden. They fall into three columns, each a little higher and turned by
    /// 187 degrees more: fish 4 is at x 0 and y 0.08, turned by 748, which is 28 degrees.
    /// </summary>
    static Node Filling(SeafoodType kind) =>
        new Node(kind.ToString()).Add([
            .. from i in Enumerable.Range(0, FishShown)
            select Seafood
                .Of(kind)
                .ToNode("Fish", (i % 3 - 1) * 0.26f, i * 0.04f - 0.08f, turn: i * 187, scale: 0.85f)
                .WithoutUnseen()
                .Hidden(),
        ]);

    /// <summary>
    /// The inset is taken from both sides, so an inset of Board leaves a wall of that thickness all
    /// round.
    /// </summary>
    static Triple[] Ring(float inset, float y) => Outline.Rectangle(Length - 2 * inset, Width - 2 * inset).AtHeight(y);
}
