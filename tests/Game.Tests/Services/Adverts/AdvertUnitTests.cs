/*
 * Tests how the advert manager reacts to notices from its service: retries after failed loads,
 * refused or failed displays, the gap between interstitials and a late start. ScriptedAdverts
 * records load requests and stays silent until a test sends a notice through Tell, so each outcome
 * is set by hand. Time is run in between, because retries and gaps depend on it.
 */
namespace Korvallo.Game.Tests;

public class AdvertUnitTests : ServiceTest
{
    const string Break = "break";

    readonly ScriptedAdverts service = new();

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_in_game_time_until_one_succeeds()
    {
        StartScripted();

        // The wait doubles from half a second and is capped at 30, where doubling would give 32. A
        // successful load brings it back to 0.5.
        Assert.Equal([0.5, 1, 2, 4, 8, 16, 30, 30], Enumerable.Range(0, 8).Select(_ => WaitAfterFailure()).ToList());

        service.Tell(AdStage.Loaded);
        Assert.Equal(0.5, WaitAfterFailure());

        service.Loads.Clear();
        service.Tell(AdStage.LoadFailed);
        // With game time stopped the pending retry must not come, however long the game runs.
        Time.Scale = 0;
        Game.Run(5);
        Assert.Empty(service.Loads);

        double WaitAfterFailure()
        {
            var failedAt = Time.Elapsed;
            // Cleared before the failure is told, so the first entry to appear is the retry being
            // timed.
            service.Loads.Clear();
            service.Tell(AdStage.LoadFailed);
            Game.RunUntil(() => service.Loads.Count > 0, within: 31);
            return Math.Round(Time.Elapsed - failedAt, 1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_that_is_not_loaded_or_fails_to_display_answers_no_resumes_and_loads_anew(bool isLoaded)
    {
        StartScripted();
        Game.ExpectError("could not be displayed");
        service.HasAdverts = isLoaded;
        List<bool> answers = [];

        Mgr.adMgr.ShowRewardAD("RV_G_Test", answers.Add);
        // A reward for a different unit must not count as earned here.
        service.Tell(AdStage.RewardReceived, unitId: "another");
        if (isLoaded)
            service.Tell(AdStage.DisplayFailed);

        Assert.Equal([false], answers);
        Assert.Equal((1, false), (Time.Scale, Mgr.adMgr.GetIsShowingAD));
        Assert.Contains(Const.RV_ID, service.Loads);
    }

    [Fact]
    public void An_interstitial_waits_for_the_gap_after_any_advert_and_stops_the_time_while_it_shows()
    {
        (Remote[eRC_KEY.AND_INT_ID], Remote[eRC_KEY.INT_GAP]) = (Break, "10");
        StartScripted();
        service.HasAdverts = true;
        Game.Run(10);
        Assert.True(Mgr.adMgr.IsInterstitialADReady());

        Mgr.adMgr.ShowRewardAD("RV_G_Test", null);
        // The gap of 10 is counted from this closing: after 9.9 seconds nothing shows, after 10.1
        // the interstitial does.
        service.Tell(AdStage.Hidden);
        Game.Run(9.9f);
        Mgr.adMgr.TryShowInterstitialAD("Early");
        Game.Run(0.2f);
        Mgr.adMgr.TryShowInterstitialAD("Due");
        Assert.Equal(["Due"], Sink.Names());
        Assert.Equal(0, Time.Scale);

        service.Tell(AdStage.Hidden, AdFormat.Interstitial, Break);
        Assert.Equal((1, false), (Time.Scale, Mgr.adMgr.IsInterstitialADReady()));
    }

    [Fact]
    public void A_service_that_comes_up_after_the_fetch_still_gets_its_units()
    {
        var late = new LateAdverts();
        Launch(() => Outside.Adverts = late);
        Game.BringUpState();
        Game.Run(1);
        // State is up but the service has not reported in, so a banner cannot be shown yet.
        Assert.Throws<InvalidOperationException>(Mgr.adMgr.ShowBanner);

        late.Initialised.Raise();
        Game.Run(0.2f);

        Assert.True(Mgr.adMgr.IsRewardADReady());
    }

    void StartScripted()
    {
        Start(() => Outside.Adverts = service);
        // Drops the loads requested during the start, so that tests see only their own.
        service.Loads.Clear();
    }

    sealed class LateAdverts : PostcardAdverts
    {
        /// <summary>
        /// Does nothing, so that Initialised is raised only when the test does it.
        /// </summary>
        public override void Initialise(string key) { }
    }
}
