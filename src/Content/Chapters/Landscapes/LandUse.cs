namespace Korvallo.Content;

enum Use : byte
{
    Wild,

    /// <summary>Paved or mown: things may be put on it, but nothing grows by itself.</summary>
    Tended,
    Taken,
}

/// <summary>What the ground is used for, a unit square at a time. A use only ever gives way to a later one of the list.</summary>
sealed class LandUse
{
    const int Half = 256;

    readonly Use[,] cells = new Use[2 * Half, 2 * Half];

    public void Mark(Rect area, Use use)
    {
        var (from, to) = (CellOf(area.Min), CellOf(area.Max));
        for (var x = from.X; x < to.X; x++)
        {
            for (var z = from.Z; z < to.Z; z++)
                cells[x, z] = use > cells[x, z] ? use : cells[x, z];
        }
    }

    public void Mark(Spline path, float width, Use use)
    {
        for (var along = 0f; along <= path.Length; along++)
            Mark(Rect.Around(path.PositionAt(along).XZ, new(width)), use);
    }

    /// <summary>Whether nothing within so far of a point is more used than that.</summary>
    public bool IsAtMost(Use use, Vector2 at, float room)
    {
        var (from, to) = (CellOf(at - new Vector2(room)), CellOf(at + new Vector2(room)));
        for (var x = from.X; x < to.X; x++)
        {
            for (var z = from.Z; z < to.Z; z++)
            {
                if (cells[x, z] > use)
                    return false;
            }
        }
        return true;
    }

    static (int X, int Z) CellOf(Vector2 at) => (Index(at.X), Index(at.Y));

    static int Index(float place) => Math.Clamp((int)MathF.Floor(place + 0.5f) + Half, 0, 2 * Half);
}
