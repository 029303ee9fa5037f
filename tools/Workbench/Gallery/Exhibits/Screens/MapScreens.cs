/*
 * Lists the map at each of its pages and the clouds of a voyage to a new chapter. Sail opens the
 * map and presses its build button, which brings up CloudPanel, and Arrive claims the chapter and
 * waits until the clouds are gone. Closing shoots that panel as a strip of frames.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class MapScreens
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<MapPanel>(_ => MapPanel.OpenMap(0)),
            Of<MapPanel>(_ => MapPanel.OpenMap(1), Saves.ReadyToSail, "next"),
            Of<MapPanel>(_ => MapPanel.OpenMap(2), PoorInTheSecondChapter, "dear"),
            Of<MapPanel>(_ => MapPanel.OpenMap(3), label: "uncharted"),
            Of<MapPanel>(_ => MapPanel.OpenMap(4), label: "last"),
            Once<CloudPanel>(game => Sail(game, 11), Saves.ReadyToSail, close: Arrive),
        ];

    [Exhibit("Screens/CloudPanel.closing")]
    static void Closing(Studio studio)
    {
        var game = studio.Start(setup => Play.From(Saves.ReadyToSail, setup));
        Sail(game, 0);
        // The first two frames advance 0.45 seconds each and the last two 2.4, so the strip covers
        // 5.7 seconds.
        studio.ShootStrip(null, 4, frame => game.Run(frame < 2 ? 0.45f : 2.4f));
    }

    static void PoorInTheSecondChapter()
    {
        Saves.TutorialsDone();
        DataStatic.player.GetNextNormalChapter()!.UnlockChapter();
        DataStatic.player.GetCurrentNormalChapter().CheckStarMax();
        DataStatic.player.SetStar(100, needTween: false);
    }

    /// <summary>Claims the new chapter once the claim button is in, as the guide asks if she is there, and lands.</summary>
    internal static void Arrive(Play game)
    {
        var clouds = game.Panel<CloudPanel>().m_panel;
        // Waits for the button to stand exactly at its resting place, as a click before that could
        // miss it.
        game.RunUntil(() => clouds.ClaimBtn.Node.LocalPosition == clouds.ClaimBtnIn.LocalPosition, within: 20);
        if (Mgr.uiMgr.Get<TutorialPanel>() is null)
            game.Click(clouds.ClaimBtn.Node);
        else
            game.FollowGuide();
        game.RunUntil(() => Mgr.uiMgr.Get<CloudPanel>() is null, within: 10);
    }

    /// <summary>
    /// The seconds are counted from the press of the build button, not from the opening of the map.
    /// </summary>
    static void Sail(Play game, float seconds)
    {
        MapPanel.OpenMap(1);
        game.Run(1);
        game.Click("MapPanel/BuildBtn");
        game.Run(seconds);
    }
}
