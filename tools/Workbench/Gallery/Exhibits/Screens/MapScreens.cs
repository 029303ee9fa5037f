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
            Of<CloudPanel>(game => Sail(game, 11), Saves.ReadyToSail),
        ];

    [Exhibit("Screens/CloudPanel.closing")]
    static void Closing(Studio studio)
    {
        var game = studio.Start(setup => Play.From(Saves.ReadyToSail, setup));
        Sail(game, 0);
        studio.ShootStrip(null, 4, frame => game.Run(frame < 2 ? 0.45f : 2.4f));
    }

    static void PoorInTheSecondChapter()
    {
        Saves.TutorialsDone();
        DataStatic.player.GetNextNormalChapter()!.UnlockChapter();
        DataStatic.player.GetCurrentNormalChapter().CheckStarMax();
        DataStatic.player.SetStar(100, needTween: false);
    }

    static void Sail(Play game, float seconds)
    {
        MapPanel.OpenMap(1);
        game.Run(1);
        game.Click("MapPanel/BuildBtn");
        game.Run(seconds);
    }
}
