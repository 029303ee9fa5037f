namespace Korvallo.Desktop;

/// <summary>The shadow map, and a second one that keeps the shadows of the still scenery from frame to frame.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    public const int Slot = 2;

    const int Size = ShadowFit.MapSize;

    readonly uint still = NewFramebuffer(out _);
    readonly uint whole;
    readonly uint texture;

    public ShadowMap() => whole = NewFramebuffer(out texture);

    /// <summary>From the world to a place on the map, and the depth to compare with it.</summary>
    public static Matrix4x4 ToMap(in ShadowFit fit) =>
        fit.ToClip
        * Matrix4x4.CreateTranslation(Vector3.One)
        * Matrix4x4.CreateScale(new Vector3(fit.Area.Size / Size, 1) / 2);

    /// <summary>What is drawn next replaces the still shadows.</summary>
    public void BeginStill(in ShadowFit fit)
    {
        Begin(still, fit);
        Gl.Clear(Gl.DepthBit);
    }

    /// <summary>What is drawn next is added to the still shadows, for this frame.</summary>
    public void BeginMoving(in ShadowFit fit, bool refitted)
    {
        // Something very tall may look beyond the area in use, where no older shadow must be left.
        Gl.Copy(still, whole, new(Vector2.Zero, refitted ? new(Size) : fit.Area.Size), Gl.DepthBit);
        Begin(whole, fit);
    }

    public void BindForReading()
    {
        Rlgl.ActiveTextureSlot(Slot);
        Rlgl.EnableTexture(texture);
    }

    // Each takes its texture with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(still);
        Rlgl.UnloadFramebuffer(whole);
    }

    static void Begin(uint framebuffer, in ShadowFit fit) =>
        new RenderTarget(framebuffer, new(Vector2.Zero, fit.Area.Size)).Bind();

    static uint NewFramebuffer(out uint texture)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Rlgl.EnableTexture(texture = id);
        Gl.TexImage(Gl.Texture2D, 0, Gl.Depth16, Size, Size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Rlgl.DisableTexture();

        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            Raylib_cs.FramebufferAttachType.Depth,
            Raylib_cs.FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return framebuffer;
    }
}
