/*
 * Follows money through the reporters. Pay raises the notice of a paid advert, Receive hands over
 * a network's own message, and a purchase arrives as OnGameRevenue. The results are read in order
 * from Sink.Reports, often as name=value from Amount. The constructor sets the event names,
 * thresholds and share in Remote before a test starts the game; Start then clears the sink, so
 * that a test sees only what it caused.
 */
namespace Korvallo.Game.Tests;

public class RevenueTests : ServiceTest
{
    const string Message =
        """{"adType":"RewardedVideo","recordId":"7","maxUnitId":"unit","admobUnitId":"place","revenueMicros":25000}""";

    public RevenueTests()
    {
        // Gives events a second name for attribution: qe_revenue also goes out as each, and high
        // as top. There is no entry for low, so it goes out once.
        Remote[eRC_KEY.APP_ADJUST_EVENTS] = """{"qe_revenue":"each","high":"top","iap_noad":"club"}""";
        Remote[eRC_KEY.TAICHIV5] =
            """{"thresholds":[{"threshold":0.5,"event_name":"low"},{"threshold":0.7,"event_name":"high"}]}""";
        // Halves the amount sent as each: 0.75 becomes 0.375. The one sent as top stays whole.
        Remote[eRC_KEY.ADJUST_REVENUE_PER] = "0.5";
    }

    [Fact]
    public void Each_threshold_counts_on_its_own_across_a_restart_and_starts_again_when_it_is_reached()
    {
        Start();
        // Payments of 0.25 add up separately for each threshold. The second brings low to 0.5 and
        // empties it; the third, after the restart, brings high to 0.75; the fourth fills low
        // again and makes mix_revenue 1. The fifth leaves low at 0.25 and high at 0.5, so nothing
        // is crossed.
        Assert.Equal(["", "low=0.5"], [Crossed(), Crossed()]);

        Game.Restart(enterChapter: false);
        Settle();

        Assert.Equal(["high=0.75", "low=0.5 mix_revenue=1", ""], [Crossed(), Crossed(), Crossed()]);

        string Crossed()
        {
            Sink.Reports.Clear();
            Pay(0.25);
            // The first four analytics reports go out for every such payment, whatever is crossed;
            // only the threshold events come after them.
            return string.Join(' ', Sink.To(Recipient.Analytics).Skip(4).Select(Amount));
        }
    }

    [Fact]
    public void Small_sums_add_up_to_one_report_and_nothing_is_reported_of_no_revenue()
    {
        Start();
        Pay(0);
        Assert.Empty(Sink.Reports);

        Pay(0.004);
        Pay(0.004);
        // Two payments make 0.008, below the 0.01 at which the total is reported; the third makes
        // 0.012, which goes out as one sum and sets the store back to 0.
        Pay(0.004);

        var total = Assert.Single(Sink.Reports, report => report.Name == "Total_Ads_Revenue_001");
        Assert.Equal(0.012, (double)total.Parameters["value"], 1e-9);
        Assert.Equal(0, DataStatic.playerRecord.GetAggregatedAdValue());
    }

    [Fact]
    public void An_impression_goes_through_the_reporters_in_order_even_if_one_fails()
    {
        Start();
        Game.ExpectError("The service is down");
        // The sink throws before it records, so qe_ad_impression is absent from the list below
        // while every later report is still there.
        Sink.FailsOn = report => report.Name == "qe_ad_impression";

        Pay(0.75);

        Assert.Equal(
            [
                "Total_Ads_Revenue_001=0.75",
                "ad_impression=0.75",
                "qe_revenue=0.75",
                "each=0.375",
                "low=0.75",
                "high=0.75",
                "top=0.75",
            ],
            Sink.Reports.Select(Amount)
        );
        // The network name is reported in lower case, and a missing placement as the word Null.
        var impression = Sink.Reports[1].Parameters;
        Assert.Equal(16, impression.Count);
        Assert.Equal<object>(
            [RevenueFrom.Max, "Rewarded", "harbour", "Null"],
            [
                impression["report_from"],
                impression["adunit_format"],
                impression["network_name"],
                impression["network_placement_id"],
            ]
        );
    }

