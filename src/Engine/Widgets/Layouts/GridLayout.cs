/*
 * Lays children out row by row from the top left of a block that the alignment places as a whole.
 * Arrange runs once per axis, widths first, since the column count may hang on the width.
 */
namespace Korvallo.Engine;

/// <summary>Children in cells of one size, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps rounding from costing a column that fits exactly.</summary>
    const float Slack = 0.01f;

    [Authored]
    public Vector2 CellSize
    {
        get;
        set => Layout.Change(this, ref field, value);
    } = new(100);

    [Authored]
    public Vector2 Spacing
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    /// <summary>At 0, as many as fit.</summary>
    [Authored]
    public int Columns
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column needs no gap after it, hence the added spacing: width 320, cells 100 and
    /// spacing 10 give 330 / 110 = 3.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Space(Axis.X) + Spacing.X + Slack) / Pitch.X));

    internal override void Arrange(Axis axis)
    {
        var (columns, index) = (ColumnCount, 0);
        // Measuring refills the shared member list, so it must come before the loop.
        var start = Start(axis, MeasureChildren(axis).Preferred);
        foreach (var child in Members())
        {
            var (row, column) = Math.DivRem(index++, columns);
            Place(child, axis, start + (new Vector2(column, row) * Pitch).Along(axis), CellSize.Along(axis));
        }
    }

    private protected override Room MeasureChildren(Axis axis)
    {
        var count = Members().Count;
        if (count == 0)
            return default;

        var columns = Math.Min(ColumnCount, count);
        // Rows round up: 7 children in 3 columns take 9 / 3 = 3.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        return Room.Exactly((cells * Pitch - Spacing).Along(axis));
    }
}
