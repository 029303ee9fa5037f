namespace Korvallo.Engine;

/// <summary>
/// Shows the graphics on its node and below it; switched off, it hides them all, from the pointer too. A canvas with
/// none above it is a root, and keeps its rectangle over the whole screen.
/// </summary>
public sealed class Canvas : Component
{
    static readonly Roster<Canvas> Running = new();

    /// <summary>Larger is in front, whatever the nesting. Among equals the order of the tree holds.</summary>
    [Authored]
    public int SortOrder { get; set; }

    /// <summary>Without one, a nested canvas shares the order of the canvas around it.</summary>
    [Authored]
    public bool HasOwnOrder { get; set; } = true;

    /// <summary>The camera whose view a root fills. Without one it fills that of a camera of size 5 at the origin.</summary>
    [Authored(Optional = true)]
    public Camera? Camera { get; set; }

    public bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;
    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    internal static Roster<Canvas> All => Running;

    static (Vector2 Center, float Height) UsualView => (Vector2.Zero, 10);

    /// <summary>The part of the world that fills the screen.</summary>
    (Vector2 Center, float Height) View => Camera.IsAlive() ? (Camera.Node.Position.XY, 2 * Camera.Size) : UsualView;

    /// <summary>Adds every widget in view to the list, in screen units, back to front.</summary>
    public static void DrawAll(DrawList list)
    {
        // The window may have changed its shape since the last frame.
        FitRoots();
        Layout.Settle();

        foreach (ref readonly var shown in ShownGraphics.ToDraw())
        {
            var graphic = shown.Graphic;
            var toScreen = shown.ToScreen;
            if (graphic.Color.A <= 0 || toScreen.IsFlat || !toScreen.Bounds(graphic.Extent).Touches(shown.Clip))
                continue;

            list.Transform = new(toScreen);
            list.PixelsPerUnit = Display.PixelsPerUnit * toScreen.LargestScale;
            (list.Fading, list.Grey, list.Clip) = (shown.Fading, graphic.IsGrey, shown.Clip);
            graphic.Draw(list);
        }
    }

    /// <summary>From the world in which the widgets below a node lie, seen along z, to the screen.</summary>
    internal static Matrix3x2 ViewOf(Node node)
    {
        var (center, height) = node.GetInParents<Canvas>()?.Root.View ?? UsualView;
        return Matrix3x2.CreateTranslation(-center)
            * Matrix3x2.CreateScale(Display.Height / height)
            * Matrix3x2.CreateTranslation(Display.Size / 2);
    }

    internal static void FitRoots()
    {
        foreach (var canvas in Running)
            canvas.FitScreen();
    }

    protected override void OnEnable()
    {
        Running.Add(this);

        // Any other may be part of a fresh clone that is about to get a parent, so it waits for the end of the frame.
        if (!Node.IsWidget || Camera is not null || Node.Get<CanvasScaler>() is not null)
            FitScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    void FitScreen()
    {
        if (!IsRoot)
            return;

        var zoom = Node.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.Zoom : 1;
        var position = new Vector3(View.Center, Node.Position.Z);
        var scale = new Vector3(zoom * View.Height / Display.Height);

        // Writing a pose makes the whole tree below work out its own again.
        if (Node.Position != position)
            Node.Position = position;
        if (Node.Scale != scale)
            Node.Scale = scale;
        Node.Rect.Size = Display.Size / zoom;
    }
}
