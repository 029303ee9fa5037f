/*
 * Builds the manager's card in three forms for lists, stations and prizes. All go through Card,
 * which stacks the frame, the face with its portrait and badges, and the name, and attaches the
 * button and ManagerNodeCom. The forms differ in whether the count shows and in the extra nodes
 * they pass. Frame and face start with the pictures of rarity 0.
 */
namespace Korvallo.Content;

/// <summary>The template of a <see cref="ManagerNode"/>, 184 by 272, in its three forms.</summary>
public static class ManagerCard
{
    public static readonly Vector2 Size = new(184, 272);
    /// <summary>
    /// The proportions of the face in CardArt. Centred on the frame it leaves 10 on either side.
    /// </summary>
    static readonly Vector2 FaceSize = new(164, 208);

    /// <summary>For lists: with the count of spare cards, and the first skill.</summary>
    public static Node InList(string path = "ManagerNode") => Card(path, Count(), SkillLine());

    /// <summary>For <see cref="ManagerNode.MachinePanelShow"/>.</summary>
    public static Node AtStation(string path) =>
        Card(
            path,
            Count(shown: false),
            Note("Role", "ManagerCard_Role").Height(32).Along(Anchor.Bottom, y: 3, margin: Unit)
        );

    /// <summary>For <see cref="ManagerNode.ShowView"/>.</summary>
    public static Node AsPrize(string path) => Card(path, Count());

    /// <summary>
    /// The face starts 10 below the top and ends 54 above the bottom; the name, 40 high and raised
    /// by 13, fits in that strip. The portrait is raised by 38 to stand on the face's cream foot.
    /// </summary>
    static Node Card(string path, Node[] count, params ReadOnlySpan<Node> more) =>
        Plate(
                path,
                CardArt.Frame(0),
                Plate("ManagerIcon", CardArt.Face(0), Icon("Manager", null, 166).At(Anchor.Bottom, y: 38))
                    .Holding([.. count, .. more, Level(), Bonus(), Ready()])
                    .Size(FaceSize.X, FaceSize.Y)
                    .At(Anchor.Top, y: -10),
                Caption("Bottom/Name").Outlined().Height(40).Along(Anchor.Bottom, y: 13, margin: 12)
            )
            .Solid()
            .With(new Button(), new ManagerNodeCom())
            .Size(Size.X, Size.Y);

    /// <summary>
    /// Hidden pieces are still made, so Deck and Text exist in every form. At a station the role
    /// takes their place.
    /// </summary>
    static Node[] Count(bool shown = true)
    {
        Node[] pieces =
        [
            Icon("Deck", Art("ManagerTC/cards"), 32).At(Anchor.BottomLeft, 8, 4),
            Caption("Text").Height(32).Along(Anchor.Bottom, y: 3, margin: 36),
        ];
        return shown ? pieces : [.. pieces.Select(piece => piece.Hidden())];
    }

    /// <summary>
    /// The empty box of size 0 is there for spacing: it adds a second gap, so icon and text are 2
    /// apart with a Gap of 1.
    /// </summary>
    static Node SkillLine() =>
        Row("SkillInfo", Icon("Icon", null, 32), Box("Gap").Size(0), Note("Text").Outlined())
            .Gap(1)
            .Padded(new(6, 0, 10, 0))
            .On(Plates.Pill)
            .Tinted(Palette.Navy with { A = 0.8f })
            .Height(30)
            .At(Anchor.Bottom, y: 36)
            .Hidden();

    /// <summary>
    /// The badge sticks out of the face by 12 to the left and 14 at the top.
    /// </summary>
    static Node Level() =>
        Plate(
                "Level",
                Art("ManagerTC/level"),
                Icon("Lock", Icons.Lock, 30).At(Anchor.Center, y: 2),
                Caption("LevelText").Outlined().Filling(new(4, 0, 4, 6))
            )
            .Size(50, 54)
            .At(Anchor.TopLeft, -12, 14);

    /// <summary>
    /// Its middle is 83 below that of the face, or 104 - 83 = 21 above the lower edge. It thus
    /// covers 5 to 37, within the 38 of the foot and over the count.
    /// </summary>
    static Node Bonus() =>
        Box("AddInfoBg", Rows.Reward("AddInfo", size: 36).At(Anchor.Center))
            .On(Plates.Pill)
            .Tinted(Palette.Cream)
            .Size(152, 32)
            .At(Anchor.Center, y: -83)
            .Hidden();

    /// <summary>
    /// The arrow pulses between its own size and 1.15 times that, half a second each way.
    /// </summary>
    static Node Ready() =>
        Icon("RedPoint", Icons.Upgrade, 48)
            .At(Anchor.TopRight, 16, 18)
            .With(new TweenPlayer { Make = arrow => arrow.TweenScale(1.15f, 0.5f).Ease(Ease.InOutSine).Yoyo() })
            .Hidden();
}
