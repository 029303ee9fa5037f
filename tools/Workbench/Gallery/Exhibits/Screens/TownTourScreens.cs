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
            .. Steps("market", TourSaves.MarketBuilt, 4, 7, 11, 14, 18, 22, 25, 27),
            .. Steps("openmap", TourSaves.CoveComplete, 2, 5),
            .. Steps("vip", TourSaves.GuestDue, 5, 8, 14, 16, 18),
            .. Steps("restaurant", TourSaves.RestaurantBuilt, 19, 22),
        ];

    static IEnumerable<Exhibit> Steps(string tour, Action save, params int[] steps) =>
        steps.Select(step =>
            Of<TutorialPanel>(
                game =>
                {
                    game.Run(Due);
                    game.FollowGuide(until: () => game.Panel<TutorialPanel>().index == step);
                },
                save,
                $"{tour}-{step + 1}"
            )
        );
}
