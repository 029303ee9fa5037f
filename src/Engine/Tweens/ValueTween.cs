namespace Korvallo.Engine;

/// <summary>Takes one value from where it is to a goal.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> get;
    readonly Blend<T> blend;
    Action<T> set;
    T start;
    T goal;
    bool isStartGiven;
    bool isRelative;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T goal, float seconds, Blend<T> blend)
        : base(target, seconds) => (this.get, this.set, this.goal, this.blend) = (get, set, goal, blend);

    /// <summary>The goal is an offset from the start.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>
    /// Jumps to a value now, and starts there. After <see cref="Relative"/> both ends are offsets from the present
    /// value, so <c>TweenLocalX(0, 1).Relative().From(200)</c> slides a node in to where it stands.
    /// </summary>
    public ValueTween<T> From(T value)
    {
        if (isRelative)
            (value, goal, isRelative) = (blend.Add(get(), value), blend.Add(get(), goal), false);

        (start, isStartGiven) = (value, true);
        set(start);
        return this;
    }

    internal ValueTween<T> Filter(Func<T, T> filter)
    {
        var unfiltered = set;
        set = value => unfiltered(filter(value));
        return this;
    }

    private protected override void Begin()
    {
        if (!isStartGiven)
            start = get();
        if (isRelative)
            goal = blend.Add(start, goal);
    }

    private protected override void Show(float time) =>
        set(Eased(time) is not 1 and var share ? blend.Mix(start, goal, share) : goal);
}
