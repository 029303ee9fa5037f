/*
 * Asks ADRewardManager in a running game which offers may be watched now. CanWatchAD judges one
 * kind, while CheckAllADCanWatch and GetADCanWatch answer for the offers together. The gap of free
 * money is passed with Game.Run, the cooldown and daily limit of the shop gifts with
 * Calendar.Advance.
 */
namespace Korvallo.Game.Tests;

public class OfferChooserTests : ServiceTest
{
    static ADRewardManager Chooser => ADRewardManager.Inst;

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 90)]
    public void Free_money_comes_back_after_its_gap(bool member, float gap)
    {
        Start();
        DataStatic.shop.SetNoad(member);
        Assert.True(Chooser.CanWatchAD(eADType.FreeMoney));

        DataStatic.lastGerFreeMoneyTime = TimeUtils.GetGameTime();
        // Tests both sides of the limit: with a gap of 30, 29.9 seconds are refused and 30.1
        // allowed.
        Game.Run(gap - 0.1f);
        Assert.Equal((false, false), (Chooser.CheckAllADCanWatch(), Chooser.GetADCanWatch()));

        Game.Run(0.2f);
        Assert.True(Chooser.CheckAllADCanWatch());
    }

    [Theory]
    [InlineData(eADType.FreeBox, 120)]
    [InlineData(eADType.FreeGem, 300)]
    public void A_shop_gift_needs_the_tutorial_cools_down_and_runs_out_for_the_day(eADType gift, int coolDown)
    {
        Start();
        var shop = DataStatic.shop;
        // Taking a gift means two records, the moment for the cooldown and the count for the day.
        Action take =
            gift == eADType.FreeBox
                ? (Action)shop.RecordLastWatchADFreeChestTime + shop.AddWatchADFreeChestToday
                : (Action)shop.RecordLastWatchADFreeGemTime + shop.AddWatchADFreeGemToday;
        Assert.False(Chooser.CanWatchAD(gift));
        Saves.TutorialsDone();

        for (var taken = 0; taken < 5; taken++)
        {
            Assert.True(Chooser.CanWatchAD(gift));
            take();
            // For a cooldown of 120, the gift is refused after 119 seconds and allowed after 120.
            Game.Calendar.Advance(TimeSpan.FromSeconds(coolDown - 1));
            Assert.False(Chooser.CanWatchAD(gift));
            Game.Calendar.Advance(TimeSpan.FromSeconds(1));
        }
        // The fifth cooldown is over here, so it is the daily count that refuses.
        Assert.False(Chooser.CanWatchAD(gift));

        Game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.True(Chooser.CanWatchAD(gift));
    }

    [Fact]
    public void A_helicopter_without_a_warehouse_stands_in_the_way_of_later_offers_but_not_of_the_boat()
    {
        Start();
        Game.EnterChapter();
        Scene.Find<WareHouseCom>()?.Node.ActiveSelf = false;
        var hud = Game.Panel<MainPanel>();

        hud.isShowHelicopter = true;
        // Free money alone would be allowed, yet the joint answer is no while the helicopter is up
        // without a warehouse.
        Assert.Equal((true, false), (Chooser.CanWatchAD(eADType.FreeMoney), Chooser.GetADCanWatch()));

        // The helicopter flag is still set, so this offer is found in spite of it.
        hud.isShowVIP = true;
        Assert.True(Chooser.GetADCanWatch());
    }
}
