/*
 * Checks how many minutes away the game counts after a kill, a quit, a sleep or a minimise, and
 * when it offers earnings for them. Each start or return raises OnFocusGame, and a listener notes
 * the minutes in absences, which the tests compare with the time they let pass. Playing runs
 * frames, whereas being away only moves the calendar, and that is how the two are told apart.
 */
namespace Korvallo.Game.Tests;

public sealed class OfflineTimeTests : IDisposable
{
    /// <summary>
    /// Machine 1 provides the income without which nothing is offered.
    /// </summary>
    readonly Play game = Play.From(() =>
    {
        Saves.TutorialsDone();
        DataStatic.player.GetMachineById(1)!.SetUnlocked(true);
        DataStatic.playerRecord.Signup();
    });

    /// <summary>The minutes away that each start or return has found.</summary>
    readonly List<int> absences = [];

    /// <summary>
    /// The first start is stepped before listening begins, so absences holds only what the test
    /// itself causes.
    /// </summary>
    public OfflineTimeTests()
    {
        game.Step();
        Watch();
    }

    static bool IsOffered => Mgr.uiMgr.Get<OfflinePanel>() is not null;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The 200 seconds played are over three minutes; counted again, they would make 13 out of 10.
    /// A kill must do as well as a quit, so the stamp can't depend on an orderly end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_played_is_not_paid_again_after_a_kill_or_a_quit(bool killed)
    {
        game.Run(200);

        Restart(minutes: 10, killed);

        Assert.Equal([10], absences);
    }

    /// <summary>
    /// Resume comes without a Pause, as after a sleep that gave no warning. The result is 45, not
    /// 48.
    /// </summary>
    [Fact]
    public void A_sleep_is_paid_and_the_play_before_it_is_not()
    {
        game.Run(200);

        Pass(minutes: 45);
        Loop.Resume();

        Assert.Equal([45], absences);
        Assert.True(IsOffered);
    }

    /// <summary>
    /// A quit while minimised must not stamp the time anew, or the first 30 minutes would be lost.
    /// </summary>
    [Fact]
    public void Time_spent_minimised_is_kept_by_a_quit_from_there()
    {
        Loop.Pause();
        Pass(minutes: 30);

        Restart(minutes: 10, killed: false);

        Assert.Equal([40], absences);
    }

    /// <summary>
    /// The return must save its new stamp at once. Otherwise the next start would find the same 90
    /// minutes and pay them twice.
    /// </summary>
    [Fact]
    public void Minutes_that_were_offered_are_gone_even_if_the_game_is_killed_in_the_next_frame()
    {
        game.Minimise(TimeSpan.FromMinutes(90));

        Restart(minutes: 0, killed: true);

        Assert.Equal([90, 0], absences);
    }

    /// <summary>
    /// No chapter was entered, so the 60 minutes were never offered. The quit has to leave the old
    /// stamp alone, and 60 + 5 are found later.
    /// </summary>
    [Fact]
    public void A_run_that_ends_before_its_chapter_has_started_costs_no_time_away()
    {
        game.Restart(TimeSpan.FromMinutes(60), enterChapter: false);
        game.Run(10);

        Restart(minutes: 5, killed: false);

        Assert.Equal([65], absences);
    }

    /// <summary>
    /// Two minutes is included in the offer. A clock set back by 30 minutes counts as no absence.
    /// </summary>
    [Theory]
    [InlineData(-30, false)]
    [InlineData(1.9, false)]
    [InlineData(2, true)]
    public void Earnings_are_offered_from_two_minutes_away(double minutes, bool isOffered)
    {
        game.Minimise(TimeSpan.FromMinutes(minutes));

        Assert.Equal(isOffered, IsOffered);
    }

    /// <summary>
    /// Each half removes one condition only; the tutorial flag is restored before the machine is
    /// locked.
    /// </summary>
    [Fact]
    public void Nothing_is_offered_before_the_shop_tutorial_or_without_income()
    {
        DataStatic.GetTutorialInfo().hasFinishShopTutorial = false;
        game.Minimise(TimeSpan.FromHours(1));
        Assert.False(IsOffered);

        DataStatic.GetTutorialInfo().hasFinishShopTutorial = true;
        DataStatic.player.GetMachineById(1)!.SetUnlocked(false);
        game.Minimise(TimeSpan.FromHours(1));
        Assert.False(IsOffered);
    }

    /// <summary>
    /// The hour is noticed but not offered. Six seconds of play must then write a stamp, or the
    /// start after the kill would find 60 again.
    /// </summary>
    [Fact]
    public void A_return_into_a_tutorial_offers_nothing_but_the_play_after_it_is_still_stamped()
    {
        Mgr.uiMgr.Add<TutorialPanel>(true);
        game.Minimise(TimeSpan.FromHours(1));
        Assert.False(IsOffered);

        game.Run(6);
        Restart(minutes: 0, killed: true);

        Assert.Equal([60, 0], absences);
    }

    void Watch() =>
        EvtDispatcher.AddListener(Events.OnFocusGame, _ => absences.Add(DataStatic.playerRecord.GetOfflineMins()));

    void Pass(int minutes) => game.Calendar.Advance(TimeSpan.FromMinutes(minutes));

    /// <summary>
    /// The listener is attached after the restart but before the chapter is entered, since it must
    /// be attached again for each run and entering raises the event it waits for.
    /// </summary>
    void Restart(int minutes, bool killed)
    {
        game.Restart(TimeSpan.FromMinutes(minutes), killed, enterChapter: false);
        Watch();
        game.EnterChapter();
        game.Step();
    }
}
