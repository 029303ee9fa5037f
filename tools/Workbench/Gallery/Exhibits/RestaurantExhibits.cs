/*
 * Shoots the restaurant of each site after the first, plus a table of its dishes. One game serves
 * the locked and building shots, then a new one is started for each bench count, and the last of
 * these, with four benches, goes on to serve the kitchen and the tip. The local Shoot reads the
 * shared game variable, so it frames whichever game was started last.
 */
namespace Korvallo.Workbench;

/// <summary>The restaurant locked, being built, and at work in each of its layouts, and its menu.</summary>
static class RestaurantExhibits
{
    const float ServiceSeconds = 100;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All[1..].Select(site => new Exhibit($"Restaurant/{site.SceneName}", studio => Show(studio, site)));

    [Exhibit("Restaurant/Menu")]
    static void Menu(Studio studio)
    {
        studio.Boot();
        var table = new Model().Each(
            Seafood.Kinds.SelectMany(kind => new[] { (Kind: kind, Level: 0), (Kind: kind, Level: 1) }),
            (all, dish) => all.Add(SushiDishes.Of(dish.Kind, dish.Level), -1.2f * dish.Level, z: (int)dish.Kind)
        );
        new ModelStand(studio, table.ToNode("Menu")).Shoot(side: Display.Width);
    }

    static void Show(Studio studio, Site site)
    {
        // Town is asserted to be there, so a site listed after the first without one fails here.
        var middle = site.Town!.Restaurant.Center.AddY(0);
        var game = studio.StartBare(() => Saves.InChapter(site.Index));
        Shoot("locked", middle, zoom: 0.4f);

        var restaurant = DataStatic.player.GetRestaurantModel();
        // An hour ahead, so the one second run below cannot reach the end of the works.
        restaurant.SetUnlockTime(Clock.Now.AddHours(1));
        restaurant.SetBuildProgress(BuildProgress.Build);
        game.Run(1);
        Shoot("building", middle, zoom: 0.4f);

        foreach (var benches in (int[])[1, 3, 4])
        {
            game = studio.StartBare(
                () =>
                {
                    Saves.InChapter(site.Index);
                    Saves.RestaurantBusy(benches);
                    // One bench is shown without hired managers, three and four with them.
                    if (benches > 1)
                        Saves.ManagersHired();
                },
                ServiceSeconds
            );
            Shoot($"benches{benches}", middle, zoom: 0.4f);
        }
        Shoot("kitchen", middle + new Vector3(-8, 0, 2), zoom: 0);
        game.RunUntil(() => Scene.Find<TipsCom>() is not null, ServiceSeconds);
        Shoot("tip", Scene.Find<TipsCom>()!.Node.Position, zoom: 0);

        void Shoot(string label, Vector3 point, float zoom)
        {
            CameraMovementController.inst.cameraZoom.SetZoom(zoom);
            game.LookAt(point);
            studio.Shoot(label);
        }
    }
}
