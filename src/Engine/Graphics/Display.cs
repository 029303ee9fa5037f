namespace Korvallo.Engine;

/// <summary>The screen as the game sees it: 720 units wide, y up from the lower left corner, whatever the window's pixels.</summary>
public static class Display
{
    public const float Width = 720;
    public const float MinHeight = 1280;
    public const float MaxHeight = 1600;

    public static float Height { get; private set; } = MinHeight;
    public static float PixelsPerUnit { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Pixels => Vector2.Round(Size * PixelsPerUnit);
    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>Takes as much of a window as the screen's proportions allow, and returns that part, in pixels.</summary>
    public static Rect Fit(Vector2 windowPixels)
    {
        var window = Vector2.Max(windowPixels, Vector2.One);
        Height = Math.Clamp(MathF.Round(Width * window.Y / window.X), MinHeight, MaxHeight);
        PixelsPerUnit = MathF.Min(window.X / Width, window.Y / Height);

        var corner = Vector2.Round((window - Pixels) / 2);
        return new(corner, corner + Pixels);
    }
}
