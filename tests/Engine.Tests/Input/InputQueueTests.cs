/*
 * Queues two whole clicks before any frame and checks that each frame takes one edge, with the
 * position it had.
 */
namespace Korvallo.Engine.Tests;

public sealed class InputQueueTests : EngineTest
{
    [Fact]
    public void Two_clicks_between_frames_arrive_one_edge_a_frame_each_at_its_own_place()
    {
        foreach (var x in (float[])[10, 20])
        {
            InputQueue.MovePointer(new(x, 0));
            InputQueue.PressPointer();
            InputQueue.ReleasePointer();
        }

        // Select is lazy: the host steps only when ToList runs.
        var frames = Enumerable
            .Range(0, 5)
            .Select(_ =>
            {
                Host.Step();
                return $"{(Pointer.WentDown ? "down" : Pointer.WentUp ? "up" : "still")} {Pointer.Position.X}";
            });

        Assert.Equal(["down 10", "up 10", "down 20", "up 20", "still 20"], frames.ToList());
    }
}
