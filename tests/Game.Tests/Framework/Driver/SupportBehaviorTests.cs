/*
 * Pins the order in which per-frame actions and delayed callbacks run, and what cancels them. A
 * and B append their letter to a string, which records who ran and when. The driver is global, so
 * each test makes its own host, and nothing runs until that host steps.
 */
using static Korvallo.Framework.SupportBehavior;

namespace Korvallo.Game.Tests;

public sealed class SupportBehaviorTests : IDisposable
{
    readonly HeadlessHost host = new();
    string ran = "";

    public void Dispose() => host.Dispose();

    [Fact]
    public void Actions_run_newest_first_and_are_listed_once()
    {
        AddUpdateAction(A);
        AddUpdateAction(B);
        // Adding A again neither lists it twice nor moves it to the front, so the first step gives
        // "BA." and the second, without B, "A.".
        AddUpdateAction(A);
        AddLateUpdateAction(() => ran += ".");
        host.Step();
        RemoveUpdateAction(B);
        host.Step();

        Assert.Equal("BA.A.", ran);
    }

    [Fact]
    public void An_action_that_removes_an_older_one_runs_twice_in_that_pass()
    {
        AddUpdateAction(A);
        AddUpdateAction(B);
        AddUpdateAction(() =>
        {
            ran += "C";
            // The pass goes from the last index down. With A, B and C at 0, 1 and 2, removing B
            // moves C to 1, the next index visited, so C runs again before A.
            RemoveUpdateAction(B);
        });

        host.Step();

        Assert.Equal("CCA", ran);
    }

    [Fact]
    public void A_due_callback_cancels_its_twins_of_both_kinds()
    {
        // The callback due after 1 second also cancels this one, although it runs on unscaled
        // time. The runs add up to 4.05 seconds, so it would otherwise have shown.
        AddCallbackAfter(3, A, unscaled: true);
        AddCallbackAfter(2, B);
        AddCallbackAfter(1, A);

        host.Run(0.95f);
        Assert.Equal("", ran);
        host.Run(0.1f);
        Assert.Equal("A", ran);
        host.Run(3);
        Assert.Equal("AB", ran);
    }

    [Fact]
    public void Only_unscaled_callbacks_go_on_while_the_game_is_paused()
    {
        TimeScaleStatic.PauseGame();
        AddCallbackAfter(0.5f, A);
        AddCallbackAfter(0.5f, B, unscaled: true);
        host.Run(1);
        Assert.Equal("B", ran);

        TimeScaleStatic.ResumeGame();
        host.Run(1);
        Assert.Equal("BA", ran);
    }

    [Fact]
    public void A_callback_that_falls_due_in_a_chapter_change_is_dropped_for_good()
    {
        AddCallbackAfter(0.5f, A);
        // This falls due after the change has ended, but goes with its twin that was dropped at
        // 0.5. B has no such twin and runs.
        AddCallbackAfter(1.5f, A);
        AddCallbackAfter(1.5f, B);

        DataStatic.isSceneChange = true;
        host.Run(1);
        DataStatic.isSceneChange = false;
        host.Run(1);

        Assert.Equal("B", ran);
    }

    [Fact]
    public void After_the_quit_there_is_no_driver_and_none_is_made()
    {
        AddUpdateAction(A);
        host.Quit();

        // Scheduling normally needs a driver; after the quit the request must be ignored and leave
        // no new root in the scene.
        AddCallbackAfter(0, B);

        Assert.Null(inst);
        Assert.Empty(Scene.Roots);
    }

    void A() => ran += "A";

    void B() => ran += "B";
}
