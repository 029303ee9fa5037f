/*
 * Runs the content, text and name checks over the real catalogue and source code, and fails with
 * all faults found at once. Two tests start a game because they build or load layouts, while the
 * other two read only the catalogue's texts and names and the files under src.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

/// <summary>Checks all that the game ships with. Whatever enters the catalogue is checked from then on.</summary>
public class ContentTests
{
    static DirectoryInfo Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs from the test's output folder to the one that holds the solution file, and
            // throws once there is no parent left.
            while (folder.GetFiles("Korvallo.slnx") is [])
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not in the repository");
            return folder;
        }
    }

    [Fact]
    public void Everything_in_the_catalogue_is_whole()
    {
        using var game = Play.From(Saves.TutorialsDone);

        Faults.AssertNone(new ContentCheck(game, Resources.Catalogue.PathsOf<object>()).All());
    }

    [Fact]
    public void The_texts_are_well_formed_complete_and_legible() =>
        Faults.AssertNone(new TextCheck(GameContent.Catalogue).All());

    [Fact]
    public void Every_panel_has_a_layout_with_its_holder()
    {
        using var game = Play.Launch();
        var types = GameAssemblies.Game.GetTypes();

        // Panels are tied to layouts by name alone. A panel without a matching Com type needs only
        // its layout, but where the type exists, the layout must contain it, even on an inactive
        // node.
        Faults.AssertNone(
            from panel in types
            where panel.IsSubclassOf(typeof(UIObject)) && !panel.IsAbstract
            let layout = Resources.Load<Node>($"UI/{panel.Name}")
            let holder = Array.Find(types, type => type.Name == $"{panel.Name}Com")
            where
                layout is null
                || holder is not null && !layout.GetAllInChildren<Component>(true).Any(holder.IsInstanceOfType)
            select $"UI/{panel.Name} is missing, or has no {panel.Name}Com"
        );
    }

    [Fact]
    public void Everything_that_the_code_asks_for_by_name_is_there()
    {
        // Text keys are checked against English only, since TextCheck compares the other languages
        // with it.
        var check = new NameCheck(GameContent.Catalogue, new TextCheck(GameContent.Catalogue).English);
        var sources = Path.Combine(Repository.FullName, "src");

        Faults.AssertNone(
            from file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            from missing in check.MissingIn(File.ReadAllText(file))
            select $"{Path.GetRelativePath(sources, file)}:{missing.Line}: there is no {missing.Path}"
        );
    }
}
