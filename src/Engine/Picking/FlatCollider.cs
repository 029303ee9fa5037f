namespace Korvallo.Engine;

/// <summary>An upright rectangle in the world's x and y, which tells of the others that it overlaps at each fixed step.</summary>
public sealed class FlatCollider : Component
{
    static readonly Roster<FlatCollider> Running = new();

    readonly Roster<FlatCollider> touching = new();

    public event Action<FlatContact>? Began;
    public event Action<FlatContact>? Lasted;
    public event Action<FlatContact>? Ended;

    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>It stands for a zone rather than a body.</summary>
    [Authored]
    public bool IsTrigger { get; set; }

    Rect Area => Rect.Around(Node.Position.XY, Size * Node.Scale.XY);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    protected override void OnFixedStep()
    {
        foreach (var other in touching)
        {
            var lasts = other.IsRunning && Area.Overlaps(other.Area);
            if (!lasts)
                touching.Remove(other);
            (lasts ? Lasted : Ended)?.Invoke(ContactWith(other));
        }

        foreach (var other in Running)
        {
            if (other == this || touching.Contains(other) || !Area.Overlaps(other.Area))
                continue;

            touching.Add(other);
            Began?.Invoke(ContactWith(other));
        }
    }

    FlatContact ContactWith(FlatCollider other) =>
        new(other, Area.Intersect(other.Area).Center, IsTrigger || other.IsTrigger);
}

public readonly record struct FlatContact(FlatCollider Other, Vector2 Point, bool IsTrigger);
