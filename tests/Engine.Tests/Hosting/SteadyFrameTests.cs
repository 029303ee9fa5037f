/*
 * Runs the busy scene for five seconds to get first-time allocations over, then demands five
 * without one on this thread.
 */
using Korvallo.Workbench;

namespace Korvallo.Engine.Tests;

public sealed class SteadyFrameTests : EngineTest
{
    [Fact]
    public void A_steady_frame_of_a_busy_scene_allocates_nothing()
    {
        Scene.Add(BusyScene.Build());
        Host.Run(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
