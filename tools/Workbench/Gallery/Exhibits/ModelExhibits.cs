namespace Korvallo.Workbench;

/// <summary>Every template of the world that has meshes or particles, with a strip for each of its clips.</summary>
static class ModelExhibits
{
    static readonly string[] Folders = ["Template", "Character", "Effect"];

    [ExhibitFamily]
    static IEnumerable<Exhibit> All()
    {
        // Dozens of figures share their clips: the first one to be drawn shows them for all.
        var shownClips = new HashSet<Clip>(ReferenceEqualityComparer.Instance);

        return from path in GameContent.Catalogue.PathsOf<Node>()
            where Folders.Contains(path.Split('/')[0])
            select new Exhibit(path, studio => Show(studio, path, shownClips));
    }

    static void Show(Studio studio, string path, HashSet<Clip> shownClips)
    {
        var host = studio.Boot();
        var template = Resources.Require<Node>(path);
        if (template.GetInChildren<MeshView>() is null)
        {
            if (template.GetInChildren<Emitter>() is not null)
                new ModelStand(studio, template).ShootParticles(host);
            return;
        }

        var stand = new ModelStand(studio, template);
        stand.Shoot();
        foreach (var animator in stand.Animators)
        {
            foreach (var clip in animator.Repertoire.Clips.Where(shownClips.Add))
                stand.Shoot(animator, clip);
        }
    }
}
