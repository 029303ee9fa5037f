/*
 * Lends the world a multisampled framebuffer as large as the target's area, and Resolve copies its
 * colours to the target. StandIn keeps the framebuffer from frame to frame and rebuilds it when
 * the size changes, so a target that merely moves costs nothing.
 */
using Raylib_cs;

namespace Korvallo.Desktop;

/// <summary>Smooths edges by drawing with four samples to a pixel, which a graphics card does almost for free.</summary>
sealed unsafe class Multisampler : IEdgeSmoother
{
    /// <summary>
    /// Colour and depth must have the same number of samples, or the framebuffer is incomplete.
    /// </summary>
    const int Samples = 4;

    RenderTarget own;
    uint color;

    public RenderTarget StandIn(RenderTarget target)
    {
        if (own.Area.Size == target.Area.Size)
            return own;

        Dispose();
        // Set before the calls to Attach, which read the framebuffer and the size from it.
        own = new(Rlgl.LoadFramebuffer(), new(Vector2.Zero, target.Area.Size));
        color = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(Gl.Depth24, FramebufferAttachType.Depth);
        return own;
    }

    public void Resolve(RenderTarget target) => Gl.Copy(own.Framebuffer, target.Framebuffer, target.Area, Gl.ColorBit);

    public void Dispose()
    {
        // Zero means that none has been made yet, as on the first call from StandIn.
        if (own.Framebuffer == 0)
            return;

        // The framebuffer takes only its depth with it.
        Rlgl.UnloadFramebuffer(own.Framebuffer);
        fixed (uint* id = &color)
            Gl.DeleteRenderbuffers(1, id);
    }

    uint Attach(int format, FramebufferAttachType place)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.MultisampleStorage(Gl.Renderbuffer, Samples, format, (int)own.Area.Width, (int)own.Area.Height);
        Rlgl.FramebufferAttach(own.Framebuffer, id, place, FramebufferAttachTextureType.Renderbuffer, 0);
        return id;
    }
}
