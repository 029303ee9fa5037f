/*
 * Draws the kit's pieces as exhibits, with no real screen behind them. Each exhibit passes a
 * delegate to Open, directly or through Show, and Open calls it only after a bare game has
 * started, puts the nodes under a canvas and swaps localised captions for their raw keys. Show
 * takes one picture and ends there, while Controls keeps the game and the screen so that it can
 * change them between pictures. The helpers below the exhibits make composite nodes for them.
 */
using static Korvallo.Content.Kit;

namespace Korvallo.Workbench;

/// <summary>Every piece of the theme. The words stand in for text keys.</summary>
static class ThemeExhibits
{
    /// <summary>
    /// Extremes are drawn next to ordinary states: the bars stand at 0.04, 0.4, 0.7 and 1, so that
    /// a nearly empty and a full one both show, the Dear button is not interactable, and one tick
    /// box of the two is on.
    /// </summary>
    [Exhibit("Theme/Pieces")]
    static void Pieces(Studio studio) =>
        Show(
            studio,
            () =>
                [
                    Row("Purses", PurseOf(Icons.Cash, "12.4K"), PurseOf(Icons.Gem, "85"), PurseOf(Icons.Star, "240"))
                        .Gap(24)
                        .At(Anchor.Top, 4, -24),
                    Row(
                            "Menu",
                            MenuButton("Shop", Icons.Shop, "Shop").Holding(Badge("Dot")),
                            MenuButton("Managers", Icons.Manager, "Managers")
                                .Holding(Badge("Count", "Text").Showing("2")),
                            MenuButton("Machines", Icons.Upgrade, "Machines", Tone.Orange),
                            MenuButton("Recipes", Icons.Salmon, "Recipes"),
                            MenuButton("Map", Icons.Map, "Map")
                        )
                        .Gap(12)
                        .At(Anchor.Top, y: -112),
                    Dialog(
                            "Dialog",
                            "Theme",
                            CloseButton(),
                            Tabs("Tabs", Tab("A", "Chests"), Tab("B", "Gems"), Tab("C", "Coupons")),
                            Body("Body", "The boats were busy while you were away, and the catch has sold well."),
                            Row(
                                "A",
                                TextButton("Buy", Tone.Green, "Build"),
                                AdButton("Ad", "Get ×2"),
                                QuietButton("No", "Later")
                            ),
                            Row(
                                "B",
                                TextButton("Go", Tone.Blue, "Go"),
                                TextButton("Quit", Tone.Red, "Quit"),
                                PriceButton("Dear", Icons.Gem)
                                    .Showing("60")
                                    .Change<Button>(button => button.Interactable = false)
                            ),
                            Row(
                                "C",
                                IconButton("Left", Icons.Left, Tone.Blue),
                                IconButton("Right", Icons.Right, Tone.Blue),
                                IconButton("Settings", Icons.Settings, Tone.Cream),
                                IconButton("Locked", Icons.Lock, Tone.Grey),
                                TickBox("On").Change<Toggle>(box => box.IsOn = true),
                                TickBox("Off")
                            ),
                            Card(
                                "Card",
                                Bar("Green", Tone.Green, 0.7f, "Text").Showing("7/10"),
                                Row(
                                    "Bars",
                                    Bar("Blue", Tone.Blue, 0.04f),
                                    Bar("Red", Tone.Red, 0.4f),
                                    Bar("Full", Tone.Orange, 1)
                                )
                            ),
                            Well(
                                "Well",
                                Amount("Coupons", Icons.Coupon).Showing("15"),
                                Amount("Points", Icons.Hammer).Showing("320"),
                                Amount("Time", Icons.Clock).Showing("04:30")
                            )
                        )
                        .At(Anchor.Center, y: -24),
                    Ribbon("Ribbon", "New recipe!")
                        .At(Anchor.Bottom, y: 48)
                        .Holding(
                            Rays("Rays", 240).At(Anchor.Center, -280, 8),
                            Icon("Prize", Icons.Salmon, 96).At(Anchor.Center, -280, 8)
                        ),
                ]
        );

