namespace Korvallo.Engine;

/// <summary>The room that a widget asks for along one axis. Flex is its share of whatever is left over.</summary>
readonly record struct Room(float Min, float Preferred, float Flex = 0)
{
    /// <summary>What its group or else its content asks for, as amended by its <see cref="LayoutItem"/>.</summary>
    public static Room Of(Node node, Axis axis)
    {
        var room = LayoutGroup.On(node)?.Measure(axis) ?? new(0, OfContent(node, axis));
        return node.Get<LayoutItem>() is { Enabled: true } item ? item.Amend(room, axis) : room;
    }

    public static Room Exactly(float length) => new(length, length);

    public static Room Max(Room a, Room b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flex, b.Flex));

    public static Room operator +(Room a, Room b) => new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flex + b.Flex);

    static float OfContent(Node node, Axis axis)
    {
        var length = 0f;
        foreach (var component in node.ComponentSpan)
        {
            if (component.Enabled && component is IHasPreferredSize content)
                length = MathF.Max(length, axis == Axis.X ? content.PreferredWidth : content.PreferredHeight);
        }
        return length;
    }
}
