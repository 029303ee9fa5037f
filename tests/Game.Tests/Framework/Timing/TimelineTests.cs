/*
 * Checks the timeline that runs tasks at set seconds, and the frame-rate readout. Tasks append a
 * letter and the finish callback a dot to one story, so a single string shows order, repeats and
 * end. The constructor hooks the timeline's Update into the frame loop, and StoryAfter runs the
 * host before reading.
 */
namespace Korvallo.Game.Tests;

public sealed class TimelineTests : EmptySceneTest
{
    readonly FLM timeline = [];
    string story = "";

    public TimelineTests()
    {
        timeline.SetFinishCb(() => story += ".");
        SupportBehavior.AddUpdateAction(timeline.Update);
    }

    [Fact]
    public void Tasks_run_by_their_second_then_by_their_adding_and_finish_once()
    {
        timeline.Add(2, C);
        timeline.Add(1, A);
        timeline.Add(1, B);
        // Three seconds pass without Start, and they must not count towards the tasks.
        Assert.Equal("", StoryAfter(3));

        timeline.Start();
        Assert.Equal("", StoryAfter(0.9f));
        // At 1.1 s both tasks of second 1 have run in the order of adding, although C was added
        // before them.
        Assert.Equal("ab", StoryAfter(0.2f));
        Assert.Equal("abc.", StoryAfter(3));
    }

    [Fact]
    public void The_next_task_can_be_removed_or_moved_while_it_runs()
    {
        timeline.Add(1, A);
        timeline.Add(2, B);
        timeline.Add(3, C);
        timeline.Start();

        timeline.Remove(A);
        // C now comes before B, so 1.5 s yields only c, and b follows at second 2.
        timeline.ModifySec(C, 0.5f);

        Assert.Equal("c", StoryAfter(1.5f));
        Assert.Equal("cb.", StoryAfter(3));
    }

    [Fact]
    public void The_timeline_finishes_in_the_frame_of_its_last_task()
    {
        timeline.Add(1, A);
        timeline.Start();

        // Stops at the first frame that changes the story, so a dot from a later frame would be
        // missing.
        Host.RunUntil(() => story != "");

        Assert.Equal("a.", story);
    }

    [Fact]
    public void The_frame_rate_counts_real_time()
    {
        // Game time stands still, so only a counter on real time can reach 60.
        Time.Scale = 0;
        var counter = Spawn(new FPSCounter());
        Host.Run(1.2f);

        var readout = counter.GetInChildren<Label>()!;
        Assert.Equal("FPS:60.00", readout.Text);
        Assert.Equal(Display.Height - 300, readout.Node.ScreenCenter.Y, 0.01);
    }

    void A() => story += "a";

    void B() => story += "b";

    void C() => story += "c";

    string StoryAfter(float seconds)
    {
        Host.Run(seconds);
        return story;
    }
}
