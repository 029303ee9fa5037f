/*
 * Builds four chest screens: the opening, the summary of several chests, a display of single
 * rewards, and the odds. The opening is the intricate one. ChestArt carries an animator whose
 * clips, made by Moves, reach the body and the lids by node path, while the prize flies out
 * through a separate TweenPlayer that has to be started by its Id. Nodes for all looks are built
 * beforehand and hidden, so a screen shows the wanted look instead of creating it. The summary and
 * the reward display reuse the manager card and the spinning light.
 */
namespace Korvallo.Content;

/// <summary>A chest that bursts open and throws out its cards, the sum of several, their odds, and any rewards one by one.</summary>
static class ChestLayouts
{
    /// <summary>
    /// Side of the square that holds a chest. The cloud parts scale with it: the puff comes to 420
    /// by 210 and the wisp to 168 by 84.
    /// </summary>
    const float ChestSize = 280;
    /// <summary>
    /// Angle at which an open lid rests. Open ends on it and Shake begins and ends on it, so the
    /// lid does not jump between the two.
    /// </summary>
    const float LidOpen = -34;
    /// <summary>
    /// Enlarges the manager card wherever it is the single prize; the summary keeps the card at its
    /// own size.
    /// </summary>
    const float CardScale = 1.35f;
    /// <summary>
    /// How far below its resting place the prize starts. It rests at 170, so it starts at -390,
    /// just above the centre of the open chest at -400.
    /// </summary>
    const float FlyFrom = 560;

    /// <summary>
    /// An open chest lies low, under what it throws out; a closed one waits this much higher, in the middle of the
    /// screen, and drops into place as it bursts open.
    /// </summary>
    const float WaitingRise = 340;

    /// <summary>
    /// A keyframe that puts the body at the waiting height. Given at both 0 and 1, it holds the
    /// chest up for a whole clip, 60 below the middle of the screen (-400 + 340).
    /// </summary>
    static Keyframe Waiting(float at) => (at, 0, WaitingRise, 0);

    /// <summary>
    /// Indexed by rarity in TopLight. SummaryRow asks for 0 to 2, so raising that count needs
    /// another colour here, or the lookup runs past the end.
    /// </summary>
    static readonly Color[] Rarities = [Palette.Blue, Palette.Gem, Palette.Yellow];

    /// <summary>
    /// Paths from the animated node to its eight lids, four looks in two settings each, such as
    /// Body/Chest0/Plain/Lid. They must match the names given in ChestArt, Chest and ChestParts, or
    /// the lid tracks find no node.
    /// </summary>
    static readonly string[] Lids =
    [
        .. Enumerable
            .Range(0, 4)
            .SelectMany(look => (string[])[$"Body/Chest{look}/Plain/Lid", $"Body/Chest{look}/Cloud/Lid"]),
    ];

    /// <summary>
    /// ChestPos and the shine sit at the waiting height, and the tap hint 200 below it at -260,
    /// while the chest box itself stands at the open position. ChestPos is a sibling of the art and
    /// not part of it, so it stays put when the clips move the body. The skip button comes last in
    /// order to lie over the rewards.
    /// </summary>
    [Resource("UI/ChestOpenPanel")]
    static Node Opening() =>
        Screen<ChestOpenPanelCom>(
            Box(
                    "root",
                    Box("bg")
                        .With(new Image { Color = Palette.Navy.Darker(0.45f) with { A = 0.92f }, CatchesTaps = true })
                        .Filling(),
                    Rays("Shine", 980).Tinted(Color.White with { A = 0.18f }).At(Anchor.Center, y: -400 + WaitingRise),
                    Box(
                            "Chest",
                            ChestArt().At(Anchor.Center),
                            Box("ChestPos").Size(ChestSize * 0.6f).At(Anchor.Center, y: WaitingRise)
                        )
                        .Size(ChestSize)
                        .At(Anchor.Center, y: -400),
                    Box(
                            "Reward",
                            Ribbon("CashTitle", "ChestOpenPanel_Title").At(Anchor.Center, y: 430).Hidden(),
                            Prize().At(Anchor.Center, y: 170),
                            Title("RewardTitle").Height(56).Width(640).At(Anchor.Center, y: -64).Hidden(),
                            Row("RewardCash", Icon("RewardIcon", Icons.Cash, 60), Title("num"))
                                .Gap(Unit)
                                .Padded(new(3 * Unit, Unit, 4 * Unit, Unit))
                                .On(Plates.Pill)
                                .Tinted(Palette.Navy with { A = 0.7f })
                                .At(Anchor.Center, y: -136)
                                .With(Pop("RewardCash"))
                                .Hidden(),
                            Heading("TapTitle", "ChestOpenPanel_Tap")
                                .Outlined()
                                .Height(48)
                                .Width(320)
                                .At(Anchor.Center, y: -400 + WaitingRise - 200)
                                .With(
                                    new TweenPlayer
                                    {
                                        Make = hint => hint.TweenScale(1.08f, 0.6f).Ease(Ease.InOutSine).Yoyo(),
                                    }
                                )
                        )
                        .Filling(),
                    TextButton("SkipBtn", Tone.Blue, "ChestOpenPanel_Skip")
                        .Size(176, 80)
                        .At(Anchor.BottomRight, -24, 32)
                )
                .Filling()
        );

