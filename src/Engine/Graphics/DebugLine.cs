/*
 * Draw adds a node with a stretched, unlit rod to the scene, and the component on that node
 * destroys it once a later frame begins, so a lasting line must be drawn again each frame.
 */
namespace Korvallo.Engine;

/// <summary>A thin line in the world that is gone after one frame.</summary>
public sealed class DebugLine : Component
{
    const float Radius = 0.03f;

    [Kept]
    static readonly Mesh UnitRod = new Model().Rod(Vector3.Zero, Vector3.Forward, Radius, Color.White).Mesh;

    readonly long shownIn = Time.Frame;

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        // Only z is scaled, by the distance, so the shared rod reaches the far end without getting
        // thicker.
        var line = new Node(nameof(DebugLine))
        {
            Position = from,
            Forward = to - from,
            LocalScale = new(1, 1, Vector3.Distance(from, to)),
        };
        var material = new Material { Surface = Surface.Unlit, Color = color };
        Scene.Add(
            line.With(
                new MeshView
                {
                    Mesh = UnitRod,
                    Material = material,
                    CastsShadow = false,
                },
                new DebugLine()
            )
        );
    }

    protected override void OnFrame()
    {
        if (Time.Frame > shownIn)
            Node.Destroy();
    }
}
