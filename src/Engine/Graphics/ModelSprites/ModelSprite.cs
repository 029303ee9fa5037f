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

    /// <summary>Pale and without colour, for something that cannot be had yet.</summary>
    public bool IsGrey { get; init; }

    float OutlineWidth => Outline is null ? 0 : Math.Clamp(MathF.Min(Size.X, Size.Y) / 28, 2, 4);

    internal override Texture Paint(int width, int height)
    {
        var line = OutlineWidth * width / Size.X;
        var picture = new ModelPainter(build(), Viewpoint).Paint(width, height, margin: line + 1);
        if (Outline is { } color)
            picture.Outline(line, color);
        if (IsGrey)
            Bleach(picture.Pixels);
        return picture;
    }

    static void Bleach(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var color = Color.Unpack(pixel);
            var grey = float.Lerp(0.3f * color.R + 0.59f * color.G + 0.11f * color.B, color.A, 0.2f);
            pixel = new Color(0.9f * grey, 0.94f * grey, grey, color.A).Packed;
        }
    }
}
