namespace Korvallo.Content;

/// <summary>
/// The pieces that every screen is made of. Each takes the path under which the game looks it up, and returns an inert
/// node; <see cref="Placement"/> says where it goes.
/// </summary>
public static partial class Kit
{
    /// <summary>The step of all spacing.</summary>
    public const float Unit = 8;

    /// <summary>The least size of anything that is tapped.</summary>
    public const float TouchSize = 64;

    /// <summary>The root of a screen, over the whole canvas, with the component that holds its widgets.</summary>
    public static Node Screen<THolder>(params ReadOnlySpan<Node> pieces)
        where THolder : Component, new() => Box("Screen", pieces).Filling().With(new THolder());

    /// <summary>A bare rectangle whose children are placed by hand.</summary>
    public static Node Box(string path, params ReadOnlySpan<Node> pieces) =>
        new Node(path) { Layer = Layers.UI }
            .With(new WidgetRect())
            .Holding(pieces);

    public static Node Row(string path, params ReadOnlySpan<Node> pieces) => Line<RowLayout>(path).Holding(pieces);

    public static Node Column(string path, params ReadOnlySpan<Node> pieces) =>
        Line<ColumnLayout>(path).Holding(pieces);

    public static Node Grid(string path, int columns, Vector2 cell, params ReadOnlySpan<Node> pieces) =>
        Box(path)
            .With(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new(2 * Unit),
                }
            )
            .Gathered(Anchor.Top)
            .Holding(pieces);

    /// <summary>Pushes its neighbours in a row or a column apart.</summary>
    public static Node Spacer() => Box("Spacer").Wide();

    /// <summary>Scrolls a column or a grid up and down, or a row sideways. Give it a size, or let it fill.</summary>
    public static Node Scroller(string path, Node content, string viewport = "Viewport")
    {
        var sideways = content.Get<RowLayout>() is not null;
        var view = Box(viewport, sideways ? content.At(Anchor.Left) : content.Along(Anchor.Top)).Filling();
        var list = content.Get<UIListAdapter>();
        list?.Mask = view.Rect;
        return Box(path, view.With(new RectMask()))
            .Holding(list?.itemObj is { } template ? [template] : [])
            .Wide()
            .With(
                new Image { Color = Color.Clear, CatchesTaps = true },
                new ScrollView
                {
                    Content = content,
                    Viewport = view,
                    Horizontal = sideways,
                    Vertical = !sideways,
                }
            );
    }

    static Node Line<T>(string path)
        where T : LineLayout, new() =>
        Box(path)
            .With(new T { Widths = ChildSize.Preferred, Heights = ChildSize.Preferred })
            .Gap(2 * Unit)
            .Gathered(Anchor.Center);
}
