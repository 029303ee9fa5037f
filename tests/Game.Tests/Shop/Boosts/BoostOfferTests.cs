/*
 * Follows timed boosts from the offer on the hud through AddBuffPanel to the running buff. Offers
 * turn up as game time passes, so tests run the game to the moment they need. The reward button
 * then grants by advert or, with coupons in hand, by coupon. The short runs after clicks let
 * panels open or close before the next step.
 */
namespace Korvallo.Game.Tests;

public sealed class BoostOfferTests : HudTest
{
    /// <summary>
    /// Seconds to run after the click until the advert is over and the boost is granted.
    /// </summary>
    const float AdvertTime = 8;

    [Fact]
    public void A_speed_up_bought_by_advert_runs_for_its_time_and_survives_a_restart()
    {
        Start();
        Game.Run(91);
        Assert.True(Hud.isShowAccel);
        Assert.Equal(("+2 min", false), OfferBadge(BuffType.Accel));

        Game.Click(OfferRow(BuffType.Accel));
        Game.Run(0.5f);
        Game.Click("AddBuffPanel/RewardBtn");
        Game.Run(AdvertTime);

        Assert.Null(Mgr.uiMgr.Get<AddBuffPanel>());
        Assert.False(Hud.isShowAccel);
        // The grant of 120 seconds falls somewhere within the advert time, so up to 10 may already
        // be gone.
        Assert.InRange(SecondsLeft(BuffType.Accel), 110, 120);

        // Time away counts: 110 to 120 seconds less 60 leave 50 to 60, and the lower bound of 45
        // allows for the start itself.
        Game.Restart(TimeSpan.FromSeconds(60));
        Assert.InRange(SecondsLeft(BuffType.Accel), 45, 60);
        Assert.True(Player.HasAccBuff());

        Game.Run(61);
        Assert.False(Player.HasAccBuff());
    }

    [Fact]
    public void An_advert_closed_early_grants_nothing_and_leaves_the_offer_open()
    {
        Start();
        AddBuffPanel.OpenPanel(BuffType.Double);
        Game.Run(0.5f);

        Game.Click("AddBuffPanel/RewardBtn");
        Game.Run(1);
        // Closes the advert after one second, before it has earned the reward.
        Game.Click("Postcard/CloseBtn");
        Game.Run(5);

        Assert.False(Player.HasIncomBuff());
        Assert.NotNull(Mgr.uiMgr.Get<AddBuffPanel>());
    }

    [Fact]
    public void Each_grant_in_a_row_adds_more_time_to_what_is_left_until_the_round_begins_again()
    {
        // Coupons take the place of adverts, so each grant comes without the advert time.
        Start(() => DataStatic.shop.SetCoupons(10));
        (int Minutes, string Words)[] grants =
        [
            (2, "Everything in the factory runs twice as fast for 2 minutes!"),
            (5, "Watch again, and the speed-up runs 5 minutes longer!"),
            (10, "Watch again, and the speed-up runs 10 minutes longer!"),
            (2, "Everything in the factory runs twice as fast for 2 minutes!"),
        ];

        foreach (var (minutes, words) in grants)
        {
            // Without a boost SecondsLeft is negative, which counts as nothing left. After the
            // first grant of 120 seconds and a run of 20 about 100 remain, so the second gives
            // about 300 + 100.
            var rest = Math.Max(0, SecondsLeft(BuffType.Accel));
            AddBuffPanel.OpenPanel(BuffType.Accel);
            Game.Run(0.5f);
            Assert.Equal(words, TextOf("AddBuffPanel/Des"));

            // The second click must not spend another coupon: four rounds take 10 down to 6.
            Game.DoubleClick("AddBuffPanel/RewardBtn");

            Assert.InRange(SecondsLeft(BuffType.Accel), minutes * 60 + rest - 2, minutes * 60 + rest + 1);
            Game.Run(20);
        }
        Assert.Equal(6, DataStatic.shop.GetCoupons());
    }

    [Fact]
    public void Turning_an_offer_down_ends_it_on_the_hud_but_closing_the_dialog_does_not()
    {
        Start();
        Game.Run(61);
        Assert.True(Hud.isShowDouble);

        Game.Click(OfferRow(BuffType.Double));
        Game.Run(0.5f);
        Game.Click("AddBuffPanel/CloseBtn");
        Game.Run(1.5f);
        // CloseBtn only shuts the dialog; CancelBtn, used below, also takes the offer off the hud.
        Assert.True(Hud.isShowDouble && OfferRow(BuffType.Double).ActiveSelf);

        Game.Click(OfferRow(BuffType.Double));
        Game.Run(0.5f);
        Game.Click("AddBuffPanel/CancelBtn");
        Game.Run(1.5f);
        Assert.False(Hud.isShowDouble || OfferRow(BuffType.Double).ActiveSelf);
        Assert.False(Player.HasIncomBuff());
    }

    [Fact]
    public void A_running_boost_shows_its_time_left_and_what_the_next_grant_would_add_until_it_ends()
    {
        Start();
        // Counted as the first grant of a round, so the badge goes on to offer 5 minutes instead
        // of 2.
        Player.AddBuff(BuffInfo.GetNew(BuffType.Double, 120), isAddBuffTimes: true);
        Game.Run(61);

        Assert.Equal(("+5 min", true), OfferBadge(BuffType.Double));
        var running = RunningRow(BuffType.Double);
        Assert.True(running.rowObject.ActiveSelf);
        // About 59 of the 120 seconds are left; one second either way is accepted.
        Assert.Matches("^00:(5[89]|60)$", running.m_panel.TimeTxt.Text);

        // That makes 121 seconds in all, just past the end of the boost.
        Game.Run(60);
        Assert.False(running.rowObject.ActiveSelf);
        Assert.All(Rows<BuffTimeItem>(Widgets.BuffList), row => Assert.False(row.rowObject.ActiveSelf));
    }

    /// <summary>
    /// EndTime is on the same scale as Time.Elapsed. With no such buff it counts as 0, so the
    /// result is not above zero.
    /// </summary>
    static float SecondsLeft(BuffType type) => (Player.GetBuffByType(type)?.EndTime ?? 0) - (float)Time.Elapsed;

    string TextOf(string path) => Game.Widget(path).Require<Label>().Text;

    /// <summary>
    /// A list that has no data yet gives no rows.
    /// </summary>
    static IEnumerable<T> Rows<T>(UIListAdapter list)
        where T : BaseItemAdapter =>
        Enumerable.Range(0, list.Data?.Length ?? 0).Select(index => (T)list.GetItem(index));

    /// <summary>
    /// Throws if no row has this type. An offer that has ended keeps its row but hides it, so
    /// callers check ActiveSelf.
    /// </summary>
    Node OfferRow(BuffType type) =>
        Rows<ActivityItem>(Widgets.ActivityList).First(row => row.activityInfo?.GetBuffType() == type).rowObject;

    (string, bool) OfferBadge(BuffType type)
    {
        var row = OfferRow(type).Require<ActivityItemCom>();
        return (row.BuffTimeTxt.Text, row.BuffTimeImg.ActiveSelf);
    }

    BuffTimeItem RunningRow(BuffType type) =>
        Rows<BuffTimeItem>(Widgets.BuffList).First(row => row.buffInfo?.GetBuffType() == type);
}
