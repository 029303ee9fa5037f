namespace Korvallo.Game.Tests;

public sealed class ObjectHeapTests
{
    [Fact]
    public void A_pile_counts_on_beyond_its_slots_and_empties_from_the_top()
    {
        var slots = Slots();
        var heap = new ObjectHeap<Node>(slots, count: 2);
        var shown = 0;
        Assert.Equal("##.", Picture(slots));

        heap.AddObject(() => shown++);
        heap.AddObject(() => shown++);
        Assert.Equal(("###", 4, 1), (Picture(slots), heap.ObjectCount, shown));

        heap.RemoveObject(1);
        Assert.Equal("###", Picture(slots));
        heap.RemoveObject(2);
        Assert.Equal("#..", Picture(slots));
        heap.RemoveObject(10);
        Assert.Equal(("...", 0), (Picture(slots), heap.ObjectCount));
    }

    static Node Slots() =>
        new Node().Add([.. Enumerable.Range(0, 3).Select(i => new Node { Position = new(0, i, 0) })]);

    static string Picture(Node slots) => string.Concat(slots.Children.Select(slot => slot.ActiveSelf ? '#' : '.'));
}
