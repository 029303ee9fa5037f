namespace Korvallo.Content;

// A text with a key is a fixed caption in the player's language. One without is filled in by the game.
public static partial class Kit
{
    const float LeastFontSize = 17;

    public static Node Title(string path, string? key = null) => Lettering(path, key, 40, Palette.Navy).Outlined();

    public static Node Heading(string path, string? key = null) => Lettering(path, key, 30, Palette.Navy);

    public static Node Caption(string path, string? key = null) => Lettering(path, key, 24, Palette.Navy);

    /// <summary>Sentences, which wrap.</summary>
    public static Node Body(string path, string? key = null) =>
        Lettering(path, key, 24, Palette.Slate).Wrapping().Wide();

    public static Node Note(string path, string? key = null) => Lettering(path, key, 20, Palette.MutedInk);

    /// <summary>An icon and a number.</summary>
    public static Node Amount(string path, Sprite? icon, string label = "Text", float size = 30) =>
        Row(path, Icon("Icon", icon, size * 1.5f), Lettering(label, null, size, Palette.Navy)).Gap(Unit);

    /// <summary>A groove for one typed line. The hint shows while it is empty.</summary>
    public static Node TextBox(string path, string? hint = null, string label = "Text") =>
        Plate(
                path,
                Plates.Well,
                Caption("Hint", hint)
                    .Tinted(Palette.BrownInk with { A = 0.6f })
                    .Filling(TextBoxMargin)
                    .Called(out var placeholder),
                Heading(label)
                    .Holding(
                        Plate("Caret", Plates.Pill)
                            .Tinted(Palette.Blue)
                            .Size(3, 36)
                            .At(Anchor.Left)
                            .Called(out var caret)
                    )
                    .Filling(TextBoxMargin)
                    .Called(out var text)
            )
            .Solid()
            .With(
                new RectMask(),
                new TextField
                {
                    Label = text.Require<Label>(),
                    Placeholder = placeholder,
                    Caret = caret,
                }
            )
            .Height(TouchSize)
            .Wide();

    static Edges TextBoxMargin => new(2 * Unit, Unit / 2, 2 * Unit, 0);

    extension(Node piece)
    {
        /// <summary>White with a navy outline, for all its texts: the lettering for anything but cream and white.</summary>
        public Node Outlined()
        {
            foreach (var label in piece.GetAllInChildren<Label>(includeInactive: true))
            {
                (label.Color, label.OutlineColor) = (Color.White, Palette.Navy);
                (label.OutlineWidth, label.OutlineDrop) = (label.FontSize * 0.11f, label.FontSize * 0.06f);
            }
            return piece;
        }

        public Node Wrapping() => piece.Change<Label>(label => label.Wraps = true);

        /// <summary>Takes the width that there is, and keeps its text to one side of it.</summary>
        public Node Aligned(Anchor align) => piece.Change<Label>(label => label.Align = align).Wide();

        /// <summary>What its first label says until the game changes it: a number or a sign, never a word.</summary>
        public Node Showing(string text)
        {
            piece.GetInChildren<Label>(includeInactive: true)!.Text = text;
            return piece;
        }
    }

    static Node Lettering(string path, string? key, float size, Color color)
    {
        var text = Box(path)
            .With(
                new Label
                {
                    FontSize = size,
                    MinFontSize = LeastFontSize,
                    Color = color,
                }
            );
        return key is null ? text : text.With(new UILocalizationCom { key = key });
    }
}
