namespace Korvallo.Framework;

public static class ComponentExtensions
{
    /// <summary>None unless its node is a widget.</summary>
    public static WidgetRect? rectTransform(this Component component) => component.Node.GetScreenRect();

    /// <summary>From the first range to the second, and beyond their ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}
