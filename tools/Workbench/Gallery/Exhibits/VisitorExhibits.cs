/*
 * Plays one bare game per site and photographs its passing visitors one after another. Show calls
 * up each by an event or a direct call, runs the game long enough for it to get into place, aims
 * the camera and shoots. The waits add up within the same game, so a change to one shifts the
 * later pictures too.
 */
namespace Korvallo.Workbench;

/// <summary>
/// In each chapter: the VIP yacht at her berth, the helicopter over its pad and over the warehouse, the treasure chest on
/// a belt and a crate adrift.
/// </summary>
static class VisitorExhibits
{
    static Rect Middle => Rect.Around(Display.Area.Center, new(720));

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All.Select(site => new Exhibit($"Visitors/{site.SceneName}", studio => Show(studio, site)));

    static void Show(Studio studio, Site site)
    {
        var game = studio.StartBare(
            () =>
            {
                Saves.FactoryBuilt(site.Index);
                DataStatic.player.SetWareHouseCases([50, 33, 14, 42, 7, 26]);
            },
            seconds: 2
        );
        var zoom = CameraMovementController.inst.cameraZoom;

        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.VipShip);
        game.Run(14);
        zoom.SetZoom(0.45f);
        game.LookAt(Scene.Find<DolphinCom>()!.Node.Position);
        studio.Shoot("yacht", Middle);

        var helicopter = Scene.Find<HelicopterCom>()!;
        helicopter.ShowItem();
        game.Run(10.5f);
        // The camera is aimed at the ground beneath the helicopter, not at the machine in the air.
        game.LookAt(helicopter.m_helicopter.Position.WithY(Terrain.Level));
        studio.Shoot("helicopter", Middle);

        helicopter.Work();
        game.Run(10.6f);
        game.LookAt(site.Warehouse.Center.AddY(0));
        studio.Shoot("lifting", Middle);

        EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, EVipType.Chest);
        game.Run(4);
        // The yacht, the helicopter and the lift share the zoom of 0.45 set above.
        zoom.SetZoom(0.1f);
        game.LookAt(Scene.Find<TreasureCasesCom>()!.Node.Position);
        studio.Shoot("treasure", Middle);

        var crate = Scene.Find<DriftBoxCom>()!;
        crate.Play();
        game.Run(3);
        zoom.SetZoom(0.2f);
        game.LookAt(crate.Node.Position);
        studio.Shoot("crate", Middle);
    }
}
