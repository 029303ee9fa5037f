namespace Korvallo.Game.Tests;

public sealed class MapTourTests
{
    static TutorialModel Progress => DataStatic.tutorial;

    [Fact]
    public void The_last_star_of_the_cove_leads_the_player_to_the_map_and_its_next_town()
    {
        using var game = Play.From(TourSaves.CoveComplete);
        game.Run(1.5f);

        game.PlayThrough(TutorialType.OpenMap);

        Assert.True(Progress.HasFinishOpenMapTutorial());
        Assert.Equal(1, game.Panel<MapPanel>().PosIndex);
        Assert.Same(game.Panel<MapPanel>(), Mgr.uiMgr.GetTopLayer());
    }

    [Fact]
    public void Paying_for_the_next_town_is_followed_through_the_clouds_to_the_guide_in_the_new_place()
    {
        using var game = Play.From(() =>
        {
            TourSaves.CoveComplete();
            DataStatic.tutorial.SetFinishOpenMapTutorial(true);
        });
        game.Click("MainPanel/Setting/Map");
        game.Run(0.5f);
        game.Click("MapPanel/RightBtn");
        game.DoubleClick("MapPanel/BuildBtn");
        Assert.True(Progress.HasFinishMapTutorial());

        game.PlayThrough(TutorialType.Map);

        Assert.Equal(("Chapter2", 1), (Scene.Name, DataStatic.player.GetCurrentChapterUseIndex()));
        Assert.Null(Mgr.uiMgr.Get<CloudPanel>());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Fact]
    public void A_game_killed_under_the_clouds_starts_in_the_new_town_without_the_tour()
    {
        using var game = Play.From(() =>
        {
            TourSaves.CoveComplete();
            DataStatic.tutorial.SetFinishOpenMapTutorial(true);
        });
        game.Click("MainPanel/Setting/Map");
        game.Run(0.5f);
        game.Click("MapPanel/RightBtn");
        game.DoubleClick("MapPanel/BuildBtn");
        game.Run(2);

        game.Restart(killed: true);
        game.Run(3);

        Assert.Equal("Chapter2", Scene.Name);
        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }
}
