namespace Korvallo.Progression;

/// <summary>
/// Lays the shown rewards under its node out in centred rows, the longer rows first, at their own size while they fit
/// in its room and smaller when they do not. The rows are as many as let the rewards be largest. Its node asks its
/// group for the room that they take.
/// </summary>
public sealed class RewardRows : Component
{
    /// <summary>Two scales closer than this are a tie, which the fewer rows win.</summary>
    const float Slack = 0.001f;

    /// <summary>The most that all the rewards together may cover.</summary>
    [Authored]
    public Vector2 Room;

    /// <summary>Between two rewards, at their own size.</summary>
    [Authored]
    public float Gap;

    readonly List<Node> shown = [];

    /// <summary>The scale at which the rewards are drawn: 1 at their own size.</summary>
    public float Scale { get; private set; } = 1;

    public void Arrange()
    {
        shown.Clear();
        foreach (var child in Node.Children)
        {
            if (child.ActiveSelf)
                shown.Add(child);
        }
        if (shown.Count == 0)
            return;

        var card = shown[0].Rect.SizeDelta;
        var rows = RowsFor(shown.Count, card);
        var columns = Longest(shown.Count, rows);
        Scale = ScaleOf(columns, rows, card);

        var pitch = (card + new Vector2(Gap)) * Scale;
        var (first, longer) = (0, shown.Count % rows);
        for (var row = 0; row < rows; row++)
        {
            var length = shown.Count / rows + (row < longer ? 1 : 0);
            var y = ((rows - 1) / 2f - row) * pitch.Y;
            for (var column = 0; column < length; column++)
            {
                var reward = shown[first + column];
                reward.Rect.AnchoredPosition = new(((1 - length) / 2f + column) * pitch.X, y);
                reward.LocalScale = new(Scale, Scale, 1);
            }
            first += length;
        }

        var size = (new Vector2(columns, rows) * (card + new Vector2(Gap)) - new Vector2(Gap)) * Scale;
        var item = Node.GetOrAdd<LayoutItem>();
        (item.MinWidth, item.PreferredWidth, item.MinHeight, item.PreferredHeight) = (size.X, size.X, size.Y, size.Y);
    }

    /// <summary>The number of rows at which the rewards are largest; the fewest of those that tie.</summary>
    int RowsFor(int count, Vector2 card)
    {
        var (best, largest) = (1, 0f);
        for (var rows = 1; rows <= count; rows++)
        {
            var scale = ScaleOf(Longest(count, rows), rows, card);
            if (scale > largest + Slack)
                (best, largest) = (rows, scale);
        }
        return best;
    }

    float ScaleOf(int columns, int rows, Vector2 card)
    {
        var extent = new Vector2(columns, rows) * (card + new Vector2(Gap)) - new Vector2(Gap);
        return MathF.Min(1, MathF.Min(Room.X / extent.X, Room.Y / extent.Y));
    }

    static int Longest(int count, int rows) => (count + rows - 1) / rows;
}
