namespace Korvallo.Engine;

/// <summary>Shows its node's <see cref="Graphic"/>, such as a <see cref="Label"/> or a <see cref="SpriteView"/>, in the world.</summary>
public sealed class WorldGraphic : Component
{
    // In screen units: a graphic whose node is further out of view than this is taken to be wholly out of it.
    const float Reach = 360;

    static readonly Roster<WorldGraphic> Running = new();
    static readonly List<Sighting> InView = [];

    /// <summary>How long one of the graphic's own units is in the world, before the node's scale.</summary>
    [Authored]
    public float UnitLength { get; set; } = 0.02f;

    /// <summary>Otherwise it lies in its node's x and y, and reads rightly when seen along the node's +z.</summary>
    [Authored]
    public bool FacesCamera { get; set; } = true;

    /// <summary>Whether what stands before it hides it, as with a sign. Otherwise it shows over all meshes, as a bubble does.</summary>
    [Authored]
    public bool IsAmongMeshes { get; set; }

    /// <summary>A higher one is drawn over a lower one. Among equals the nearer one is on top.</summary>
    [Authored]
    public int SortOrder { get; set; }

    /// <summary>Adds those of one kind that the camera sees to a list in world units, from back to front.</summary>
    public static void DrawAll(DrawList list, Camera camera, bool amongMeshes)
    {
        var view = Display.Area.Inset(-Reach);
        foreach (var shown in Running)
        {
            if (shown.IsAmongMeshes != amongMeshes || (camera.Sees & shown.Node.Layer) == 0)
                continue;

            var point = camera.WorldToScreen(shown.Node.Position);
            if (view.Contains(point.XY))
                InView.Add(new(shown, point.Z, InView.Count));
        }

        try
        {
            InView.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
            foreach (var sighting in InView)
                sighting.Shown.Draw(list, camera);
        }
        finally
        {
            InView.Clear();
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    void Draw(DrawList list, Camera camera)
    {
        var scale = Node.Scale * UnitLength;
        if (Node.Get<Graphic>() is not { IsRunning: true, Color.A: > 0 } graphic || scale.X * scale.Y == 0)
            return;

        list.Transform =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion((FacesCamera ? camera.Node : Node).Rotation)
            * Matrix4x4.CreateTranslation(Node.Position);
        list.PixelsPerUnit = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * Display.Pixels.Y / camera.ViewSize.Y;
        list.Grey = graphic.IsGrey;
        list.IsInWorld = true;
        graphic.Draw(list);
    }

    readonly record struct Sighting(WorldGraphic Shown, float Distance, int Index)
    {
        public (int, float, int) Rank => (Shown.SortOrder, -Distance, Index);
    }
}
