/*
 * Builds the piggy bank's main-screen button, its panel and the sprites of its pigs. Button
 * creates its pieces first and hands them to the node component through fields, whereas the
 * panel's pieces carry only names. Both leave the pig's icon without a picture. The atlas supplies
 * the pigs by name, drawing each through Pig, which takes its colours from Coats by level. A new
 * level therefore needs a coat as well as a longer range in the atlas.
 */
namespace Korvallo.Content;

/// <summary>The piggy bank's screen, its button on the main screen, and the pig of each of its three levels.</summary>
public static class PiggyLayouts
{
    const float IconSize = 76;
    /// <summary>
    /// Fits the 440-high showcase: 20 units would be free above and below, and the 16-unit drop
    /// makes that 36 above, towards the bubble and timer, and 4 below.
    /// </summary>
    const float PigSize = 400;

    /// <summary>By level: pink, then gilded, then set with gems.</summary>
    static readonly (string Body, string Shade, string Trim)[] Coats =
    [
        ("#FFA9C0", "#F0829F", "#FFE0E8"),
        ("#FFD65A", "#F0AE2E", "#FFF3C4"),
        ("#CF74F7", "#A24BD9", "#F2CCFF"),
    ];

    /// <summary>For the left side of the main screen, with its <see cref="DiamondCollectionNodeCom"/>.</summary>
    public static Node Button()
    {
        // Fills from the bottom up over the empty pig. Both icons need the same size and offset,
        // or the two outlines part when the pig is half full.
        var fill = Icon("Piggy", null, 60).Change<Image>(image => image.Fill = Fill.Upward).At(Anchor.Center, y: 10);
        var empty = Icon("PiggyBg", null, 60).At(Anchor.Center, y: 10);
        // The negative margin lets the caption overhang the button by 10 on each side, 96 units in
        // all against 76, which leaves longer words more room.
        var title = Note("Text", "MainPanel_Piggy").Outlined().Height(28).Along(Anchor.Bottom, y: -10, margin: -10);
        var badge = Badge("Red").Hidden();
        // The gem flies to its parent's origin from wherever it stands when the tween starts, so
        // it has to be moved away beforehand for the flight to show. InBack draws it back a little
        // first. Shrinking starts at 0.6 and takes 0.3 seconds, so it ends together with the
        // flight at 0.9.
        var gem = Icon("Diamond", Icons.Gem, 40)
            .At(Anchor.Center)
            .With(
                new TweenPlayer
                {
                    Make = flying =>
                        Tweens
                            .Sequence(flying)
                            .Insert(0, flying.TweenLocalPosition(Vector3.Zero, 0.9f).Ease(Ease.InBack))
                            .Insert(0.6f, flying.TweenScale(0.4f, 0.3f).From(1)),
                }
            );
        // The empty pig comes before the filling one so that the latter is drawn over it. The
        // waggle repeats, 0.44 seconds of turning and 0.9 of rest, and waits to be started because
        // PlaysByItself is off.
        return PushButton("PiggyNode", Tone.Orange, empty, fill, title, badge, gem)
            .Size(IconSize)
            .With(
                new TweenPlayer { PlaysByItself = false, Make = Shaking },
                new DiamondCollectionNodeCom
                {
                    m_piggy = fill.Require<Image>(),
                    m_piggyBg = empty.Require<Image>(),
                    m_redPoint = badge,
                    m_diamond = gem,
                }
            );
    }

    /// <summary>A waggle now and then.</summary>
    static Tween Shaking(Node pig) =>
        Tweens
            .Sequence(pig)
            .Append(pig.TweenLocalRotation(new(0, 0, 9), 0.08f))
            .Append(pig.TweenLocalRotation(new(0, 0, -9), 0.16f))
            .Append(pig.TweenLocalRotation(new(0, 0, 6), 0.12f))
            .Append(pig.TweenLocalRotation(Vector3.Zero, 0.08f))
            .Rest(0.9f)
            .Repeat();

