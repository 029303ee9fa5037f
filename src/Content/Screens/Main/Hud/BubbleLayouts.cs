/*
 * Builds the HUD's floating overlays, such as bubbles, dials, hands and arrows. Templates gathers
 * hidden ones in one filling box, each made by Template, while Arrow, Fingers and Tips return
 * theirs apart. Motion and extra scale sit on inner nodes, because the game writes the place and
 * scale of the outer one.
 */
namespace Korvallo.Content;

/// <summary>
/// The HUD's overlays. Each stands on its node, which the game puts on its subject and scales with the zoom: at the
/// distance at which a chapter starts, a bubble has 0.6 of the size that it has here.
/// </summary>
static class BubbleLayouts
{
    // A machine's bubble fits between its own worker and the next one up the line.
    const float Aside = -6;
    const float Above = 30;

    const float DialSize = 74;

    /// <summary>
    /// Dial sets a place of its own, which the second At replaces for the machine's dial. That dial
    /// starts hidden and the intake beside it does not.
    /// </summary>
    public static Node Templates() =>
        Box(
                "BubbleNode",
                Template<TimeCounterBubble>(Dial(Tone.Green, Icons.Cash)),
                Template<MachineTimeBubble>(Intake(), Dial(Tone.Green, null).At(Anchor.Bottom, Aside, Above).Hidden()),
                Template<CircleTimeBubble>(Dial(Tone.Orange, Icons.Clock, size: 60)),
                WorkerTop(),
                Dialog(),
                FishTop(),
                ResidentTop(),
                BuildProgress(),
                BeltHand(),
                IncomeJump()
            )
            .Filling();

    /// <summary>The game shows it at less than half the size of other bubbles.</summary>
    public static Node Arrow()
    {
        // The arrow bounces inside the box, so its motion does not fight the place that is set on
        // the box.
        var arrow = Icon("Arrow", Icons.Upgrade, 170).At(Anchor.Bottom).With(Bouncing(new(0, 44)));
        return Box(nameof(MachineArrowBubble), arrow)
            .At(Anchor.Center)
            .With(new MachineArrowBubble { arrowGo = arrow });
    }

    public static Node Fingers() =>
        Box(nameof(HandBubble), Box("hand", Finger("HandImg", 80)).Hidden()).Filling().With(new HandBubble());

    public static Node Tips()
    {
        // The pointer lies on the icon's centre and holds the arrow 56 to its right. A turn of the
        // pointer therefore carries the arrow round the circle, whose radius is 42, and the bounce
        // still runs outwards.
        var arrow = Icon("Arrow", Art("Main/guide_arrow"), 44).At(Anchor.Center, 56).With(Bouncing(new(Unit, 0)));
        var pointer = Box("ArrowPanel", arrow).At(Anchor.Center);
        var icon = Icon("Icon", Art("Main/guide_circle"), 84)
            .Holding(pointer)
            .Solid()
            .With(new Button())
            .At(Anchor.Center);

        // Narrower than the screen, or the arrow would reach under the side menus.
        var layer = Box("TipBubbleNode").Filling(new(44, 0, 44, 0));
        // Mask is the layer around the tip, not the tip itself, so the layer has to be made first.
        var tip = new CanUnlockTip
        {
            Icon = icon.Require<Button>(),
            ArrowPanel = pointer,
            Arrow = arrow.Require<Image>(),
            Mask = layer.Rect,
        };
        return layer.Holding(Template(tip, icon));
    }

    static Node Template<T>(params ReadOnlySpan<Node> pieces)
        where T : Component, new() => Template(new T(), pieces);

    /// <summary>
    /// The node takes its name from the component's runtime type, so renaming a class such as
    /// FishTopBubble renames its node too.
    /// </summary>
    static Node Template(Component overlay, params ReadOnlySpan<Node> pieces) =>
        Box(overlay.GetType().Name, pieces).At(Anchor.Center).With(overlay).Hidden();

    /// <summary>
    /// Ring, face and icon share one centre, half of size below the top: 0.07 + 0.86 / 2, 0.16 +
    /// 0.68 / 2 and 0.2 + 0.6 / 2 each give 0.5. Change an offset together with its diameter. At
    /// size 74 the centre is 37 down, and the plate is 74 * 9 / 8 = 83.25 high.
    /// </summary>
    static Node Dial(Tone tone, Sprite? icon, float size = DialSize) =>
        Plate(
                "TimeCounter",
                Art("Main/dial"),
                Ring("Fill", tone, size * 0.86f).At(Anchor.Top, y: size * -0.07f),
                Icon("Face", Art("Main/dial_face"), size * 0.68f).At(Anchor.Top, y: size * -0.16f),
                Icon("Icon", icon, size * 0.6f).At(Anchor.Top, y: size * -0.2f)
            )
            .Size(size, size * 9 / 8)
            .At(Anchor.Bottom);

    /// <summary>
    /// The tail is 28 high and reaches 16 below the bottom edge, so its upper 12 overlap the bubble
    /// and leave no gap.
    /// </summary>
    static Node Balloon(string path, float width, float height, params ReadOnlySpan<Node> pieces) =>
        Plate(path, Plates.Bubble, Plate("Tail", Plates.Tail).Size(36, 28).At(Anchor.Bottom, y: -16))
            .Holding(pieces)
            .Size(width, height)
            .At(Anchor.Bottom, y: 2 * Unit);

