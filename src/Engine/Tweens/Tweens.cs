namespace Korvallo.Engine;

/// <summary>
/// Makes tweens of any value, and finds tweens by their target. The target is what the tween was made on: a node's
/// tweens are those of its pose and its rectangle, and not those of its image or its children.
/// </summary>
public static class Tweens
{
    internal static readonly Roster<Tween> Active = new();

    public static TweenSequence Sequence(object? target = null) => new(target);

    public static ValueTween<float> Value(
        object? target,
        Func<float> get,
        Action<float> set,
        float to,
        float seconds
    ) => new(target, get, set, to, seconds, Blends.Number);

    public static ValueTween<Vector2> Value(
        object? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float seconds
    ) => new(target, get, set, to, seconds, Blends.Flat);

    public static ValueTween<Vector3> Value(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float seconds
    ) => new(target, get, set, to, seconds, Blends.Spatial);

    public static ValueTween<Color> Value(
        object? target,
        Func<Color> get,
        Action<Color> set,
        Color to,
        float seconds
    ) => new(target, get, set, to, seconds, Blends.Tint);

    /// <summary>Also while its tweens wait out a delay or are paused.</summary>
    public static bool IsTweening(object target)
    {
        foreach (var tween in Active)
        {
            if (tween.Target == Filed(target))
                return true;
        }
        return false;
    }

    public static void Kill(object target) => ForEach(target, tween => tween.Kill());

    /// <summary>Whatever their callbacks start is left to play.</summary>
    public static void Complete(object target) => ForEach(target, tween => tween.Complete());

    public static void Pause(object target) => ForEach(target, tween => tween.IsPaused = true);

    public static void Resume(object target) => ForEach(target, tween => tween.IsPaused = false);

    internal static void Step()
    {
        foreach (var tween in Active)
            tween.Step();
    }

    /// <summary>What the tweens of a target are found under.</summary>
    internal static object? Filed(object? target) => target is WidgetRect rect ? rect.Node : target;

    static void ForEach(object target, Action<Tween> action)
    {
        foreach (var tween in Active)
        {
            if (tween.Target == Filed(target))
                action(tween);
        }
    }
}
