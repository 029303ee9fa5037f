/*
 * Plays the map panel by clicks, drags and keys, from choosing a chapter through payment and
 * clouds to the start of the next one. OnTheMap builds a game from a save on the round tables and
 * opens the map, and the calling test disposes of that game. Player and Map are looked up at each
 * use, because sailing replaces the HUD and a restart begins the game again. Open is called a
 * second time where a test needs the map after sailing.
 */
namespace Korvallo.Game.Tests;

/// <summary>The second chapter costs 1000 and one star, and starts with 200.</summary>
public class MapTests
{
    static PlayerModel Player => DataStatic.player;
    static MapPanel Map => Mgr.uiMgr.Get<MapPanel>()!;

    [Fact]
    public void The_player_sails_from_the_map_through_the_clouds_into_the_next_chapter()
    {
        using var game = OnTheMap(Saves.ReadyToSail);
        // Both are taken before sailing: the old chapter to see that its money was spent, the old
        // HUD to see that it was replaced.
        var (oldHud, oldChapter) = (game.Panel<MainPanel>(), Player.GetCurrentNormalChapter());
        game.Click("MapPanel/RightBtn");
        // Four stars are more than the price, so a double click that paid twice would leave 2 and
        // not 3.
        Player.SetStar(4, needTween: false);

        game.DoubleClick("MapPanel/BuildBtn");
        Assert.Equal((1, 0, 3), (Player.GetCurrentChapterUseIndex(), (int)oldChapter.GetMoney(), Player.GetStar()));
        game.RunUntil(() => Scene.Name == "Chapter2" && !Mgr.sceneMgr.IsLoadingScene(), within: 5);

        var (clouds, cardsAreIn, mayGuide) = (game.Panel<CloudPanel>().m_panel, false, false);
        // The listeners have to be in place before the clouds finish, or the signals would pass
        // unheard and the waits below would time out.
        EvtDispatcher.AddListener(Events.OnTutorialMapInter, _ => cardsAreIn = true);
        EvtDispatcher.AddListener(Events.InspectGuide, _ => mayGuide = true);
        // Escape must not break off the arrival, since the cards are still awaited after it.
        game.PressKey(Keys.Escape);
        // The signal comes a moment after the cards and the claim button are in.
        game.RunUntil(() => cardsAreIn, within: 8.5f);
        Assert.Equal(
            ("Saltmarket", "map_2", "x100%", "1 Money Collected"),
            (
                clouds.ChapterNameTxt.Text,
                clouds.ChapterIcon.Sprite!.Name,
                clouds.ChapterPluginTxt.Text,
                clouds.RewardCardText.Text
            )
        );

        game.DoubleClick("CloudPanel/ClaimBtn");
        game.RunUntil(() => mayGuide, within: 3.1f);
        game.Run(1);
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
        Assert.NotSame(oldHud, game.Panel<MainPanel>());
        Assert.Equal(200, Player.GetMoney());

        Open(game);
        Assert.Equal(("2/5", true), (Map.m_panel.MapTotalNum.Text, Map.m_panel.Here.ActiveSelf));
    }

    [Fact]
    public void The_next_chapter_starts_its_belts_with_its_own_energies_and_not_those_left_behind()
    {
        using var game = OnTheMap(Saves.ReadyToSail);
        foreach (var energy in BeltEnergeSystem.Inst.GetAllTimeCount().Values)
            energy.CurrentTime = 90;
        // Copied before sailing, so that the expected values cannot change with the chapter's own
        // list.
        List<float> own = [.. Player.GetAllChapter()[1].GetChapterInfo().BeltEnerge];
        game.Click("MapPanel/RightBtn");
        game.DoubleClick("MapPanel/BuildBtn");
        game.RunUntil(() => Scene.Name == "Chapter2" && !Mgr.sceneMgr.IsLoadingScene(), within: 5);

        // They run down from there, and may not run up.
        var started = BeltEnergeSystem.Inst.GetAllTimeCount().Values.Select(energy => energy.CurrentTime);
        // Belts and energies are paired by position, and each belt must lie between zero and its
        // own starting energy.
        Assert.All(started.Zip(own), belt => Assert.InRange(belt.First, 0, belt.Second));
    }

    [Fact]
    public void A_game_that_is_killed_under_the_clouds_starts_again_in_the_chapter_that_was_paid_for()
    {
        using var game = OnTheMap(Saves.ReadyToSail);
        game.Click("MapPanel/RightBtn");
        game.Click("MapPanel/BuildBtn");
        game.Run(1.5f);

        // A killed game gets no orderly end, so the purchase must have been saved by now. The star
        // count of 0 shows that the price stays paid.
        game.Restart(killed: true);

        Assert.Equal(("Chapter2", 0), (Scene.Name, Player.GetStar()));
    }

