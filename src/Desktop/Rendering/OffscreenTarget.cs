namespace Korvallo.Desktop;

/// <summary>A framebuffer with colour and depth that is never shown, but can be read back.</summary>
public sealed unsafe class OffscreenTarget : IDisposable
{
    readonly Raylib_cs.RenderTexture2D buffers;

    public OffscreenTarget(int width, int height)
    {
        buffers = Rl.LoadRenderTexture(width, height);
        if (!Rl.IsRenderTextureValid(buffers))
            throw new DisplayException($"The graphics driver cannot draw a picture of {width} by {height} pixels.");
    }

    public uint Framebuffer => buffers.Id;
    public Raylib_cs.Texture2D Picture => buffers.Texture;

    /// <summary>Waits until all drawing is done.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Its pixels, top row first and opaque. This waits until all drawing is done.</summary>
    public uint[] Read()
    {
        var (width, height) = (buffers.Texture.Width, buffers.Texture.Height);
        Rlgl.EnableFramebuffer(Framebuffer);
        var read = Rlgl.ReadScreenPixels(width, height);
        var pixels = new ReadOnlySpan<uint>(read, width * height).ToArray();
        Rl.MemFree(read);
        return pixels;
    }

    public void Dispose() => Rl.UnloadRenderTexture(buffers);
}
