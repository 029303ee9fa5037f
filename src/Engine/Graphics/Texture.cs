namespace Korvallo.Engine;

/// <summary>
/// Pixels in main memory, top row first, packed as <see cref="Color.Packed"/> with their alpha multiplied in. The
/// renderer keeps a copy, and fetches the rows that have changed.
/// </summary>
public sealed class Texture(int width, int height)
{
    static long made;

    (int First, int End) changed = (0, height);

    /// <summary>How many have been made since the boot.</summary>
    internal static long Made => made;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = Allocate(width * height);

    /// <summary>Coordinates beyond 0 to 1 tile it.</summary>
    public bool Repeats { get; init; }

    /// <summary>It will never be drawn again, so the renderer may free its copy at once.</summary>
    public bool IsDiscarded { get; internal set; }

    static uint[] Allocate(int pixels)
    {
        Interlocked.Increment(ref made);
        return new uint[pixels];
    }

    public Span<uint> Row(int row) => Pixels.AsSpan(row * width, width);

    public void MarkChanged(int firstRow, int rows) =>
        changed = (Math.Min(changed.First, firstRow), Math.Max(changed.End, firstRow + rows));

    /// <summary>The rows changed since the last call, if any.</summary>
    public bool TakeChanges(out int firstRow, out int rows)
    {
        (firstRow, rows) = (changed.First, changed.End - changed.First);
        changed = (height, 0);
        return rows > 0;
    }
}

/// <summary>
/// A picture within a texture. <see cref="Uv"/> runs from the picture's lower left corner to its upper right one, so its
/// y falls: the texture's v is 0 at the top.
/// </summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv);
