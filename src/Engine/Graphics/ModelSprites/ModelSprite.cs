namespace Korvallo.Engine;

/// <summary>
/// A picture of a model, fitted to the sprite's size. The tree is built outside the scene, only to be painted, and is
/// then let go; so the function that builds it must hold no node either.
/// </summary>
public sealed class ModelSprite(string name, Vector2 size, Func<Node> build) : PaintedSprite(name, size)
{
    public Viewpoint Viewpoint { get; init; } = Viewpoint.Game;

    /// <summary>The colour of a line round it, with which it sits well among drawn icons.</summary>
    public Color? Outline { get; init; }

    float OutlineWidth => Outline is null ? 0 : Math.Clamp(MathF.Min(Size.X, Size.Y) / 28, 2, 4);

    internal override Texture Paint(int width, int height)
    {
        var line = OutlineWidth * width / Size.X;
        var picture = new ModelPainter(build(), Viewpoint).Paint(width, height, margin: line + 1);
        if (Outline is { } color)
            picture.Outline(line, color);
        return picture;
    }
}