    /// <summary>The chests on the node that the panel's animator moves, with the light of each behind them.</summary>
    static Node ChestArt() =>
        Box(
                "Art",
                Box("Glows", [.. Enumerable.Range(0, 4).Select(Glow)]).Filling(),
                Box("Body", [.. Enumerable.Range(0, 4).Select(Chest)]).Filling()
            )
            .Size(ChestSize)
            .With(new Animator { Repertoire = Moves(), StartClip = "Idle" });

    /// <summary>A chest as it stands, and the same chest sitting on a cloud, for a chest that comes over the clouds.</summary>
    static Node Chest(int look) =>
        Box(
                $"Chest{look}",
                Box("Plain", ChestParts(look)).Filling(),
                Box(
                        "Cloud",
                        [
                            Plate("Puff", Chests.Cloud)
                                .Size(ChestSize * 1.5f, ChestSize * 0.75f)
                                .At(Anchor.Bottom, y: -70),
                            .. ChestParts(look),
                            Plate("Wisp", Chests.Cloud)
                                .Size(ChestSize * 0.6f, ChestSize * 0.3f)
                                .At(Anchor.BottomLeft, -40, -30),
                        ]
                    )
                    .Filling()
                    .Hidden()
            )
            .Filling()
            .Hidden();

    /// <summary>
    /// Makes new nodes on each call, because the plain and the cloud setting both need a full set
    /// of their own.
    /// </summary>
    static Node[] ChestParts(int look)
    {
        // Fills the same square as the base, so the two pictures line up without offsets. The
        // hinge set below lies about 258 from the left and 132 from the bottom of the 280 square.
        var lid = Plate("Lid", Chests.Lid(look)).Filling();

        // Hinged at the back of the rim, on the right. It opens the other way from the clock.
        lid.Rect.Pivot = new(0.92f, 0.47f);
        // Drawn from back to front: the lid over the base, and the lock over both.
        return [Plate("Base", Chests.Base(look)).Filling(), lid, Plate("Lock", Chests.Lock(look)).Filling()];
    }

    /// <summary>
    /// The light that belongs to the chest of the same look. It sits outside the body, so it
    /// neither drops nor shakes with the chest.
    /// </summary>
    static Node Glow(int look) =>
        Box(
                $"Glow{look}",
                Rays("Rays", 720).Tinted(Chests.Light(look)),
                Icon("Halo", Art("Shop/reward_bg"), 420).Tinted(Chests.Light(look)).At(Anchor.Center, y: 40)
            )
            .Filling()
            .Hidden();

