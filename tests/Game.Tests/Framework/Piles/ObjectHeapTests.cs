/*
 * Checks a pile whose count may be larger than the number of slots that can show it. The first
 * test uses bare nodes and reads the slots through Picture; the second runs in a started game,
 * where the pile fills its slots with cases made from catalogue templates. Both use the three
 * slots from Slots, the lowest being filled first.
 */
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

        // The count starts at 2, so the first object fills the third slot and calls back. The
        // second finds no free slot: it is counted, but its callback is not called.
        heap.AddObject(() => shown++);
        heap.AddObject(() => shown++);
        Assert.Equal(("###", 4, 1), (Picture(slots), heap.ObjectCount, shown));

        // 4 - 1 = 3 still fills all slots, and 3 - 2 = 1 leaves only the lowest. Taking 10 from
        // the last one stops at 0.
        heap.RemoveObject(1);
        Assert.Equal("###", Picture(slots));
        heap.RemoveObject(2);
        Assert.Equal("#..", Picture(slots));
        heap.RemoveObject(10);
        Assert.Equal(("...", 0), (Picture(slots), heap.ObjectCount));
    }

    [Fact]
    public void A_case_leaves_an_overfull_pile_from_the_top_slot_at_the_stage_of_the_machines()
    {
        // The templates have to be in the catalogue before the pile is made, as it shows its cases
        // at once.
        using var game = Play.ToState(new() { Content = AddCarpCases });
        var slots = Scene.Add(Slots());
        var heap = new ObjectHeap<CasesCom>(slots, SeafoodType.Carp, ProcessType.Raw, count: 5);
        Assert.Equal([0, 1, 2], slots.GetAllInChildren<CasesCom>().Select(box => box.Node.Position.Y));

        var taken = heap.RemoveObject()!;
        // Four cases remain for three slots, yet the taken one still comes from the top slot. It
        // is Processed although the pile was made as Raw.
        Assert.Equal((2, ProcessType.Processed), (taken.Node.Position.Y, taken._processType));
        // Three of the remaining four go. The one returned is the last of them, from the second
        // slot at height 1.
        Assert.Equal(1, heap.RemoveObject(3)!.Node.Position.Y);

        heap.Dispose();
        Assert.Empty(slots.GetAllInChildren<CasesCom>(includeInactive: true));
        Assert.Null(heap.RemoveObject());
    }

    // No machine takes carp, so it never gets beyond the first stage.
    static void AddCarpCases(Catalogue catalogue)
    {
        foreach (var stage in new[] { ProcessType.Raw, ProcessType.Processed })
        {
            catalogue.Add(
                $"Template/{ResourcesManager.CaseKey(SeafoodType.Carp, stage, covered: true)}",
                () =>
                    new Node().With(
                        new CasesCom
                        {
                            _seafoodType = SeafoodType.Carp,
                            _processType = stage,
                            isCovered = true,
                        }
                    )
            );
        }
    }

    /// <summary>
    /// Each slot's height equals its index, so the Y of a case tells which slot it came from.
    /// </summary>
    static Node Slots() =>
        new Node().Add([.. Enumerable.Range(0, 3).Select(i => new Node { Position = new(0, i, 0) })]);

    static string Picture(Node slots) => string.Concat(slots.Children.Select(slot => slot.ActiveSelf ? '#' : '.'));
}