    [Exhibit("Theme/Sheet")]
    static void UpgradeSheet(Studio studio) =>
        Show(
            studio,
            () =>
                [
                    Bubble(
                            "Bubble",
                            Amount("Pay", Icons.Cash, size: 24).Showing("1.2K"),
                            Bar("Cycle", Tone.Green, 0.6f).Size(120, 18)
                        )
                        .At(Anchor.Center, -120, 280),
                    Sheet(
                        "Sheet",
                        "Salmon Slicer",
                        CloseButton(),
                        Well(
                            "Facts",
                            Fact(Icons.Salmon, "Income", "8.6K / min"),
                            Fact(Icons.Manager, "Manager", "×2.5")
                        ),
                        Upgrade(Icons.Cash, "Profit", "1.2K", 0.72f, PriceButton("Btn", Icons.Cash, "Upgrade")),
                        Upgrade(
                            Icons.Speed,
                            "Speed",
                            "4.2 s",
                            0.9f,
                            PriceButton("Btn", Icons.Gem, "Evolve", Tone.Orange)
                        )
                    ),
                ]
        );

    /// <summary>
    /// Takes four pictures of one page, each building on the state left by the last, so the order
    /// of the steps matters: input first, then the fade and its undoing, then the two cuts of the
    /// mask.
    /// </summary>
    [Exhibit("Theme/Controls")]
    static void Controls(Studio studio)
    {
        var (game, screen) = Open(
            studio,
            () =>
                [
                    Page(
                        "Page",
                        "Controls",
                        Row("Fields", TextBox("Empty", "Your name"), TextBox("Typed")).Wide(),
                        Row("Buttons", TextButton("Up", Tone.Green, "At rest"), TextButton("Held", Tone.Green, "Held")),
                        Row(
                            "Dials",
                            Dial(Fill.Clockwise, 0.2f),
                            Dial(Fill.Clockwise, 0.7f),
                            Dial(Fill.Anticlockwise, 0.4f),
                            Dial(Fill.Upward, 0.5f),
                            Icon("Grey", Icons.Salmon, 88).Change<Image>(image => image.IsGrey = true)
                        ),
                        Track("Striped", Stripes().Filling(6)),
                        Scroller("List", Grid("Grid", 4, new(136), [.. Enumerable.Range(0, 24).Select(Slot)])).Tall()
                    ),
                ]
        );
        // The grid's 24 slots in four columns make six rows; 0.8 leaves the list between its two
        // ends.
        screen["Page/List"].Require<ScrollView>().NormalizedPosition = new(0, 0.8f);
        screen["Page/Fields/Typed"].Require<TextField>().Text = "Korvallo";
        PointerRouter.Send(screen["Page/Fields/Typed"], PointerAction.Click);
        // No release follows the press, so the button is still down when the pictures are taken.
        // The short run lets the controls react to the input before the first of them.
        PointerRouter.Send(screen["Page/Buttons/Held"], PointerAction.Press);
        game.Run(0.2f);
        studio.Shoot();

        // The group fades the page as a whole, and its alpha goes back to 1 after the picture so
        // that the mask is shown over a page at full strength.
        var fade = screen["Page"].Add(new CanvasGroup { Alpha = 0.6f });
        studio.Shoot("fading");
        fade.Alpha = 1;

        var mask = new HoleMask { Color = Palette.Navy with { A = 0.7f } };
        // The mask has to hang in the screen and fill it before the button is measured, because
        // AreaIn gives the button's area in the space of the mask's node, where the holes are cut.
        screen.Holding(Box("Mask").With(mask).Filling());
        var target = screen["Page/Buttons/Up"].AreaIn(mask.Node);
        // The radius is half the button's width and one Unit more, so the circle clears its left
        // and right edges. The rectangle gets the same clearance from a negative inset, which
        // grows the area.
        mask.CutCircle(target.Center, target.Width / 2 + Unit);
        studio.Shoot("circle");
        mask.CutRectangle(target.Inset(-Unit), cornerRadius: 3 * Unit);
        studio.Shoot("rectangle");
    }

