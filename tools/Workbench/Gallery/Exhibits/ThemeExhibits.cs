using static Korvallo.Content.Kit;

namespace Korvallo.Workbench;

/// <summary>Every piece of the theme. The words stand in for text keys.</summary>
static class ThemeExhibits
{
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
        var game = studio.Boot(GameContent.Catalogue.Contains("Scene/Harbour") ? "Harbour" : null);
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);

        var screen = Box("Theme", pieces()).With(new Canvas());
        foreach (var caption in screen.GetAllInChildren<UILocalizationCom>(includeInactive: true))
        {
            caption.Node.Showing(caption.key);
            caption.DestroyNow();
        }
        Scene.Add(screen);
        game.Run(3);
        studio.Shoot();
    }
}
