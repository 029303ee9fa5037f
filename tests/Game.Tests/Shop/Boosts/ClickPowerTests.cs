/*
 * Plays the click power refill screen the way a player would: a test starts a game with a chosen
 * save, opens the panel from its HUD icon, clicks the advert button and then compares the panel's
 * widgets with the saved shop counters. Three adverts make a round. The end of a round pays a
 * chest and starts a timed rest, so the tests of that end write two adverts into the save
 * beforehand.
 */
namespace Korvallo.Game.Tests;

public sealed class ClickPowerTests : HudTest
{
    const float AdvertTime = 8;

    ClickProcessingPanelCom Panel => Game.Panel<ClickProcessingPanel>().m_panel;

    [Fact]
    public void A_watched_advert_fills_the_power_and_marks_a_dot_and_one_closed_early_does_neither()
    {
        Start();
        DataStatic.SetClickPower(12);
        OpenFromHud();
        Assert.Equal(("12/50", "12/50"), (Panel.ClickTxt.Text, Panel.ClickShadowTxt.Text));

        // One second in, the eight-second advert is still running, so closing it counts as leaving
        // early. The five seconds after that give a wrongly granted reward time to show.
        Game.Click("ClickProcessingPanel/ADBtn");
        Game.Run(1);
        Game.Click("Postcard/CloseBtn");
        Game.Run(5);
        Assert.Equal((12, 0), (DataStatic.ClickPower, DataStatic.shop.GetWatchClickPowerADCount()));

        Game.Click("ClickProcessingPanel/ADBtn");
        Game.Run(AdvertTime);

        // The refill goes up to the cap of 50, whatever was left of the 12.
        Assert.Equal((50, "50/50"), (DataStatic.ClickPower, Panel.ClickTxt.Text));
        Assert.Equal([true, false, false], Marks());
        Assert.Equal("100%", Widgets.ClickPowerContentTxt.Text);
    }

    [Fact]
    public void The_third_advert_of_a_round_brings_the_chest_and_a_rest_that_outlasts_a_restart()
    {
        Start(() =>
        {
            DataStatic.shop.SetCoupons(5);
            DataStatic.shop.AddWatchClickPowerADCount();
            DataStatic.shop.AddWatchClickPowerADCount();
        });
        OpenFromHud();
        Assert.Equal([true, true, false], Marks());

        Game.Click("ClickProcessingPanel/ADBtn");
        // The mask goes up with the click itself and must be gone once the reward has come. With
        // coupons in the save that takes 1.2 seconds, not AdvertTime.
        Assert.True(Panel.Mask.ActiveSelf);
        Game.Run(1.2f);

        Assert.False(Panel.Mask.ActiveSelf);
        Assert.True(Panel.LimitRoot.ActiveSelf && !Panel.CountRoot.ActiveSelf);
        // The rest lasts ten minutes, and the pattern allows for the two seconds or so already
        // played.
        Assert.Matches("^(10:00|09:5[89])$", Panel.limitTimeTxt.Text);
        Assert.Equal(ChestType.ClickProcessingPanel_CLICK, Game.Panel<ChestOpenPanel>().CurrentType);
        Mgr.uiMgr.Close<ChestOpenPanel>();
        Game.Run(0.1f);

        // A refill still works while the adverts rest, and the rest is not made longer.
        var restEnds = DataStatic.shop.GetLastWatchClickPowerADTime();
        DataStatic.SetClickPower(0);
        Game.Click("ClickProcessingPanel/ADBtn");
        Assert.Equal((50, 4), (DataStatic.ClickPower, DataStatic.shop.GetWatchClickPowerADCount()));
        Assert.Equal(restEnds, DataStatic.shop.GetLastWatchClickPowerADTime());

        // 600 seconds less 300 away less the few played leaves just under five minutes. The
        // pattern accepts 04:40 to 04:59.
        Game.Restart(TimeSpan.FromSeconds(300));
        OpenFromHud();
        Assert.True(Panel.LimitRoot.ActiveSelf);
        Assert.Matches("^04:[45]\\d$", Panel.limitTimeTxt.Text);

        // Less than 300 seconds are left, so this run passes the end with the panel open, and the
        // round must start again from zero.
        Game.Run(300);
        Assert.False(Panel.LimitRoot.ActiveSelf);
        Assert.Equal([false, false, false], Marks());
        Assert.Equal(0, DataStatic.shop.GetWatchClickPowerADCount());
    }

    [Fact]
    public void A_panel_closed_while_the_chest_is_on_its_way_still_opens_it_with_the_tap_managers_card()
    {
        Start(() =>
        {
            DataStatic.shop.SetCoupons(5);
            DataStatic.shop.AddWatchClickPowerADCount();
            DataStatic.shop.AddWatchClickPowerADCount();
        });
        var clicker = Player.GetManagersByType(eManagerType.Click)[0];
        var cards = clicker.GetUnusedCardNum();
        OpenFromHud();

        // Escape comes 0.3 seconds after the click, before the chest is there, so the reward must
        // not depend on the panel staying alive.
        Game.Click("ClickProcessingPanel/ADBtn");
        Game.Run(0.3f);
        Game.PressKey(Keys.Escape);
        Game.Run(0.5f);

        Assert.Null(Mgr.uiMgr.Get<ClickProcessingPanel>());
        Assert.Equal(ChestType.ClickProcessingPanel_CLICK, Game.Panel<ChestOpenPanel>().CurrentType);
        Assert.Equal(cards + 1, clicker.GetUnusedCardNum());
    }

    void OpenFromHud()
    {
        // Other panels would cover the icon, so they are closed before the click.
        Mgr.uiMgr.CloseUntilMainPanel();
        Game.Click("ClickPowerNode/icon");
        Game.Run(0.5f);
    }

    /// <summary>
    /// The first child of each dot is its mark, so the list reads in the order of the dots.
    /// </summary>
    List<bool> Marks() => [.. Panel.CountRoot.Children.Select(dot => dot[0].ActiveSelf)];
}
