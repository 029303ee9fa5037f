/*
 * Starts a chapter without its screens, sets the market's data and photographs plots of the town.
 * The data is either changed while the save is prepared, as in Trade, or during the game, as in
 * Locked, which then has to run on before the change can be seen.
 */
namespace Korvallo.Workbench;

/// <summary>The market and its village in each of their looks.</summary>
static class MarketExhibits
{
    /// <summary>
    /// Looked up at each use, so it follows the current player's data when another game starts.
    /// </summary>
    static MarketModel Market => DataStatic.player.GetMarketModel();

    [Exhibit("Market/Locked")]
    static void Locked(Studio studio)
    {
        var game = studio.StartBare(() => Saves.InChapter(1), seconds: 1);
        Shoot(studio, game, label: null, Sites.MarketTown.Town!.Market, zoom: 0.5f);

        Market.SetBuildProgress(BuildProgress.Build);
        game.Run(1);
        Shoot(studio, game, "building", Sites.MarketTown.Town!.Market, zoom: 0.5f);
    }

    [ExhibitFamily]
    static IEnumerable<Exhibit> Trading() =>
        Sites
            .All.Where(site => site.Town is not null)
            .Select(site => new Exhibit($"Market/{site.SceneName}", studio => Trade(studio, site)));

    static void Trade(Studio studio, Site site)
    {
        var game = studio.StartBare(
            () =>
            {
                Saves.MarketTrading(site.Index);
                // The port raises all its houses and hires managers. Other towns leave the first
                // two houses as they are and lock the last room, so the pictures cover mixed
                // states too.
                foreach (var house in Market.roomModels.Skip(site == Sites.Port ? 0 : 2))
                    house.SetRefreshTimeLv(house.GetHyperHouseLv());
                if (site == Sites.Port)
                    Saves.ManagersHired();
                else
                    Market.GetInfo().rooms[^1].selfProgress = BuildProgress.Lock;
            },
            seconds: 100
        );
        Shoot(studio, game, label: null, site.Town!.Market, zoom: 0.3f);
        Shoot(studio, game, "village", site.Town.MarketVillage, zoom: 0.6f);
    }

    /// <summary>
    /// The plot's centre is a point on the map, which AddY(0) turns into a point on the ground.
    /// </summary>
    static void Shoot(Studio studio, Play game, string? label, Rect plot, float zoom)
    {
        CameraMovementController.inst.cameraZoom.SetZoom(zoom);
        game.LookAt(plot.Center.AddY(0));
        studio.Shoot(label);
    }
}
