/*
 * Photographs each site's warehouse in a single bare game. The delegate prepares stock, managers
 * and an accepted order, and 21 seconds then pass so that loading is under way. Show moves the
 * camera between the still pictures, then pushes the order through two further states while it
 * shoots a strip.
 */
namespace Korvallo.Workbench;

/// <summary>Each warehouse while an order is being loaded, when it is complete, and as the vehicle leaves.</summary>
static class WarehouseExhibits
{
    static Rect Middle => Rect.Around(Display.Area.Center, new(720));

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All.Select(site => new Exhibit($"Warehouse/{site.SceneName}", studio => Show(studio, site)));

    static void Show(Studio studio, Site site)
    {
        var game = studio.StartBare(
            () =>
            {
                Saves.FactoryBuilt(site.Index);
                Saves.ManagersHired();
                DataStatic.player.SetWareHouseCases([50, 33, 14, 42, 7, 26]);
                Saves.OrderAccepted(SeafoodType.Salmon, 40);
            },
            seconds: 21
        );
        var (zoom, orders) = (CameraMovementController.inst.cameraZoom, DataStatic.player.GetWarehouseModel());
        zoom.SetZoom(0.5f);
        game.LookAt(site.Warehouse.At(new(0.55f, 0.35f)).AddY(0));
        studio.Shoot(part: Middle);

        zoom.SetZoom(0.15f);
        game.LookAt(Scene.Find<WareHouseCom>()!.m_truckPosTrans.Position.WithY(0));
        studio.Shoot("loading");

        zoom.SetZoom(0);
        game.LookAt(site.Warehouse.At(new(0.25f, 0.5f)).AddY(0));
        studio.Shoot("stores", Middle);

        game.LookAt(Scene.Find<WareHouseCom>()!.m_truckPosTrans.Position.WithY(0));
        zoom.SetZoom(0.4f);
        studio.ShootStrip(
            "leaving",
            3,
            frame =>
            {
                // The state changes before each of the first two frames: Complete at frame 0, CD
                // at frame 1. Frame 2 only lets time run, so the frames fall 0.7, 1.4 and 1.7
                // seconds after the strip begins.
                if (frame < 2)
                    orders.SetOrderState(frame == 0 ? EOrderState.Complete : EOrderState.CD);
                game.Run(frame < 2 ? 0.7f : 0.3f);
            },
            Middle
        );
    }
}
