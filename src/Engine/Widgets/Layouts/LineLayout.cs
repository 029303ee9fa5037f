namespace Korvallo.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override Axis Direction => Axis.X;
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Axis Direction => Axis.Y;
}

/// <summary>How a row or a column sizes its children along one axis. One that fits itself to its content is left to do so.</summary>
public enum ChildSize
{
    /// <summary>They keep the size that they have.</summary>
    Own,

    /// <summary>They get what they ask for: less when room is short, more if they are flexible.</summary>
    Preferred,

    /// <summary>As preferred, but all are flexible, so they fill the group.</summary>
    Stretched,
}

public abstract class LineLayout : LayoutGroup
{
    private protected LineLayout() { }

    [Authored]
    public float Spacing
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    [Authored]
    public ChildSize Widths
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    [Authored]
    public ChildSize Heights
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    private protected abstract Axis Direction { get; }

    internal override void Arrange(Axis axis)
    {
        if (axis == Direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private protected override Room MeasureChildren(Axis axis)
    {
        Room? total = null;
        foreach (var child in Members())
        {
            var room = RoomFor(child, axis);
            total =
                total is not { } others ? room
                : axis == Direction ? others + Room.Exactly(Spacing) + room
                : Room.Max(others, room);
        }
        return total ?? default;
    }

    void ArrangeAlong(Axis axis)
    {
        var (total, space) = (MeasureChildren(axis), Space(axis));
        var granted = Scalar.InverseLerp(total.Min, total.Preferred, space);
        var perFlex = total.Flex > 0 ? MathF.Max(0, space - total.Preferred) / total.Flex : 0;

        var start = Start(axis, Length(total));
        foreach (var child in Members())
        {
            var length = Length(RoomFor(child, axis));
            Place(child, axis, start, length);
            start += length + Spacing;
        }

        float Length(Room room) => float.Lerp(room.Min, room.Preferred, granted) + room.Flex * perFlex;
    }

    void ArrangeAcross(Axis axis)
    {
        var space = Space(axis);
        foreach (var child in Members())
        {
            var room = RoomFor(child, axis);
            var length = MathF.Max(room.Min, room.Flex > 0 ? space : MathF.Min(space, room.Preferred));
            Place(child, axis, Start(axis, length), length);
        }
    }

    Room RoomFor(Node child, Axis axis)
    {
        if (FitToContent.Fits(child, axis))
            return Room.Exactly(Room.Of(child, axis).Preferred);

        return (axis == Axis.X ? Widths : Heights) switch
        {
            ChildSize.Own => Room.Exactly(child.Rect.Size.Along(axis)),
            ChildSize.Preferred => Room.Of(child, axis),
            _ => Room.Max(Room.Of(child, axis), new(0, 0, Flex: 1)),
        };
    }
}