    /// <summary>
    /// Keyframe times are fractions of the clip's length: 0.25 in Open, which lasts 0.6, falls at
    /// 0.15. Body tracks are written clip by clip, and the lid tracks are added in the loop because
    /// they are the same for each lid.
    /// </summary>
    static Repertoire Moves()
    {
        // The body drops from the waiting height to its place in the first quarter, squashed wide
        // as it falls and then stretched tall, before it settles at its true size.
        var open = new Clip("Open", 0.6f)
            .Move("Body", Waiting(0), (0.25f, 0, 0, 0), (1, 0, 0, 0))
            .Scale("Body", (0, 1), (0.12f, 1.14f, 0.84f, 1), (0.35f, 0.9f, 1.12f, 1), (0.6f, 1.04f, 0.97f, 1), (1, 1));
        // For a chest that is already open: it has no track for the height, and its lids start at
        // the open angle. Turn and scale end where they began, so it can be played again without a
        // jump.
        var shake = new Clip("Shake", 0.45f)
            .Turn("Body", (0, 0), (0.15f, 0, 0, -7), (0.4f, 0, 0, 6), (0.65f, 0, 0, -3), (1, 0))
            .Scale("Body", (0, 1), (0.25f, 1.1f), (1, 1));
        // Grows a chest in at the waiting height, a little past full size and back. It ends in the
        // pose in which Idle begins, which hides the change of clip.
        var reset = new Clip("Reset", 0.35f)
            .Move("Body", Waiting(0), Waiting(1))
            .Scale("Body", (0, 0.2f), (0.7f, 1.08f), (1, 1));
        // First and last keys are equal in each track, so the loop has no visible seam.
        var idle = new Clip("Idle", 2.4f, Loops: true)
            .Move("Body", Waiting(0), Waiting(1))
            .Scale("Body", (0, 1), (0.5f, 1.03f, 0.97f, 1), (1, 1))
            .Turn("Body", (0, 0), (0.25f, 0, 0, -2), (0.75f, 0, 0, 2), (1, 0));
        // Hidden lids get the tracks too, so the same clips serve whichever look is shown.
        foreach (var lid in Lids)
        {
            // The result must be assigned back, as the call returns the clip that has the new
            // track. The lid first presses down to 4, flies to -48, swings back to -30 and rests
            // at -34.
            open = open.Turn(
                lid,
                (0, 0),
                (0.1f, 0, 0, 4),
                (0.3f, 0, 0, LidOpen - 14),
                (0.55f, 0, 0, LidOpen + 4),
                (1, 0, 0, LidOpen)
            );
            // The lid only nods, from -34 to -42 and back.
            shake = shake.Turn(lid, (0, 0, 0, LidOpen), (0.3f, 0, 0, LidOpen - 8), (1, 0, 0, LidOpen));
        }
        // Reset passes into Idle by itself when it ends; no rule leads out of Open or Shake. The
        // names here must match those of the clips and the StartClip in ChestArt.
        return new([open, shake, reset, idle], Rule.To("Idle").From("Reset").AtEnd());
    }

    /// <summary>The card or the heap that comes out of the chest, on its light.</summary>
    static Node Prize()
    {
        // Scaling the card leaves ManagerCard.Size as it was, so the node around it multiplies
        // that size by CardScale itself.
        var card = ManagerCard.AsPrize("ManagerNode").Scaled(CardScale).At(Anchor.Center);
        // The tween sits on the outer node, so light, card and icon fly as one. The card shows at
        // first and the icon is hidden, as only one of them is the prize.
        return Box(
                "RewardNode",
                Icon("light", Art("Shop/reward_bg"), 640).At(Anchor.Center).With(Spinning()),
                card,
                Icon("PropIcon", null, 300).At(Anchor.Center).Hidden()
            )
            .Size(ManagerCard.Size.X * CardScale, ManagerCard.Size.Y * CardScale)
            .With(
                new TweenPlayer
                {
                    Id = "RewardNode",
                    PlaysByItself = false,
                    Make = prize => FlyOut(prize),
                }
            );
    }

    /// <summary>Up from the chest, turning over as it comes.</summary>
    static Tween FlyOut(Node prize)
    {
        // Read when the tween is made, so the prize must be standing at its resting place by then;
        // otherwise the flight would end wherever it happened to be.
        var rest = prize.LocalPosition;
        // The rise takes 0.4. Meanwhile the prize narrows to 0.05 of its width by 0.2, like a card
        // seen edge-on, and then widens to full size by 0.5, which reads as a turn without any
        // rotation.
        return Tweens
            .Sequence(prize)
            .Insert(0, prize.TweenLocalPosition(rest, 0.4f).From(rest - new Vector3(0, FlyFrom, 0)).Ease(Ease.OutCubic))
            .Insert(
                0,
                prize.TweenScale(new Vector3(0.05f, 0.35f, 1), 0.2f).From(new Vector3(0.3f, 0.3f, 1)).Ease(Ease.OutQuad)
            )
            .Insert(0.2f, prize.TweenScale(1, 0.3f).From(new Vector3(0.05f, 0.5f, 1)).Ease(Ease.OutBack));
    }

