/*
 * Starts each chapter from prepared saves without the screens and photographs it by moving only
 * the camera. Show needs two starts, one for the chapter as the player first finds it and one for
 * the built-up factory, which gets time to settle before its pictures.
 */
namespace Korvallo.Workbench;

/// <summary>Each chapter's world without its screens: on arrival, built up at three zooms, and as far as the player can look.</summary>
static class ChapterExhibits
{
    const float SettlingTime = 45;
    const int MachineLevel = 60;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All.Select(site => new Exhibit($"Chapters/{site.SceneName}", studio => Show(studio, site)));

    [Exhibit("Chapters/BuildingSite")]
    static void BuildingSite(Studio studio)
    {
        var game = studio.StartBare(() => Saves.InChapter(Sites.Port.Index));
        game.LookAt(Scene.Find<DrillWorkerCom>()!.Node.Position);
        studio.Shoot();

        CameraMovementController.inst.cameraZoom.SetZoom(0);
        // The cut-out spans 80 to 640 across and 400 to 880 in height, so the strip shows only the
        // workers around the middle.
        studio.ShootStrip("labourers", 5, _ => game.Run(0.3f), Rect.Around(new(360, 640), new(560, 480)));
    }

    static void Show(Studio studio, Site site)
    {
        studio.StartBare(() => Saves.InChapter(site.Index));
        studio.Shoot();

        var game = studio.StartBare(() => Saves.FactoryBuilt(site.Index, MachineLevel), SettlingTime);
        game.LookAt(site.Rooms[0].Floor.At(new(0.7f, 0.5f)).AddY(0));
        foreach (var (label, zoom) in new[] { ("near", 0), ("usual", 0.3f), ("far", 1) })
        {
            CameraMovementController.inst.cameraZoom.SetZoom(zoom);
            studio.Shoot(label);
        }
        // Corners 0 to 3 give (0, 0), (1, 0), (0, 1) and (1, 1) as shares of the reach. They are
        // taken at the zoom that the loop set last, the far one.
        studio.ShootStrip("corners", 4, corner => game.LookAt(site.Reach.At(new(corner % 2, corner / 2)).AddY(0)));
    }
}