    /// <summary>
    /// Range takes a start and a count, so this gives eight sprites: two names for each coloured
    /// pig of levels 1 to 3, and a faded one for levels 1 and 2 only. There is no "piggy_lv03_bg".
    /// </summary>
    [Resource("SpriteAtlas/PiggyAtlas")]
    static Atlas Atlas() =>
        new(
            "PiggyAtlas",
            [
                .. Enumerable.Range(1, 3).Select(level => Pig($"pic_piggy_lv0{level}", level, faded: false)),
                .. Enumerable.Range(1, 3).Select(level => Pig($"piggy_lv0{level}", level, faded: false)),
                .. Enumerable.Range(1, 2).Select(level => Pig($"piggy_lv0{level}_bg", level, faded: true)),
            ]
        );

    /// <summary>
    /// Pieces for different states are built side by side: the bubble and the timer share one spot,
    /// and neither is hidden here. "RequireLayout" and "OpenButton" each occur twice, so only the
    /// parent's name tells them apart. The slider's deep bottom padding is room for the markers
    /// hanging under the bar. The tap area comes last, outside the dialog, and starts hidden.
    /// </summary>
    [Resource("UI/DiamondCollectionPanel")]
    static Node Screen() =>
        Screen<DiamondCollectionPanelCom>(
            Backdrop("Bg"),
            Dialog(
                "Root",
                "DiamondCollectionPanel_Title",
                Showcase(
                        "Center",
                        Icon("Piggy", null, PigSize).At(Anchor.Center, y: -16),
                        Row("Dialog", Icon("Icon", Icons.Gem, 44), Title("Num"))
                            .Gap(Unit)
                            .Padded(new(2 * Unit, Unit, 3 * Unit, Unit + 8))
                            .On(Plates.Bubble)
                            .At(Anchor.Top, y: -24),
                        Row("Timer", Icon("Icon", Icons.Clock, 40), Heading("Num").Outlined())
                            .Gap(Unit)
                            .Padded(new(2 * Unit, Unit, 3 * Unit, Unit))
                            .On(Plates.Pill)
                            .Tinted(Palette.Coral)
                            .At(Anchor.Top, y: -24),
                        Row("Lv", Caption("Text").Outlined())
                            .Padded(new(2 * Unit, Unit / 2, 2 * Unit, Unit / 2))
                            .On(Plates.Pill)
                            .Tinted(Palette.Blue)
                            .At(Anchor.BottomLeft, 16, 16)
                    )
                    .Height(440),
                Column(
                        "Bottom",
                        Column(
                                "SliderSet",
                                Bar("MainSlider", Tone.Orange)
                                    .Height(36)
                                    .Holding(Marker("MiddleGem", 0.5f), Marker("RightGem", 1))
                            )
                            .Padded(new(3 * Unit, 0, 3 * Unit, 7 * Unit))
                            .Wide(),
                        Row(
                                "RequireLayout",
                                Icon("Icon", Icons.Info, 36),
                                Caption("Require_B").Tinted(Palette.BrownInk)
                            )
                            .Gap(Unit),
                        Row(
                                "FullSet",
                                Row("FullLayout", Icon("Icon", Icons.Gem, 40), Heading("Text")).Gap(Unit),
                                Caption("Note", "DiamondCollectionPanel_Full").Tinted(Palette.RedInk)
                            )
                            .Gap(2 * Unit),
                        TextButton("OpenButton", Tone.Green).Size(440, 88),
                        Column(
                                "LvUpSetParents",
                                Column(
                                        "LevlUpSet",
                                        Row(
                                                "RequireLayout",
                                                Caption("Title", "DiamondCollectionPanel_UpgradeGet")
                                                    .Tinted(Palette.BrownInk),
                                                Icon("Icon", Icons.Gem, 36),
                                                Heading("UpgradeGet_B"),
                                                InfoToggle(
                                                    "LvUpDetail_Icon",
                                                    Body("Text", "DiamondCollectionPanel_LevelUp"),
                                                    Anchor.TopRight,
                                                    140
                                                )
                                            )
                                            .Gap(Unit),
                                        TextButton("OpenButton", Tone.Orange).Size(440, 88)
                                    )
                                    .Gap(Unit)
                            )
                            .With(new CanvasGroup())
                    )
                    .Gap(2 * Unit)
                    .Wide(),
                Box(
                        "Top",
                        CloseButton(),
                        InfoToggle("Detail", Body("Detail_Desc").Aligned(Anchor.Left), Anchor.TopLeft, 340)
                            .At(Anchor.TopLeft, 20, -16)
                    )
                    .Filling()
            ),
            TapArea("DialogCloseArea").Filling().Hidden()
        );

