/*
 * Checks single cases: how many boxes they show, how special fish pay for taps, and how cases turn
 * into other products. Cases come from a pool through CasesCom.Take or Put and go back on Release,
 * so several tests look at what a used case brings along to its next turn. The rest puts cases on
 * belts and raises the events that change them, then reads the slots, the money and the stored
 * goods.
 */
using static Korvallo.State.ProcessType;
using static Korvallo.State.SeafoodType;

namespace Korvallo.Game.Tests;

public sealed class CaseTests : FactoryTest
{
    /// <summary>
    /// Heights of the boxes that are showing, in child order. The lowest is at -0.1 and each
    /// further one 0.5 higher.
    /// </summary>
    static float[] BoxHeights(CasesCom cases) =>
        [.. cases.Node.Children.Where(box => box.ActiveSelf).Select(box => MathF.Round(box.LocalPosition.Y, 2))];

    // The three sea bass machines earn 420, 480 and 540 a minute.
    [Theory]
    [InlineData(false, 46)]
    [InlineData(true, 14)]
    public void A_special_fish_pays_for_each_of_its_taps_and_then_lets_them_through_to_the_belt(bool isFloor, int pay)
    {
        StartIdle(
            1,
            () => Player.GetMachinesByType(SeaBass.ToMachineType()).ForEach(machine => machine.SetUnlocked(true))
        );
        var (money, fish) = (Game.Money, Put(MainBelt(), 5, Salmon, Raw));
        // Two taps are allowed, and both are used up below. After that the glow is gone and the
        // collider is off, so that the fish no longer catches taps meant for the belt.
        fish.SetClickTimes(2, isFloor);
        Assert.True(fish.Node.GetInChildren<Emitter>()!.IsPlaying);

        Game.Tap(fish);
        Game.Run(0.5f);
        Game.Tap(fish);

        Assert.Equal(money + 2 * pay, Game.Money);
        Assert.Null(fish.Node.GetInChildren<Emitter>());
        Assert.False(fish.BoxCollider!.Enabled);
    }

    [Fact]
    public void A_special_fish_can_be_tapped_on_its_way_to_the_hole_and_comes_back_an_ordinary_one()
    {
        StartIdle();
        var (fish, taps) = (Put(MainBelt(), 34, Salmon, Raw), Listen(Events.OnClickFish));
        fish.SetClickTimes(5, isFloor: true);
        // Without a slot the fish has left the belt and is falling, but can still be tapped.
        Game.RunUntil(() => fish.PosTrans is null);
        Game.Run(1);

        Game.Tap(fish);
        Assert.Equal(
            [
                [0.5f],
            ],
            taps
        );

        Game.Run(1.5f);
        // The pool hands out the very same object, so anything left from its special turn would
        // show in the next check.
        Assert.Same(fish, Put(MainBelt(), 5, Salmon, Raw));
        Assert.Equal((0, false, false), (fish.GetClickTimes(), fish.IsFloor, fish.CanClick));
    }

    [Fact]
    public void Products_stack_and_raw_fish_does_not()
    {
        StartIdle();
        var (raw, product) = (
            Put(MainBelt(), 3, Salmon, Raw, count: 3),
            Put(MainBelt(), 9, Salmon, Processed, count: 2)
        );
        Assert.Equal([-0.1f], BoxHeights(raw));

        product.CasesCount = 3;
        Assert.Equal([-0.1f, 0.4f, 0.9f], BoxHeights(product));

        // The boxes go one after another: one at once, the next within half a second.
        product.OnKill();
        Assert.Equal([-0.1f, 0.4f], BoxHeights(product));
        Game.Run(0.5f);
        Assert.Equal([-0.1f], BoxHeights(product));
    }

