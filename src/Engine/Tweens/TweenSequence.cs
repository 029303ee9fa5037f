namespace Korvallo.Engine;

/// <summary>
/// Tweens on one time line, which plays, repeats and ends as one. Give a part its delay and laps before adding it. A
/// part no longer answers to its own target, but the whole sequence ends if that is destroyed.
/// </summary>
public sealed class TweenSequence : Tween
{
    readonly List<(double Start, Tween Tween)> parts = [];
    double shown = BeforeStart;

    internal TweenSequence(object? target)
        : base(target, 0) => Easing = Ease.Linear;

    internal override bool HasLostTarget => base.HasLostTarget || parts.Exists(part => part.Tween.HasLostTarget);

    /// <summary>Starts when everything added so far has ended.</summary>
    public TweenSequence Append(Tween part) => Place(LapLength, part);

    /// <summary>Starts at a time since the start of the sequence.</summary>
    public TweenSequence Insert(float at, Tween part) => Place(at, part);

    /// <summary>Appends a time in which nothing happens.</summary>
    public TweenSequence Rest(float seconds)
    {
        LapLength += seconds;
        return this;
    }

    internal override void Revive()
    {
        base.Revive();
        parts.ForEach(part => part.Tween.Revive());
    }

    private protected override void Show(float time) => SeekParts(Eased(time) * LapLength);

    private protected override void Rewind() => SeekParts(BeforeStart);

    private protected override void FinishLap(float time)
    {
        var revision = Revision;
        Show(time);
        if (!IsYoyo && revision == Revision)
            Rewind();
    }

    private protected override void KillParts() => parts.ForEach(part => part.Tween.Kill());

    TweenSequence Place(double start, Tween part)
    {
        if (double.IsInfinity(part.Length))
            throw new ArgumentException("An endless tween cannot be part of a sequence", nameof(part));

        part.BecomePart();
        parts.Insert(parts.FindLastIndex(other => other.Start <= start) + 1, (start, part));
        LapLength = Math.Max(LapLength, start + part.Length);
        return this;
    }

    void SeekParts(double time)
    {
        // Where parts share a value, the one that time reaches last must write last.
        var (revision, isForward) = (Revision, time >= shown);
        shown = time;
        for (var i = 0; i < parts.Count && revision == Revision; i++)
        {
            var (start, part) = parts[isForward ? i : ^(i + 1)];
            if (part.IsActive)
                part.Seek(time - start);
        }
    }
}
