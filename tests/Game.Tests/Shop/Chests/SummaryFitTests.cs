/*
 * Checks the layout of the chest summary at its fullest: the pictures must not overlap, the view
 * must lie on the screen, and scrolling from top to bottom must bring each row into the view whole
 * at some point.
 */
namespace Korvallo.Game.Tests;

/// <summary>The longest summary of opened chests that the shipped tables can give, as the gallery draws it.</summary>
public sealed class SummaryFitTests
{
    const int ScrollSteps = 60;

    [Fact]
    public void Each_entry_of_the_biggest_gift_bag_can_be_scrolled_into_the_view_whole()
    {
        using var game = ScreenFit.OpenExhibit("Screens/ChestRewardPanel.fullest");

        var (player, summary) = (DataStatic.player, game.Panel<ChestRewardPanel>().m_panel);
        var rows = summary
            .Node.GetAllInChildren<ChestRewardNodeCom>()
            .Where(row => row.Node.ActiveInHierarchy)
            .ToList();

        // The cash, the stars, and every manager whose cards a chest can hold.
        Assert.Equal(2 + player.GetAllManager().Count(player.CanDrawnCards), rows.Count);

        // Managers show their picture on managerBg, while the cash and the stars use the icon
        // alone.
        var pictures = rows.Select(row => (row.managerBg.ActiveSelf ? row.managerBg : row.iconImg.Node).ScreenArea)
            .ToList();
        // Skip(i + 1) pairs each picture only with later ones, so none is compared with itself.
        Assert.DoesNotContain(
            pictures.SelectMany((one, i) => pictures.Skip(i + 1).Select(other => (one, other))),
            pair => pair.one.Overlaps(pair.other)
        );

        var view = summary.rectMask.Node.ScreenArea;
        Assert.True(view.Inside(summary.Node.ScreenArea), $"the view {view} leaves the screen");

        HashSet<ChestRewardNodeCom> seen = [];
        for (var step = 0; step <= ScrollSteps; step++)
        {
            // Goes from 1 at the top to 0 at the bottom: step 30 of 60 gives 0.5. The cast keeps
            // the division from being a whole-number one.
            summary.scroll.NormalizedPosition = new(0, 1 - (float)step / ScrollSteps);
            game.Run(0.1f);
            // A row counts as seen only if all its parts are inside the view at the same step.
            seen.UnionWith(rows.Where(row => Parts(row).All(part => part.ScreenArea.Inside(view))));
        }

        Assert.Empty(rows.Where(row => !seen.Contains(row)).Select(row => rows.IndexOf(row)));
    }

    /// <summary>
    /// Hidden parts are left out, as they may lie anywhere without the player noticing.
    /// </summary>
    static IEnumerable<Node> Parts(ChestRewardNodeCom row) =>
        ((Node[])[row.Node, row.iconImg.Node, row.managerBg, row.newImg, row.propLygp]).Where(part =>
            part.ActiveInHierarchy
        );
}
