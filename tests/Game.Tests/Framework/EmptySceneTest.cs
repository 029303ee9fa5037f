namespace Korvallo.Game.Tests;

/// <summary>Gives each test a freshly booted engine with nothing of the game running in it.</summary>
public abstract class EmptySceneTest : IDisposable
{
    // Only so that a broken test ends.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose() => Host.Dispose();

    /// <summary>A new root of the scene.</summary>
    protected static Node Spawn(params Component[] components) => Scene.Add(new Node().With(components));

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}");

    /// <summary>Steps while sockets or workers do their part. They take real time, so no count of frames is sure to do.</summary>
    protected void RunUntilOutside(Func<bool> condition)
    {
        bool StepAndAsk()
        {
            Host.Step();
            return condition();
        }

        Assert.True(SpinWait.SpinUntil(StepAndAsk, Patience), "What the test waited for never came");
    }
}
