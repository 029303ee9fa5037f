/*
 * Builds the order screen as one page with two tabs, of which the orders show first and the
 * managers start hidden. The orders tab scrolls through three sections: the new order, the
 * automatic orders and the market. NewOrder holds the row of customers, two cards in one place and
 * the wait for the next customer. Each part is built in all its states at once, with the later
 * ones hidden, so the game switches nodes on and off and does not build them. OrderArt supplies
 * the portraits and section plates, and Orders passes both plates to the panel.
 */
namespace Korvallo.Content;

/// <summary>The order screen: the customers, the card of their order, the wait for the next, and the order desk's managers.</summary>
static class OrderLayouts
{
    /// <summary>
    /// The height of the window that both order cards fill. It is fixed, so the sections below do
    /// not move when a card's content changes, and a card has to fit its texts and buttons into it.
    /// </summary>
    const float CardHeight = 344;
    const float CustomerSize = 120;
    const float CaseSize = 84;
    /// <summary>
    /// Accept and the advert button have the same width, 528 for the two together before the gap
    /// between them.
    /// </summary>
    const float ButtonWidth = 264;

    /// <summary>How far left of its button the tip hangs, to stay on the sheet.</summary>
    const float TipShift = 196;

    /// <summary>Where a page's content begins, inside its frame and below its header.</summary>
    const float PageInset = 32;
    /// <summary>
    /// Tabs are placed by this distance and take no part in the page's column, so the empty TabRoom
    /// box, as high as a tab, keeps the scrollers from sliding under them.
    /// </summary>
    const float TabTop = Plates.HeaderHeight + 24;
    /// <summary>
    /// It is both the card's padding and the margin of its button row, which keeps the buttons in
    /// line with the content above them.
    /// </summary>
    const float CardPad = 2 * Unit;
    /// <summary>
    /// The card's bottom padding makes room for the button row, which is pinned to the bottom edge.
    /// The row's top is at CardPad + Lip + 72 and the content stops at 2 * CardPad + Lip + 72, so
    /// one CardPad stays free between them. The delivery column does the same for its own two
    /// buttons, with 72 + Unit.
    /// </summary>
    const float CardButtonHeight = 72;

    /// <summary>
    /// The hidden nodes have to agree on one starting tab: the chosen orders button and the
    /// unchosen managers button show, their counterparts are hidden, and so is the managers'
    /// scroller. The panel gets both section plates at the end, so that it can swap the background
    /// of a section while running. NewOrder itself starts on the white one.
    /// </summary>
    [Resource("UI/OrderPanel")]
    static Node Orders() =>
        Screen<OrderPanelCom>(
                Backdrop("BgCloseBtn"),
                Page(
                    "Bg",
                    "OrderPanel_Title",
                    CloseButton(),
                    // Each tab has a chosen and an unchosen button, in the same place; the game shows one of each.
                    TabButton(
                        "OrderOpenBtn",
                        Art(ImgNameConst.OrderIcon),
                        "OrderPanel_TabOrders",
                        left: true,
                        chosen: true
                    ),
                    TabButton(
                            "OrderCloseBtn",
                            Art(ImgNameConst.OrderIcon),
                            "OrderPanel_TabOrders",
                            left: true,
                            chosen: false
                        )
                        .Hidden(),
                    TabButton("ManagerOpenBtn", Icons.Manager, "OrderPanel_TabManagers", left: false, chosen: true)
                        .Hidden(),
                    TabButton("ManagerCloseBtn", Icons.Manager, "OrderPanel_TabManagers", left: false, chosen: false),
                    Box("TabRoom").Height(TouchSize).Wide(),
                    Scroller("ScrollRect", Column("Content", NewOrder(), Recurring(), Market()).Gap(2 * Unit)).Tall(),
                    Scroller(
                            "ManagerScrollRect",
                            Column(
                                    "Content",
                                    Column("Right").Listing(Rows.ManagerGroup(ManagerCard.InList())).Gap(Unit).Wide()
                                )
                                .Gap(Unit),
                            viewport: "ViewPort"
                        )
                        .Tall()
                        .Hidden()
                )
            )
            .Change<OrderPanelCom>(panel =>
                (panel.whiteBgImage, panel.blueBgImage) = (OrderArt.WhiteSection, OrderArt.BlueSection)
            );

