/*
 * Checks rows, columns, grids and fitting against positions worked out by hand. Tests build a
 * tree, let Host.Step run the layout or call Layout.Rebuild to have it at once, and read sizes or
 * areas in a parent's space, whose origin is its pivot, the centre unless set. Later changes to a
 * child must travel up to the outermost fitted group.
 */
namespace Korvallo.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void A_row_aligns_its_children_and_closes_up_over_hidden_and_ignored_ones()
    {
        var layout = new RowLayout
        {
            Spacing = 10,
            Padding = new(Left: 20),
            Alignment = Anchor.Bottom,
        };
        var row = Widget(Root, 420, 100, layout);
        var (first, second) = (Widget(row, 100, 40), Widget(row, 50, 60));
        var ignored = Widget(row, 30, 30, new LayoutItem { IsIgnored = true });
        second.Rect.Pivot = Vector2.One;
        Host.Step();
        // Padding leaves 400, centred on 10. The two children and the gap take 160, so they start
        // at 10 - 80 = -70 and stand on the bottom edge at -50.
        AssertNear(new Rect(-70, -50, 100, 40), first.AreaIn(row));
        AssertNear(new Rect(40, -50, 50, 60), second.AreaIn(row));
        Assert.Equal(Vector3.Zero, ignored.LocalPosition);

        first.SetActive(false);
        second.LocalScale = new(2);
        Host.Step();
        // Alone, the second child spans -15 to 35. Its pivot is its top right corner, hence 35 and
        // -50 + 60 = 10; the doubled scale does not count towards its size.
        AssertNear(new(35, 10, 0), second.LocalPosition);
        Assert.Equal(new(2), second.LocalScale);
    }

    [Theory]
    [InlineData(500, 150, 350)]
    [InlineData(225, 75, 150)]
    [InlineData(100, 50, 100)]
    public void A_row_shares_out_spare_room_by_flex_and_a_lack_of_it_down_to_the_minimums(
        float width,
        float first,
        float second
    )
    {
        var row = Widget(
            Root,
            width,
            80,
            new RowLayout { Widths = ChildSize.Preferred, Heights = ChildSize.Stretched }
        );
        Widget(
            row,
            0,
            0,
            new LayoutItem
            {
                MinWidth = 50,
                PreferredWidth = 100,
                FlexWidth = 1,
            }
        );
        Widget(
            row,
            0,
            0,
            new LayoutItem
            {
                MinWidth = 100,
                PreferredWidth = 200,
                FlexWidth = 3,
            }
        );
        Host.Step();

        // At 500 the spare 200 is split 1 to 3, giving 100 + 50 and 200 + 150. At 225 the row is
        // halfway between the minimum total of 150 and the preferred 300, so each child is halfway
        // too. At 100 the minimums hold and the children overflow.
        AssertNear(new(first, 80), row[0].Rect.Size);
        AssertNear(new(second, 80), row[1].Rect.Size);
    }

    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(2, 2, 3)]
    public void A_grid_fills_in_reading_order_and_grows_by_rows(int fixedColumns, int columns, int rows)
    {
        var layout = new GridLayout
        {
            CellSize = new(100, 50),
            Spacing = new(10, 5),
            Columns = fixedColumns,
        };
        var grid = Widget(Root, 320, 0, layout, new FitToContent { Height = true });
        grid.Rect.Pivot = new(0, 1);
        for (var i = 0; i < 5; i++)
            Widget(grid, 1, 1);
        Host.Step();

        // Without a fixed count, three cells and two gaps fill 320 exactly. Each row takes 50 + 5,
        // less the gap after the last.
        Assert.Equal(rows * 55 - 5, grid.Rect.Size.Y);
        // Index columns + 1 is the second cell of the second row, measured from the top left
        // pivot.
        AssertNear(new Rect(110, -105, 100, 50), grid[columns + 1].AreaIn(grid));
    }

    [Fact]
    public void A_change_deep_inside_nested_groups_reaches_the_top_in_the_same_frame()
    {
        var list = Widget(
            Root,
            200,
            0,
            new ColumnLayout { Widths = ChildSize.Stretched },
            new FitToContent { Height = true }
        );
        var card = Widget(
            list,
            0,
            0,
            new ColumnLayout
            {
                Padding = 10,
                Widths = ChildSize.Stretched,
                Heights = ChildSize.Preferred,
            }
        );
        card.Add(new FitToContent { Height = true });
        var text = Widget(card, 0, 0).Add(new Paragraph { Length = 180 });
        var footer = Widget(list, 0, 30);
        Host.Step();
        // The text is 200 - 2 * 10 = 180 wide: one line of 20, 40 with padding, 70 with the
        // footer. One unit more wraps to a second line and adds 20.
        Assert.Equal(70, list.Rect.Size.Y);

        text.Length = 181;
        Host.Step();
        Assert.Equal(90, list.Rect.Size.Y);
        AssertNear(new Rect(-100, -45, 200, 30), footer.AreaIn(list));

        footer.Destroy();
        Host.Step();
        Assert.Equal(60, list.Rect.Size.Y);
    }

    [Fact]
    public void A_group_anchored_inside_an_arranged_child_follows_at_once()
    {
        var column = Widget(Root, 300, 100, new ColumnLayout { Widths = ChildSize.Stretched });
        var inner = Widget(Widget(column, 0, 50), 0, 0, new RowLayout { Alignment = Anchor.TopRight });
        (inner.Rect.AnchorMin, inner.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        var last = Widget(inner, 20, 20);
        Host.Step();

        column.Rect.Size = new(500, 100);
        Host.Step();
        Assert.Equal(250, last.AreaIn(column).Max.X);
    }

    [Fact]
    public void A_rebuild_is_immediate_even_when_hidden_and_a_settled_layout_is_left_alone()
    {
        var row = Widget(Root, 0, 50, new RowLayout(), new FitToContent { Width = true });
        row.SetActive(false);
        var child = Widget(row, 70, 50);
        Layout.Rebuild(row);
        Assert.Equal(70, row.Rect.Size.X);

        row.SetActive(true);
        Host.Step();
        // Moving the child by hand is not a layout change, so two more frames must not pull it
        // back.
        child.LocalPosition = new(0, 300, 0);
        Host.Step(2);
        Assert.Equal(300, child.LocalPosition.Y);
    }

    [Fact]
    public void A_cloned_group_keeps_its_settings_and_follows_its_label()
    {
        var template = Widget(new Node(), 0, 40, new RowLayout { Padding = 8 }, new FitToContent { Width = true });
        Widget(template, 0, 24, new Label(), new FitToContent { Width = true });
        var row = template.Clone(Root);
        Host.Step();

        var label = row[0].Require<Label>();
        label.Text = "1,250";
        Host.Step();
        Assert.InRange(label.PreferredWidth, 20, 200);
        // The padding of 8 on both sides adds 16.
        Assert.Equal(label.PreferredWidth + 16, row.Rect.Size.X, 0.01f);
    }

    /// <summary>Wraps its length into lines 20 high.</summary>
    sealed class Paragraph : Component, IHasPreferredSize
    {
        /// <summary>
        /// The setter goes through Layout.Change, which the nested test relies on to have a new
        /// length laid out in the next step.
        /// </summary>
        public float Length
        {
            get;
            set => Layout.Change(this, ref field, value);
        }

        public float PreferredWidth => Length;
        /// <summary>
        /// Divides by the current width, so the width must be settled before the height is asked
        /// for.
        /// </summary>
        public float PreferredHeight => 20 * MathF.Ceiling(Length / Node.Rect.Size.X);
    }
}
