/*
 * Gives the managers that belong in the current chapter. Of filters the factory crew through
 * IsInFactory, and past chapter index 0 it adds the market and restaurant crews, which are empty
 * until their buildings are unlocked.
 */
using static Korvallo.State.eManagerType;

namespace Korvallo.UI;

/// <summary>Picks the managers whose stations the current chapter has.</summary>
static class ChapterCrew
{
    const int CoveLines = 2;
    const int CovePlaces = 2;

    public static IEnumerable<ManagerModel> Of(PlayerModel player)
    {
        var chapter = player.GetCurrentChapterUseIndex();
        var factory = player.managers.Where(manager => IsInFactory(player, manager, chapter));
        // At index 0 this is the lazy query itself, evaluated again on each enumeration; later
        // chapters get a finished collection.
        return chapter == 0 ? factory : [.. factory, .. InMarket(player, chapter), .. InRestaurant(player)];
    }

    static bool IsInFactory(PlayerModel player, ManagerModel manager, int chapter)
    {
        var post = manager.GetPositionId();
        // At chapter index 0 a machine post must pass both remainders: 102 passes (2 and 102), 103
        // fails on its last two digits, and 201 fails because it exceeds 200. A seller whose wharf
        // is not found still passes, as null differs from false. Market and restaurant types fall
        // to false here because the methods below add them.
        return manager.GetManagerType() switch
        {
            Machiem => (chapter > 0 || post % 100 <= CovePlaces && post % 10000 <= CoveLines * 100)
                && player.GetMachineByManager(manager) is not null,
            Ship => (chapter > 0 || post <= CoveLines) && player.GetWharfByManager(manager) is not null,
            Selling => post <= PlayerModel.SeafoodsPerRoom * Math.Max(1, chapter)
                && player.GetWharfByManager(manager)?.IsUnlock() != false,
            Carry or Trans or OrderCash or OrderStar or OrderCd => true,
            _ => false,
        };
    }

    /// <summary>
    /// The chapter index serves as the number of counters, so index 3 admits up to three sellers
    /// beside one carrier.
    /// </summary>
    static IEnumerable<ManagerModel> InMarket(PlayerModel player, int counters) =>
        player.GetMarketModel().GetBuildProgress() == BuildProgress.Unlock
            ?
            [
                .. player.GetManagersByType(MarketCarry).Take(1),
                .. player.GetManagersByType(MarketSelling).Take(counters),
            ]
            : [];

    static IEnumerable<ManagerModel> InRestaurant(PlayerModel player)
    {
        var restaurant = player.GetRestaurantModel();
        // Benches and chefs are paired by position before locked benches are dropped; filtering
        // first would shift chefs onto the wrong bench.
        var chefs =
            from station in restaurant.GetAllBenchModel().Zip(player.GetManagersByType(RestaurantChef))
            where station.First.GetBuildProgress() == BuildProgress.Unlock
            select station.Second;
        return restaurant.GetBuildProgress() == BuildProgress.Unlock
            ? [.. chefs, .. player.GetManagersByType(RestaurantWaiter).Take(1)]
            : [];
    }
}
