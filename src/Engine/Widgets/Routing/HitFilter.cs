namespace Korvallo.Engine;

/// <summary>
/// Beside a canvas, decides which of its graphics the pointer can hit; switched off, none. Nested canvases follow it
/// unless they have their own. A canvas without any is hit as usual.
/// </summary>
public class HitFilter : Component
{
    /// <summary>A graphic that has been turned round to face away is not hit.</summary>
    [Authored]
    public bool SkipsBackFaces { get; set; } = true;

    /// <summary>Asked of each graphic that lies under the point. It must not start a hit test of its own.</summary>
    public virtual bool Accepts(Graphic graphic, Vector2 screenPoint) => !SkipsBackFaces || graphic.Node.Forward.Z > 0;
}