    static Node Intake() =>
        Box(
                "Machine",
                Balloon("Bg", 84, 96, Icon("Icon", null, 68).At(Anchor.Top, y: 2)),
                Plate("CountBg", Plates.Pill, Heading("CountTxt").Tinted(Color.White).Filling(new(6, 0, 6, 0)))
                    .Tinted(Palette.Navy)
                    .Size(84, 36)
                    .At(Anchor.Bottom, y: 16)
            )
            .At(Anchor.Center, Aside, Above)
            .Scaled(0.8f);

    static Node WorkerTop() =>
        Template(
                new WorkerTopBubble { atlas = Resources.Require<Atlas>("SpriteAtlas/WorkerTopBubble") },
                Balloon("Bg", 124, 124).Solid(),
                Icon("Icon", Icons.Cash, 72).At(Anchor.Bottom, y: 62),
                Heading("Num").Outlined().Size(116, 40).At(Anchor.Bottom, y: 28),
                OfferTag("AD", Icons.Advert),
                OfferTag("Coupon", Icons.Coupon).Hidden(),
                OfferTag("Waiting", Icons.Clock).Hidden()
            )
            .With(new Button());

    /// <summary>
    /// The three tags share one place, so they would cover one another if shown together; the
    /// advert's is the one that does not start hidden.
    /// </summary>
    static Node OfferTag(string path, Sprite icon) => Icon(path, icon, 52).At(Anchor.Bottom, 54, 108);

    // The game shrinks a balloon by a further 0.7, and it must still be read.
    static Node Dialog()
    {
        var words = Body("Content").Tinted(Palette.Navy).Width(216);
        var icon = Icon("JumpIcon", null, 44);
        var balloon = Bubble("Balloon", Row("Line", icon, words).Gap(Unit)).Solid().With(new Button());
        var dialog = new DialogBubble
        {
            m_content = words.Require<Label>(),
            m_btn = balloon.Require<Button>(),
            m_jumpIcon = icon.Require<Image>(),
        };
        // The scale has a box of its own, apart from the nodes that the game scales. With the
        // game's 0.7 it gives 1.6 * 0.7 = 1.12, and at the start of a chapter 1.12 * 0.6, about
        // 0.67.
        return Template(dialog, Box("Enlarged", balloon).At(Anchor.Center, y: 32).Scaled(1.6f));
    }

    static Node FishTop()
    {
        var bar = Bar("Slider", Tone.Orange).Size(128, 32).At(Anchor.Bottom);
        return Template(
            new FishTopBubble { slider = bar.Require<Slider>() },
            bar,
            Title("Text").Size(96, 48).At(Anchor.Bottom, y: 52).Scaled(1.6f)
        );
    }

    static Node ResidentTop() =>
        Template(
            new ResidentTopBubble { m_fishAtlas = Resources.Require<Atlas>("SpriteAtlas/SeafoodIcon") },
            Balloon("Bg", 76, 76),
            Icon("FishIcon", null, 58).At(Anchor.Bottom, y: 28),
            Icon("QueueIcon", Icons.Queue, 52).At(Anchor.Bottom, y: 31),
            Icon("FalseIcon", Icons.Cross, 40).At(Anchor.Bottom, 32, 64),
            // Hung by its right end inside the bubble, so that a longer count grows over the picture, not off the edge.
            Row("Num", Icon("Sign", null).Size(20, 28)).Gap(-4).At(Anchor.BottomRight, 36, 12)
        );

    static Node BuildProgress()
    {
        var bar = Bar("Slider", Tone.Green).Width(176);
        var time = Amount("Time", Icons.Hammer);
        return Template(
            new SliderBubble { m_slider = bar.Require<Slider>(), m_timeText = time.Require<Label>("Text") },
            Bubble("Bg", time, bar)
        );
    }

    static Node BeltHand()
    {
        // The hand is hidden on its own as well as through its template, so showing the overlay
        // does not yet show the hand.
        var hand = Finger("Hand", 120).With(Bouncing(new(14, -22))).Hidden();
        return Template(new BeltBubble { m_hand = hand.Require<Image>() }, hand);
    }

    static Node IncomeJump()
    {
        // Both labels have the same size, left edge and alignment, so a text of any length keeps
        // them together. The glow comes first and 3 lower, to lie behind the other.
        var label = Template<UpGradePluginCom>(
            Icon("Icon", Icons.Upgrade, 56).At(Anchor.Center, -84),
            Title("GlowText").Tinted(Palette.Green).Size(200, 56).At(Anchor.Left, -52, -3).Change<Label>(ToLeft),
            Title("Text").Tinted(Palette.Grass.Lighter(0.5f)).Size(200, 56).At(Anchor.Left, -52).Change<Label>(ToLeft)
        );
        // Template has named the node UpGradePluginCom, after the type; this replaces that name.
        label.Name = "UpGradePlugin";
        return label;

        static void ToLeft(Label text) => text.Align = Anchor.Left;
    }

    /// <summary>Its fingertip is on its parent's node.</summary>
    static Node Finger(string path, float size)
    {
        // The pivot is the fingertip, 0.41 across and 0.92 up the picture: 49.2 and 110.4 at size
        // 120. The tilt turns about it, so the tip stays on the node.
        var finger = Icon(path, Icons.Hand, size).At(Anchor.Center).Tilted(24);
        finger.Rect.Pivot = new(0.41f, 0.92f);
        return finger;
    }

    /// <summary>
    /// The start is read when the tween is made, not when the layout is built, so the node must be
    /// in its place by then. It swings from there to that place plus the offset and back, 0.45
    /// seconds each way.
    /// </summary>
    static TweenPlayer Bouncing(Vector2 by) =>
        new()
        {
            Make = node =>
                node.Rect.TweenAnchoredPosition(node.Rect.AnchoredPosition + by, 0.45f).Ease(Ease.InOutSine).Yoyo(),
        };
}
