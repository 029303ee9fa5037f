namespace Korvallo.Content;

public static partial class Kit
{
    /// <summary>A column that scrolls, with the list on "Viewport/Content". It takes the height that is left.</summary>
    public static Node ScrollList(string path, Node row) => Scroller(path, Column("Content").Listing(row)).Tall();

    /// <summary>
    /// Makes a row, a column or a grid a <see cref="UIListAdapter"/> of copies of a template. The template waits hidden
    /// as its child, or beside the viewport once the list is put in a <see cref="Scroller"/>.
    /// </summary>
    public static Node Listing(this Node group, Node row) =>
        group.Holding(row.Hidden()).With(new UIListAdapter { itemObj = row });
}