    /// <summary>A tab over one half of the page, above the tabs' content.</summary>
    static Node TabButton(string path, Sprite icon, string key, bool left, bool chosen)
    {
        // Along has to come first, because the anchors and offsets set below replace the full
        // width that it gives the tab.
        var tab = Tab(path, icon, 44, key, chosen).Along(Anchor.Top);

        var rect = tab.Rect;
        // The middle of the page's top edge, where the two tabs meet. The left tab is anchored
        // from the top left corner to here and the right one from here to the top right corner.
        // All these points have a y of 1, so the tab's height comes from the offsets alone.
        var half = new Vector2(0.5f, 1);
        (rect.AnchorMin, rect.AnchorMax) = left ? (new Vector2(0, 1), half) : (half, Vector2.One);
        // The first vector moves the lower left corner and the second the upper right one, with y
        // counted upwards, hence the minus signs. On a page 700 wide the left tab runs from 32 to
        // 350 - Unit / 2 and the right one from 350 + Unit / 2 to 668, which leaves one Unit
        // between them. The height comes out as TouchSize.
        rect.SetOffsets(
            new(left ? PageInset : Unit / 2, -TabTop - TouchSize),
            new(left ? -Unit / 2 : -PageInset, -TabTop)
        );
        return tab;
    }

    /// <summary>
    /// The title's side insets of 56 match the ends of the banner that do not stretch, so the text
    /// has 440 - 112 = 328 and stays off the notches. The two cards fill the same box, and its
    /// RectMask hides whatever part of a card is moved outside it. Alice's waves and the waiting
    /// row start hidden.
    /// </summary>
    static Node NewOrder() =>
        Column(
                "NewOrder",
                Plate("AliceBg", Art("Theme/waves"))
                    .Tinted(Color.White with { A = 0.6f })
                    .Height(72)
                    .Along(Anchor.Bottom, y: 2 * Unit, margin: 3 * Unit)
                    .Hidden(),
                Plate("Top/TitleImg", Art("Common/title_order_blue"), Title("Title").Filling(new(56, 6, 56, 14)))
                    .Size(440, 76),
                Customers(),
                Box("Content/Order", OrderCard("OrderItem").Filling(), OrderCard("OrderItem_A").Filling())
                    .With(new RectMask())
                    .Height(CardHeight)
                    .Wide(),
                Waiting()
            )
            .Gap(2 * Unit)
            .Padded(new(2 * Unit, 2 * Unit, 2 * Unit, 3 * Unit))
            .On(OrderArt.WhiteSection)
            .Wide();

    /// <summary>
    /// The padding on each side is an arrow's width and a gap, so the customers never lie under the
    /// arrows, which are pinned to the two ends of a box that fills the row. The ToggleGroup is on
    /// the inner row, the customers' direct parent, and is there to let one of them be chosen at a
    /// time.
    /// </summary>
    static Node Customers() =>
        Row(
                "Content/CustomerList",
                Row("CustomerList", Customer().Hidden()).Gap(3 * Unit).With(new ToggleGroup()),
                Box(
                        "ButtonSet",
                        IconButton("Left", Icons.Left, Tone.Blue, size: TouchSize).At(Anchor.Left),
                        IconButton("Right", Icons.Right, Tone.Blue, size: TouchSize).At(Anchor.Right)
                    )
                    .Filling()
            )
            .Gathered(Anchor.Center)
            .Padded(new(TouchSize + 2 * Unit, 0, TouchSize + 2 * Unit, 0))
            .Wide();

    /// <summary>
    /// Called hands out the node in the middle of the chain, because the component needs the Image
    /// that Plate has put on it. It has to stay ahead of the last With, whose argument reads that
    /// variable. The blue background and the first portrait are only what the pattern starts with.
    /// </summary>
    static Node Customer() =>
        Plate(
                "CustomerNode",
                OrderArt.Customers["order_peopleBg_blue"]!,
                Icon("CustomerIcon", OrderArt.Customer(1)).Filling(new(6, 4, 6, 8)),
                Box(
                        "Choose",
                        Plate("Bar", Plates.Pill).Tinted(Palette.Yellow).Size(72, 14).At(Anchor.Bottom, y: -7),
                        Icon("Check", Icons.Check, 44).At(Anchor.TopRight, 12, 12)
                    )
                    .Filling()
                    .Hidden()
            )
            .Solid()
            .Size(CustomerSize)
            .With(new Toggle())
            .Called(out var node)
            .With(new CustomerNodeCom { bg = node.Require<Image>(), iconAtlas = OrderArt.Customers });