    [Fact]
    public void A_purchase_reports_every_threshold_at_once_and_adds_to_none()
    {
        Remote[eRC_KEY.FIREBASE_REVENUE_PER] = "0.25";
        Start();

        // Analytics gets a quarter of the 1 EUR and each gets half. The thresholds all go out with
        // 0.25, though that is below both 0.5 and 0.7.
        EvtDispatcher.Trigger(Events.OnGameRevenue, eRevenueType.IAP, new Purchase("EUR", 1, "T1"));

        Assert.Equal(
            [
                "qe_revenue=0.25",
                "each=0.5",
                "in_app_purchase_clone=0.25",
                "low=0.25",
                "high=0.25",
                "top=0.25",
                "mix_revenue=0.25",
            ],
            Sink.Reports.Select(Amount)
        );
        Assert.All(Sink.Reports, report => Assert.Equal("EUR", report.Parameters["currency"]));
        Assert.Equal(0, DataStatic.playerRecord.GetRevenueReport("low"));
    }

    [Fact]
    public void The_club_is_attributed_without_its_transaction()
    {
        Start();

        ((GamePayListenerCom)IAPListenerCom.inst).SendInAppPurchaseAdjust(new("EUR", 4, "T1"), isNoad: true);

        // Both amounts are half of 4. Only the first carries the transaction id.
        Assert.Equal(
            [("each=2", "T1"), ("club=2", null)],
            Sink.Reports.Select(report => (Amount(report), report.Parameters.GetValueOrDefault("transactionID")))
        );
    }

    /// <summary>
    /// With "0" both the paid notice and the network's message count, which makes 2; with "1" the
    /// notice is left out and only the message counts.
    /// </summary>
    [Theory]
    [InlineData("0", 2)]
    [InlineData("1", 1)]
    public void The_network_that_reports_itself_is_counted_once_while_the_remote_switch_says_so(
        string flag,
        int impressions
    )
    {
        Remote[eRC_KEY.BI_ADMOB_SELF_REV] = flag;
        Start();

        Pay(0.025, network: "AdMob bidding");
        Receive(Message);

        var reports = Sink.Reports.FindAll(report => report.Name == "ad_impression");
        Assert.Equal(impressions, reports.Count);
        // The message's report is last in both cases; its 25000 micros are 0.025 dollars.
        var last = reports[^1].Parameters;
        Assert.Equal<object>(
            [RevenueFrom.AdmobPingback, 0.025, "Rewarded", "unit", "place"],
            [last["report_from"], last["value"], last["adunit_format"], last["adunit_id"], last["network_placement_id"]]
        );
    }

    [Fact]
    public void Impressions_and_pingbacks_are_still_reported_after_a_chapter_change()
    {
        Launch();
        Game.EnterChapter();
        Settle();

        DataStatic.player.ChangeChapter();
        Mgr.sceneMgr.ChangeToScene(null);
        Game.RunUntil(() => !DataStatic.isSceneChange && !Mgr.sceneMgr.IsLoadingScene());
        Sink.Reports.Clear();

        Pay(0.25);
        Receive(Message);

        Assert.Equal(
            [RevenueFrom.Max, RevenueFrom.AdmobPingback],
            Sink.Reports.Where(report => report.Name == "ad_impression")
                .Select(report => report.Parameters["report_from"])
        );
    }

    /// <summary>
    /// Each row spoils one thing in a valid message: the opening brace, the name of a required
    /// field, or the amount, once as plain text and once as NaN.
    /// </summary>
    [Theory]
    [InlineData("{", "")]
    [InlineData("recordId", "record")]
    [InlineData("25000", "\"lots\"")]
    [InlineData("25000", "\"NaN\"")]
    public void A_broken_message_is_logged_and_dropped(string part, string replacement)
    {
        Start();

        Receive(Message.Replace(part, replacement));

        // Exactly one error must have been logged; its own text is then declared as expected.
        Game.ExpectError(Assert.Single(Game.UnexpectedErrors).Message);
        Assert.Empty(Sink.Reports);
    }

    static string Amount(Report report) => $"{report.Name}={report.Parameters["value"]}";

    /// <summary>
    /// Raises the notice directly, so no advert has to be shown and no time passes.
    /// </summary>
    static void Pay(double dollars, string network = "Harbour") =>
        Outside.Adverts.Notices.Raise(
            new(AdFormat.Rewarded, AdStage.RevenuePaid, new("unit", NetworkName: network, Revenue: dollars))
        );

    static void Receive(string message)
    {
        // Init comes first so that inst is there to take the message, also after a scene change.
        AdmobRevenueReceiverCom.Init();
        AdmobRevenueReceiverCom.inst!.SetRevenueStr(message);
    }
}
