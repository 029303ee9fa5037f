/*
 * Follows the player's history across calendar time: sign-ins, daily counts, ratings, purchases,
 * revenue and remote settings. The clock starts two minutes before midnight at the end of a year,
 * and Wait moves it on without running the game. History reads the live model anew each time, and
 * a game made for each test is disposed after it.
 */
namespace Korvallo.Game.Tests;

public sealed class HistoryTests : IDisposable
{
    readonly Play game = Play.ToState(new() { Now = new(2026, 12, 31, 23, 58, 0, TimeSpan.FromHours(2)) });

    static PlayerRecordModel History => DataStatic.playerRecord;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_calendar_day_allows_one_sign_in_and_restarts_the_daily_counts()
    {
        Assert.Equal((true, false), (History.Signup(), History.Signup()));
        History.RecordOpenChest();
        History.RecordOpenChest();
        History.RecordWatchAD();
        Assert.Equal((2, 1), (History.GetTodayOpenChestCount(), PlayerStatic.GetSignupDays()));

        // Three minutes lead from 23:58 to 00:01 of the next day and year.
        Wait(hours: 0.05);
        History.RecordOpenChest();
        // The chest count restarts with the first chest of the new day, but the ad count keeps its
        // 1 until the sign-in below clears it.
        Assert.Equal((1, 1), (History.GetTodayOpenChestCount(), History.GetTodayWatchADCount()));
        Assert.True(History.Signup());
        Assert.Equal((2, 0), (History.GetSignupDays(), History.GetTodayWatchADCount()));
    }

    [Theory]
    [InlineData(47, 2)]
    [InlineData(49, 1)]
    public void The_count_of_videos_restarts_only_after_two_days_without_one(int hours, int count)
    {
        History.RecordWatchRewardAD();
        Wait(hours);
        History.RecordWatchRewardAD();

        // Only the gap since the last video matters: 47 hours cross midnight and still count on to
        // 2. The lifetime total is never restarted.
        Assert.Equal((count, 2), (PlayerStatic.GetTodayWatchRewardADTime(), History.GetWatchRewardADTime()));
    }

    [Fact]
    public void A_rating_is_asked_for_three_times_and_at_least_eight_hours_apart()
    {
        List<bool> asked = [];
        foreach (var hours in new[] { 0, 7.9, 0.2, 25, 100 })
        {
            Wait(hours);
            asked.Add(History.CanRatingPopup());
            // Only a rating that was asked for is counted. 7.9 hours are too few, 7.9 + 0.2 = 8.1
            // are enough, and after the third no wait helps.
            if (asked[^1])
                History.AddRatingPopupTimes();
        }

        Assert.Equal([true, false, true, true, false], asked);
    }

    [Fact]
    public void Revenue_and_purchases_are_taken_up_from_their_texts_without_what_cannot_be_read()
    {
        // The texts mix good entries with a repeated name, an empty entry, a missing count and
        // words where numbers belong. Loading them must not throw.
        var record = DataStatic.GetRecordInfo();
        (record.RevenueReports, record.iapTimes, record.usedResources) = (
            "a:1.5,b:2,a:0.5,c:x",
            "p1_2,,p2_x,p3",
            "wood_x"
        );
        DataStatic.SetRecordInfo(record);

        History.UpdateRevenueReport("b", 0.25);
        History.AddIapTimes("p4");
        History.AddIapTimes("p1");
        History.AddIapTimes("-1");
        History.SaveRevenueStr();

        var saved = Mgr.saveMgr.Load<PlayerRecordInfo>();
        // The repeated a adds up to 1.5 + 0.5 = 2, while the update replaces b's 2 with 0.25. The
        // unreadable c stays as 0, but p2 and p3 are dropped, and the id "-1" is not recorded.
        Assert.Equal(("a:2,b:0.25,c:0", "p1_3,p4_1,"), (saved.RevenueReports, saved.iapTimes));
    }

    [Fact]
    public void Only_buying_the_offer_of_the_day_moves_it_on()
    {
        DataStatic.shop.SetOfflineManager(true);
        DataStatic.shop.ChangeDiscountedType(DiscountedType.EpicGiftBag, true);

        // A purchase of another discounted offer leaves the current one in place and does not
        // count as buying it.
        History.AddIapTimes("korvallo.tarvik.discounted.superchestspackage");
        Assert.Equal(
            (DiscountedType.EpicGiftBag, false),
            (DataStatic.shop.GetDiscountedType(), AppStatic.isBuyDiscounted)
        );
        History.AddIapTimes("korvallo.tarvik.discounted.epicchestspackage");
        Assert.Equal(
            (DiscountedType.DailyGiftBag, true),
            (DataStatic.shop.GetDiscountedType(), AppStatic.isBuyDiscounted)
        );
    }

    [Fact]
    public void Remote_thresholds_and_tokens_replace_the_old_ones_unless_they_are_empty()
    {
        History.UpdateRevenueReportsName(Const.TAICHIV5);
        History.UpdateRevenueReportsName(
            """{"thresholds":[{"event_name":"x","threshold":0.5},7,{"event_name":"x"}]}"""
        );
        // Blank text, like the empty object for the tokens below, leaves the values already taken
        // up.
        History.UpdateRevenueReportsName(" ");
        History.UpdateAdjustToken("""{"old":"1"}""");
        History.UpdateAdjustToken("""{"bad":null,"x":"abc","n":12}""");
        History.UpdateAdjustToken("{}");

        // The number 7 and the entry without a threshold are skipped, and mix_revenue is there
        // although the text does not name it.
        Assert.Equal(["x", "mix_revenue"], History.GetRevenueReportsName().Keys);
        Assert.Equal(0.5, History.GetRevenueReportsName()["x"]);
        // An unknown or null token reads as empty text, and the number 12 is kept as text.
        Assert.Equal(["", "", "abc", "12"], new[] { "old", "bad", "x", "n" }.Select(History.GetAdjustToken));
    }

    void Wait(double hours) => game.Calendar.Advance(TimeSpan.FromHours(hours));
}
