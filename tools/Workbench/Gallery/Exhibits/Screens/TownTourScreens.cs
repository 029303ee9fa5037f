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
            .. Steps("map", NextTownDue, [2], start: PayForTheNextTown),
            .. Steps("vip", TourSaves.GuestDue, [5, 8, 14, 16, 18]),
            .. Steps("vip", TourSaves.GuestDue, [26, 28], start: MergeTheFirstGems),
            .. Steps("restaurant", TourSaves.RestaurantBuilt, [19, 22, 29]),
        ];

    /// <summary>The steps by their places in the tour. A start gets going what the tour waits for, or plays its way in.</summary>
    static IEnumerable<Exhibit> Steps(string tour, Action save, int[] steps, Action<Play>? start = null) =>
        steps.Select(step =>
            Of<TutorialPanel>(
                game =>
                {
                    game.Run(Due);
                    start?.Invoke(game);
                    game.FollowGuide(until: () => game.Panel<TutorialPanel>().index == step);
                },
                save,
                $"{tour}-{step + 1}"
            )
        );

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
