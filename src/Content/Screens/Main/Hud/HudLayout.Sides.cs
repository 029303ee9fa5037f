/*
 * Builds the two columns of buttons at the left and right edges of the HUD. LeftMenu and RightMenu
 * are the entry points, and Build sets both in its "Center" box. Each gathers its pieces with
 * Stack, the shared column, and most of those pieces are squares of SideButtonSize. SideButton,
 * Visitor, BoostOffer and RunningBoost make the single squares, and the components attached to the
 * last three find their parts by node name, so paths and nesting matter as much as looks.
 */
namespace Korvallo.Content;

static partial class HudLayout
{
    /// <summary>
    /// Leaves 6 units free on either side within a column of SideWidth: (88 - 76) / 2.
    /// </summary>
    const float SideButtonSize = 76;

    /// <summary>
    /// The later Gap(Unit) on "BuffList" replaces the gap that Stack sets.
    /// </summary>
    static Node LeftMenu() =>
        Stack(
                "LeftMenu",
                ClickPower(),
                SideButton("Daily", Icons.Calendar, Tone.Orange, "MainPanel_Daily"),
                MergeGemNode(),
                PiggyLayouts.Button(),
                MissionLayouts.MissionNode().Hidden(),
                Stack("BuffList").Gap(Unit).Listing(RunningBoost())
            )
            .Width(SideWidth)
            .At(Anchor.TopLeft, SideMargin, MenuTop);

    /// <summary>
    /// The margin is negative here because x grows to the right: -12 from the right edge is as far
    /// inside the screen as +12 is from the left.
    /// </summary>
    static Node RightMenu() =>
        Stack(
                "RightMenu",
                Stack(
                    "Setting",
                    SideButton("Set", Icons.Settings, Tone.Blue),
                    SideButton("Map", Icons.Map, Tone.Blue, "MainPanel_Map").Holding(Badge("Red").Hidden()),
                    // Nothing opens from these two, so they stay hidden.
                    SideButton("MachineVechicle", Icons.Machine, Tone.Blue).Hidden(),
                    SideButton("Sta", Icons.Star, Tone.Blue).Hidden()
                ),
                Stack(
                    "Activity",
                    Visitor("VIP", "vip_ship", Icon("Sea", Art("Main/swell"), 72).At(Anchor.Center, y: -18)),
                    Visitor("ChestVIP", "vip_chest"),
                    Visitor("Helicopter", "vip_helicopter", Icon("mask", Icons.Cash, 36).At(Anchor.TopLeft, -10, 10)),
                    Stack("ActivityList").Listing(BoostOffer())
                )
            )
            .Width(SideWidth)
            .At(Anchor.TopRight, -SideMargin, MenuTop);

    /// <summary>
    /// The gap has to clear what hangs below a button. A Legend reaches 10 units under its button,
    /// so 12 of the 22 remain before the next piece.
    /// </summary>
    static Node Stack(string path, params ReadOnlySpan<Node> pieces) =>
        Column(path, pieces).Gap(22).Gathered(Anchor.Top);

    /// <summary>
    /// Without a key the icon is alone and sits at the middle of the button's face, raised by half
    /// the lip. With a key it is larger and moves up to 10, to leave the foot to the legend.
    /// </summary>
    static Node SideButton(string path, Sprite icon, Tone tone, string? key = null) =>
        key is null
            ? PushButton(path, tone, Icon("Icon", icon, 54).At(Anchor.Center, y: Plates.Lip / 2)).Size(SideButtonSize)
            : PushButton(path, tone, Icon("Icon", icon, 64).At(Anchor.Center, y: 10), Legend("Text", key))
                .Size(SideButtonSize);

    /// <summary>
    /// The negative offset and margin let the words hang 10 units below the piece and run 10 past
    /// each side, so a button of 76 gives them 96.
    /// </summary>
    static Node Legend(string path, string? key = null) =>
        Note(path, key).Outlined().Height(28).Along(Anchor.Bottom, y: -10, margin: -10);

    /// <summary>
    /// The navy note lies 2 units below the other one (-1 against 1) and comes before it, so it
    /// serves as a shadow. Both need the same words, size and anchor for the shadow to fit.
    /// </summary>
    static Node ClickPower() =>
        Box(
                "ClickPowerNode",
                PushButton("icon", Tone.Blue, Icon("Icon", Icons.Tap, 64).At(Anchor.Center, y: 10))
                    .Size(SideButtonSize)
                    .At(Anchor.Center, y: Unit),
                GlidingBar("Slider", Tone.Green).Size(SideWidth, 28).At(Anchor.Bottom),
                Note("contentShadowTxt").Outlined().Tinted(Palette.Navy).Size(SideWidth, 28).At(Anchor.Bottom, y: -1),
                Note("contentTxt").Outlined().Size(SideWidth, 28).At(Anchor.Bottom, y: 1)
            )
            .Size(SideWidth, SideButtonSize + 2 * Unit);

    /// <summary>A visitor's parts slide in one by one, so each is a child of its own.</summary>
    static Node Visitor(string path, string picture, params ReadOnlySpan<Node> extras) =>
        TapArea(
                path,
                Plate("BG", Tone.Orange.Button).Filling(),
                Icon("Body", Art($"Atlases/VipNormal/{picture}"), 68).At(Anchor.Center, y: 8)
            )
            .Holding(extras)
            .Holding(AdvertTag("funding"))
            .With(new VipNodeCom())
            .Size(SideButtonSize)
            .Hidden();

    /// <summary>
    /// Sticks out of the piece's lower left corner, 10 units to the left and 12 down.
    /// </summary>
    static Node AdvertTag(string path) => Icon(path, Icons.Advert, 34).At(Anchor.BottomLeft, -10, -12);

    /// <summary>
    /// "Progress" lies inside "Track" with 3 units to spare all round: the track runs from -4 to 12
    /// in height and the bar from -1 to 9, with margins of 4 and 7. Move or resize them together.
    /// The picture is found by the number of the BuffType, so the BuffIcon array must keep the
    /// order of that enum.
    /// </summary>
    static Node BoostOffer() =>
        PushButton(
                "ActivityItem",
                Tone.Orange,
                Rays("Light", SideButtonSize - Unit),
                Icon("Icon", Art(ImgNameConst.BuffIcon[(int)BuffType.Accel]), 60).At(Anchor.Center, y: Unit),
                Track("Track").Height(16).Along(Anchor.Bottom, y: -4, margin: 4),
                Box("Progress")
                    .With(new AnimateImage { Sprite = Tone.Green.Bar, Fill = Fill.Rightward })
                    .Height(10)
                    .Along(Anchor.Bottom, y: -1, margin: 7),
                Plate("BuffTimeBg", Plates.Badge, Note("Txt").Tinted(Color.White).Filling(new(Unit, 2, Unit, 2)))
                    .Size(SideWidth, 32)
                    .At(Anchor.Top, y: 8)
                    .Hidden()
            )
            .With(new ActivityItemCom())
            .Size(SideButtonSize);

    /// <summary>
    /// Looks up its picture by enum number as BoostOffer does, but for BuffType.Double.
    /// </summary>
    static Node RunningBoost() =>
        Plate(
                "BuffTimeItem",
                Plates.Rounded,
                Icon("Icon", Art(ImgNameConst.BuffIcon[(int)BuffType.Double]), 48).At(Anchor.Top, y: 2),
                Note("Time").Outlined().Height(28).Along(Anchor.Bottom, y: 2, margin: 4)
            )
            .Tinted(Palette.Navy with { A = 0.7f })
            .With(new BuffTimeItemCom())
            .Size(SideButtonSize);
}
