namespace Korvallo.Engine;

/// <summary>A named picture. It has its size from the start, but gets pixels only when it is drawn.</summary>
public abstract class Sprite(string name, Vector2 size, Edges border = default)
{
    static long made;

    /// <summary>How many have been made since the boot.</summary>
    internal static long Made => made;

    /// <summary>Its place among those made since the boot.</summary>
    internal long Serial { get; } = Interlocked.Increment(ref made);

    public string Name => name;

    /// <summary>Its natural size, in screen units.</summary>
    public Vector2 Size => size;

    /// <summary>The rim that keeps its thickness when the picture is stretched as nine slices.</summary>
    public Edges Border => border;

    /// <summary>How it looks on a button that is held, unless the button has a picture of its own for that.</summary>
    public Sprite? Pressed { get; init; }

    /// <summary>Its pixels, sharp at that many to a unit of <see cref="Size"/>. Ask each frame: they may move.</summary>
    public abstract TextureRegion Rasterise(float pixelsPerUnit);

    public override string ToString() => Name;
}
