namespace Korvallo.Engine;

/// <summary>
/// Overrules what its node would ask of a <see cref="FitToContent"/>, or of a row or column that sets its children's
/// sizes. What is left unset stays as the content has it.
/// </summary>
public sealed class LayoutItem : LayoutComponent
{
    /// <summary>The group leaves this node where it is, and keeps no room for it.</summary>
    [Authored]
    public bool IsIgnored
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    [Authored(Optional = true)]
    public float? MinWidth
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    [Authored(Optional = true)]
    public float? MinHeight
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    [Authored(Optional = true)]
    public float? PreferredWidth
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    [Authored(Optional = true)]
    public float? PreferredHeight
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    /// <summary>Its share of the width that is left when all have what they prefer.</summary>
    [Authored(Optional = true)]
    public float? FlexWidth
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    [Authored(Optional = true)]
    public float? FlexHeight
    {
        get;
        set => Layout.Change(this, ref field, value);
    }

    internal Room Amend(Room room, Axis axis)
    {
        var (min, preferred, flex) =
            axis == Axis.X ? (MinWidth, PreferredWidth, FlexWidth) : (MinHeight, PreferredHeight, FlexHeight);
        var least = min ?? MathF.Min(room.Min, preferred ?? room.Min);
        return new(least, MathF.Max(least, preferred ?? room.Preferred), flex ?? room.Flex);
    }
}