    /// <summary>
    /// Swells from 0.6 to full size with a slight overshoot, once the player with this id is
    /// started.
    /// </summary>
    static TweenPlayer Pop(string id) =>
        new()
        {
            Id = id,
            PlaysByItself = false,
            Make = amount => amount.TweenScale(1, 0.3f).From(0.6f).Ease(Ease.OutBack),
        };

    /// <summary>
    /// One full turn in 14 seconds. The linear ease keeps the speed even, so the light does not
    /// slow down at each repeat.
    /// </summary>
    static TweenPlayer Spinning() =>
        new() { Make = light => light.TweenSpin(Vector3.Back, 360, 14).Ease(Ease.Linear).Repeat() };

    /// <summary>
    /// The list is inset by 220 at the bottom because the claim button reaches up to 192 (96 + 96),
    /// which leaves 28 between them. At the top, 330 keeps it below the ribbon.
    /// </summary>
    [Resource("UI/ChestRewardPanel")]
    static Node Summary() =>
        Screen<ChestRewardPanelCom>(
            Box(
                    "root",
                    Box("bg")
                        .With(new Image { Color = Palette.Navy.Darker(0.45f) with { A = 0.92f }, CatchesTaps = true })
                        .Filling(),
                    Rays("Shine", 1100).Tinted(Color.White with { A = 0.14f }).At(Anchor.Center, y: 200),
                    Ribbon("Title", "ChestRewardPanel_Title").At(Anchor.Top, y: -190),
                    Scroller(
                            "Reward",
                            Grid("content", 3, new(200, 330))
                                .Listing(SummaryRow())
                                .Padded(new(0, 2 * Unit, 0, 2 * Unit)),
                            viewport: "viewport"
                        )
                        .Filling(new(24, 330, 24, 220)),
                    TextButton("ClaimBtn", Tone.Orange, "Common_Claim").Size(320, 96).At(Anchor.Bottom, y: 96)
                )
                .Filling()
        );

    /// <summary>
    /// One cell of the grid, despite its name. Its size must stay equal to the 200 by 330 cell
    /// given in Summary.
    /// </summary>
    static Node SummaryRow()
    {
        // Made apart so that it can follow the top lights in their box and be drawn over them.
        var card = ManagerCard.AsPrize("ManagerNode").At(Anchor.Center);
        // Carries both a plain icon and a manager card, so one template serves either kind of
        // reward. The CanvasGroup lets the whole cell fade together.
        return Box(
                "ChestRewardNode",
                Icon("icon", null, 184).At(Anchor.Top, y: -40),
                Box(
                        "managerIcon",
                        Box("icon", Box("toplight", [.. Enumerable.Range(0, 3).Select(TopLight)]).Filling(), card)
                            .With(new Image { Color = Color.Clear })
                            .Size(ManagerCard.Size.X, ManagerCard.Size.Y)
                            .At(Anchor.Center),
                        Plate("new", Plates.Badge, Note("Text", "Common_New").Tinted(Color.White).Filling(4))
                            .Size(72, 36)
                            .At(Anchor.TopRight, 10, 10)
                    )
                    .Size(ManagerCard.Size.X, ManagerCard.Size.Y)
                    .At(Anchor.Top),
                Row("prop", Icon("icon", Icons.Cash, 44), Heading("Text").Outlined())
                    .Gap(Unit / 2)
                    .At(Anchor.Bottom, y: 4)
            )
            .Size(200, 330)
            .With(new CanvasGroup(), new ChestRewardNodeCom());
    }

    /// <summary>
    /// Rarity 0 is blue, 1 gem-coloured and 2 yellow; all start hidden, to be shown by number.
    /// </summary>
    static Node TopLight(int rarity) => Rays($"Light{rarity}", 320).Tinted(Rarities[rarity]).Hidden();

