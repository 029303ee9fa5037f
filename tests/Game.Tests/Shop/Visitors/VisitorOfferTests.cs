/*
 * Checks the offer panel by itself, opened through OpenVipPannel without any visitor being tapped.
 * ClaimBtn pays the plain amount and ConfirmBtn ten times as much, after an advert unless the
 * market tutorial is still to come. A payment closes the panel, and opening it again while it is
 * up refills it.
 */
namespace Korvallo.Game.Tests;

public sealed class VisitorOfferTests : VisitorTest
{
    /// <summary>
    /// The chest is opened with 0 and works out its own 221, while the register pays the 70 it is
    /// given.
    /// </summary>
    [Theory]
    [InlineData(EVipType.Chest, 0, "ClaimBtn", 221)]
    [InlineData(EVipType.Chest, 0, "ConfirmBtn", 2210)]
    [InlineData(EVipType.MarketCash, 70, "ClaimBtn", 70)]
    [InlineData(EVipType.MarketCash, 70, "ConfirmBtn", 700)]
    public void The_chest_and_the_register_pay_as_they_are_or_ten_times_after_an_advert(
        EVipType type,
        int offered,
        string button,
        int paid
    )
    {
        StartEarning();
        var ends = Listen(Events.OnADFinish);
        VIPPanel.OpenVipPannel(type, offered);
        Game.Run(1);
        var before = Game.Money;

        // The double click shows that a button pays once, and ends the offer once, even when hit
        // twice.
        Game.DoubleClick($"VIPPanel/{button}");
        Game.Run(AdvertTime);

        Assert.Equal(before + paid, Game.Money);
        Assert.Equal([type], Assert.Single(ends));
        Assert.Null(Mgr.uiMgr.Get<VIPPanel>());
    }

    [Fact]
    public void Before_the_market_tutorial_the_register_pays_ten_times_at_once()
    {
        StartEarning(() => Tutorials.hasFinishMarketTutorial = false);
        VIPPanel.OpenVipPannel(EVipType.MarketCash, 70);
        Game.Run(1);
        var before = Game.Money;

        Game.Click("VIPPanel/ConfirmBtn");
        // Half a second leaves no time for a postcard, so the money must come without one.
        Game.Run(0.5f);

        Assert.Equal(before + 700, Game.Money);
        Assert.Null(Mgr.uiMgr.Get<VIPPanel>());
    }

    [Fact]
    public void A_refilled_offer_shows_only_its_own_picture_and_amount()
    {
        StartEarning();
        VIPPanel.OpenVipPannel(EVipType.VipShip);
        VIPPanel.OpenVipPannel(EVipType.Helicopter, 90);
        Game.Run(1);

        var widgets = Game.Panel<VIPPanel>().m_panel;
        Assert.Equal((false, true), (widgets.VipIcon.ActiveSelf, widgets.HelicopterIcon.ActiveSelf));
        Assert.Equal("90", widgets.NumTxt.Text);
    }
}
