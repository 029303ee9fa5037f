namespace Korvallo.Engine;

/// <summary>Beside a root canvas, scales it so that a layout made for one size of screen fills another.</summary>
public sealed class CanvasScaler : Component
{
    [Authored]
    public Vector2 ReferenceSize { get; set; } = new(Display.Width, Display.MinHeight);

    /// <summary>At 0 the canvas keeps the reference width, at 1 the reference height.</summary>
    [Authored]
    public float MatchHeight { get; set; }

    /// <summary>Screen units to one of the canvas.</summary>
    public float Zoom =>
        MathF.Pow(Display.Width / ReferenceSize.X, 1 - MatchHeight)
        * MathF.Pow(Display.Height / ReferenceSize.Y, MatchHeight);
}
