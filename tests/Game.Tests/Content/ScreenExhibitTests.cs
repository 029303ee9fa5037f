/*
 * Opens the gallery's screens one by one, each in a game started from the exhibit's own save, and
 * checks that no layout of the catalogue lacks an exhibit. Theory cases carry only a name, by
 * which the test finds the exhibit again.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public class ScreenExhibitTests
{
    public static TheoryData<string> Names => [.. Screens.Select(screen => screen.Name)];

    static IEnumerable<ScreenExhibit> Screens => Exhibit.All().OfType<ScreenExhibit>();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_screen_of_the_gallery_opens_and_closes_without_an_error(string name)
    {
        // Single throws if two screens share a name, so names must be unique.
        var screen = Screens.Single(screen => screen.Name == name);
        using var game = Play.From(screen.Save);

        screen.Open(game);
        Mgr.uiMgr.CloseUntilMainPanel();
        game.Run(1);

        Assert.Empty(game.UnexpectedErrors);
    }

    [Fact]
    public void Every_layout_is_in_the_gallery()
    {
        using var game = Play.Launch();

        Faults.AssertNone(
            ScreenExhibit.LayoutsLeftOut(Resources.Catalogue, Exhibit.All()).Select(path => $"{path} has no exhibit")
        );
    }

    [Fact]
    public void A_layout_without_an_exhibit_is_noticed()
    {
        // The one exhibit covers UI/ShopPanel whatever its label, which leaves UI/MapPanel.
        var catalogue = new Catalogue().Add("UI/ShopPanel", Layout).Add("UI/MapPanel", Layout);

        Assert.Equal(
            ["UI/MapPanel"],
            ScreenExhibit.LayoutsLeftOut(catalogue, [ScreenExhibit.Of<ShopPanel>(label: "gems")])
        );

        static Node Layout() => Kit.Box("Screen", Kit.Title("Title"));
    }
}
