namespace Korvallo.Engine;

/// <summary>How much the engine is holding right now: what a game that runs for days must keep from growing.</summary>
public static class Census
{
    /// <summary>The nodes in the scene, hidden ones too.</summary>
    public static int Nodes => Scene.Top.Subtree().Count() - 1;

    /// <summary>Every node in the scene, hidden ones too, in tree order.</summary>
    public static IEnumerable<Node> AllNodes => Scene.Roots.SelectMany(root => root.Subtree());

    /// <summary>Tweens that play, wait out a delay, or are paused.</summary>
    public static int Tweens => Engine.Tweens.Active.Count;

    public static int Routines => Routine.RunningCount;

    public static int DelayedCalls => Engine.DelayedCalls.PendingCount;

    /// <summary>Components that have a hook stepped each frame.</summary>
    public static int Steppers => Stepping.Count;

    /// <summary>Since the boot.</summary>
    public static long TexturesMade => Texture.Made;

    /// <summary>Since the boot.</summary>
    public static long SpritesMade => Sprite.Made;
}
