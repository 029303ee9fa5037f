using System.Runtime.CompilerServices;

namespace Korvallo.Engine.Tests;

/// <summary>Gives each test a freshly booted engine with an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    // Before any test can have touched a static.
    [ModuleInitializer]
    internal static void RecordStatics() => StaticState.Record(typeof(Node).Assembly);

    /// <summary>A new root of the scene.</summary>
    protected static Node Spawn(params Component[] components) => Scene.Add(new Node().With(components));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}");

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), within);
}
