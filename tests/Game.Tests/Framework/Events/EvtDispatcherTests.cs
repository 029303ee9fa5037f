/*
 * Pins how the global event dispatcher calls, removes and keeps listeners. A and B append their
 * letter and the arguments they got to a string, so "A1B1" reads as order and payload at once.
 * Each test makes its own host and disposes it, and the listeners are called within Trigger,
 * without a step of the host.
 */
using static Korvallo.Framework.EvtDispatcher;

namespace Korvallo.Game.Tests;

public sealed class EvtDispatcherTests : IDisposable
{
    const Events Ping = Events.OnUpdateUI;

    readonly HeadlessHost host = new();
    string heard = "";

    public void Dispose() => host.Dispose();

    [Fact]
    public void Listeners_run_newest_first_once_for_each_registration_and_leave_all_at_once()
    {
        AddListener(Ping, A);
        AddListener(Ping, B);
        AddListener(Ping, A);
        Trigger(Ping, 1);
        // One removal takes away both registrations of A, so only B answers the second trigger.
        RemoveListener(Ping, A);
        Trigger(Ping, 2);

        Assert.Equal("A1B1A1B2", heard);
    }

    [Fact]
    public void A_failing_or_missing_listener_is_logged_and_stops_no_other()
    {
        host.ExpectError("");
        AddListener(Ping, A);
        AddListener(Ping, null!);
        AddListener(Ping, _ => throw new InvalidOperationException("Torn net"));

        Trigger(Ping);

        Assert.Equal("A", heard);
        // Newest first, the throwing listener is logged before the null one, and A still runs
        // last.
        Assert.Collection(
            host.Lines,
            line => Assert.Matches("^Event is Trigger:OnUpdateUI:.*Torn net", line.Message),
            line => Assert.Equal("evt is NULL!!", line.Message)
        );
    }

    [Fact]
    public void A_listener_that_removes_an_older_one_runs_again_and_one_that_removes_all_ends_the_pass()
    {
        AddListener(Ping, A);
        AddListener(Ping, B);
        AddListener(
            Ping,
            _ =>
            {
                heard += "C";
                // The pass goes by index from the end, so removing B moves this listener into the
                // slot visited next. It runs twice, then A does.
                RemoveListener(Ping, B);
            }
        );
        Trigger(Ping);
        Assert.Equal("CCA", heard);

        // As the newest it runs first and empties the event, so none of the older listeners adds
        // to the string.
        AddListener(Ping, _ => RemoveListener(Ping));
        Trigger(Ping);
        Assert.Equal("CCA", heard);
        Assert.False(HasEvent(Ping));
    }

    [Fact]
    public void One_kept_listener_carries_its_whole_list_through_one_chapter_change()
    {
        AddListener(Ping, A);
        // B's flag saves the whole list of this event, A included, but is spent by the first
        // change. OnStarAdd has no flagged listener and is cleared at once.
        AddListener(Ping, B, isSceneChange: true);
        AddListener(Events.OnStarAdd, A);

        foreach (var change in new[] { 1, 2 })
        {
            RemoveAllListener();
            Trigger(Ping, change);
            Trigger(Events.OnStarAdd, change);
        }

        Assert.Equal("B1A1", heard);
        // The event still counts as present although its second trigger reached nobody, unlike
        // after RemoveListener(Ping) for the whole event.
        Assert.True(HasEvent(Ping));
    }

    void A(object[] args) => heard += "A" + string.Concat(args);

    void B(object[] args) => heard += "B" + string.Concat(args);
}