    [Fact]
    public void Cases_that_take_turns_hold_no_more_boxes_and_glows_than_they_need()
    {
        StartIdle();
        CasesCom Stack(int count)
        {
            var cases = CasesCom.Take(Salmon, Processed, covered: false);
            cases.CasesCount = count;
            return cases;
        }

        // Ten cases out at a time, and each in its turn the one tall stack among them.
        var cases = Enumerable.Range(0, 10).Select(_ => Stack(1)).ToList();
        var nodes = Census.Nodes;
        for (var turn = 0; turn < 30; turn++)
        {
            // The low one is the tall one of the turn before. It is replaced only after the new
            // tall stack is built, so for a moment two tall stacks exist, each with five boxes
            // beyond its first.
            var (tall, low) = (turn % cases.Count, (turn + cases.Count - 1) % cases.Count);
            cases[tall].Release();
            // Built right after a release, so it can reuse the case just given back.
            cases[tall] = Stack(6);
            cases[low].Release();
            cases[low] = Stack(1);
        }

        // The boxes of the tall stack, and those of the one before it, which wait in the store for the next.
        Assert.Equal(nodes + 2 * 5, Census.Nodes);
        Assert.Equal([-0.1f, 0.4f, 0.9f, 1.4f, 1.9f, 2.4f], BoxHeights(Stack(6)));
        Assert.All(cases.Where(one => one.CasesCount == 1), one => Assert.Single(one.Node.Children));

        // And the glow of a fish that pays for taps moves on to the next such fish, whatever its kind.
        foreach (var seafood in (SeafoodType[])[Salmon, Scallop, SeaBass, Salmon])
        {
            // Released before the next is taken, so one glow is enough for all four fish.
            var fish = CasesCom.Take(seafood, Raw, covered: false);
            fish.SetClickTimes(5, isFloor: false);
            fish.Release();
        }
        Assert.Single(Census.AllNodes, node => node.Name == "ScanExplosion");
    }

    [Fact]
    public void When_a_machine_evolves_its_packed_cases_follow_in_their_slots_and_none_is_lost_on_the_way()
    {
        StartIdle(1);
        var stored = Listen(Events.OnWareHouseCaseAdd);
        // The slot is kept and not the case, because evolving puts another case in its place.
        var slot = Put(EndBelt(), 70, Salmon, Processed, count: 2).PosTrans!;
        var (scallops, open) = (Put(EndBelt(), 75, Scallop, Processed), Put(MainBelt(), 2, Salmon, Processed));
        Game.Run(0.2f);
        // Sends one more salmon on its way between the belts, where it sits in no slot when the
        // machine evolves.
        EvtDispatcher.Trigger(Events.OnBeforeBoxMoveEnd, Salmon, Processed, MainBelt().spline.PositionAt(36), 1, 0);

        var machine = Player.GetMachineById(1)!;
        machine.SetIncomeLv(100);
        EvtDispatcher.Trigger(Events.OnMachineIncomeEvol, 1, machine);

        Assert.True(
            slot.GetCases()
                is { _processType: DoubleProcessed, CasesCount: 2, IsEndBelt: true, Node.ActiveInHierarchy: true }
        );
        Assert.NotNull(scallops.PosTrans);
        Assert.NotNull(open.PosTrans);

        // The one that was crossing over is still of the old kind, and is sold.
        var money = Game.Money;
        Game.Run(25);
        // The scallop started further along and arrives first. The two salmon count as the new
        // product, at 100,000 each instead of the 10,000 of the old one.
        Assert.Equal(
            [
                [Scallop, (BigInteger)20_000, 1],
                [Salmon, (BigInteger)100_000, 2],
            ],
            stored
        );
        Assert.Equal(money + 10_000, Game.Money);
    }

    [Fact]
    public void A_case_whose_bubble_is_tapped_empty_becomes_the_next_product_once()
    {
        StartIdle();
        var fish = Put(MainBelt(), 5, Salmon, Raw);
        var slot = fish.PosTrans!;

        fish.ClickFish();
        fish.ClickFish();
        // Two taps and the event all ask for the change, and still only one successor may appear.
        EvtDispatcher.Trigger(Events.OnDestroyFishBubble, fish.InstanceId, true);
        Game.Run(1);

        Assert.True(slot.GetCases() is { _processType: Processed, isCovered: false });
        // The new case must have its full size again a second later.
        Assert.Equal(Vector3.One, slot.GetCases()!.Node.LocalScale);
        Assert.Single(Scene.FindAll<CasesCom>());
    }

    [Fact]
    public void Raw_shrimp_shows_one_of_its_looks_at_a_time()
    {
        StartIdle();

        var looks = Enumerable
            .Range(0, 20)
            .Select(_ =>
                Assert.Single(CasesCom.Take(Shrimp, Raw, covered: false).Node[0].Children, look => look.ActiveSelf).Name
            );

        Assert.Equal(2, looks.Distinct().Count());
    }
}
