/*
 * Tests UIListAdapter with rows of the class Spy, which log the calls made on them in the order in
 * which they come. The constructor builds a list 400 high with rows of 100 and no gap, so scroll
 * distances can be worked out from row numbers. Setting Data fills the rows at once and Data_anim
 * one after another, and Shown then tells which rows are visible.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class ListTests : WidgetTest
{
    readonly List<string> calls = [];
    readonly UIListAdapter list;

    public ListTests()
    {
        var row = TapArea("Row", Caption("Text")).Size(300, 100);
        list = Show<UIListAdapter>(Scroller("List", Column("Content").Gap(0).Listing(row)).Size(300, 400));
        list.itemAdpterType = () => new Spy(calls);
    }

    string Shown => string.Concat(list.Node.GetAllInChildren<Label>().Select(label => label.Text));

    [Fact]
    public void Rows_are_made_once_hidden_when_spare_and_disposed_with_the_list()
    {
        var completions = 0;
        list.OnCompelete = () => completions++;
        list.Data = ["a", "b", "c"];
        list.Data = ["d"];
        Assert.Equal("d", Shown);
        list.Data = null;
        Assert.Equal("", Shown);
        list.Data = ["e", "f"];
        // The callback is used up by the first fill, so four fills give one completion. Three rows
        // are made in all, the most that were needed at one time.
        Assert.Equal(("ef", 1), (Shown, completions));

        list.Node.DestroyNow();
        Assert.Equal(["made", "made", "made", "disposed", "disposed", "disposed"], calls);
    }

    [Fact]
    public void A_click_selects_its_row_without_a_rebuild()
    {
        list.Data = ["a", "b"];
        Game.Step();
        calls.Clear();

        Game.Click(list.GetItem(1).rowObject);
        // The click has already selected row 1 and logged only itself, so this changes nothing.
        // Row 0 is the first real change.
        list.SelectIndex = 1;
        list.SelectIndex = 0;

        Assert.Equal(["clicked 1", "selected 0"], calls);
    }

    [Fact]
    public void Staggered_rows_come_one_by_one_until_they_are_stopped()
    {
        var completed = false;
        list.OnCompelete = () => completed = true;
        list.Data_anim = ["a", "b", "c"];
        Game.Run(0.2f);
        Assert.Equal("ab", Shown);
        Game.Run(0.2f);
        Assert.Equal((false, true, false), (list.GetItem(1).lastItem, list.GetItem(2).lastItem, completed));
        Game.Run(0.1f);
        Assert.True(completed);

        // The first row comes at once and the second is stopped, so b and c stay from the earlier
        // fill.
        list.Data_anim = ["x", "y"];
        list.StopUpdateView_Anim();
        Game.Run(1);
        Assert.Equal("xbc", Shown);
    }

    /// <summary>
    /// Row 6 ends at 700, and 700 - 400 = 300 brings it just into view, while centre adds half a
    /// row. Ten rows make 1000, so 600 is the farthest scroll. Row 1 is in view from the start and
    /// needs none.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 0)]
    [InlineData(6, false, false, 300)]
    [InlineData(6, true, false, 350)]
    [InlineData(9, true, true, 600)]
    [InlineData(1, true, true, 400)]
    public void It_scrolls_to_a_row_and_selects_it_for_a_moment(int row, bool centre, bool special, float scrolled)
    {
        list.Data = [.. "0123456789".Select(digit => $"{digit}")];
        Game.Step();

        list.MoveIndex(row, needTween: true, centre, special);
        Game.Run(1);

        Assert.Equal(scrolled, list.Node.Rect.AnchoredPosition.Y, 0.1);
        // The row was the last to be selected, but after the second the list has no selection
        // again.
        Assert.Equal(($"selected {row}", UIListAdapter.NoRow), (calls[^1], list.SelectIndex));
    }

    [Fact]
    public void Without_a_row_class_it_complains_and_keeps_its_callback()
    {
        // Announced before the fill, or the error would count as unexpected.
        Game.ExpectError("Not Set ListAdapter itemAdpterType!!!");
        (list.itemAdpterType, list.OnCompelete) = (null, () => calls.Add("completed"));

        list.Data = ["a"];

        Assert.Empty(calls);
        Assert.NotNull(list.OnCompelete);
    }

    sealed class Spy(List<string> calls) : BaseItemAdapter
    {
        public override void Init(Node node) => calls.Add("made");

        public override void UpdateView(int index, object param)
        {
            base.UpdateView(index, param);
            rowObject.Require<Label>("Text").Text = (string)param;
        }

        public override void SetSelect(bool isSelect)
        {
            // Losing the selection is not logged, so a change of row leaves one entry and not two.
            if (isSelect)
                calls.Add($"selected {index}");
        }

        public override void OnClickItem() => calls.Add($"clicked {index}");

        public override void Dispose() => calls.Add("disposed");
    }
}
