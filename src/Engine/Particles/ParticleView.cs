namespace Korvallo.Engine;

/// <summary>
/// Shows the particles of its node's <see cref="Emitter"/> as sprites: among widgets, or with a
/// <see cref="WorldGraphic"/> in the world. They always move with the node, and their size is the sprite's width.
/// </summary>
public sealed class ParticleView : Graphic
{
    Sharpness sharpness;

    [Authored]
    public Sprite Sprite { get; set; } = null!;

    public override void Draw(DrawList list)
    {
        var emitter = Node.Require<Emitter>();
        var particles = emitter.Look(isFlat: true);
        if (particles.IsEmpty)
            return;

        var picture = Sprite.Rasterise(sharpness.For(list.PixelsPerUnit * emitter.Spray.Size.Y / Sprite.Size.X));
        var area = Rect.Around(Vector2.Zero, Sprite.Size / Sprite.Size.X);
        var transform = list.Transform;
        foreach (var particle in particles)
        {
            list.Transform = particle.Matrix * transform;
            list.Draw(picture, area, particle.Color * Color);
        }
        list.Transform = transform;
    }
}