    /// <summary>
    /// Starts the other way round from Prize: the icon shows and the card is hidden. The column and
    /// the button inside it are both named Btn, so the button's path is Center/Btn/Btn. The light
    /// turns by itself, but the growth from 0.2 has to be started.
    /// </summary>
    [Resource("UI/GetPropsPanel")]
    static Node Rewards() =>
        Screen<GetPropsPanelCom>(
            TapArea("Mask").Tinted(Palette.Navy.Darker(0.45f) with { A = 0.9f }).Filling(),
            Box("Top", Ribbon("Title").At(Anchor.Center)).Size(560, 104).At(Anchor.Center, y: 420),
            Box(
                    "Center",
                    Box(
                            "RewardNode",
                            Icon("light", Art("GiftBag/package_chest_light"), 640).At(Anchor.Center).With(Spinning()),
                            ManagerCard.AsPrize("ManagerNode").Scaled(CardScale).At(Anchor.Center).Hidden(),
                            Icon("PropIcon", null, 300).At(Anchor.Center)
                        )
                        .Size(360)
                        .At(Anchor.Center, y: 80)
                        .With(
                            new TweenPlayer
                            {
                                PlaysByItself = false,
                                Make = prize => prize.TweenScale(1, 0.4f).From(0.2f).Ease(Ease.OutBack),
                            }
                        ),
                    Column(
                            "Btn",
                            Row("RewardCash", Icon("RewardIcon", Icons.Cash, 56), Title("num"))
                                .Gap(Unit)
                                .Padded(new(3 * Unit, Unit, 4 * Unit, Unit))
                                .On(Plates.Pill)
                                .Tinted(Palette.Navy with { A = 0.7f }),
                            TextButton("Btn", Tone.Orange, "Common_Claim").Size(320, 96)
                        )
                        .Gap(4 * Unit)
                        .At(Anchor.Center, y: -260)
                )
                .Filling()
        );

    /// <summary>
    /// CloseArea comes before the dialog and so lies beneath it, leaving only the space around the
    /// dialog to its taps. Both arrows use the same icon, the lower one turned by 180, and start
    /// hidden.
    /// </summary>
    [Resource("UI/ChestProbabilityPanel")]
    static Node Odds() =>
        Screen<ChestProbabilityPanelCom>(
            TapArea("CloseArea").Filling(),
            Dialog(
                "Bg",
                null,
                FrameTitle("Title"),
                Scroller("Chest", Column("Content").Listing(OddsNode()), viewport: "viewport").Height(520),
                OfferButton("ADBtn").Size(400, 96),
                PriceButton("GetBtn", Icons.Gem).Size(320, 96),
                IconButton("ArrowUpBtn", Icons.Upgrade, Tone.Blue, size: 64).At(Anchor.Right, 16, 80).Hidden(),
                IconButton("ArrowDownBtn", Icons.Upgrade, Tone.Blue, size: 64)
                    .Tilted(180)
                    .At(Anchor.Right, 16, -80)
                    .Hidden(),
                CloseButton()
            )
        );

    /// <summary>
    /// The odds window has room for three rows of 72 and the two gaps between them; the mask cuts
    /// off whatever goes beyond that. If the row height or the gap changes, this sum has to change
    /// with it.
    /// </summary>
    static Node OddsNode() =>
        Column(
                "ChestProbabilityNode",
                Row(
                        "title",
                        Box(
                                "Chest",
                                Rays("Rays", 300).Tinted(Palette.Yellow),
                                Icon("icon", null, 200).At(Anchor.Center)
                            )
                            .Size(220),
                        Body("Desc").Tinted(Palette.Navy).Aligned(Anchor.Left)
                    )
                    .Gap(2 * Unit)
                    .Wide(),
                Box("content/viewport", Column("content").Gap(Unit).Listing(Rows.ChestOdds()).Wide().Filling())
                    .With(new RectMask())
                    .Height(3 * 72 + 2 * Unit)
                    .Wide()
            )
            .Gap(2 * Unit)
            .Wide()
            .With(new ChestProbabilityNodeCom());
}
