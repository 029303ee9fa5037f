/*
 * Checks when the boost offers and the visitors appear, and how a boost that was granted survives
 * a restart and delays the offers. OffersAfter runs the game on and lists the offers still open,
 * so the seconds of successive calls add up and each check depends on those before it.
 */
namespace Korvallo.Game.Tests;

public class OfferTimerTests : HudTest
{
    [Fact]
    public void Offers_keep_their_own_times_once_the_visitor_tutorial_is_done()
    {
        Start(() => Tutorials.hasFinishVipAdTutorial = false);
        var visitors = Listen(Events.OnShowAdRewardSceneObject);
        Assert.Empty(OffersAfter(100));
        Assert.Empty(visitors);

        Tutorials.hasFinishVipAdTutorial = true;
        // Counted from the finished tutorial, nobody has come at 29.9 seconds. The ship is there
        // by 59.9, the double offer and the chest by 80.1 and the accel offer by 90.1. The 100
        // seconds before it do not count.
        Game.Run(29.9f);
        Assert.Empty(visitors);
        Assert.Empty(OffersAfter(30));
        Assert.Equal([EVipType.VipShip], visitors.Select(args => args[0]));
        Assert.Equal([BuffType.Double], OffersAfter(20.2f));
        Assert.Equal([EVipType.VipShip, EVipType.Chest], visitors.Select(args => args[0]));
        Assert.Equal([BuffType.Accel, BuffType.Double], OffersAfter(10));

        Hud.ResetBuffActTime(BuffType.Accel, 1, 2);
        Assert.Equal([BuffType.Double], OffersAfter(29));
        Assert.Empty(OffersAfter(60));
        Assert.Equal([BuffType.Accel], OffersAfter(2));
    }

    [Theory]
    [InlineData(1800, 900)]
    [InlineData(700, 100)]
    [InlineData(500, 0)]
    public void A_boost_runs_on_while_the_game_is_closed_and_a_quarter_of_an_hour_is_kept(int granted, int left)
    {
        Start();
        Player.AddBuff(BuffInfo.GetNew(BuffType.Accel, granted), isAddBuffTimes: true);
        Game.Restart(TimeSpan.FromSeconds(600));

        Assert.InRange(Player.GetBuffByType(BuffType.Accel)!.EndTime - Time.Elapsed, left - 8, left);
        Assert.Equal(left > 0, Player.HasAccBuff());
    }

    [Fact]
    public void The_end_of_a_boost_is_announced_once_and_puts_both_offers_off()
    {
        Start();
        Player.AddBuff(BuffInfo.GetNew(BuffType.Accel, 20), isAddBuffTimes: true);
        var updates = Listen(Events.UpdateBuffInfo);

        // The boost ends at 20 seconds, and both offers come between 108 and 112, well after their
        // usual times.
        Assert.Empty(OffersAfter(108));
        Assert.Single(updates);
        Assert.Equal([BuffType.Accel, BuffType.Double], OffersAfter(4));
    }

    [Fact]
    public void A_boost_that_ran_out_while_the_game_was_closed_puts_no_offer_off()
    {
        Start();
        Player.AddBuff(BuffInfo.GetNew(BuffType.Double, 120), isAddBuffTimes: true);
        Game.Restart(TimeSpan.FromHours(1));

        Assert.Equal([BuffType.Double], OffersAfter(61));
    }

    List<BuffType> OffersAfter(float seconds)
    {
        Game.Run(seconds);
        return
        [
            .. from ActivityInfo offer in Widgets.ActivityList.Data!
            where offer.EndTime > Time.Elapsed
            select offer.GetBuffType(),
        ];
    }
}