    /// <summary>
    /// The card starts in the state of an offer: what is wanted and what is paid show, while the
    /// loading tag, its bar and its buttons are hidden. There are two advert buttons of the same
    /// name, one under DeliveryDetail and one under ButtonSet, so a lookup needs the whole path.
    /// The row of buttons is pinned to the card's foot and is not a third column beside the picture
    /// and the texts.
    /// </summary>
    static Node OrderCard(string path) =>
        Row(
                path,
                Plate(
                        "CustomerBigIcon",
                        Plates.Tile,
                        Icon("Icon", OrderArt.Customer(1)).Filling(Unit),
                        Icon("Compelete", Icons.Check, 96).At(Anchor.BottomRight, 16, -16).Tilted(-8).Hidden()
                    )
                    .Size(168),
                Column(
                        "OrderInfo",
                        Tag("Target", "OrderPanel_Wants"),
                        Row("TargetDetail", Case().Hidden()).Gap(Unit),
                        Tag("Value", "OrderPanel_Pays"),
                        Row("ValueDetail", Reward("TargetElem", Icons.Cash), Reward("TargetElem_1", Icons.Star))
                            .Gap(2 * Unit),
                        Tag("Delivery", "OrderPanel_Loading").Hidden(),
                        Column(
                                "DeliveryDetail",
                                OrderBar("Slider").Hidden(),
                                OfferButton("ADBtn").Size(228, CardButtonHeight).At(Anchor.BottomLeft),
                                TextButton("Cancel", Tone.Red, "OrderPanel_Cancel")
                                    .Size(148, CardButtonHeight)
                                    .At(Anchor.BottomRight)
                            )
                            .Gap(Unit)
                            .Padded(new(0, 0, 0, CardButtonHeight + Unit))
                            .Wide()
                            .Hidden()
                    )
                    .Gap(Unit / 2)
                    .Gathered(Anchor.TopLeft)
                    .Wide(),
                Row(
                        "ButtonSet",
                        TextButton("Accept", Tone.Green, label: "Accept").Width(ButtonWidth),
                        OfferButton("ADBtn").Width(ButtonWidth),
                        Track(
                                "processorBg",
                                BarFill("processor", Tone.Blue),
                                Note("ProTitle", "OrderPanel_AutoWait").Outlined().Filling()
                            )
                            .Height(40)
                            .Width(400)
                    )
                    .Height(CardButtonHeight)
                    .Along(Anchor.Bottom, y: CardPad + Plates.Lip, margin: CardPad)
            )
            .Gap(2 * Unit)
            .Gathered(Anchor.TopLeft)
            .Padded(new(CardPad, CardPad, CardPad, 2 * CardPad + Plates.Lip + CardButtonHeight))
            .On(Plates.Card)
            .With(
                new OrderItemCom
                {
                    SpriteAtlas = [OrderArt.Customers, Resources.Require<Atlas>("SpriteAtlas/SeafoodIcon")],
                }
            );

    static Node Tag(string path, string key) => Caption(path, key).Tinted(Palette.BrownInk);

    /// <summary>For <see cref="WarehouseCasesItemCom"/>.</summary>
    static Node Case() =>
        Tile("TargetElem", Icon("Icon", null), size: CaseSize)
            .Holding(
                Heading("Num").Outlined().At(Anchor.BottomRight, -Unit / 2, -Unit / 2),
                Icon("Compelete", Icons.Check, 40).At(Anchor.TopRight, 10, 10).Hidden()
            )
            .With(new WarehouseCasesItemCom { IconAtlas = Resources.Require<Atlas>("SpriteAtlas/SeafoodIcon") });

    /// <summary>
    /// The card uses it twice in one row, for cash and for stars, so each needs a path of its own.
    /// The number is empty until an order is shown.
    /// </summary>
    static Node Reward(string path, Sprite icon) => Row(path, Icon("Icon", icon, 52), Heading("Num")).Gap(Unit / 2);