    /// <summary>
    /// A faint clock at a quarter of full opacity lies under a second one that covers it and is cut
    /// down by amount, so the unfilled part stays visible. At 0.2, a fifth of the upper one shows.
    /// </summary>
    static Node Dial(Fill fill, float amount) =>
        Icon("Dial", Icons.Clock, 88)
            .Tinted(Color.White with { A = 0.25f })
            .Holding(
                Icon("Fill", Icons.Clock)
                    .Filling()
                    .Change<Image>(image => (image.Fill, image.FillAmount) = (fill, amount))
            );

    static Node Stripes()
    {
        const int Side = 16;

        var stripes = new Texture(Side, Side) { Repeats = true };
        // For a pixel at x in row y, i is 16y + x, so the sum comes to (x + y) % 16 and the
        // stripes slant by a pixel a row. In row 0, x = 7 gives 7, yellow; in row 1 it gives 8,
        // salmon. A row 16 would equal row 0, so copies join without a seam.
        for (var i = 0; i < stripes.Pixels.Length; i++)
            stripes.Pixels[i] = ((i + i / Side) % Side < Side / 2 ? Palette.Yellow : Palette.Salmon).Packed;
        // Lays 39 copies of the texture side by side and one in height, which relies on Repeats
        // above.
        return Box("Stripes").With(new RawImage { Texture = stripes, UvRect = new(0, 0, 39, 1) });
    }

    /// <summary>
    /// Numbers start at 0 while the count shown starts at 1: slot 0 is a gem marked ×1, slot 1 a
    /// salmon marked ×2, and slot 3 the next gem, marked ×4.
    /// </summary>
    static Node Slot(int number) =>
        Tile("Slot", Icon("Icon", number % 3 == 0 ? Icons.Gem : Icons.Salmon))
            .Holding(Caption("Count").Showing($"×{number + 1}").Outlined().At(Anchor.BottomRight, -Unit, Unit / 2));

    static Node PurseOf(Sprite icon, string amount) =>
        Purse("Purse", icon)
            .Showing(amount)
            .Holding(IconButton("Plus", Icons.Plus, Tone.Green, 48).At(Anchor.Right, -2));

    static Node Fact(Sprite icon, string name, string value) =>
        Row(
            name,
            Icon("Icon", icon, 72),
            Lines("Lines", Note("Name", name).Tinted(Palette.BrownInk), Heading("Value").Showing(value)).Gap(0)
        );

    static Node Upgrade(Sprite icon, string name, string value, float progress, Node button)
    {
        // The button must hold a child called Price, as those from PriceButton do; it is filled
        // here, so both upgrades show the same price.
        button["Price"].Showing("340");
        return ListRow(
            name,
            Tile("Tile", Icon("Icon", icon)),
            Lines(
                "Lines",
                Row("Top", Heading("Name", name), Spacer(), Caption("Value").Tinted(Palette.GreenInk).Showing(value)),
                Note("Level", "Lv. 18"),
                Bar("Bar", Tone.Orange, progress).Holding(Icon("Goal", Icons.Star, 44).At(Anchor.Right, 8, 2))
            ),
            button
        );
    }

    static void Show(Studio studio, Func<Node[]> pieces)
    {
        Open(studio, pieces);
        studio.Shoot();
    }

    static (HeadlessHost Game, Node Screen) Open(Studio studio, Func<Node[]> pieces)
    {
        var game = studio.StartBare(Saves.TutorialsDone);

        var screen = Box("Theme", pieces()).With(new Canvas());
        // Hidden captions are covered too. The component goes once its key is written as plain
        // text, so it can't put a translation there when the screen joins the scene.
        foreach (var caption in screen.GetAllInChildren<UILocalizationCom>(includeInactive: true))
        {
            caption.Node.Showing(caption.key);
            caption.DestroyNow();
        }
        Scene.Add(screen);
        game.Run(3);
        return (game, screen);
    }
}
