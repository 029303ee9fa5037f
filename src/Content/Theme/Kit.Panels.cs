namespace Korvallo.Content;

public static partial class Kit
{
    const float FrameWidth = 14;
    const float DialogWidth = 624;

    /// <summary>A framed column at the foot of the screen, as tall as its content, with the world still in view above.</summary>
    public static Node Sheet(string path, string? title, params ReadOnlySpan<Node> pieces) =>
        Framed(path, title, pieces).Along(Anchor.Bottom, y: 12, margin: 12);

    /// <summary>A framed column in the middle of the screen.</summary>
    public static Node Dialog(string path, string? title, params ReadOnlySpan<Node> pieces) =>
        Framed(path, title, pieces).Gap(3 * Unit).Width(DialogWidth).At(Anchor.Center);

    /// <summary>A framed column over all of the screen below the top bar. Make one of its pieces tall.</summary>
    public static Node Page(string path, string? title, params ReadOnlySpan<Node> pieces) =>
        Framed(path, title, pieces).Gathered(Anchor.Top).Filling(PageMargin);

    public static Edges PageMargin => new(12, 168, 12, 12);

    /// <summary>The title in a frame's header. Add one yourself when the game looks it up or fills it in.</summary>
    public static Node FrameTitle(string path, string? key = null) =>
        Title(path, key).Height(Plates.HeaderHeight - 2 * Unit).Along(Anchor.Top, y: -Unit, margin: 96);

    /// <summary>A white column on the paper.</summary>
    public static Node Card(string path, params ReadOnlySpan<Node> pieces) =>
        Column(path).Gap(Unit).Padded(CardPadding).Holding(pieces).On(Plates.Card).Wide();

    /// <summary>A white row on the paper: a picture, some lines and a button, as a rule.</summary>
    public static Node ListRow(string path, params ReadOnlySpan<Node> pieces) =>
        Row(path, pieces).Padded(CardPadding).On(Plates.Card).Wide();

    /// <summary>A tan row sunk into the paper, for facts that are only read.</summary>
    public static Node Well(string path, params ReadOnlySpan<Node> pieces) =>
        Row(path, pieces).Padded(2 * Unit).On(Plates.Well).Wide();

    /// <summary>The sum of money that a dialog is about.</summary>
    public static Node Payout(string path, string label) =>
        Well(path, Icon("Icon", Icons.Cash, 64), Title(label)).Padded(Unit);

    /// <summary>Lines close under each other and flush left, which take the width that there is.</summary>
    public static Node Lines(string path, params ReadOnlySpan<Node> pieces) =>
        Column(path).Gap(Unit / 2).Gathered(Anchor.Left).Holding(pieces).Wide();

    /// <summary>A small outlined column over the world, whose tail ends where it is put.</summary>
    public static Node Bubble(string path, params ReadOnlySpan<Node> pieces) =>
        Column(path)
            .Gap(Unit / 2)
            .Padded(new(14, 10, 14, 18))
            .Holding(pieces)
            .Holding(Plate("Tail", Plates.Tail).Size(36, 28).At(Anchor.Bottom, y: -16))
            .On(Plates.Bubble)
            .At(Anchor.Bottom, y: 2 * Unit);

    /// <summary>A title on a banner, for rewards and unlocks.</summary>
    public static Node Ribbon(string path, string? key = null, string label = "Text") =>
        Plate(path, Plates.Ribbon, Title(label, key).Filling(new(56, 4, 56, 28))).Size(560, 104);

    static Edges CardPadding => new(2 * Unit, 2 * Unit, 2 * Unit, 2 * Unit + Plates.Lip);

    static Node Framed(string path, string? title, ReadOnlySpan<Node> pieces)
    {
        var page = new Edges(FrameWidth, Plates.HeaderHeight, FrameWidth, FrameWidth + Plates.Lip);
        var frame = Column(
            path,
            Plate("Waves", Art("Theme/waves")).Height(72).Along(Anchor.Top, y: -32, margin: FrameWidth + 20),
            Plate("Paper", Plates.Paper).Filling(page)
        );
        return frame
            .Padded(new(page.Left + 18, page.Top + 24, page.Right + 18, page.Bottom + 18))
            .Holding(title is null ? [] : [FrameTitle("Title", title)])
            .Holding(pieces)
            .On(Plates.Frame)
            .Solid();
    }
}
