namespace Korvallo.Desktop;

/// <summary>Composes a frame: the world through the main camera, then the widgets. It needs an open <see cref="Window"/>.</summary>
public sealed class Renderer : IDisposable
{
    readonly DrawList widgets = new();
    readonly FlatRenderer flat;

    public Renderer() => flat = new(Stats);

    public RenderStats Stats { get; } = new();
    public int TextureCount => flat.Textures.Count;

    /// <summary>Whatever lies outside the target's area becomes the side bars.</summary>
    public void Draw(RenderTarget target)
    {
        Stats.Reset();
        target.Bind();
        RenderTarget.ClearAll(Palette.Navy);

        if (Camera.Main is { } camera)
            target.Clear(camera.Background); // PENDING: the world renderer

        widgets.Clear();
        // PENDING: Canvas.DrawAll(widgets);
        Rlgl.DisableDepthTest();
        flat.Draw(
            widgets,
            Matrix4x4.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, 0, 1) with
            {
                M33 = 0,
            },
            target
        );
        flat.Textures.EndFrame();
    }

    public void Dispose() => flat.Dispose();
}
