namespace Korvallo.UI;

public sealed partial class UIListAdapter
{
    const float ScrollSeconds = 0.5f;

    /// <summary>A row that is no further off than this is taken to be in view already.</summary>
    const float LeastScroll = 20;

    /// <summary>What the special placement allows for each row besides its height.</summary>
    const float SpecialGap = 100;

    Tween? _moveTween;

    /// <summary>Scrolls a row into view and selects it. With a tween it is selected for a moment only, on arrival.</summary>
    /// <param name="isSpecial">When centring, goes by the heights of the rows down to it rather than by its place.</param>
    public void MoveIndex(int index, bool needTween = false, bool needCenter = false, bool isSpecial = false)
    {
        if (index < 0 || index >= itemPool.Count)
            return;

        var target = PlaceFor(index, needCenter && index + 1 < itemPool.Count, isSpecial);
        if (!needTween)
        {
            Node.LocalPosition = target;
            SelectIndex = index;
            return;
        }

        _moveTween?.Kill();
        if (Vector3.Distance(target, Node.LocalPosition) > LeastScroll)
            _moveTween = Node.TweenLocalPosition(target, ScrollSeconds).Rounded().Then(Highlight);
        else
            Highlight();

        void Highlight()
        {
            SelectIndex = index;
            SelectIndex = NoRow;
        }
    }

    Vector3 PlaceFor(int index, bool centred, bool isSpecial)
    {
        var isVertical = Node.Get<ColumnLayout>() is not null;
        var axis = isVertical ? Vector2.UnitY : Vector2.UnitX;
        var view = Vector2.Dot((Mask ?? Node.Parent!.Rect).Size, axis);

        // A list may be drawn smaller or larger than it is laid out.
        var scale = Vector2.Dot(Node.LocalScale.XY, axis);
        var distance =
            !centred ? Overhang(index)
            : isVertical && isSpecial
                ? scale
                    * Node.Children.Where(child => !KeepsHeadsInView || child.ActiveSelf)
                        .Take(index + 1)
                        .Sum(child => child.Rect.Size.Y + SpecialGap)
            : (Overhang(index) + Overhang(index + 1)) / 2;

        if (isVertical && KeepsHeadsInView)
            distance = MathF.Min(distance, Head(index));
        return new(axis * (MathF.Max(distance, 0) + view / 2), 0);

        float Overhang(int row)
        {
            var node = itemPool[row].rowObject;
            return scale * Vector2.Dot(node.Rect.Size / 2 - node.LocalPosition.XY, axis) - view;
        }

        float Head(int row)
        {
            var node = itemPool[row].rowObject;
            return -scale * (node.LocalPosition.Y + node.Rect.Size.Y / 2);
        }
    }
}
