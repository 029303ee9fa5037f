namespace Korvallo.Desktop;

/// <summary>Composes a frame: the world through the main camera, then the widgets. It needs an open <see cref="Window"/>.</summary>
public sealed class Renderer : IDisposable
{
    readonly DrawList widgets = new();
    readonly FlatRenderer flat;
    readonly WorldRenderer world;

    /// <param name="forStills">Smooths edges and shadows even where that is too slow to play with.</param>
    public Renderer(bool forStills = false)
    {
        flat = new(Stats);
        world = new(flat, Stats, isFine: forStills || !Gl.IsSoftware);
    }

    public RenderStats Stats { get; } = new();
    public int MeshCount => world.MeshCount;

    /// <summary>Whatever lies outside the target's area becomes the side bars.</summary>
    public void Draw(RenderTarget target)
    {
        Stats.Reset();
        target.Bind();
        RenderTarget.ClearAll(Palette.Navy);

        if (Camera.Main is { } camera)
            world.Draw(camera, target);

        widgets.Clear();
        Canvas.DrawAll(widgets);
        flat.DrawOnScreen(widgets, target);
        flat.Textures.EndFrame();
    }

    public void Dispose()
    {
        world.Dispose();
        flat.Dispose();
    }
}
