/*
 * Checks the limits and rewards tied to watching adverts: daily counts, waiting times, the click
 * power boost and the level of the market's register. The tests move the game's clock, by a
 * restart or by advancing the calendar, and then read the shop again. The clock starts at nine in
 * the morning on 2 March 2026, which the expected dates and hours depend on.
 */
namespace Korvallo.Game.Tests;

public sealed class AdvertOfferTests : TradeTest
{
    static (int Chests, int Gems) TakenToday => (Shop.GetWatchADFreeChestToday(), Shop.GetWatchADFreeGemToday());

    [Theory]
    [InlineData("2026-03-02 23:59", 2, 1)]
    [InlineData("2026-03-03 00:01", 0, 0)]
    [InlineData("2027-01-01 09:00", 0, 0)]
    [InlineData("2026-03-01 09:00", 2, 1)]
    public void The_days_counts_start_again_at_midnight_and_not_when_the_clock_is_set_back(
        DateTime back,
        int chests,
        int gems
    )
    {
        Shop.AddWatchADFreeChestToday();
        Shop.AddWatchADFreeChestToday();
        Shop.AddWatchADFreeGemToday();

        // The time away is the target less the present, so the 1 March case passes a negative span
        // and expects the counts to stay at 2 and 1.
        Restart(away: back - Clock.Now, killed: true);

        Assert.Equal((chests, gems), TakenToday);
    }

    /// <summary>
    /// The gem is taken on 2 March and the chest at noon on the 3rd. The gem count is then back at
    /// 0 while the chest count stands at 1, which a date shared by both could not give.
    /// </summary>
    [Fact]
    public void Chests_and_gems_each_keep_their_own_day_and_their_own_last_time()
    {
        Shop.AddWatchADFreeGemToday();
        var noon = new DateTime(2026, 3, 3, 12, 0, 0);
        Game.Calendar.Advance(noon - Clock.Now);

        Shop.AddWatchADFreeChestToday();
        Shop.RecordLastWatchADFreeChestTime();
        Restart(killed: true);

        Assert.Equal((1, 0), TakenToday);
        Assert.Equal((noon, 2), (Shop.GetLastWatchADFreeChestTime(), Shop.GetLastWatchADFreeGemTime().Day));
    }

    [Fact]
    public void Dates_that_an_older_save_lacks_hold_nothing_back()
    {
        // Both counts are set but no dates, so they must count as taken long ago and read 0.
        DataStatic.SetShopInfo(new() { watchADFreeChestToday = 5, watchClickPowerADCount = 3 });

        Shop.CheckClickPower();

        Assert.Equal((0, 0), (Shop.GetWatchADFreeChestToday(), Shop.GetWatchClickPowerADCount()));
        Assert.Equal(DateTime.MinValue, Shop.GetLastWatchADFreeGemTime());
    }

    [Fact]
    public void Club_members_wait_longer_whatever_the_settings_say()
    {
        Assert.Equal((120, 300), (Shop.GetFreeBoxCD(), Shop.GetFreeGemCD()));
        // This setting is there to be overruled: without the membership the wait for a box would
        // now be 30, with it both waits are 540.
        Shop.SetFreeBoxCD(30);

        Shop.SetNoad(true);

        Assert.Equal((540, 540), (Shop.GetFreeBoxCD(), Shop.GetFreeGemCD()));
    }

    [Fact]
    public void The_third_click_power_advert_starts_ten_minutes_that_a_fourth_does_not_lengthen()
    {
        Assert.Equal(
            [false, false, true],
            Enumerable.Range(0, 3).Select(_ => Shop.AddWatchClickPowerADCount()).ToList()
        );

        // The fourth advert comes 595 seconds into the boost. Five more make 600, so the count
        // drops to 0 on time if that advert did not start the period afresh.
        Restart(away: TimeSpan.FromSeconds(595), killed: true);
        Assert.False(Shop.AddWatchClickPowerADCount());
        Shop.CheckClickPower();
        Assert.Equal(4, Shop.GetWatchClickPowerADCount());

        Game.Run(5);
        Shop.CheckClickPower();
        Assert.Equal(0, Shop.GetWatchClickPowerADCount());
    }

    [Fact]
    public void The_register_grows_after_one_advert_then_two_and_then_every_three()
    {
        // Level 1 comes with advert 1, level 2 with advert 3, level 3 with advert 6 and so on to
        // level 8 with advert 21. The query is lazy, so the adverts are watched while the digits
        // are joined, one digit to an advert.
        var levels = Enumerable
            .Range(0, 21)
            .Select(_ =>
            {
                Shop.AddWatchMarketCashADCount();
                return Player.GetMarketCashLv();
            });

        Assert.Equal("112223334445556667778", string.Concat(levels));
    }
}
