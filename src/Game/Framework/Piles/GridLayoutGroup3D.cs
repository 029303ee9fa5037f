namespace Korvallo.Framework;

/// <summary>The cells of a stack: <see cref="X"/> to a row, <see cref="Z"/> rows to a layer, <see cref="Y"/> layers.</summary>
public readonly record struct GridSize(int X, int Y, int Z);

/// <summary>The places of a neat stack, counted from 1: along x first, then row by row along z, then upwards.</summary>
public class GridLayoutGroup3D : Component
{
    /// <summary>Otherwise the start is an offset from the node's position, which neither turns nor scales with it.</summary>
    [Authored]
    public bool IsWorldSpace = true;

    [Authored]
    public Vector3 StartPosition;

    /// <summary>It has as many layers as it needs.</summary>
    [Authored]
    public bool Infinite;

    [Authored]
    public GridSize Size
    {
        get;
        set
        {
            if (value == default)
                Log.Error("Size Cannot be less than 1");
            field = value;
        }
    } = new(1, 1, 1);

    /// <summary>From one cell to the next, along each axis.</summary>
    [Authored]
    public Vector3 Gap { get; set; }

    public int SingleLayerCount => Size.X * Size.Z;
    public int MaxCount => SingleLayerCount * Size.Y;

    protected virtual bool LogsMisses => true;

    /// <summary>Both ends are included, and may come in either order.</summary>
    public static bool InRange(int value, int a, int b) => Math.Min(a, b) <= value && value <= Math.Max(a, b);

    /// <summary>Where that cell is in the world, if there is such a cell.</summary>
    public bool TryGetPosition(int index, out Vector3 position)
    {
        position = IsWorldSpace ? StartPosition : StartPosition + Node.Position;

        var isInRange = Infinite || InRange(index, 1, MaxCount);
        if (isInRange && SingleLayerCount != 0)
        {
            var layer = (int)Math.Floor((index - 1.0) / SingleLayerCount);
            var (row, column) = Math.DivRem(index - 1 - layer * SingleLayerCount, Size.X);
            position += Gap * new Vector3(column, layer, row);
            return true;
        }

        if (LogsMisses)
        {
            Log.Error(
                isInRange
                    ? $"SizeX and SizeZ Cannot be Zero.SizeX:{Size.X},SizeZ:{Size.Z}"
                    : $"The index you wanted is out of range.Max:{MaxCount},Index:{index}."
            );
        }
        return false;
    }
}
