/*
 * Checks what happens between the call that closes a panel and its real end, while a closing
 * effect may still be playing. The tests open panels declared in PanelTest, mostly through
 * Settled, close them, let game time run and then read the Calls list that each panel keeps.
 * "Close" enters that list only when the panel's own Close runs, so its place there shows when the
 * panel ended.
 */
namespace Korvallo.Game.Tests;

public class PanelClosingTests() : PanelTest(Play.ToState)
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_click_claims_once_and_the_click_reaches_all_its_listeners(bool byType)
    {
        var panel = Settled<Fading>();
        panel.Claim.Clicked.Add(byType ? () => Panels.Close<Fading>() : () => Panels.Close(panel, false, isESC: true));
        panel.Claim.Clicked.Add(() => panel.Calls.Add("Paid"));

        // Both clicks come before the closing effect is over, yet "Paid" is added once. The
        // listener that follows the closing one still hears the first click, so "Paid" stands
        // before "Close".
        Game.DoubleClick("Fading/Claim");
        Assert.Same(panel, Panels.Get<Fading>());
        Game.Run(1);

        Assert.Equal(["Init", "Paid", "Close"], panel.Calls);
    }

    [Fact]
    public void A_closing_panel_ends_a_hold_and_keeps_clicks_from_what_lies_behind()
    {
        var behind = Panels.Add<Plain>();
        behind.Claim.Clicked.Add(() => behind.Calls.Add("Clicked"));
        var panel = Settled<Popping>();
        // The point is taken before the close, because the closing effect moves the panel. The
        // button of the Plain panel lies at the same point and would record a click that got
        // through.
        var point = panel.Claim.Node.ScreenCenter;
        Game.Press(point);
        Assert.True(panel.Claim.IsHeld);

        Panels.Close<Popping>();
        Assert.False(panel.Claim.IsHeld);
        Game.Release();
        Game.Click(point);

        Assert.Equal(["Init"], behind.Calls);
    }

    [Fact]
    public void A_close_waits_for_its_effect_and_a_second_one_is_ignored()
    {
        var (fading, still) = (Settled<Fading>(), Panels.Add<Still>());
        Panels.Close<Fading>();
        Panels.Close<Still>();
        // Even a forced second close does not cut the effect short: a quarter of a second later
        // the panel is still open, though almost transparent.
        Panels.Close(fading, force: true, isESC: false);
        Assert.Same(still, Panels.Get<Still>());

        Game.Run(0.25f);
        Assert.Null(Panels.Get<Still>());
        Assert.Same(fading, Panels.Get<Fading>());
        Assert.InRange(fading.m_go.Require<CanvasGroup>().Alpha, 0, 0.1f);

        Game.Run(0.1f);
        Panels.Close(fading, force: true, isESC: false);
        Assert.Equal(["Init", "Close"], fading.Calls);
    }

    [Fact]
    public void Opening_a_closing_panel_ends_it_and_brings_a_new_one_that_stays()
    {
        var old = Settled<Fading>();
        Panels.Close<Fading>();
        Game.Run(0.1f);

        var fresh = Settled<Fading>();

        // The 0.6 seconds in Settled give a late end of the old effect time to reach the new
        // panel. That fresh.Calls holds only "Init" shows that it did not.
        Assert.Equal(["Init", "Close"], old.Calls);
        Assert.Equal(["Init"], fresh.Calls);
        Game.Click("Fading/Claim");
    }

    [Fact]
    public void In_a_paused_game_effects_play_but_only_a_bulk_close_ends_a_closing_panel()
    {
        Time.Scale = 0;
        var panel = Settled<Popping>();
        Assert.Equal(Vector3.One, panel.m_go.LocalScale);

        // With the time scale at 0 the effect still runs to its last position, but the panel stays
        // registered until ClearAll ends it.
        Panels.Close<Popping>();
        Game.Run(1);
        Assert.Equal(-1280, panel.m_go.LocalPosition.Y);
        Assert.Same(panel, Panels.Get<Popping>());

        Panels.ClearAll();
        Assert.Null(Panels.Get<Popping>());
        Time.Scale = 1;
        // Time runs again here to show that no leftover end of the effect adds a second "Close".
        Game.Run(1);
        Assert.Equal(["Init", "Close"], panel.Calls);
    }

    [Fact]
    public void The_hud_is_sent_away_by_a_full_panel_and_called_back_only_by_a_close_with_its_effect()
    {
        var moves = new List<object>();
        EvtDispatcher.AddListener(Events.OnMoveMainNode, args => moves.Add(args[0]));

        Panels.Add<Popping>();
        Panels.Add<Still>();
        Panels.Close<Still>();
        // No game time passes between these five openings and closings, so the three moves are
        // sent by the calls themselves and not when an effect ends.
        Panels.Close(Panels.Add<Fading>(), force: false, isESC: false);

        Assert.Equal([false, true, false], moves);
    }

    T Settled<T>()
        where T : UIObject, new()
    {
        var panel = Panels.Add<T>();
        Game.Run(0.6f);
        return panel;
    }
}
