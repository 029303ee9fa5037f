namespace Korvallo.Desktop;

/// <summary>
/// Where a picture goes: a framebuffer (0 is the window) and the pixels of it, y up, that the game's screen covers. They
/// may reach beyond its edges, which crops the picture.
/// </summary>
public readonly record struct RenderTarget(uint Framebuffer, Rect Area)
{
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport((int)Area.Min.X, (int)Area.Min.Y, (int)Area.Width, (int)Area.Height);
    }

    /// <summary>Keeps drawing and clearing within a part of the screen, given in screen units.</summary>
    public void Clip(Rect part)
    {
        part = part.Intersect(Display.Area);
        var corner = Vector2.Round(Area.At(part.Min / Display.Size));
        var size = Vector2.Max(Vector2.Round(Area.At(part.Max / Display.Size)) - corner, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Fills the screen's part with a colour, and clears its depth.</summary>
    public void Clear(Color color)
    {
        Clip(Display.Area);
        ClearAll(color);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Fills the whole of the bound framebuffer.</summary>
    public static void ClearAll(Color color)
    {
        var packed = color.Packed;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }
}
