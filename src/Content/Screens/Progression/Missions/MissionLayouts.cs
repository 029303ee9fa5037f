/*
 * Builds the screens of the chapter's tasks, of a new star and of the mission book, and the HUD
 * button that stands for the missions. The three screens are found by the path in their Resource
 * attribute, while MissionNode is public and is called by whoever builds the HUD. They share small
 * builders: Reward serves the drawer and the new star, Ranks draws each row of stars, and Pointing
 * moves the hands. Rows and rewards are built once as patterns, with their pictures and numbers
 * left empty. Enter is separate from the trees: it adds the pictures that missions ask for by name
 * to the catalogue.
 */
namespace Korvallo.Content;

/// <summary>The chapter's missions, the pop-up of a new star, and the mission book with its daily page.</summary>
static class MissionLayouts
{
    /// <summary>
    /// DrawerTop and ListTop are plain numbers measured from the same top edge and do not follow
    /// this one, so a taller header means raising all three.
    /// </summary>
    const float HeaderHeight = 232;
    /// <summary>
    /// This is 8 below the header's edge at 232. The drawer has a height of 0 and a RectMask, so
    /// nothing of it shows at first. Its well hangs 8 below the drawer's top and is 244 high, so
    /// the drawer has to reach 8 + 244 = 252 to show the whole of it.
    /// </summary>
    const float DrawerTop = 240;
    /// <summary>
    /// The list's top edge while the drawer is shut, 10 below the drawer's own top. It is a fixed
    /// inset in this layout and does not depend on the drawer's height.
    /// </summary>
    const float ListTop = 250;
    /// <summary>
    /// The step from the middle of one star to the next, so stars of 44 stand 8 apart and stars of
    /// 48 stand 4 apart. In Ranks the five offsets are (rank - 2) * 52, that is -104, -52, 0, 52
    /// and 104, and the 2 is the middle index of five, which has to change if TopStar does. An x
    /// other than 0 names the middle of the row from the left edge: 340 puts its left end at 340 -
    /// 260 / 2 = 210. An x of 0 means centred.
    /// </summary>
    const float StarPitch = 52;

    /// <summary>
    /// The most that the rewards of a new star may cover: a row of four at their own size, two rows of them, or three
    /// rows of smaller ones when several stars come at once.
    /// </summary>
    static readonly Vector2 RewardRoom = new(656, 328);

    /// <summary>
    /// Unlike the other screens here, this one puts its component on the inner page and not on the
    /// outermost node, which holds only the shade and the page. The header and the drawer share one
    /// box, and the list is a sibling that fills the same root from ListTop down. The viewport's
    /// name is spelled differently from the one in the mission book, so code that looks for either
    /// has to use the exact spelling.
    /// </summary>
    [Resource("UI/TaskPanel")]
    static Node Tasks() =>
        Box(
                "Screen",
                Backdrop("Shade"),
                Page(
                        "Page",
                        null,
                        FrameTitle("Top/Title", "TaskPanel_Title"),
                        CloseButton("Top/CloseBtn"),
                        Box(
                                "Root",
                                Box("Content", Header(), Drawer()).Filling(),
                                Scroller("ScrollView", Column("Left").Gap(12).Listing(Task()), viewport: "Viewprot")
                                    .Filling(new(0, ListTop, 0, 0))
                            )
                            .Wide()
                            .Tall()
                    )
                    .With(new TaskPanelCom())
            )
            .Filling();

    /// <summary>
    /// The rank is shown by two rows in the same place: grey sockets that stay, and yellow stars
    /// over them that start hidden, so showing the first three stars reads as three out of five.
    /// The only reward is a hidden pattern, and RewardRows is told the room that its copies may
    /// take. At their own size of 132, four across take 528 of the 656 and leave 128 for three
    /// gaps, and two rows take 264 of the 328 and leave 64 for the gap between them.
    /// </summary>
    [Resource("UI/TaskRewardPanel")]
    static Node NewStar() =>
        Screen<TaskRewardPanelCom>(
            Backdrop("Mask", darkness: 0.8f),
            Ribbon("Top", "TaskRewardPanel_Title", label: "Title").At(Anchor.Center, y: 440),
            Column(
                    "Center",
                    Box(
                            "RewardNode",
                            Rays("light", 640),
                            Box(
                                    "Rank",
                                    Icon("Star", Icons.Star, 240).At(Anchor.Center, y: 16),
                                    Title("Txt").Showing("1").At(Anchor.Center, y: 8),
                                    Ranks("Sockets", _ => Icon("Socket", Art(ImgNameConst.StarGray), 48), y: -124),
                                    Ranks("Stars", _ => Icon("Star", Icons.Star, 48).Hidden(), y: -124)
                                )
                                .Size(300)
                                .At(Anchor.Center)
                        )
                        .Size(560, 380),
                    Box("Bottom", Reward().Hidden()).With(new RewardRows { Room = RewardRoom, Gap = 2 * Unit }),
                    Box("Btn", TextButton("ClaimBtn", Tone.Orange, "Common_Claim").Size(320, 96).At(Anchor.Center))
                        .Size(320, 96)
                )
                .Gap(5 * Unit)
                .At(Anchor.Center, y: -48)
        );

