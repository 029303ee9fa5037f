namespace Korvallo.Content;

public static partial class Kit
{
    /// <summary>A progress bar: a <see cref="Slider"/> that only the game moves. With a label it is tall enough for one.</summary>
    public static Node Bar(string path, Tone tone, float value = 0, string? label = null) =>
        SliderBar(path, tone, label, new Slider { Value = value });

    /// <summary>A <see cref="Bar"/> that glides to each new value: an <see cref="AnimateSlider"/>.</summary>
    public static Node GlidingBar(string path, Tone tone, string? label = null) =>
        SliderBar(path, tone, label, new AnimateSlider { EasingMethod = EasingMethod.QuadraticOut });

    /// <summary>A bar that flashes as it grows: a <see cref="UIProgressBarCom"/>, with its label in "Text".</summary>
    public static Node ProgressBar(string path, Tone tone)
    {
        var gloss = Plate("Gloss", Plates.Pill)
            .Tinted(Color.White with { A = 0.45f })
            .Height(7)
            .Along(Anchor.Top, y: -3);
        (gloss.Rect.AnchorMin, gloss.Rect.AnchorMax) = (new(0.06f, 1), new(0.94f, 1));
        var fill = Plate("Fill", Plates.Pill, gloss).Tinted(tone.Color).Filling();
        var track = Track(path, Box("Room", fill).Filling(3), Note("Text").Outlined().Filling()).Height(32);
        return track.With(
            new UIProgressBarCom
            {
                fg = fill.Require<Image>(),
                bg = track.Require<Image>(),
                numberTxt = track.Require<Label>("Text"),
                smooth = 0.15f,
            }
        );
    }

    /// <summary>A bar with the icon of some goods on its left end: an <see cref="OrderSliderCom"/>.</summary>
    public static Node OrderBar(string path) =>
        Bar(path, Tone.Green, label: "ProcessNum")
            .Holding(Icon("TypeIcon", Icons.Salmon, 52).At(Anchor.Left, -2 * Unit))
            .With(new OrderSliderCom());

    /// <summary>A ring that fills clockwise, by its <see cref="Image.FillAmount"/>.</summary>
    public static Node Ring(string path, Tone tone, float size) =>
        Icon(path, Art("Theme/ring"), size).Tinted(tone.Color).Change<Image>(image => image.Fill = Fill.Clockwise);

    /// <summary>The groove of a bar, for those that the game fills in a way of its own.</summary>
    public static Node Track(string path, params ReadOnlySpan<Node> pieces) =>
        Plate(path, Plates.Pill, pieces).Tinted(Palette.Navy).Height(26).Wide();

    public static Node BarFill(string path, Tone tone) =>
        Plate(path, tone.Bar).Filling(3).Change<Image>(image => image.Fill = Fill.Rightward);

    /// <summary>A red dot on the upper right corner of a button; with a label, it is large enough for a count.</summary>
    public static Node Badge(string path, string? label = null) =>
        label is null
            ? Plate(path, Plates.Badge).Size(30).At(Anchor.TopRight, 6, 6)
            : Plate(path, Plates.Badge, Note(label).Tinted(Color.White).Filling(4))
                .Size(42)
                .At(Anchor.TopRight, 10, 14);

    /// <summary>An amount over the world: a dark pill with its icon on the left end, and room for a button on the right.</summary>
    public static Node Purse(string path, Sprite icon, string label = "Text") =>
        Plate(
                path,
                Plates.Pill,
                Icon("Icon", icon, 64).At(Anchor.Left, -12),
                Heading(label).Outlined().Filling(new(54, 0, 52, 0))
            )
            .Tinted(Palette.Navy with { A = 0.78f })
            .Size(212, 52);

    static Node SliderBar(string path, Tone tone, string? label, Slider slider)
    {
        (slider.Bar, slider.Interactable) = (BarFill("Fill", tone), false);
        return Track(path, slider.Bar)
            .Holding(label is null ? [] : [Note(label).Outlined().Filling()])
            .With(slider)
            .Height(label is null ? 26 : 32);
    }
}
