/*
 * Follows cases off the ends of the belts and checks what each is worth and where it is last seen.
 * Raw fish drops into a hole, the best product is packed, crosses to an end belt and is stored,
 * and any other product is sold. Each test puts a case close to an end, runs the game until the
 * case is back in its pool, and compares money, raised events and the last place.
 */
using static Korvallo.State.ProcessType;
using static Korvallo.State.SeafoodType;

namespace Korvallo.Game.Tests;

public sealed class BeltEndTests : FactoryTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Raw_fish_falls_into_the_hole_and_pays_only_if_recycling_does(bool pays, int price)
    {
        StartIdle();
        AppStatic.IsRecycleSeafood = pays;
        var (money, recycled) = (Game.Money, Listen(Events.OnSeafoodRecycle));

        var end = LastPlaceOf(Put(MainBelt(), 34, Salmon, Raw));

        // The event is raised whether or not recycling pays; only the money differs.
        Assert.Equal(
            [
                [Salmon],
            ],
            recycled
        );
        Assert.Equal(money + price, Game.Money);
        AssertNear(new(-6, 0.93f, -12), end);
    }

    [Fact]
    public void Recycled_money_is_paid_at_once_and_the_amounts_of_one_hole_float_up_together()
    {
        StartIdle();
        var (money, start, shown) = (Game.Money, Time.Elapsed, new List<(double At, Vector3 Hole, string Amount)>());
        EvtDispatcher.AddListener(
            Events.AddMultiCoinEffect,
            args => shown.Add((Time.Elapsed - start, (Vector3)args[0], (string)args[1]))
        );
        Vector3 hole = new(-6, 3, -12),
            other = new(-6, 3, -20);

        // The first amount of a hole is shown at once. The 2 and the 8 that follow fall within its
        // waiting time and come up together as 10, while the other hole keeps its own time and
        // shows its 4 straight away.
        RecycledMoney.Pay(1, hole);
        Assert.Equal(money + 1, Game.Money);
        Game.Run(0.5f);
        RecycledMoney.Pay(2, hole);
        RecycledMoney.Pay(4, other);
        Game.Run(0.5f);
        RecycledMoney.Pay(8, hole);
        // 1 + 2 + 4 + 8 = 15 is already paid, though the 10 is yet to be shown.
        Assert.Equal(money + 15, Game.Money);
        Game.Run(2 * RecycledMoney.ShownEvery);

        Assert.Equal([(hole, "1"), (other, "4"), (hole, "10")], shown.Select(pop => (pop.Hole, pop.Amount)));
        // Times are rounded to a tenth, since an amount appears on a frame and not at an exact
        // moment.
        Assert.Equal([0, 0.5, Math.Round(RecycledMoney.ShownEvery, 1)], shown.Select(pop => Math.Round(pop.At, 1)));
    }

    [Theory]
    [InlineData(0, 1, Salmon, -21.09f, -18)]
    [InlineData(1, 3, SeaBass, -1.28f, -44)]
    [InlineData(2, 5, Shrimp, -1.5f, -52)]
    public void The_best_product_is_packed_as_it_changes_belts_and_goes_to_the_warehouse(
        int chapter,
        int wharf,
        SeafoodType seafood,
        float x,
        float z
    )
    {
        StartIdle(chapter, Saves.WharvesOpen);
        var (money, stored) = (Game.Money, Listen(Events.OnWareHouseCaseAdd));

        LastPlaceOf(Put(MainBelt(wharf), 34, seafood, Processed, count: 2));
        // The open case has gone to its pool, so the single one left is its packed successor on
        // the end belt.
        var packed = Assert.Single(Scene.FindAll<CasesCom>());
        Assert.True(packed.isCovered);
        var end = LastPlaceOf(packed);

        Assert.Equal(
            [
                [seafood, (BigInteger)(wharf * 10_000), 2],
            ],
            stored
        );
        Assert.Equal(money, Game.Money);
        // Takes the height from the result itself, so only x and z are compared.
        AssertNear(end with { X = x, Z = z }, end);
    }

    [Theory]
    [InlineData(0, 0, Salmon, 300_000, 0.71f, -24.7f)]
    [InlineData(0, 1, Scallop, 600_000, 0.71f, 2.82f)]
    [InlineData(1, 0, Scallop, 600_000, 0.43f, -48.45f)]
    public void Any_other_product_is_sold_down_the_chute(
        int chapter,
        int belt,
        SeafoodType seafood,
        int price,
        float y,
        float z
    )
    {
        StartIdle(chapter);
        var (money, stored) = (Game.Money, Listen(Events.OnWareHouseCaseAdd));

        // Three before the end of the belt, whatever its length. The price in each row is for all
        // three cases, such as 3 * 100,000 for the salmon.
        var end = LastPlaceOf(Put(EndBelt(belt), EndBelt(belt).spline.Length - 3, seafood, DoubleProcessed, count: 3));

        Assert.Equal(money + price, Game.Money);
        Assert.Empty(stored);
        AssertNear(end with { Y = y, Z = z }, end);
    }

    [Fact]
    public void Until_the_first_order_every_stored_case_counts_as_a_salmon()
    {
        StartIdle();
        DataStatic.GetTutorialInfo().hasFinishOrderTutorial = false;

        LastPlaceOf(Put(EndBelt(1), 19, Scallop, Processed));

        // The case was a scallop, yet it is the salmon count that goes up.
        Assert.Equal(1, DataStatic.playerRecord.GetProducedSalmonNum());
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        EmptySceneTest.AssertNear(expected, actual, within: 0.1f);

    /// <summary>Follows a case until it goes back to its pool.</summary>
    Vector3 LastPlaceOf(CasesCom cases)
    {
        var place = cases.Node.Position;
        Game.RunUntil(
            () =>
            {
                place = cases.Node.ActiveInHierarchy ? cases.Node.Position : place;
                return !cases.Node.ActiveInHierarchy;
            },
            within: 60
        );
        return place;
    }
}
