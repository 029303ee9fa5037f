namespace Korvallo.Workbench;

/// <summary>Each step of a tour that opens a hole, as the player meets it, with the hand over what to tap.</summary>
static class TourExhibits
{
    /// <summary>Time for the hole to close in and the camera to come to rest.</summary>
    const float Settling = 0.6f;

    [Exhibit("Tours/NewPlayer")]
    static void NewPlayer(Studio studio) => ShootHoles(studio, studio.Start(Play.ToChapter));

    [Exhibit("Tours/Order")]
    static void Order(Studio studio)
    {
        var game = studio.Start(setup => Play.From(Saves.FirstOrderDue, setup));
        game.RunUntil(() => Mgr.uiMgr.Get<TutorialPanel>() is not null, within: 120);
        ShootHoles(studio, game);
    }

    static void ShootHoles(Studio studio, Play game)
    {
        var shot = -1;
        game.FollowGuide(() =>
        {
            var panel = Mgr.uiMgr.Get<TutorialPanel>()!;
            if (panel.currentTutorial is ClickTutorial or ShowRectInfoTutorial && panel.index != shot)
            {
                game.Run(Settling);
                if (panel.currentTutorial is not (ClickTutorial or ShowRectInfoTutorial))
                    return false;
                studio.Shoot($"step{panel.index + 1}");
                shot = panel.index;
            }
            return false;
        });
    }
}