    /// <summary>
    /// Alice is drawn at 0.62 of her size, and the box around her fixes the room she takes in the
    /// row at 186 by 240. The gem button does not repeat while it is held, so one press counts
    /// once. It is 176 wide, and the advert button takes the rest of the row. The timer reads 00:00
    /// until it is set.
    /// </summary>
    static Node Waiting() =>
        Row(
                "Content/AliceContent",
                Box("Helper", Mascots.Alice("Alice").Scaled(0.62f).At(Anchor.Bottom)).Size(186, 240),
                Column(
                        "info",
                        Column(
                                "Dialog",
                                Body("Text", "OrderPanel_NextCustomer"),
                                Plate("Timer", Plates.Pill, Title("Timer").Showing("00:00").Filling())
                                    .Tinted(Palette.Navy)
                                    .Size(200, 64)
                            )
                            .Gap(Unit)
                            .Padded(2 * Unit)
                            .On(Plates.Bubble)
                            .Wide(),
                        Row(
                                "ButtonSet",
                                OfferButton("ADBtn").Wide(),
                                PushButton(
                                        "Accept",
                                        Tone.Green,
                                        Icon("Gem", Icons.Gem, 44),
                                        Heading("Accept").Outlined()
                                    )
                                    .As<AdvanceButton>()
                                    .Change<AdvanceButton>(button => button.CanContinuousClick = false)
                                    .Width(176)
                            )
                            .Gap(Unit)
                            .Wide()
                    )
                    .Gap(2 * Unit)
                    .Wide()
            )
            .Gap(Unit)
            .Wide()
            .Hidden();

    static Node Recurring()
    {
        // Built ahead of the row so that its tail can be moved before the tip goes into the Detail
        // box. Its middle hangs 196 to the left of the button's, so a text 380 wide runs from -386
        // to -6 and ends just short of the button's centre.
        var tip = Bubble("Tip", Body("Text", "OrderPanel_AutoOrderTip").Width(380)).At(Anchor.Bottom, -TipShift, 84);
        // The tail goes as far right as the tip went left, -196 + 196 = 0, so it still points at
        // the button. It is found by name, so Bubble has to go on calling it "Tail".
        tip["Tail"].Rect.AnchoredPosition = new(TipShift, -16);
        // The info icon is only 56 across, so the Detail box gets an Image of its own that draws
        // nothing but catches taps, which makes the whole TouchSize square work as the button. The
        // tip is a child of that box and moves with it.
        return Well(
                "RecurringOrder",
                Tile("Icon", Icon("Icon", Icons.Manager)).Size(80),
                Lines(
                    "Words",
                    Caption("Title", "OrderPanel_AutoOrderTitle"),
                    Note("Desc", "OrderPanel_AutoOrderDesc").Wrapping().Aligned(Anchor.Left).Wide()
                ),
                Column("RecurringMain", Lever(), Note("LockAutoText").Tinted(Palette.RedInk).Hidden()).Gap(Unit / 2),
                Box("Detail", tip.Hidden(), Icon("Icon", Icons.Info, 56).At(Anchor.Center))
                    .With(new Image { Sprite = Plates.Nothing, CatchesTaps = true }, new Button())
                    .Size(TouchSize)
            )
            .Gap(2 * Unit);
    }

    /// <summary>The switch of the automatic orders, whose colour the game sets.</summary>
    static Node Lever() =>
        Plate(
                "ButtonSet",
                Plates.Pill,
                Box(
                        "Inactive",
                        Plate("Knob", Tone.Cream.Button).Size(52, 56).At(Anchor.Left, 4, 2),
                        Caption("Text", "Common_Off").Outlined().At(Anchor.Right, -14)
                    )
                    .Filling(),
                Box(
                        "Active",
                        Plate("Knob", Tone.Cream.Button).Size(52, 56).At(Anchor.Right, -4, 2),
                        Caption("Text", "Common_On").Outlined().At(Anchor.Left, 18)
                    )
                    .Filling()
                    .Hidden()
            )
            .Solid()
            .With(new Button())
            .Size(128, TouchSize);

    /// <summary>
    /// The whole section starts hidden, and its status has no text in the layout, so both are for
    /// the game to set. The status may wrap, so a long one grows downwards beside the icon.
    /// </summary>
    static Node Market() =>
        Well(
                "MarketOrder",
                Tile("Icon", Icon("Icon", Icons.Shop)).Size(80),
                Lines(
                    "Content/OrderItem",
                    Caption("Title", "OrderPanel_Market").Tinted(Palette.BrownInk),
                    Caption("StatusTxt").Wrapping().Aligned(Anchor.Left)
                )
            )
            .Gap(2 * Unit)
            .Hidden();
}
