namespace Korvallo.Engine;

/// <summary>An upright rectangle; with y up, <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public static Rect Unit => new(0, 0, 1, 1);
    public static Rect Everywhere => new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point that far across: (0, 0) is <see cref="Min"/> and (1, 1) is <see cref="Max"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part of it that a rectangle of fractions stands for.</summary>
    public Rect Part(Rect fractions) => new(At(fractions.Min), At(fractions.Max));

    /// <summary>The reverse of <see cref="Part"/>.</summary>
    public Rect FractionOf(Rect part) => new((part.Min - Min) / Size, (part.Max - Min) / Size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>True also for a line or a point.</summary>
    public bool Touches(Rect other) => Intersect(other) is { Width: >= 0, Height: >= 0 };

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    public override string ToString() => $"{Min} to {Max}";
}

/// <summary>A length for each side of a rectangle: a padding, a margin or a sprite's border.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges operator *(Edges edges, float scale) =>
        new(edges.Left * scale, edges.Top * scale, edges.Right * scale, edges.Bottom * scale);
}