    /// <summary>
    /// One scroller holds two lists, Right above Left, each with its own pattern row, so both
    /// scroll as one page. The countdown is laid along the bottom edge over the scroller and not
    /// under it, so it takes no height from the list. Alice and her speech bubble fill the same
    /// area and start hidden. The countdown reads 00:00:00 until it is given a time.
    /// </summary>
    [Resource("UI/MissionPanel")]
    static Node Book() =>
        Screen<MissionPanelCom>(
            Page(
                "Root",
                null,
                FrameTitle("Top/Title", "MissionPanel_Title"),
                CloseButton("Top/CloseBtn"),
                Column(
                        "Content",
                        Row("ButtonRoot", Side("Daily", Icons.Calendar), Side("Total", Icons.Star)).Gap(Unit).Wide(),
                        Box(
                                "Missions",
                                Scroller(
                                        "ScrollRect",
                                        Column(
                                            "Content",
                                            Column("Right").Gap(12).Listing(Mission()).Wide(),
                                            Column("Left").Gap(12).Listing(Mission()).Wide()
                                        ),
                                        viewport: "ViewPort"
                                    )
                                    .Filling(),
                                Well(
                                        "time",
                                        Icon("Clock", Icons.Clock, 40),
                                        Caption("Label", "MissionPanel_NewIn").Tinted(Palette.BrownInk),
                                        Heading("info").Showing("00:00:00")
                                    )
                                    .Gap(Unit)
                                    .Padded(new(2 * Unit, Unit / 2, 2 * Unit, Unit / 2))
                                    .Height(56)
                                    .Along(Anchor.Bottom),
                                Box(
                                        "AliceRoot",
                                        Mascots.Alice("Alice").Size(300, 420).At(Anchor.Bottom, x: -150, y: 72),
                                        Bubble("DescBg", Body("Desc").Width(300)).At(Anchor.Center, x: 96, y: 96)
                                    )
                                    .Filling()
                                    .Hidden()
                            )
                            .Wide()
                            .Tall()
                    )
                    .Wide()
                    .Tall()
            )
        );

    /// <summary>The HUD's button of the missions, with the furthest mission on a banner beside it. The game keeps it hidden.</summary>
    public static Node MissionNode() =>
        PushButton(
                "MissionNode",
                Tone.Cream,
                Box(
                        "Icon",
                        Icon("MissionIcon", Art("Mission/clipboard"), 52).At(Anchor.Center),
                        Icon("Completer", Icons.Check, 32).At(Anchor.BottomRight, 10, -10).Hidden()
                    )
                    .Size(52)
            )
            .Holding(
                Plate(
                        "Lines",
                        Plates.Card,
                        Box(
                                "BarBg",
                                ProgressBar("MissionBar", Tone.Green).Filling(),
                                Plate("Mask", Tone.Orange.Bar, Note("Text", "Common_ClaimRewards").Outlined().Filling())
                                    .Filling()
                                    .Hidden()
                            )
                            .Filling(new(Unit, Unit, Unit, Unit + Plates.Lip))
                    )
                    .Size(260, 64)
                    .At(Anchor.Left, 84),
                Icon("Hand", Icons.Hand, 72).At(Anchor.Right, 20, -40).With(Pointing()).Hidden()
            )
            .Size(76)
            .With(new MissionNodeCom());

    /// <summary>The chapter's star level, the way to the next, and the drawer's button.</summary>
    static Node Header() =>
        Plate(
                "Upper",
                Plates.Card,
                Box(
                        "Rank",
                        Icon("Badge", Icons.Star, 168).At(Anchor.Left, 8, 4),
                        Title("Txt").Showing("0").At(Anchor.Left, 76, 0),
                        Caption("Title", "TaskPanel_Rank").At(Anchor.TopLeft, 196, -24),
                        Ranks("Sockets", _ => Icon("Socket", Art(ImgNameConst.StarGray), 44), y: 0, x: 340),
                        Ranks("Stars", _ => Icon("Star", Icons.Star, 44).Hidden(), y: 0, x: 340)
                    )
                    .Filling(),
                ProgressBar("Progress/MissionBar", Tone.Orange).Size(280, 40).At(Anchor.BottomLeft, 196, 32),
                PushButton("GiftBg", Tone.Blue, Icon("Gift", Chests.Rare, 80))
                    .Holding(Badge("point"), Caption("Text", "TaskPanel_Rewards").Outlined().At(Anchor.Bottom, y: -4))
                    .Size(128, 136)
                    .At(Anchor.Right, -2 * Unit)
            )
            .Height(HeaderHeight)
            .Along(Anchor.Top);

