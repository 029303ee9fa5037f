/*
 * Enters three chapter names in the catalogue with one builder, which makes a fresh harbour world
 * for each, without the name plate, and adds a root that holds the chapter's components.
 */
namespace Korvallo.Content;

// PENDING
/// <summary>The scenes that the chapter table names.</summary>
static class ChapterScenes
{
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var name in new[] { "Chapter1", "Chapter2", "Chapter3" })
            catalogue.Add(Scene.Folder + name, Build);
    }

    static Node Build()
    {
        var root = new Node("Chapter").With(new SplineInitCom());
        root.Add(
            new S1 { chapter = root.Add<ChapterCom>(), managersCtrl = root.AddChild("Managers").Add<ManagersCtrlCom>() }
        );
        return Harbour.World().Add(root);
    }
}
