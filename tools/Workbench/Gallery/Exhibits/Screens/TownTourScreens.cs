using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

/// <summary>Each step of the towns' tours at which the guide points at something, as the player reaches it.</summary>
static class TownTourScreens
{
    /// <summary>Long enough for the main screen's check to start a tour that is due.</summary>
    const float Due = 1.5f;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            .. Steps("market", TourSaves.MarketBuilt, [4, 7, 11, 14, 18, 22, 25, 27]),
            .. Steps("openmap", TourSaves.CoveComplete, [2, 5]),
            .. Steps("map", NextTownDue, [2], start: PayForTheNextTown, finish: MapScreens.Arrive),
            .. Steps("vip", TourSaves.GuestDue, [5, 8, 14, 16, 18]),
            .. Steps("vip", TourSaves.GuestDue, [26, 28], start: MergeTheFirstGems),
            .. Steps("restaurant", TourSaves.RestaurantBuilt, [19, 22, 29]),
        ];

    /// <summary>
    /// The steps by their places in the tour. A start gets going what the tour waits for, or plays its way in: what it
    /// does can be done only once, so each close of such a step goes back to the save. A finish is how the player goes
    /// on from the step to the main screen, if closing the panels is not.
    /// </summary>
    static IEnumerable<Exhibit> Steps(
        string tour,
        Action save,
        int[] steps,
        Action<Play>? start = null,
        Action<Play>? finish = null
    ) =>
        steps.Select(step =>
        {
            var label = $"{tour}-{step + 1}";
            return start is null
                ? Of<TutorialPanel>(Open, save, label, finish)
                : Once<TutorialPanel>(Open, save, label, finish);

            void Open(Play game)
            {
                game.Run(Due);
                start?.Invoke(game);
                game.FollowGuide(until: () => game.Panel<TutorialPanel>().index == step);
            }
        });

    static void NextTownDue()
    {
        TourSaves.CoveComplete();
        DataStatic.tutorial.SetFinishOpenMapTutorial(true);
    }

    static void PayForTheNextTown(Play game)
    {
        game.Click("MainPanel/Setting/Map");
        game.Run(0.5f);
        game.Click("MapPanel/RightBtn");
        game.DoubleClick("MapPanel/BuildBtn");
    }

    /// <summary>Up to the drag that the board's own hand shows, and the drag itself.</summary>
    static void MergeTheFirstGems(Play game)
    {
        game.FollowGuide(until: () => !game.Panel<TutorialPanel>().m_go.Require<Canvas>().Enabled);
        var board = game.Panel<MergeGemsPanel>().m_panel;
        game.Drag(
            board.listAdapter.GetItem(0).rowObject["Gem"].ScreenCenter,
            board.listAdapterBg.GetItem(1).rowObject.ScreenCenter
        );
    }
}
