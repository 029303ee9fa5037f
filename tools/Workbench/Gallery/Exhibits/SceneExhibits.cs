namespace Korvallo.Workbench;

/// <summary>Every scene of the catalogue, a moment after it has opened.</summary>
static class SceneExhibits
{
    const float SettlingTime = 3;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        from path in GameContent.Catalogue.PathsOf<Node>()
        where path.StartsWith(Scene.Folder, StringComparison.Ordinal)
        select new Exhibit(path, studio => Show(studio, path[Scene.Folder.Length..]));

    static void Show(Studio studio, string scene)
    {
        studio.Boot(scene).Run(SettlingTime);
        studio.Shoot();
    }
}
