/*
 * Checks what the Escape key does in a chapter, depending on what is open, and when the return on
 * a second day is noted. Leaflet is a bare panel whose layout is added to the catalogue at the
 * start and which sorts above the others. GoBack presses the key and waits, so that the tests see
 * the state after any closing effect.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class ChapterRootTests : IDisposable
{
    /// <summary>
    /// The key has to carry the name of the Leaflet class, since a panel without a layout cannot be
    /// opened.
    /// </summary>
    readonly Play game = Play.From(
        Saves.TutorialsDone,
        new() { Content = catalogue => catalogue.Add("UI/Leaflet", () => Kit.Box("Leaflet").Filling()) }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_the_top_panel_and_on_the_hud_asks_whether_to_quit()
    {
        Mgr.uiMgr.Add<Leaflet>(true);

        GoBack();
        Assert.IsType<MainPanel>(Mgr.uiMgr.GetTopLayer());

        GoBack();
        Assert.IsType<ExitPanel>(Mgr.uiMgr.GetTopLayer());
    }

    [Fact]
    public void The_back_key_takes_a_passing_message_away_before_the_panel_under_it()
    {
        PromptPopPanel.ShowStr("Not yet");
        game.Step();
        game.PressKey(Keys.Escape);
        // The message does not vanish by itself in 0.2 seconds, as the second half of this test
        // shows, so its absence is due to the key.
        game.Run(0.2f);
        Assert.Null(Mgr.uiMgr.Get<PromptPopPanel>());
        Assert.Null(Mgr.uiMgr.Get<ExitPanel>());

        // A panel drawn above the message is still the first to go.
        Mgr.uiMgr.Add<Leaflet>(true);
        // The message is newer than the leaflet, but the leaflet's higher sort order decides which
        // of them goes first.
        PromptPopPanel.ShowStr("Not yet");
        game.Step();
        game.PressKey(Keys.Escape);
        game.Run(0.2f);
        Assert.Null(Mgr.uiMgr.Get<Leaflet>());
        Assert.NotNull(Mgr.uiMgr.Get<PromptPopPanel>());
    }

    /// <summary>
    /// In the last two cases the panel itself would allow going back, so only the tutorial or the
    /// advert can be what stops it.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void The_back_key_does_nothing_to_a_panel_that_refuses_it_or_during_a_tutorial_or_an_advert(
        bool canBack,
        bool tutorial,
        bool advert
    )
    {
        if (tutorial)
            Mgr.uiMgr.Add<TutorialPanel>(true);
        var leaflet = Mgr.uiMgr.Add<Leaflet>(true);
        leaflet.canBack = canBack;
        if (advert)
            Mgr.adMgr.ShowRewardAD("RV_G_Leaflet", null);

        GoBack();

        Assert.Same(leaflet, Mgr.uiMgr.Get<Leaflet>());
    }

    [Fact]
    public void The_second_day_is_reported_when_the_player_comes_back_after_one_sign_in()
    {
        DataStatic.playerRecord.Signup();
        // A restart with no time away must not count as a second day; only the day away below sets
        // the mark.
        game.Restart();
        Assert.False(DataStatic.playerRecord.GetHasSendSecondEvents());

        game.Restart(away: TimeSpan.FromDays(1));
        Assert.True(DataStatic.playerRecord.GetHasSendSecondEvents());
    }

    void GoBack()
    {
        game.PressKey(Keys.Escape);
        game.Run(1);
    }

    sealed class Leaflet : UIObject
    {
        /// <summary>
        /// The highest value a short can hold, so that no panel or message lies above it.
        /// </summary>
        public override int GetCurrentSortLayer() => short.MaxValue;
    }
}
