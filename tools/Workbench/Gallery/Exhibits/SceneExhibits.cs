namespace Korvallo.Workbench;

/// <summary>Every scene of the catalogue, a moment after it has opened. The launch scene would be gone by then, and has its own.</summary>
static class SceneExhibits
{
    const float SettlingTime = 3;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        from path in GameContent.Catalogue.PathsOf<Node>()
        where path.StartsWith(Scene.Folder, StringComparison.Ordinal) && path != Scene.Folder + GameContent.FirstScene
        select new Exhibit(path, studio => Show(studio, path[Scene.Folder.Length..]));

    static void Show(Studio studio, string scene)
    {
        studio.Boot(scene).Run(SettlingTime);
        studio.Shoot();
    }
}
