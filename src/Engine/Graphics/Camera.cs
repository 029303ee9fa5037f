namespace Korvallo.Engine;

/// <summary>
/// An orthographic view along its node's +z that fills the screen. Screen points are in the units of
/// <see cref="Display"/> and viewport points from 0 to 1; in both, z is the distance ahead of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly Roster<Camera> Running = new();

    /// <summary>The running camera with <see cref="MainTag"/>, through which the world is drawn.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float Size { get; set; } = 5;

    /// <summary>Where rays start. Drawing ignores it: nothing is cut off for being too near.</summary>
    [Authored]
    public float Near { get; set; }

    [Authored]
    public float Far { get; set; } = 1000;

    [Authored]
    public Layers Sees { get; set; } = Layers.All & ~Layers.UI;

    [Authored]
    public Color Background { get; set; } = Color.Black;

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => Display.Size * (2 * Size / Display.Height);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation) * (point - Node.Position);
        return new(seen.XY / ViewSize + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation * new Vector3((point.XY - new Vector2(0.5f)) * ViewSize, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Display.Size, 1));

    public Ray ScreenRay(Vector2 point) => new(ScreenToWorld(new(point, Near)), Node.Forward);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
