/*
 * Builds the node trees of three manager screens: the crew list, the details of one manager, and a
 * hint in a speech bubble. Crew, Details and Hint are the entry points, each tied to a UI path by
 * its Resource attribute, and the other methods build pieces for Crew or Details. The trees fix
 * the paths, sizes and components, while captions without a key and icons without a sprite start
 * out empty. ManagerCard supplies the card for both the list and the details.
 */
namespace Korvallo.Content;

static class ManagerLayouts
{
    /// <summary>
    /// Shared by the dialog and by the box "Bg/Top" that carries its close button. The button
    /// stands beside the dialog in the tree, not inside it, so both need the same size for the
    /// button to keep its place on the frame.
    /// </summary>
    static readonly Vector2 DetailsSize = new(688, 848);

    /// <summary>
    /// The "OnlyOwned" row lies inside the scrolled column, so it moves with the list. "Left" lists
    /// manager groups, and each group is given the list form of the manager card. "BottomTip"
    /// floats over the page with alpha 0 and taps off, so it starts unseen and takes no touches
    /// from the list beneath it.
    /// </summary>
    [Resource("UI/ManagerPanel")]
    static Node Crew() =>
        Screen<ManagerPanelCom>(
            Backdrop("Shade"),
            Page(
                "Root",
                "ManagerPanel_Title",
                CloseButton("Top/CloseBtn"),
                PushButton(
                        "Top/Hire",
                        Tone.Orange,
                        Icon("Icon", Chests.Rare, 56),
                        Heading("Text", "ManagerPanel_Hire").Outlined()
                    )
                    .Wide(),
                Row(
                        "Content/ButtonRoot",
                        Department("ProductionBtn", Icons.Machine, "ManagerPanel_Production", chosen: true),
                        Department("SalesBtn", Icons.Shop, "ManagerPanel_Sales", chosen: false)
                    )
                    .Wide(),
                Scroller(
                        "Content/ScrollRect",
                        Column(
                                "Content",
                                OnlyOwned(),
                                Column("Left").Listing(Rows.ManagerGroup(ManagerCard.InList())).Wide()
                            )
                            .Gap(Unit),
                        viewport: "ViewPort"
                    )
                    .Tall(),
                Box("Bottom/BottomTip", Icon("Arrow", Icons.Right, 56).At(Anchor.Center).Tilted(-90))
                    .With(new CanvasGroup { Alpha = 0, CatchesTaps = false })
                    .Size(56)
                    .At(Anchor.Bottom, y: Unit)
            )
        );

    /// <summary>
    /// The tap area fills the screen and comes first, so the dialog and the close button lie over
    /// it and keep their own taps.
    /// </summary>
    [Resource("UI/DetailsPanel")]
    static Node Details() =>
        Screen<DetailsPanelCom>(
            TapArea("Mask").Filling(),
            Dialog(
                    "Root",
                    "DetailsPanel_Title",
                    Row("main", Row("CharcterHolder").Listing(ManagerCard.InList()), Workplace()).Wide(),
                    Row("Ability/Abilities").Gap(Unit).Listing(Rows.Skill()).Padded(2 * Unit).On(Plates.Well).Wide(),
                    LevelUpButton()
                )
                .Gap(2 * Unit)
                .Size(DetailsSize.X, DetailsSize.Y),
            Box("Bg/Top", CloseButton()).Size(DetailsSize.X, DetailsSize.Y).At(Anchor.Center)
        );

