/*
 * Follows leftover fish through a town, first with the restaurant's depot closed and just
 * unlocked, then in a second game with the restaurant open and fish being recycled. Look frames
 * each place, and Recycle keeps the fish coming while a strip is shot.
 */
namespace Korvallo.Workbench;

/// <summary>The way of leftover fish: a box station, the loop, the depot and the carriage.</summary>
static class SupplyExhibits
{
    static Rect Middle => Rect.Around(Display.Area.Center, new(720));

    /// <summary>
    /// The first site is left out; Show relies on the others having a Town.
    /// </summary>
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All[1..].Select(site => new Exhibit($"Supply/{site.SceneName}", studio => Show(studio, site)));

    static void Show(Studio studio, Site site)
    {
        var game = studio.StartBare(() => Saves.InChapter(site.Index));
        var depot = site.Town!.Depot.At(new(0.1f, 0.55f)).AddY(0);
        Look(game, depot, zoom: 0.15f);
        studio.Shoot("closed", Middle);

        DataStatic.player.GetRestaurantModel().SetBuildProgress(BuildProgress.Unlock);
        game.Run(1);
        Look(game, depot, zoom: 0.4f);
        studio.Shoot("opened");

        // A new game on a new save; depot comes from the site's plan, so it still holds.
        game = studio.StartBare(() =>
        {
            Saves.FactoryBuilt(site.Index);
            Saves.RestaurantOpen();
        });
        Look(game, site.Lines.First().OnFloor(LinePlan.Length + 3, 5), zoom: 0);
        studio.ShootStrip("station", 3, _ => Recycle(game, site, seconds: 0.6f), Middle);

        Look(game, depot, zoom: 0.1f);
        // Waits for the carriage to be at work, for up to 60, so the strip catches it in use.
        game.RunUntil(() => Scene.Find<RestaurantCarriageCom>()!.isOnWork, 60);
        studio.ShootStrip("depot", 3, _ => Recycle(game, site, seconds: 2.2f), Middle);
    }

    static void Look(Play game, Vector3 point, float zoom)
    {
        CameraMovementController.inst.cameraZoom.SetZoom(zoom);
        game.LookAt(point);
    }

    static void Recycle(Play game, Site site, float seconds)
    {
        // One event for each line before the time passes, repeated for each frame of a strip.
        foreach (var line in site.Lines)
            EvtDispatcher.Trigger(Events.OnSeafoodRecycle, line.Seafood);
        game.Run(seconds);
    }
}
