namespace Korvallo.Content;

public static partial class Kit
{
    /// <summary>A column that scrolls, with the list on "Viewport/Content". It takes the height that is left.</summary>
    public static Node ScrollList(string path, Node row) => Scroller(path, Column("Content").Listing(row)).Tall();

    /// <summary>A strip that is dragged sideways, with a <see cref="PageView"/>. Give it the size of one page.</summary>
    public static Node Pager(string path, Node strip, float sensitivity = 1) =>
        Box(path, strip)
            .With(
                new Image { Color = Color.Clear, CatchesTaps = true },
                new ScrollView
                {
                    Content = strip,
                    Horizontal = true,
                    Vertical = false,
                    Inertia = false,
                    // A turn of the wheel would leave it between two pages, and report neither.
                    WheelStep = 0,
                },
                new PageView { content = strip.Rect, sensitivity = sensitivity }
            );

    /// <summary>
    /// Makes a row, a column or a grid a <see cref="UIListAdapter"/> of copies of a template. The template waits hidden
    /// as its child, or beside the viewport once the list is put in a <see cref="Scroller"/>.
    /// </summary>
    public static Node Listing(this Node group, Node row) =>
        group.Holding(row.Hidden()).With(new UIListAdapter { itemObj = row });
}
