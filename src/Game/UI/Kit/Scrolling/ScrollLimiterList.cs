namespace Korvallo.UI;

/// <summary>Stops at each of a number of equal items, row by row.</summary>
public sealed class ScrollLimiterList : ScrollLimiterRect
{
    /// <summary>Its size, with the layout's spacing, sets the gaps.</summary>
    [Authored]
    public Node? Item;

    [Authored]
    public int itemCount;

    public List<Vector2> anchoredPositionList { get; } = [];

    public int ItemCount
    {
        get => itemCount;
        set
        {
            itemCount = value;
            UpdateAnchoredPositionList();
        }
    }

    public void UpdateAnchoredPositionList()
    {
        if (Item is not { IsWidget: true, Rect.Size: var size })
            throw new InvalidOperationException($"The item of {this} is missing or has no layout rectangle");

        var gap =
            size + new Vector2(Node.Get<LineLayout>()?.Spacing ?? 0) + (Node.Get<GridLayout>()?.Spacing ?? default);
        (HorizonGap, VerticalGap) = ((int)gap.X, (int)gap.Y);

        anchoredPositionList.Clear();
        for (var stop = new Vector2(maxX, maxY); anchoredPositionList.Count < itemCount; )
        {
            anchoredPositionList.Add(stop);
            if (anchoredPositionList.Count < itemCount)
                stop = StopAfter(stop, size);
        }
    }

    public void Select(int index)
    {
        if (index >= 0 && index < itemCount)
            GlideTo(anchoredPositionList[index]);
        else
            Log.Error($"index out of bound 0 ~ {itemCount}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateAnchoredPositionList();
    }

    // The last item of a line has no spacing after it, so the step to it is that much shorter.
    Vector2 StopAfter(Vector2 stop, Vector2 size)
    {
        var (x, y) = (stop.X - HorizonGap, stop.Y - VerticalGap);
        return x >= minX || minX - x == HorizonGap - size.X ? stop with { X = MathF.Max(x, minX) }
            : y >= minY ? new(Horizon && Vertical ? maxX : stop.X, y)
            : minY - y == VerticalGap - size.Y ? stop with { Y = minY }
            : throw new InvalidOperationException("item out of move range");
    }
}
