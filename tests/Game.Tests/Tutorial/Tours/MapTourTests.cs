/*
 * Plays the two map tours from a save with the cove finished: OpenMap, which leads the player to
 * the map, and Map, which follows once the next town is paid for. Each test starts a game of its
 * own and disposes it, so tests meet only in the static models that Progress reads.
 * PayForTheNextTown does the walking and paying by clicks, and its callers take over with the Map
 * tour already open.
 */
namespace Korvallo.Game.Tests;

public sealed class MapTourTests
{
    static TutorialModel Progress => DataStatic.tutorial;

    /// <summary>The cove done and its map shown: the player goes to the map and pays for the next town.</summary>
    static Play PayForTheNextTown()
    {
        // CoveComplete on its own starts the OpenMap tour, so its flag is set on top of the save
        // and the clicks below meet no tour.
        var game = Play.From(() =>
        {
            TourSaves.CoveComplete();
            DataStatic.tutorial.SetFinishOpenMapTutorial(true);
        });
        game.Click("MainPanel/Setting/Map");
        game.Run(0.5f);
        game.Click("MapPanel/RightBtn");
        game.DoubleClick("MapPanel/BuildBtn");
        return game;
    }

    [Fact]
    public void The_last_star_of_the_cove_leads_the_player_to_the_map_and_its_next_town()
    {
        using var game = Play.From(TourSaves.CoveComplete);
        game.Run(1.5f);

        Assert.Equal(TutorialType.OpenMap, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.True(Progress.HasFinishOpenMapTutorial());
        Assert.Equal(1, game.Panel<MapPanel>().PosIndex);
        Assert.Same(game.Panel<MapPanel>(), Mgr.uiMgr.GetTopLayer());
    }

    [Fact]
    public void The_hand_on_the_map_button_at_the_edge_of_the_screen_reaches_in_from_the_left()
    {
        using var game = Play.From(TourSaves.CoveComplete);
        game.Run(1.5f);
        game.FollowGuide(until: () => game.TourStep is ClickTutorial);
        game.Run(1);

        var (hand, button) = (game.Guide.HandGo["Aim/Finger"].ScreenArea, game.Panel<MainPanel>().m_panel.MapBtn.Node);
        Assert.True(game.Guide.HandGo.ActiveInHierarchy);
        // Only the right edge of the hand has to lie on the screen; the hand may hang over the
        // left one.
        Assert.InRange(hand.Max.X, 0, Display.Size.X);
        Assert.True(hand.Min.X < button.ScreenArea.Min.X, $"hand {hand}");
    }

    [Fact]
    public void Paying_for_the_next_town_is_followed_through_the_clouds_to_the_guide_in_the_new_place()
    {
        using var game = PayForTheNextTown();
        // The flag is set while the tour is still open, which is why a kill from here on does not
        // bring the tour back.
        Assert.True(Progress.HasFinishMapTutorial());

        Assert.Equal(TutorialType.Map, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.Equal(("Chapter2", 1), (Scene.Name, DataStatic.player.GetCurrentChapterUseIndex()));
        Assert.Null(Mgr.uiMgr.Get<CloudPanel>());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Fact]
    public void A_game_killed_under_the_clouds_starts_in_the_new_town_without_the_tour()
    {
        using var game = PayForTheNextTown();
        game.Run(2);

        game.Restart(killed: true);
        game.Run(3);

        Assert.Equal("Chapter2", Scene.Name);
        Assert.Null(Mgr.uiMgr.Get<TutorialPanel>());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }

    [Fact]
    public void The_guide_points_at_the_claim_a_moment_after_the_cards_have_come_in()
    {
        using var game = PayForTheNextTown();
        var tour = game.Panel<TutorialPanel>();
        // The clouds panel may not exist yet, so the pattern yields false until it does. After
        // that the wait ends when the claim button is within half a unit of its place at
        // ClaimBtnIn.
        game.RunUntil(
            () =>
                Mgr.uiMgr.Get<CloudPanel>()?.m_panel is { } clouds
                && Vector3.Distance(clouds.ClaimBtn.Node.LocalPosition, clouds.ClaimBtnIn.LocalPosition) < 0.5f,
            within: 30
        );

        // Together the two runs pin the pause: 0.9 seconds after the button settles the tour is
        // still at step 1, and at 1.1 seconds it is at step 2.
        game.Run(0.9f);
        Assert.Equal(1, tour.index);
        game.Run(0.2f);
        Assert.Equal(2, tour.index);
        Assert.IsType<ClickTutorial>(tour.currentTutorial);
    }
}
