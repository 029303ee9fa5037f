namespace Korvallo.Workbench;

/// <summary>Each chapter's world without its screens: the works at three zooms, and the farthest that the player can look.</summary>
static class ChapterExhibits
{
    const float SettlingTime = 40;
    const float NormalZoom = 30;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        Sites.All.SelectMany(site =>
            (Exhibit[])
                [
                    new($"Chapters/{site.SceneName}", studio => NearAndFar(studio, site)),
                    new($"Chapters/{site.SceneName}Corners", studio => Corners(studio, site)),
                ]
        );

    static void NearAndFar(Studio studio, Site site)
    {
        Open(studio, site);
        var works = site.Rooms[0].Floor.At(new(0.7f, 0.5f));
        foreach (
            var (label, size) in new[]
            {
                ("near", ChapterCamera.Nearest),
                ("normal", NormalZoom),
                ("far", ChapterCamera.Farthest),
            }
        )
        {
            Look(works, size);
            studio.Shoot(label);
        }
    }

    static void Corners(Studio studio, Site site)
    {
        Open(studio, site);
        studio.ShootStrip(null, 4, corner => Look(site.Reach.At(new(corner % 2, corner / 2)), ChapterCamera.Farthest));
    }

    static void Open(Studio studio, Site site)
    {
        studio.Start(setup => Play.From(() => Saves.InChapter(site.Index), setup)).Run(SettlingTime);
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
    }

    static void Look(Vector2 at, float size)
    {
        CameraMovementController.inst.MoveTween(at.AddY(0), 0);
        Camera.Main!.Size = size;
    }
}
