/*
 * Checks what each analytics service receives for the same calls and what reaches the log. Events
 * go through the analytics manager or AppUtils, and Sink collects the resulting reports by
 * recipient, so the tests compare names and parameters for each service. Sink also stands for the
 * services' replies: it can raise an attribution or fail for a chosen recipient.
 */
namespace Korvallo.Game.Tests;

public class AnalyticsTests : ServiceTest
{
    [Fact]
    public void Each_service_gets_an_event_in_its_own_terms_with_the_sign_in_day_of_the_start()
    {
        Start();
        DataStatic.playerRecord.Signup();
        // Saved so that the restart a day later reads one sign-in day.
        DataStatic.SavePlayerRecord();
        Game.Restart(TimeSpan.FromDays(1), enterChapter: false);
        Settle();
        // A second sign-in after the start. The events below still say Day_1, because the day is
        // the one found at the start.
        DataStatic.playerRecord.Signup();
        // Removes the reports of the start itself, leaving those of the five calls below.
        Sink.Reports.Clear();

        Mgr.analyMgr.Event("RV_ALL");
        Mgr.analyMgr.Event("LVL_Unlock_Wharf", new() { ["WharfId"] = 2, ["GameTime"] = 35 });
        Mgr.analyMgr.Event("CH_1", "Go", isYB: true);
        Mgr.analyMgr.TutorialStart();
        Mgr.analyMgr.AchievedLevel(12);

        // Here names keep their case, parameters stay separate, the isYB event and the level carry
        // the prefix zz, and level 12 is padded to 012.
        Assert.Equal(
            [
                "RV_ALL RV_ALL:Day_1",
                "LVL_Unlock_Wharf WharfId:2 GameTime:35",
                "zzCH_1_Go",
                "tutorial_begin",
                "zzLevel012",
            ],
            Sink.To(Recipient.Analytics).Select(Text)
        );
        // Here names and text values are in lower case, and several parameters are joined into one
        // value.
        Assert.Equal(
            [
                "rv_all value:day_1",
                "lvl_unlock_wharf value:WharfId=2;GameTime=35;",
                "ch_1 value:go",
                "tutorialbegin",
                "level value:12",
            ],
            Sink.To(Recipient.GameAnalytics).Select(Text)
        );
        // Only the first four are compared, so the report of the level is left open for this
        // recipient.
        Assert.Equal(
            ["RV_ALL RV_ALL:Day_1", "LVL_Unlock_Wharf WharfId:2 GameTime:35", "CH_1 CH_1:Go", "TutorialBegin"],
            Sink.To(Recipient.Social).Select(Text).Take(4)
        );
        Assert.Empty(Sink.To(Recipient.Attribution));

        static string Text(Report report) =>
            string.Join(' ', [report.Name, .. report.Parameters.Select(entry => $"{entry.Key}:{entry.Value}")]);
    }

    [Fact]
    public void The_first_open_is_reported_in_the_first_run_only()
    {
        Launch();
        Game.EnterChapter();
        Assert.Single(Sink.Names(), "qe_first_open");

        Game.Restart();

        Assert.DoesNotContain("qe_first_open", Sink.Names());
    }

    [Theory]
    [InlineData("ORGANIC search", eInstallRef.GP)]
    [InlineData("", eInstallRef.GP)]
    [InlineData("Unattributed", eInstallRef.AD)]
    public void The_install_is_put_down_to_an_advert_unless_it_was_organic(string network, eInstallRef source)
    {
        Start();
        Game.Run(1);
        // Until the attribution arrives the source is None, not a guess.
        Assert.Equal(eInstallRef.None, Mgr.analyMgr.GetInstallRef());
        Assert.Equal(DataStatic.playerRecord.GetKVID(), Sink.Started[Recipient.Attribution]["kvid"]);

        Sink.Attributed.Raise(new(network, "spring"));

        Assert.Equal((source, "spring"), (Mgr.analyMgr.GetInstallRef(), Mgr.analyMgr.GetCampaign()));
    }

    [Fact]
    public void A_failure_of_the_game_analytics_keeps_the_event_from_nobody_else()
    {
        Start();
        Game.ExpectError("The service is down");
        // Fails for one recipient only; the order of the list below shows that one before and one
        // after it are still served.
        Sink.FailsOn = report => report.To == Recipient.GameAnalytics;

        Mgr.analyMgr.Event("RV_ALL");

        Assert.Equal([Recipient.Analytics, Recipient.Social], Sink.Reports.Select(report => report.To));
    }

    [Fact]
    public void Reports_reach_the_log_in_debug_mode_only_and_without_their_tokens()
    {
        Start();
        Mgr.analyMgr.Event("Quiet");
        DataStatic.isDebuggerModel = true;
        Mgr.analyMgr.Event("Loud");
        AppUtils.AdjustEventReport("secret", 1, "USD");
        Game.ExpectError("[Json] AdjustToken");
        // The token takes two ways towards the log, as an event report and in a text whose reading
        // is expected to fail, and must appear by neither.
        DataStatic.playerRecord.UpdateAdjustToken("""{"qe_revenue":"secret"}""");

        var log = string.Concat(Game.Lines);
        Assert.Equal((false, true, false), (log.Contains("Quiet"), log.Contains("Loud"), log.Contains("secret")));
    }
}