    /// <summary>What the next star brings. The game opens it by its height.</summary>
    static Node Drawer() =>
        Box(
                "Down",
                Row("Bottom", Reward().Hidden())
                    .Gap(2 * Unit)
                    .Padded(new(2 * Unit, 56, 2 * Unit, 2 * Unit))
                    .Holding(
                        Caption("Heading", "TaskPanel_NextStar").Tinted(Palette.BrownInk).Along(Anchor.Top, y: -14),
                        Body("CompleteTxt", "TaskPanel_AllStars")
                            .Filling(new(3 * Unit, 48, 3 * Unit, 2 * Unit))
                            .Hidden()
                    )
                    .On(Plates.Well)
                    .Height(244)
                    .Along(Anchor.Top, y: -8)
            )
            .With(new RectMask())
            .Height(0)
            .Along(Anchor.Top, y: -DrawerTop);

    /// <summary>
    /// The tile is pinned to the row's left edge, while the icon, the texts and the button follow
    /// one another across the row. At 104 the tile shows 8 past each side of the icon of 88 where
    /// the two share a centre. The title may wrap, and the row's picture has no sprite until the
    /// task is known. The tag of a main task is pinned over the top left corner and is visible in
    /// the pattern, so a row for any other task has to hide it. The hand starts hidden and moves by
    /// Pointing.
    /// </summary>
    static Node Task() =>
        ListRow(
                "TaskItem",
                Plate("Layout/Tile", Plates.Tile).Size(104).At(Anchor.Left, 8),
                Icon("Layout/RewardIcon", null, 88),
                Lines(
                        "Layout/Center",
                        Caption("Title").Wrapping().Aligned(Anchor.Left),
                        ProgressBar("ProgressBg/MissionBar", Tone.Green),
                        Row(
                                "Reward",
                                Amount("Exp", Icons.Star, "Info", size: 24),
                                Amount("Money", Icons.Cash, "Info", size: 24)
                            )
                            .Gap(3 * Unit)
                    )
                    .Gap(Unit),
                PushButton("Layout/Btn", Tone.Green, Heading("BtnTitle").Outlined()).As<AdvanceButton>().Size(176, 80),
                Plate("Layout/MainTask", Plates.Pill, Note("Text", "TaskPanel_Main").Outlined().Filling())
                    .Tinted(Palette.Coral)
                    .Size(104, 30)
                    .At(Anchor.TopLeft, 8, -4),
                Icon("Layout/Hand", Icons.Hand, 80).At(Anchor.Right, -24, -32).With(Pointing()).Hidden()
            )
            .Gap(2 * Unit)
            .With(new TaskItemCom());

    /// <summary>A row that claims its mission when it is tapped anywhere, once that is done.</summary>
    static Node Mission() =>
        Plate(
                "MissionItem",
                Plates.Card,
                Plate("Tile", Plates.Tile).Size(104).At(Anchor.Left, 16),
                Icon("MissionIcon", null, 72).At(Anchor.Left, 32),
                // A long title takes two lines rather than a smaller size than its neighbours'; a short one sits on the bar.
                Caption("MissionTitle")
                    .Wrapping()
                    .Aligned(Anchor.BottomLeft)
                    .Size(300, 56)
                    .At(Anchor.TopLeft, 136, -12),
                Track(
                        "MissionProgress",
                        ProgressBar("MissionBar", Tone.Green).Filling(),
                        Note("MissionBarText").Outlined().Filling()
                    )
                    .With(new RectMask())
                    .Size(300, 32)
                    .At(Anchor.BottomLeft, 136, 62),
                Icon("Reward/RewardIcon", Icons.Cash, 40)
                    .Holding(Caption("RewardNum").At(Anchor.Left, 48))
                    .At(Anchor.BottomLeft, 136, 14),
                // One claim to a tap: a claim held down would go on to the missions that slide up under it.
                PushButton("GetBtn", Tone.Green, Heading("BtnTitle").Outlined())
                    .As<SurpButton>()
                    .Change<SurpButton>(button => button.CanContinuousClick = false)
                    .Size(168, 80)
                    .At(Anchor.Right, -16),
                Icon("Hand", Icons.Hand, 80).At(Anchor.Right, -24, -32).With(Pointing()).Hidden()
            )
            .Height(168)
            .Wide()
            .Solid()
            .With(new Button(), new MissionItemCom());

