namespace Korvallo.Content;

/// <summary>A chapter's camera, which looks over the sea at the factory, and the two corners of the box that it stays in.</summary>
static class ChapterCamera
{
    const float Nearest = 15;
    const float Farthest = 65;

    const float Pitch = 35;
    const float Yaw = 225;
    const float Depth = 210;

    /// <summary>It starts with both the first boat and the first machine in view.</summary>
    const float StartAlongBelt = 13;
    const float TallestThing = 14;
    const float Diagonal = 0.7072f;

    // The widest picture covers a rectangle of ground so far from its middle, diagonally to the world's axes.
    const float Across = Farthest * Display.Width / Display.MinHeight + TallestThing / 2;
    static readonly float Along = (Farthest + TallestThing) / MathF.Sin(Pitch * Scalar.ToRadians);

    public static Node Build(Site site)
    {
        var camera = new Camera
        {
            Size = Farthest,
            Far = Depth,
            Background = Palette.DeepSea,
        };
        var (lower, upper) = (new Node("Bound1"), new Node("Bound2"));
        var movement = new CameraMovementController { cameraBound1 = lower, cameraBound2 = upper };
        movement.cameraZoom = new()
        {
            Camera = camera,
            _zoom = new(Nearest, Farthest),
            cameraMovement = movement,
        };

        var rig = new Node("Camera") { Tag = Camera.MainTag, LocalEulerAngles = new(Pitch, Yaw, 0) };
        var back = -movement.cameraZoom.DistanceToGround * rig.Forward;
        rig.LocalPosition = site.Rooms[0].Lines[0].OnBelt(StartAlongBelt).WithY(0) + back;
        lower.LocalPosition = site.Reach.Min.AddY(0) + back;
        upper.LocalPosition = site.Reach.Max.AddY(0) + back;
        return new Node("Viewpoint").Add(rig.With(camera, movement, movement.cameraZoom), lower, upper);
    }

    /// <summary>Whether a thing that stands on a point of the ground can ever come into the picture.</summary>
    public static bool MaySee(Site site, Vector2 point)
    {
        var (offset, slanted) = (point - site.Reach.Center, (site.Reach.Width + site.Reach.Height) / 2 * Diagonal);
        return Sight(site).Contains(point)
            && MathF.Abs(offset.X - offset.Y) * Diagonal < slanted + Across
            && MathF.Abs(offset.X + offset.Y) * Diagonal < slanted + Along;
    }

    /// <summary>The box round all that it may see.</summary>
    public static Rect Sight(Site site) => site.Reach.Inset(-(Across + Along) * Diagonal);
}
