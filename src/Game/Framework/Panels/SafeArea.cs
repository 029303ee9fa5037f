namespace CFramework;

/// <summary>Keeps the root of the screens within the part of the display that nothing cuts into. In a window that is all of it.</summary>
public sealed class SafeArea : Component
{
    const float MostLostWidth = 100;

    [Authored]
    public bool ConformX = true;

    [Authored]
    public bool ConformY = true;

    [Authored]
    public bool Logging;

    Rect LastSafeArea;
    Vector2 sizeBefore;
    Vector2 sizeAfter;

    /// <summary>How much of the root's height it has taken away.</summary>
    public float GetHeight() => MathF.Abs(sizeAfter.Y - sizeBefore.Y);

    public float GetWidth() => MathF.Abs(sizeAfter.X - sizeBefore.X);

    public void Refresh()
    {
        if (Display.Area != LastSafeArea)
            ApplySafeArea(Display.Area);
    }

    public void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        var (x, width) = ConformX ? (r.Min.X, r.Width) : (0, Display.Width);
        var (y, height) = ConformY ? (r.Min.Y, r.Height) : (0, Display.Height);
        var anchors = Display.Area.FractionOf(new(x, y, width, height));

        sizeBefore = Node.Rect.Size;
        (Node.Rect.AnchorMin, Node.Rect.AnchorMax) = (anchors.Min, anchors.Max);
        sizeAfter = Node.Rect.Size;

        if (Logging)
            Log.Info(
                $"New safe area applied to {Node.Name}: x={x}, y={y}, w={width}, h={height} on full extents w={Display.Width}, h={Display.Height}"
            );
    }

    /// <summary>Stretches a background, whose parent fills the root, back over the margins.</summary>
    public void CheckSafeArea(Node? g)
    {
        if (g is not { IsWidget: true, Rect: var rect })
            return;

        // Anchored to the corners, so that it still covers a window that is resized.
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = new(-MathF.Min(GetWidth(), MostLostWidth), GetHeight());
        rect.AnchoredPosition = new(0, GetHeight() / 2 - LastSafeArea.Min.Y * sizeAfter.Y / LastSafeArea.Height);
    }

    protected override void OnCreate()
    {
        if (Node.IsWidget)
            Refresh();
        else
            Log.Error($"Cannot apply safe area - no RectTransform found on {Node.Name}");
    }
}