    /// <summary>A reward: a picture, or a manager's card, with how many.</summary>
    static Node Reward() =>
        Plate(
                "RewardItem",
                Plates.Tile,
                Icon("Icon", null, 88).At(Anchor.Center, y: 10),
                Plate(
                        "ManagerNode",
                        Plates.Nothing,
                        Plate("ManagerIcon", Plates.Nothing, Icon("Manager", null).Filling(4)).Filling(5)
                    )
                    .Size(92, 116)
                    .At(Anchor.Center, y: 8)
                    .Hidden(),
                Plate("NumBg", Plates.Pill, Caption("NumTxt").Outlined().Filling(new(Unit, 0, Unit, 0)))
                    .Tinted(Palette.Navy with { A = 0.8f })
                    .Height(36)
                    .Along(Anchor.Bottom, y: -12, margin: 8)
            )
            .Size(132)
            .With(new TaskRewardItemCom());

    /// <summary>
    /// One word makes four strings: "Daily" gives the node DailyBtn, the paths desc/DailyIcon and
    /// desc/DailyTitle, and the text key MissionPanel_Daily. Renaming a side therefore changes its
    /// node names and its text together, and the new key needs a text. Both sides are wide, so they
    /// share the width of their row.
    /// </summary>
    static Node Side(string name, Sprite icon) =>
        PushButton(
                $"{name}Btn",
                Tone.Blue,
                Icon($"desc/{name}Icon", icon, 44),
                Heading($"desc/{name}Title", $"MissionPanel_{name}").Outlined()
            )
            .Wide();

    /// <summary>Five stars, placed by hand so that each keeps its place while those after it are hidden.</summary>
    static Node Ranks(string path, Func<int, Node> star, float y, float x = 0) =>
        Box(
                path,
                [
                    .. Enumerable
                        .Range(0, ChapterModel.TopStar)
                        .Select(rank => star(rank).At(Anchor.Center, (rank - 2) * StarPitch)),
                ]
            )
            .Size(ChapterModel.TopStar * StarPitch, StarPitch)
            .At(x == 0 ? Anchor.Center : Anchor.Left, x == 0 ? 0 : x - ChapterModel.TopStar * StarPitch / 2, y);

    /// <summary>
    /// Makes the hand swing between its resting place and a point 8 to the right and 16 down,
    /// taking 0.45 seconds each way. The place is read when Make runs and not when the layout is
    /// built, so a hand has to be where it belongs by then: one resting at (-24, -32) swings to
    /// (-16, -48) and back. Each hand gets a new player, so no two share a tween.
    /// </summary>
    static TweenPlayer Pointing() =>
        new()
        {
            Make = hand =>
                hand.Rect.TweenAnchoredPosition(hand.Rect.AnchoredPosition + new Vector2(8, -16), 0.45f)
                    .Ease(Ease.InOutSine)
                    .Yoyo(),
        };

    /// <summary>
    /// Adds this screen's pictures to the catalogue under the Texture folder. The names in Pictures
    /// leave that folder out, so "Mission/mission_1" is entered as "Texture/Mission/mission_1", and
    /// a name that already began with Texture would get it twice.
    /// </summary>
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        // The second value is a function that is handed on without being called, so entering a
        // picture does not make it. Several names may lead to one picture, as mission_3 and
        // ic_task both do to the clipboard, which lets either be changed alone.
        foreach (var (name, sprite) in Pictures)
            catalogue.Add($"Texture/{name}", sprite);
    }

    /// <summary>The names by which the missions ask for their pictures.</summary>
    static (string Name, Func<Sprite> Sprite)[] Pictures =>
        [
            ("Mission/mission_1", () => Icons.Machine),
            ("Mission/mission_2", () => Icons.Gems),
            ("Mission/mission_3", () => Art("Mission/clipboard")),
            ("Mission/mission_4", () => Art("Mission/boat")),
            ("Mission/mission_5", () => Chests.Rare),
            ("Mission/mission_6", () => Art("ManagerTC/manager_supermarket")),
            ("Mission/mission_7", () => Icons.Map),
            ("Mission/ic_task", () => Art("Mission/clipboard")),
            ("Mission/ic_task_money", () => Icons.Cash),
            ("Mission/ic_task_dem", () => Icons.Gem),
            (ImgNameConst.Reward_gem, () => Icons.Gem),
            (ImgNameConst.Reward_Money, () => Icons.Cash),
            (ImgNameConst.MissionCompleteBg, () => Art("Mission/trophy")),
            (ImgNameConst.orderBtnBgGreen, () => Tone.Green.Button),
            (ImgNameConst.BtnBgBlue, () => Tone.Blue.Button),
            ("Common/ic_big_coupon", () => Icons.Coupon),
        ];
}
