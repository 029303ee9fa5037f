/*
 * Plays rewarded adverts through the postcard, from the request to the answer and the return to
 * normal play. Show asks for an advert and notes each answer, and the tests then let the card run
 * out, close it early or avoid it with a coupon or membership. Start is used where the service
 * should be ready, Launch with BringUpState where it should not be. Most tests finish by checking
 * that time runs, the card is gone and another advert is ready.
 */
namespace Korvallo.Game.Tests;

public class RewardedAdvertTests : ServiceTest
{
    /// <summary>
    /// The time scale is noted at the moment of the answer, so (true, 1) also shows that the game
    /// had resumed before the offer heard of it.
    /// </summary>
    readonly List<(bool Earned, float TimeScale)> answers = [];

    static bool IsCardUp => Scene.Find<Postcard>() is not null;

    [Fact]
    public void An_advert_pauses_the_game_pays_once_and_resumes_and_the_next_is_ready()
    {
        Start();
        List<AdStage> stages = [];
        Outside.Adverts.Notices.Add(notice => stages.Add(notice.Stage));

        Show();
        Game.Run(2.9f);
        // The countdown moves although the time scale is 0, so the card does not depend on game
        // time.
        Assert.Equal(
            (0, true, "1"),
            (Time.Scale, Mgr.adMgr.GetIsShowingAD, Game.Widget("Postcard/Countdown").Require<Label>().Text)
        );
        Assert.Empty(answers);
        Assert.False(Mgr.adMgr.IsRewardADReady());

        Game.Run(5);
        Assert.Equal([(true, 1)], answers);
        // The reward is announced before the card goes, and the next advert is loaded only after
        // that.
        Assert.Equal([AdStage.Displayed, AdStage.RewardReceived, AdStage.Hidden, AdStage.Loaded], stages);
        Assert.Equal(["RV_G_Test", "RV_ALL"], Sink.Names());
        Assert.Equal((1, 1), WatchCounts());
        AssertBackToNormal();
    }

    [Fact]
    public void Closed_early_it_pays_nothing_and_resumes()
    {
        Start();
        Show();
        Game.Run(1);

        // A second click on the closing button must not bring a second answer.
        Game.DoubleClick("Postcard/CloseBtn");
        Game.Run(5);

        Assert.Equal([(false, 1)], answers);
        Assert.Empty(Sink.Reports);
        Assert.Equal((0, 0), WatchCounts());
        AssertBackToNormal();
    }

    [Fact]
    public void The_card_keeps_the_keys_the_wheel_and_the_pointer_from_the_game_while_it_is_up()
    {
        Start();
        // A new player's guide would take the taps that the game should get once the card is down.
        Saves.TutorialsDone();
        Game.EnterChapter();
        // With only the main panel left, Escape opens the exit panel, which is how a key reaching
        // the game is recognised.
        Mgr.uiMgr.CloseUntilMainPanel();
        var (pinches, taps) = (0, 0);
        Gestures.Tapped.Add(_ => taps++);
        Gestures.Pinched.Add(_ => pinches++);

        Show();
        TryEverything();
        Assert.Equal((0, 0, null), (pinches, taps, Mgr.uiMgr.Get<ExitPanel>()));
        // Two opposite corners, one unit inside the edge, and the centre: the topmost hit must
        // belong to the card.
        Vector2[] points = [Vector2.One, Display.Size / 2, Display.Size - Vector2.One];
        Assert.All(points, point => Assert.True(HitTest.Top(point)?.IsWithin(Game.Widget("Postcard"))));

        Game.RunUntil(() => !IsCardUp);
        // The same input as before now gets through once each, which shows that the earlier zeros
        // were due to the card.
        TryEverything();
        Assert.Equal((1, 1), (pinches, taps));
        Game.Panel<ExitPanel>();

        void TryEverything()
        {
            Game.Click(Vector2.One);
            Game.TurnWheel(Display.Size / 2, 1);
            Game.PressKey(Keys.Escape);
        }
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 3, 2)]
    [InlineData(true, 0, 0)]
    public void A_coupon_or_the_club_pays_at_once_even_before_the_service_is_up(bool member, int coupons, int left)
    {
        Launch();
        Game.BringUpState();
        DataStatic.shop.SetNoad(member);
        DataStatic.shop.SetCoupons(coupons);
        Sink.Reports.Clear();

        Assert.True(Mgr.adMgr.IsRewardADReady());
        Show();

        Assert.Equal([(true, 1)], answers);
        // The offer is counted for today, but no advert is, since none was shown.
        Assert.Equal((left, false, (0, 1)), (DataStatic.shop.GetCoupons(), IsCardUp, WatchCounts()));
        Assert.Empty(Sink.Reports);
    }

    [Fact]
    public void Asked_for_before_the_service_is_up_it_answers_no_and_does_not_pause()
    {
        Launch();
        Game.BringUpState();

        Show();

        Assert.Equal([(false, 1)], answers);
        Assert.False(Mgr.adMgr.GetIsShowingAD);
    }

    [Fact]
    public void An_offer_that_fails_when_it_hears_the_answer_does_not_cost_later_adverts()
    {
        Start();
        Game.ExpectError("The offer is gone");
        // The answer callback throws when the card is closed. The manager must still finish its
        // own work, or the pause would last and no further advert would load.
        Mgr.adMgr.ShowRewardAD("RV_G_Test", _ => throw new InvalidOperationException("The offer is gone"));
        Game.Step();

        Game.Click("Postcard/CloseBtn");
        Game.Step(2);

        AssertBackToNormal();
    }

    /// <summary>
    /// The first number counts adverts really watched, the second rewarded offers, including those
    /// paid without an advert.
    /// </summary>
    static (int Adverts, int Offers) WatchCounts() =>
        (DataStatic.playerRecord.GetWatchRewardADTime(), DataStatic.playerRecord.GetTodayWatchADCount());

    static void AssertBackToNormal() =>
        Assert.Equal(
            (1, false, false, true),
            (Time.Scale, IsCardUp, Mgr.adMgr.GetIsShowingAD, Mgr.adMgr.IsRewardADReady())
        );

    void Show() => Mgr.adMgr.ShowRewardAD("RV_G_Test", earned => answers.Add((earned, Time.Scale)));
}
