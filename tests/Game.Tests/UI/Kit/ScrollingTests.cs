/*
 * Checks the arithmetic and the motion of scrolling lists: snapping a place to a gap, gliding to
 * an item's stop, and wrapping an index. The first and last call the calculation directly, while
 * the gliding test needs a shown list and game time to settle.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class ScrollingTests : WidgetTest
{
    /// <summary>
    /// With a gap of 300, -470 is 1.57 gaps and goes to -600, -400 is 1.33 and goes to -300, and
    /// the tie at -150 goes to 0. A gap of zero returns the place unchanged.
    /// </summary>
    [Theory]
    [InlineData(-470, 300, -600)]
    [InlineData(-400, 300, -300)]
    [InlineData(-150, 300, 0)]
    [InlineData(100, 300, 0)]
    [InlineData(-70, 0, -70)]
    public void A_place_snaps_to_whole_gaps_below_the_origin(float place, float gap, float snapped) =>
        Assert.Equal(snapped, ScrollLimiterRect.GetLimitedPos(place, 0, gap));

    [Fact]
    public void A_list_glides_to_the_item_nearest_a_drag_or_to_one_that_is_selected()
    {
        Node[] items = [.. Enumerable.Range(0, 5).Select(_ => Plate("Item", Plates.Card).Solid().Size(200))];
        var window = Box("Window").Size(220, 200).At(Anchor.Center);
        var strip = Row("Strip", items).Gap(20).Size(1080, 200).At(Anchor.Center);
        strip.With(
            new ScrollLimiterList
            {
                Item = items[0],
                itemCount = 5,
                m_rect = window.Rect,
                Vertical = false,
            }
        );
        var list = Show<ScrollLimiterList>(Box("Page", window, strip));
        // The strip is 5 × 200 + 4 × 20 = 1080 wide, so its left edge meets the window's at (1080
        // - 220) / 2 = 430. Stops then fall by 220, but the last is held at -430, not -450, where
        // the right edges meet.
        Assert.Equal([430, 210, -10, -230, -430], list.anchoredPositionList.Select(stop => stop.X));

        Game.Drag(Display.Area.Center, Display.Area.Center + new Vector2(-160, 50));
        Game.Run(2);
        // From the first stop, 430 - 160 = 270, which is nearer to 210 than to 430. The drag's
        // vertical part must leave Y at zero.
        Assert.Equal(new(210, 0), list.Node.Rect.AnchoredPosition);

        list.Select(4);
        Game.Run(2);
        Assert.Equal(new(-430, 0), list.Node.Rect.AnchoredPosition);
        // The count cannot be changed once the list is in use.
        Assert.Throws<InvalidOperationException>(() => list.ItemCount = 6);
    }

    /// <summary>
    /// Negative indexes need more than the % operator, which gives -1 for -1 % 5 where 4 is wanted.
    /// </summary>
    [Fact]
    public void Any_index_of_an_endless_list_comes_round_to_an_element() =>
        Assert.Equal(
            [4, 2, 0, 0],
            new[] { -1, 7, 5, -10 }.Select(new InfinityScrollList { Data = new object[5] }.CycleGetItem)
        );
}
