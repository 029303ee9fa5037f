/*
 * Measures the sign-in calendar on screen and fails if anything sticks out or collides. One test
 * opens the exhibit and checks from the outside in: sheet within screen, each leaf within the
 * sheet, each visible gift part within its leaf.
 */
namespace Korvallo.Game.Tests;

/// <summary>The calendar of the shipped tables on the last day of its week, as the gallery draws it.</summary>
public sealed class CalendarFitTests
{
    [Fact]
    public void Every_day_and_its_gift_lie_whole_inside_the_sheet_and_apart()
    {
        using var game = ScreenFit.OpenExhibit("Screens/LoginActivityPanel.fullest");

        var calendar = game.Panel<LoginActivityPanel>().m_panel;
        var sheet = calendar.Node["Sheet"].ScreenArea;
        Assert.True(sheet.Inside(calendar.Node.ScreenArea), $"the sheet {sheet} leaves the screen");
        Assert.Equal(DicStatic.m_LoginActivityData.Count, calendar.LoginActNode_.Length);

        List<Rect> leaves = [];
        foreach (var (day, leaf) in calendar.LoginActNode_.Select(day => day.m_panel).Index())
        {
            var area = leaf.Node.ScreenArea;
            Node[] gift = [leaf.IconImg.Node, leaf.BotTextTxt.Node, leaf.BotIconImg.Node, leaf.IsGetImg.Node];
            Assert.True(area.Inside(sheet), $"day {day + 1} leaves the sheet");
            // Hidden parts are filtered out, as their areas can't be seen to stick out.
            Assert.All(
                gift.Where(part => part.ActiveInHierarchy),
                part => Assert.True(part.ScreenArea.Inside(area), $"{part.Name} of day {day + 1} leaves its leaf")
            );
            // The mark may reach beyond its own leaf, so it is held only to the sheet.
            Assert.True(leaf.SelectImg.Node.ScreenArea.Inside(sheet), $"the mark of day {day + 1} leaves the sheet");
            // Comparing each leaf with those before it covers every pair once.
            Assert.DoesNotContain(leaves, other => other.Overlaps(area));
            leaves.Add(area);
        }
    }
}
