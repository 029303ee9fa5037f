namespace Korvallo.Game.Tests;

/// <summary>An empty scene, a server to talk to, and a list of what the callbacks were told.</summary>
public abstract class WebTest : EmptySceneTest
{
    protected TestServer Server { get; } = new();
    protected List<string> Heard { get; } = [];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected void Done(string text) => Heard.Add(text);

    protected void Failed(string error) => Heard.Add($"failed: {error}");

    /// <summary>Waits for the next thing that a callback is told.</summary>
    protected string Next()
    {
        RunUntilOutside(() => Heard.Count > 0);
        var next = Heard[0];
        Heard.RemoveAt(0);
        return next;
    }
}
