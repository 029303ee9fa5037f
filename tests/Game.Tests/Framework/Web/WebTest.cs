namespace Korvallo.Game.Tests;

/// <summary>An empty scene, a server to talk to, and a list of what the callbacks were told.</summary>
public abstract class WebTest : EmptySceneTest
{
    // Only so that a broken test ends. The network takes real time, so no number of frames would be enough for sure.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    protected TestServer Server { get; } = new();
    protected List<string> Heard { get; } = [];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected void Done(string text) => Heard.Add(text);

    protected void Failed(string error) => Heard.Add($"failed: {error}");

    protected void RunUntil(Func<bool> condition)
    {
        bool StepAndAsk()
        {
            Host.Step();
            return condition();
        }

        Assert.True(SpinWait.SpinUntil(StepAndAsk, Patience), $"All that came was: {string.Join(", ", Heard)}");
    }

    /// <summary>Waits for the next thing that a callback is told.</summary>
    protected string Next()
    {
        RunUntil(() => Heard.Count > 0);
        var next = Heard[0];
        Heard.RemoveAt(0);
        return next;
    }
}
