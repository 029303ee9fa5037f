/*
 * Covers the odds panel as the place where a chest is bought or earned. Paid chests are checked
 * for price, odds and the gems taken; the free chest is checked for its advert, its cooldown and
 * its daily limit. Each test sets the save, opens the panel for one chest type and reads its
 * buttons, and the opened chest is then looked up on the chest screen.
 */
namespace Korvallo.Game.Tests;

public sealed class ChestOfferTests : ChestTest
{
    const float AdvertTime = 8;

    ChestProbabilityPanelCom Odds => Game.Panel<ChestProbabilityPanel>().m_panel;

    [Fact]
    public void A_paid_chest_shows_its_price_and_no_advert_and_is_bought_with_gems()
    {
        // 560 gems pay the price of 550 once and leave the 10 that are checked at the end.
        StartWithCrew(() => Player.SetGem(560, needTween: false));
        ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_LEGENDARYCHEST);
        Game.Run(1);

        Assert.False(Odds.AdBtn.Node.ActiveSelf);
        Assert.Equal("550", Odds.GetBtnTittle.Text);
        Assert.Equal("LEGENDARY Chest", Odds.TitleTxt.Text);
        Assert.Equal(
            ["-Rare:20%", "-Epic:25%", "-Legendary:55%"],
            Game.Panel<ChestProbabilityPanel>()
                .m_go.GetAllInChildren<ChestProbabilityInfoCom>()
                .Select(row => row.probability.Text)
        );
        Assert.Equal(
            "10 manager cards in every chest",
            Game.Widget("ChestProbabilityPanel/Desc").Require<Label>().Text
        );

        // The second click of the pair must not charge again or open another chest.
        Game.DoubleClick("ChestProbabilityPanel/GetBtn");
        Game.Run(1);

        Assert.Equal(10, Player.GetGem());
        Assert.False(IsOpen<ChestProbabilityPanel>());
        Assert.Equal(ChestType.ShopPanel_LEGENDARYCHEST, Chests.CurrentType);
        Assert.Single(Chests.Opened);
    }

    [Fact]
    public void Too_few_gems_buy_nothing()
    {
        // 80 gems do not reach the price, so the button is dead while the panel still shows the
        // chest.
        StartWithCrew(() => Player.SetGem(80, needTween: false));
        ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_RARECHEST);
        Game.Run(1);

        Assert.False(Odds.GetBtn.Interactable);
        Assert.Equal("Rare Chest", Odds.TitleTxt.Text);
    }

    [Fact]
    public void The_free_chest_waits_out_its_cooldown_and_stops_at_five_a_day()
    {
        StartWithCrew();
        ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_FREECHEST);
        Game.Run(1);
        Assert.False(Odds.GetBtn.Node.ActiveSelf);
        // The title of the advert button shows the day's count when an advert can be watched and
        // the time left while the cooldown runs.
        Assert.Equal("(0/5)", Odds.AdBtn.Btn.Title!.Text);

        Game.Click("ChestProbabilityPanel/ADBtn");
        Game.Run(AdvertTime);
        Assert.Single(Chests.Opened);
        Assert.Equal(1, DataStatic.shop.GetWatchADFreeChestToday());
        Mgr.uiMgr.CloseUntilMainPanel();

        // Thirty seconds on the calendar, plus those played since the advert, leave 80 to 90 of a
        // cooldown of about two minutes.
        Game.Calendar.Advance(TimeSpan.FromSeconds(30));
        ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_FREECHEST);
        Game.Run(0.1f);
        var cooldown = Game.Panel<ChestProbabilityPanel>().Cooldown;
        Assert.InRange(cooldown, 80, 90);
        Assert.Equal(TimeUtils.GetTimeStrExact(cooldown), Odds.AdBtn.Btn.Title!.Text);
        Assert.False(Odds.AdBtn.Btn.Interactable);

        // The extra second carries the clock past the end of the cooldown, not just onto it.
        Game.Calendar.Advance(TimeSpan.FromSeconds(cooldown + 1));
        Game.Run(0.1f);
        Assert.Equal("(1/5)", Odds.AdBtn.Btn.Title!.Text);
        Assert.True(Odds.AdBtn.Btn.Interactable);

        // The fifth has just been taken: its cooldown runs, but there is no sixth to wait for.
        for (var advert = 1; advert < 5; advert++)
            DataStatic.shop.AddWatchADFreeChestToday();
        // One advert was really watched and the loop adds four, which makes five. With the time
        // recorded too, the limit and the cooldown hold together, and the title must show the
        // count, not a countdown.
        DataStatic.shop.RecordLastWatchADFreeChestTime();
        Mgr.uiMgr.CloseUntilMainPanel();
        ChestProbabilityPanel.OpenPanel(ChestType.ShopPanel_FREECHEST);
        Game.Run(0.5f);
        Assert.Equal("(5/5)", Odds.AdBtn.Btn.Title!.Text);
        Assert.False(Odds.AdBtn.Btn.Interactable);
    }
}
