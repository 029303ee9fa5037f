namespace Korvallo.Content;

public static partial class Kit
{
    const float ButtonHeight = 80;
    const float LeastButtonWidth = 176;

    const float UnchosenTabAlpha = 0.3f;

    /// <summary>One of a row of tabs: the chosen one blue, any other grey with its icon and title faded.</summary>
    public static Node Tab(string path, Sprite icon, float iconSize, string key, bool chosen)
    {
        var tab = PushButton(
                path,
                chosen ? Tone.Blue : Tone.Grey,
                Icon("Icon", icon, iconSize),
                Caption("Title", key).Outlined()
            )
            .Height(TouchSize);
        foreach (var face in tab.Children.Select(child => child.Require<Graphic>()))
            face.Color = face.Color with { A = chosen ? 1 : UnchosenTabAlpha };
        return tab;
    }

    /// <summary>A raised button with any row of pieces on its face. It sinks while it is held, and greys when it is off.</summary>
    public static Node PushButton(string path, Tone tone, params ReadOnlySpan<Node> face) =>
        Row(path)
            .Gap(Unit)
            .Padded(new(2 * Unit, Unit, 2 * Unit, Unit + Plates.Lip))
            .Holding(face)
            .On(tone.Button)
            .Solid()
            .With(new Button { Sink = Plates.Lip - 2, DisabledSprite = Tone.Grey.Button })
            .With(
                new LayoutItem
                {
                    MinWidth = LeastButtonWidth,
                    MinHeight = ButtonHeight,
                    FlexWidth = 0,
                }
            );

    public static Node TextButton(string path, Tone tone, string? key = null, string label = "Text") =>
        PushButton(path, tone, Heading(label, key).Outlined());

    /// <summary>The way out that is offered beside something better.</summary>
    public static Node QuietButton(string path, string? key = null, string label = "Text") =>
        PushButton(path, Tone.Cream, Caption(label, key).Tinted(Palette.BrownInk));

    /// <summary>Pays out after an advert.</summary>
    public static Node AdButton(string path, string? key = null, string label = "Text") =>
        PushButton(path, Tone.Orange, Icon("Icon", Icons.Advert), Heading(label, key).Outlined());

    /// <summary>A price in "Price/Text", under a caption if a key is given.</summary>
    public static Node PriceButton(string path, Sprite currency, string? key = null, Tone? tone = null) =>
        key is null
            ? PushButton(path, tone ?? Tone.Green, Amount("Price", currency).Outlined())
            : PushButton(
                    path,
                    tone ?? Tone.Green,
                    Caption("Title", key).Outlined().Height(36).Along(Anchor.Top, y: -Unit, margin: 12),
                    PriceTag("Price", currency).Along(Anchor.Bottom, y: 2 * Unit, margin: 2 * Unit)
                )
                .Size(192, 108);

    /// <summary>A <see cref="PriceButton"/> that buys as it is pressed, and again and again while it is held.</summary>
    public static Node HoldButton(string path, Sprite currency, string? key = null, Tone? tone = null) =>
        PriceButton(path, currency, key, tone).As<AdvanceButton>();

    /// <summary>An amount in the dark groove of a button.</summary>
    public static Node PriceTag(string path, Sprite? currency, string label = "Text") =>
        Amount(path, currency, label, size: 24)
            .Outlined()
            .Padded(new(Unit, 0, Unit, 0))
            .On(Plates.Rounded)
            .Tinted(Palette.Navy with { A = 0.25f })
            .Height(42);

    public static Node IconButton(string path, Sprite? icon, Tone tone, float size = 72) =>
        PushButton(path, tone, Icon("Icon", icon, size * 0.62f).At(Anchor.Center, y: Plates.Lip / 2)).Size(size);

    /// <summary>In the upper right corner of a sheet or a dialog.</summary>
    public static Node CloseButton(string path = "CloseBtn") =>
        IconButton(path, Icons.Close, Tone.Red, size: 68).At(Anchor.TopRight, -20, -16);

