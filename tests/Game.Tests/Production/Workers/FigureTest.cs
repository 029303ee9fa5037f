using Korvallo.Content;

namespace Korvallo.Game.Tests;

/// <summary>A game whose state is up, with nothing in its scene but a floor of 20 by 20 round the origin.</summary>
public abstract class FigureTest : IDisposable
{
    protected FigureTest() => Scene.Add(new Model().Walkable(20, 20).ToNode("Floor"));

    protected Play Game { get; } = Play.ToState();

    public void Dispose() => Game.Dispose();

    protected static WorkerBaseCom Hire(Node? person = null)
    {
        var worker = Scene.Add(person ?? People.Person("Worker")).Require<WorkerBaseCom>();
        worker.Init(0);
        return worker;
    }

    protected static string? ClipOf(Component figure) => figure.Node.GetInChildren<Animator>()!.Current?.Name;

    protected static void AssertAt(float x, float z, Component figure) =>
        Assert.InRange(figure.Node.Position.DistanceXZ(new(x, 0, z)), 0, 0.1f);
}
