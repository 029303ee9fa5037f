namespace Korvallo.Game.Tests;

/// <summary>Gives each test a freshly booted engine with nothing of the game running in it.</summary>
public abstract class EmptySceneTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose() => Host.Dispose();

    /// <summary>A new root of the scene.</summary>
    protected static Node Spawn(params Component[] components) => Scene.Add(new Node().With(components));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}");
}
