/*
 * Follows fish through the restaurant: piles outside the factory, piles outside the restaurant,
 * the store and the benches, and what of it survives a restart. Deliver runs the first three
 * stages in one go, and the tests that need a single stage call it themselves. The constructor
 * moves to the second chapter, and all tests act on that chapter's restaurant.
 */
using static Korvallo.State.SeafoodType;

namespace Korvallo.Game.Tests;

public sealed class RestaurantTests : TradeTest
{
    public RestaurantTests() => MoveOn();

    /// <summary>
    /// Looked up at each use and not kept, so that after Restart the tests see the reloaded player
    /// and not the old one.
    /// </summary>
    static RestaurantModel Restaurant => Player.GetRestaurantModel();
    /// <summary>
    /// The saved list itself, with one count per seafood at the index of its SeafoodType: Salmon is
    /// 0 and Tuna 3.
    /// </summary>
    static List<int> Store => Player.GetCurrentNormalChapter().GetChapterInfo().restaurantInfo.WarehouseFood;

    [Fact]
    public void The_carriage_brings_the_oldest_piles_and_unloads_them_in_reverse()
    {
        foreach (var seafood in new[] { Salmon, Scallop, SeaBass, Tuna })
            Restaurant.AddBoxToFactoryOutside(seafood, 1);

        // Two piles leave from the front of the queue. Each trip is unloaded in reverse and put
        // behind the earlier one, so the result is Scallop, Salmon and then Tuna, SeaBass. Asking
        // for 9 when two are left takes just those two.
        Restaurant.AddBoxToRastaurantOutside(2);
        Assert.Equal([SeaBass, Tuna], Restaurant.GetFactoryOutCases().Select(pile => pile.type));

        Restaurant.AddBoxToRastaurantOutside(9);
        Assert.Equal([Scallop, Salmon, Tuna, SeaBass], Restaurant.GetRestaurantOutCases().Select(pile => pile.type));
        Assert.Empty(Restaurant.GetFactoryOutCases());
    }

    [Fact]
    public void The_porter_takes_in_every_pile_and_loses_what_does_not_fit()
    {
        // A seafood has room for 50 cases: 48 and 5 make 53, so 3 are lost. The pile is removed
        // even so.
        Deliver((Salmon, 48), (Tuna, 2), (Salmon, 5));

        Assert.Equal([50, 0, 0, 2, 0, 0, 0], Store);
        Assert.Empty(Restaurant.GetRestaurantOutCases());
    }

    [Fact]
    public void Only_what_is_in_store_is_picked_until_it_has_run_out()
    {
        Deliver((Scallop, 1), (Tuna, 40));
        var picks = Enumerable
            .Range(0, 400)
            .Select(_ => Restaurant.GetRandomSeafood(out var seafood) ? seafood : Carp)
            .ToList();

        Assert.Equal([Scallop, Tuna], picks.Distinct().Order());
        // The choice is between kinds and not between cases: Scallop gets about half of the 400
        // picks, while going by its 1 case in 41 would give it about 10.
        Assert.InRange(picks.Count(seafood => seafood == Scallop), 160, 240);

        // One round more than there is Tuna, and forty more than there is Scallop, to show that a
        // count stops at 0.
        for (var i = 0; i < 41; i++)
        {
            Restaurant.RemoveSeafood(Scallop);
            Restaurant.RemoveSeafood(Tuna);
        }
        Assert.Equal((false, Salmon), (Restaurant.GetRandomSeafood(out var none), none));
        Assert.All(Store, cases => Assert.Equal(0, cases));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Fish_outlasts_a_restart_only_after_the_tutorial_and_never_on_a_bench(bool isTaught, int kept)
    {
        DataStatic.GetTutorialInfo().hasFinishResantTutorial = isTaught;
        Deliver((Tuna, 1));
        // Two piles of the same seafood stay separate, so moving one leaves exactly one at each
        // place. With the case in store, each place then holds one to be kept or dropped.
        Restaurant.AddBoxToFactoryOutside(Salmon, 3);
        Restaurant.AddBoxToFactoryOutside(Salmon, 3);
        Restaurant.AddBoxToRastaurantOutside(1);
        Restaurant.GetBenchModel(1)!.AddBenchFish(Tuna);

        Restart();

        Assert.Equal(
            (kept, kept, kept),
            (Store.Sum(), Restaurant.GetFactoryOutCases().Count, Restaurant.GetRestaurantOutCases().Count)
        );
        Assert.False(Restaurant.GetBenchModel(1)!.CanGetFish());
    }

    [Fact]
    public void Its_level_is_its_highest_open_bench()
    {
        var heard = Listen(Events.OnRestaurantBenchUnlock);
        Assert.Equal(1, Restaurant.lv);

        // Bench 2 is not opened here, so the level is the highest number among the open benches
        // and not how many there are. CheckUnlock announces that bench once.
        Restaurant.GetBenchModel(3)!.SetBuildProgress(BuildProgress.Unlock);
        Restaurant.CheckUnlock();

        Assert.Equal(3, Restaurant.lv);
        Assert.Equal(
            [
                [3],
            ],
            heard
        );
    }

    [Fact]
    public void An_unknown_bench_is_an_error()
    {
        const string error = "Cooking Bench Model Not Found, id4";
        // The error has to be announced before the call that logs it; the lookup itself answers
        // null and does not throw.
        Game.ExpectError(error);

        Assert.Null(Restaurant.GetBenchModel(4));
        Assert.Equal(error, Game.Lines[^1].Message);
    }

    static void Deliver(params (SeafoodType Seafood, int Cases)[] piles)
    {
        foreach (var (seafood, cases) in piles)
            Restaurant.AddBoxToFactoryOutside(seafood, cases);
        // The carriage is sent for as many piles as were added, which leaves none behind if the
        // factory side was empty before.
        Restaurant.AddBoxToRastaurantOutside(piles.Length);
        Restaurant.AddToWarehouse(Restaurant.GetRestaurantOutCases());
    }
}
