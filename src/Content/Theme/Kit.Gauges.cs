namespace Korvallo.Content;

public static partial class Kit
{
    /// <summary>A progress bar: a <see cref="Slider"/> that only the game moves. With a label it is tall enough for one.</summary>
    public static Node Bar(string path, Tone tone, float value = 0, string? label = null) =>
        Track(path, BarFill("Fill", tone).Called(out var fill))
            .Holding(label is null ? [] : [Note(label).Outlined().Filling()])
            .With(
                new Slider
                {
                    Bar = fill,
                    Value = value,
                    Interactable = false,
                }
            )
            .Height(label is null ? 26 : 32);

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
}
