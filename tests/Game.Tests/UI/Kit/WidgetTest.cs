using Korvallo.Content;

namespace Korvallo.Game.Tests;

/// <summary>A running game with nothing on the screen but what a test puts there.</summary>
public abstract class WidgetTest(PlaySetup? setup = null) : IDisposable
{
    protected Play Game { get; } = Play.ToState(setup ?? RoundTables.Setup);

    public void Dispose() => Game.Dispose();

    /// <summary>Shows a copy, as a screen would, in the middle and over everything so far.</summary>
    protected Node Show(Node piece)
    {
        var canvas = Scene.Add(new Node("Test").With(new Canvas { SortOrder = short.MaxValue }));
        var shown = piece.At(Anchor.Center).Clone(canvas);
        Game.Step(2);
        return shown;
    }

    protected T Show<T>(Node piece)
        where T : Component => Show(piece).GetInChildren<T>()!;

    protected static Node Spawn(params Component[] components) => Scene.Add(new Node().With(components));
}
