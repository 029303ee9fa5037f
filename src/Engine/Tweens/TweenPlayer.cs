namespace Korvallo.Engine;

/// <summary>
/// A tween that content sets up and the game only starts and stops:
/// <c>new TweenPlayer { Make = node => node.TweenScale(1.1f, 0.4f).Yoyo() }</c>.
/// </summary>
public sealed class TweenPlayer : Component
{
    Tween? tween;

    /// <summary>Each time that it has played forward to its end.</summary>
    public event Action? Completed;

    /// <summary>Clones share this, so it must reach whatever it moves through the node that it is given.</summary>
    [Authored]
    public Func<Node, Tween> Make { get; set; } = null!;

    /// <summary>Tells the players of one node apart.</summary>
    [Authored(Optional = true)]
    public string Id { get; set; } = "";

    /// <summary>Whether it starts when its node is first shown, or waits to be told.</summary>
    [Authored]
    public bool PlaysByItself { get; set; } = true;

    public bool IsPlaying => tween is { IsActive: true, IsPaused: false };

    Tween Made => tween ??= Make(Node).Then(() => Completed?.Invoke());

    /// <summary>Restarts every player of a node that has this id.</summary>
    public static void Restart(Node node, string id)
    {
        foreach (var player in node.Components.OfType<TweenPlayer>().Where(player => player.Id == id).ToList())
            player.Restart();
    }

    /// <summary>From the values that it first started with, however far it has got.</summary>
    public void Restart() => Made.Restart();

    public void PlayForward() => Made.Turn(backward: false);

    public void PlayBackward() => tween?.Turn(backward: true);

    public void Pause() => tween?.IsPaused = true;

    /// <summary>Stops it where it is and forgets it: the next play reads its starting values afresh.</summary>
    public void Kill()
    {
        var killed = tween;
        tween = null;
        killed?.Kill();
    }

    protected override void OnCreate()
    {
        if (PlaysByItself && tween is null)
            PlayForward();
    }

    protected override void OnDestroy() => Kill();
}
