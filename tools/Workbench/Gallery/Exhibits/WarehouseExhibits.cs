namespace Korvallo.Workbench;

static class WarehouseExhibits
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All.Select(site => new Exhibit($"Warehouse/{site.SceneName}", studio => Show(studio, site)));

    static void Show(Studio studio, Site site)
    {
        var game = studio.StartBare(() => Saves.FactoryBuilt(site.Index));
        CameraMovementController.inst.cameraZoom.SetZoom(0.6f);
        game.LookAt(site.Warehouse.At(new(0.6f, 0.2f)).AddY(0));
        studio.Shoot();
    }
}