    /// <summary>A round "i" that shows a note beside it while it is on.</summary>
    static Node InfoToggle(string path, Node text, Anchor side, float height) =>
        Plate(
                path,
                Tone.Blue.Button,
                Icon("Icon", Icons.Info, 40).At(Anchor.Center, y: 2),
                Plate("DetailDialog", Plates.Bubble, text.Filling(new(2 * Unit, 2 * Unit, 2 * Unit, 3 * Unit)))
                    .Size(460, height)
                    .At(side, y: -64)
                    .Hidden()
            )
            .Solid()
            .With(new Toggle())
            .Size(TouchSize);

    /// <summary>A gem and a number under the bar, a share of the way along.</summary>
    static Node Marker(string path, float along)
    {
        var marker = Column(path, Icon("Icon", Icons.Gem, 36), Caption($"{path}Num").Tinted(Palette.Navy)).Gap(0);
        // Both anchors meet in one point on the bar's bottom edge, so the marker follows the bar's
        // width: at 0.5 on a bar 400 wide it stands at 200.
        marker.Rect.AnchorMin = marker.Rect.AnchorMax = new(along, 0);
        // Hangs the marker by the middle of its top edge. At a share of 1 its right half passes
        // the bar's end, into the side padding of "SliderSet".
        marker.Rect.Pivot = new(0.5f, 1);
        return marker;
    }

    /// <summary>
    /// Every pig shares one drawing and differs only in colours and gems, so a faded pig has the
    /// very outline of a coloured one.
    /// </summary>
    static SvgSprite Pig(string name, int level, bool faded)
    {
        // Levels count from 1 and coats from 0: level 3 takes Coats[2]. A level outside 1 to 3
        // throws, unless the pig is faded, which never reads the coats.
        var (body, shade, trim) = faded ? ("#D5DEE8", "#B9C4D2", "#EEF2F7") : Coats[level - 1];
        // Two gems, one at either side of the coin slot, with a thinner outline than the 3 they
        // would inherit.
        var gems =
            level == 3 && !faded
                ? """<path d="M22 20l3-3 3 3-3 4z M38 19l3-3 3 3-3 4z" fill="#5CDBE0" stroke-width="1.5"/>"""
                : "";
        // SVG paints in order, so the body covers the tops of the legs and the foot of the ear,
        // and the snout covers the body. Shapes moved up or down the list change what hides what.
        // Braces are read as holes for values, so the drawing cannot hold a plain one.
        return new(
            name,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" stroke="#22335C" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">
              <path d="M56 30q6-2 4 4" fill="none"/>
              <path d="M17 44v10h7v-8M40 46v8h7V44" fill="{shade}"/>
              <path d="M12 20l3-10 9 7z" fill="{shade}"/>
              <ellipse cx="33" cy="34" rx="24" ry="19" fill="{body}"/>
              <path d="M20 24q6-7 14-7" fill="none" stroke="{trim}" stroke-width="3" opacity=".9"/>
              <path d="M26 16h12" stroke-width="3.5"/>
              {gems}
              <rect x="3" y="30" width="12" height="11" rx="5" fill="{shade}"/>
              <path d="M7 34v3M11 34v3" stroke-width="2.5"/>
              <path d="M21 30v1" stroke-width="4.5"/>
            </svg>
            """
        );
    }
}