    /// <summary>A big button of the HUD, whose picture rises out of it.</summary>
    public static Node MenuButton(string path, Sprite icon, string key, Tone? tone = null, string picture = "Icon")
    {
        // The game puts the order's picture 50 above its anchor, so all are hung to suit that one.
        var risen = Icon(picture, icon, 92).At(Anchor.Center, y: 50);
        risen.Rect.AnchorMin = risen.Rect.AnchorMax = new(0.5f, 0.36f);
        var title = Note("Text", key).Outlined().Height(32).Along(Anchor.Bottom, y: 10, margin: 6);
        return PushButton(path, tone ?? Tone.Blue, risen, title).Size(130, 100);
    }

    /// <summary>A button that cannot be seen. Give it a size, or let it fill.</summary>
    public static Node TapArea(string path, params ReadOnlySpan<Node> pieces) =>
        Box(path, pieces).With(new Image { Color = Color.Clear, CatchesTaps = true }, new Button());

    /// <summary>Dims the whole screen behind a panel, and is a button.</summary>
    public static Node Backdrop(string path, float darkness = 0.6f) =>
        TapArea(path).Tinted(Palette.Navy.Darker(0.4f) with { A = darkness }).Filling();

    /// <summary>A row of <see cref="Tab"/>s, of which the first starts chosen.</summary>
    public static Node Tabs(string path, params ReadOnlySpan<Node> tabs)
    {
        var row = Row(path, tabs).Gap(0).Padded(6).On(Plates.Well).Wide();
        var group = row.Add<ToggleGroup>();
        foreach (var tab in tabs)
            tab.Require<Toggle>().Group = group;
        tabs[0].Require<Toggle>().IsOn = true;
        return row;
    }

    public static Node Tab(string path, string key) =>
        Box(
                path,
                Caption("Text", key).Tinted(Palette.BrownInk).Filling(Unit),
                Plate("On", Tone.Blue.Button, Caption("Text", key).Outlined().Filling(new(Unit, 0, Unit, Plates.Lip)))
                    .Filling()
                    .Called(out var chosen)
            )
            .With(new Image { Color = Color.Clear, CatchesTaps = true }, new Toggle { Mark = chosen })
            .Height(TouchSize)
            .Wide();

    /// <summary>A box that is ticked while it is on.</summary>
    public static Node TickBox(string path) =>
        Plate(path, Tone.Cream.Button, Icon("Mark", Icons.Check, 60).At(Anchor.Center, 4, 8).Called(out var mark))
            .Solid()
            .With(new Toggle { Mark = mark })
            .Size(TouchSize);

    /// <summary>A <see cref="UIToggleCom"/>, whose knob slides. It starts on.</summary>
    public static Node Switch(string path)
    {
        const float Travel = 26;
        var toggle = TapArea(
                path,
                Plate("Rim", Plates.Pill).Tinted(Palette.Navy).Size(104, 48).At(Anchor.Center),
                Plate("Groove", Plates.Pill)
                    .Tinted(Tone.Green.Color)
                    .Size(97, 41)
                    .At(Anchor.Center)
                    .Called(out var groove),
                Plate("Knob", Tone.Cream.Button).Size(56, 60).At(Anchor.Center, Travel).Called(out var knob)
            )
            .Size(112, TouchSize);
        return toggle.With(
            new UIToggleCom
            {
                btn = toggle.Require<Button>(),
                button = knob,
                bgImg = groove.Require<Image>(),
                enable = Tone.Green.Color,
                disable = Tone.Grey.Color,
                enableVec = new(Travel, 0, 0),
                disableVec = new(-Travel, 0, 0),
            }
        );
    }

    /// <summary>Gives any button the ways of an <see cref="AdvanceButton"/>, a <see cref="SurpButton"/> or the like.</summary>
    public static Node As<T>(this Node button)
        where T : Button, new()
    {
        var plain = button.Require<Button>();
        plain.DestroyNow();
        return button.With(new T { Sink = plain.Sink, DisabledSprite = plain.DisabledSprite });
    }
}