    [Fact]
    public void Drags_reach_every_place_in_turn_and_leave_it_in_the_middle()
    {
        using var game = OnTheMap(Saves.TutorialsDone);
        var middle = Map.m_panel.CurrentMapBg.Node.ScreenCenter;

        // 4 and 0 come twice, so the second drag pulls past the last or first place and must leave
        // the map where it is.
        foreach (var place in (int[])[1, 2, 3, 4, 4, 3, 2, 1, 0, 0])
        {
            // A positive half starts the drag on the right and moves left, which leads on to the
            // next place. Place 4 is named apart because at the end it is no longer greater than
            // PosIndex, yet the drag must still push forward.
            var half = new Vector2(place > Map.PosIndex || place == 4 ? 140 : -140, 0);
            game.Drag(middle + half, middle - half);
            game.Run(0.6f);

            var pictures = Map.m_panel.viewport.Node.Children.Where(child =>
                child is { Name: "Icon", ActiveSelf: true }
            );
            Assert.Equal(place, Map.PosIndex);
            Assert.Equal(middle.X, pictures.ElementAt(place).ScreenCenter.X, 0.5);
        }
    }

    [Fact]
    public void The_arrows_end_at_the_ends_and_only_the_next_chapter_is_told_of()
    {
        using var game = OnTheMap(Saves.TutorialsDone);
        var shown = Map.m_panel;
        Assert.False(shown.LeftChangeBtn.Node.ActiveSelf);

        List<(string, string, bool, bool)> seen = [Look()];
        // Ends when the right arrow disappears at the last place, so the five entries expected
        // below also count the places.
        while (shown.RightChangeBtn.Node.ActiveSelf)
        {
            game.Click(shown.RightChangeBtn.Node);
            seen.Add(Look());
        }

        var unknown = ("Uncharted Waters", "x???%", false, false);
        Assert.Equal(
            [("Minnow Cove", "x100%", true, false), ("Saltmarket", "x100%", false, true), unknown, unknown, unknown],
            seen
        );

        game.Click("MapPanel/CloseBtn");
        game.RunUntil(Mgr.uiMgr.TopLayerIsMainPanel, within: 1);

        (string, string, bool, bool) Look() =>
            (shown.MapName.Text, shown.IncomeMultiText.Text, shown.Here.ActiveSelf, shown.BuildBtn.Node.ActiveSelf);
    }

    [Fact]
    public void Without_all_its_stars_a_chapter_keeps_the_price_of_the_next_to_itself()
    {
        using var game = OnTheMap(Saves.TutorialsDone);
        DataStatic.tutorial.SetFinishOpenMapTutorial(false);
        game.Click("MapPanel/RightBtn");
        game.Click("MapPanel/RightBtn");
        // Two clicks move the map one place, because it does not go beyond the next chapter while
        // the open-map tutorial is unfinished.
        Assert.Equal((1, "???"), (Map.PosIndex, Map.m_panel.MoneyText.Text));

        game.Click("MapPanel/BuildBtn");

        game.Panel<PromptPopPanel>();
        Assert.Equal(0, Player.GetCurrentChapterUseIndex());
    }

    [Fact]
    public void The_price_follows_the_purse_and_is_tested_again_at_the_click()
    {
        using var game = OnTheMap(Saves.ReadyToSail);
        var shown = Map.m_panel;
        game.Click("MapPanel/RightBtn");
        Assert.Equal(("1.0K", "1", true), (shown.MoneyText.Text, shown.StarText.Text, shown.MapRedTip.ActiveSelf));

        // Written straight into the player's data and not through SetStar, so the panel still
        // shows a price that can be paid. The click has to test it again.
        DataStatic.GetPlayerInfo().star = 0;
        game.Click("MapPanel/BuildBtn");
        Assert.Equal(0, Player.GetCurrentChapterUseIndex());

        Player.SetStar(0, needTween: true);
        Assert.Equal((false, false), (shown.BuildBtn.Interactable, shown.MapRedTip.ActiveSelf));
        // The part of the price that is covered stays white, and the part that is missing loses
        // its white.
        Assert.Equal((true, false), (shown.MoneyText.Color == Color.White, shown.StarText.Color == Color.White));
    }

    static Play OnTheMap(Action save)
    {
        var game = Play.From(save, RoundTables.Setup);
        Open(game);
        return game;
    }

    static void Open(Play game)
    {
        game.Click("MainPanel/Setting/Map");
        // Gives the panel half a second to open before a test clicks on it.
        game.Run(0.5f);
    }
}
