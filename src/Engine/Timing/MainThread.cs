using System.Collections.Concurrent;

namespace Korvallo.Engine;

/// <summary>Brings work back to the thread that runs the frames: posted actions, awaited tasks and real-time waits.</summary>
public static class MainThread
{
    // Made anew for each boot, so that what a worker of an earlier game still posts goes nowhere.
    static Context? context;

    static Context Current => context ??= new();

    /// <summary>Runs the action during a coming frame. Any thread may call this.</summary>
    public static void Post(Action action) => Current.Queue.Enqueue(action);

    /// <summary>
    /// Runs the action after that much real time, whatever the time scale and whichever scene is then in place. Nothing
    /// calls it off, so it must itself ask whether its nodes are still alive. For several waits in a row, use a
    /// <see cref="Routine"/>.
    /// </summary>
    public static void After(float seconds, Action action) =>
        Current.Delays.Enqueue(action, (Time.RealElapsed + seconds, Current.DelaysBegun++));

    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(Current);

    internal static void RunQueued()
    {
        var (queue, delays) = (Current.Queue, Current.Delays);
        while (delays.TryPeek(out _, out var end) && end.Time <= Time.RealElapsed + Time.Tolerance)
            queue.Enqueue(delays.Dequeue());

        // What is posted from here on waits for the next frame, so that a repost cannot hold up this one.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error("Work posted to the main thread failed", exception);
            }
        }
    }

    sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();
        public PriorityQueue<Action, (double Time, long Order)> Delays { get; } = new();
        public long DelaysBegun { get; set; }

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