    /// <summary>
    /// The backdrop comes first, so both plates lie over it, each with its own Button; "Jump" has
    /// none of its own. The text's right margin of 116 keeps it clear of "Jump": that plate is 76
    /// wide and centred 248 right of the middle, so it starts at 210, which is 102 short of the
    /// bubble's edge at 312 and leaves a gap of 14.
    /// </summary>
    [Resource("UI/ManagerRoastPanel")]
    static Node Hint() =>
        Screen<ManagerRoastPanelCom>(
            Box(
                    "Root",
                    Backdrop("CloseArea", darkness: 0.35f),
                    Plate(
                            "Manager",
                            Plates.Bubble,
                            Plate("Sky", Plates.Tile).Filling(new(12, 12, 12, 18)),
                            Icon("Portrait", Resources.Require<Atlas>("SpriteAtlas/RoastManager")["worker_male"], 240)
                                .At(Anchor.Bottom, y: 16)
                        )
                        .Solid()
                        .With(new Button())
                        .Size(244, 252)
                        .At(Anchor.Center, 222, -170)
                        .Tilted(7),
                    Plate(
                            "RoastMain",
                            Plates.Bubble,
                            Plate("Tail", Plates.Tail).Size(36, 28).At(Anchor.Bottom, 170, -16),
                            Heading("RoastDesc").Wrapping().Aligned(Anchor.Left).Filling(new(32, 20, 116, 26)),
                            Plate("Jump", Tone.Blue.Button, Icon("Icon", Icons.Right).At(Anchor.Center, y: 3))
                                .Size(76)
                                .At(Anchor.Center, 248)
                        )
                        .Solid()
                        .With(new Button())
                        .Size(624, 200)
                        .At(Anchor.Center, y: 100)
                )
                .Filling()
        );

    /// <summary>
    /// One tab of the list. Both tabs list the same crew, so the screen opens on production and never moves off it:
    /// the other tab stays grey, with its icon and title faded, as an unchosen tab does elsewhere.
    /// </summary>
    static Node Department(string path, Sprite icon, string key, bool chosen) =>
        Tab(path, icon, 40, key, chosen).Wide();

    static Node OnlyOwned()
    {
        // Called hands out the node of the check mark, and the switch below takes that same node
        // as its turnOnGo, so the box has to be built before the row.
        var box = Plate(
                "MButton",
                Tone.Cream.Button,
                Icon("Mark", Icons.Check, 60).At(Anchor.Center, 4, 8).Called(out var mark)
            )
            .Solid()
            .Size(TouchSize);
        // Button and switch sit on the box alone; the caption beside it carries neither.
        return Row(
                "OnlyOwned/OnlyOwned",
                Caption("Text", "ManagerPanel_OnlyOwned").Tinted(Palette.BrownInk),
                box.With(new Button(), new SwitchButtonCom { turnOnGo = mark })
            )
            .Gathered(Anchor.Right)
            .Padded(new(0, Unit, Unit, 0))
            .Wide();
    }

    /// <summary>
    /// Takes its height from the manager card, because the two stand side by side in the "main" row
    /// of the details. A new card size therefore changes the room for the title, the icon and the
    /// caption here.
    /// </summary>
    static Node Workplace() =>
        Card(
                "MachineNode",
                Row("TitleBg", Caption("Title").Outlined())
                    .Padded(new(4 * Unit, 0, 4 * Unit, Plates.Lip))
                    .On(Tone.Blue.Button)
                    .Height(56),
                Icon("MachineIcon", null).Size(240, 132),
                Caption("WorkMachine").Height(32).Wide()
            )
            .Gap(Unit / 2)
            .Height(ManagerCard.Size.Y);

    /// <summary>
    /// The four hidden icons share the name "Card" and show the card backs for rarity 0 to 3, in
    /// that order and ahead of "CardCost". Their position is what tells them apart, so keep it. The
    /// with expression changes a copy of Palette.Navy, which leaves the shared colour opaque or not
    /// as it was.
    /// </summary>
    static Node LevelUpButton() =>
        PushButton(
                "Btn/LevelUpBtn",
                Tone.Green,
                Heading("Text").Outlined().Wide(),
                Row(
                        "Experience",
                        Row(
                                "RarityIconSet",
                                [
                                    .. Enumerable
                                        .Range(0, 4)
                                        .Select(rarity => Icon("Card", CardArt.Back(rarity), 44).Hidden()),
                                    Heading("CardCost").Outlined(),
                                ]
                            )
                            .Gap(Unit / 2),
                        Amount("star", Icons.Star, "StarCost").Outlined()
                    )
                    .Padded(new(12, 4, 16, 4))
                    .On(Plates.Rounded)
                    .Tinted(Palette.Navy with { A = 0.25f })
            )
            .Size(520, 96);
}
