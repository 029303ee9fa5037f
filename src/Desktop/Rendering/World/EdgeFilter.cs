namespace Korvallo.Desktop;

/// <summary>Blurs the finished picture along its edges. In software that costs a fraction of what multisampling does.</summary>
sealed class EdgeFilter(RenderStats stats) : IEdgeSmoother
{
    readonly ShaderProgram shader = new(WorldShaders.Source("Edges.vert"), WorldShaders.Source("Edges.frag"));
    readonly uint noVertices = Rlgl.LoadVertexArray();
    OffscreenTarget? buffers;
    RenderTarget own;

    public RenderTarget StandIn(RenderTarget target)
    {
        if (own.Area.Size == target.Area.Size)
            return own;

        buffers?.Dispose();
        buffers = new((int)target.Area.Width, (int)target.Area.Height);
        Rl.SetTextureFilter(buffers.Picture, Raylib_cs.TextureFilter.Bilinear);
        Rl.SetTextureWrap(buffers.Picture, Raylib_cs.TextureWrap.Clamp);
        return own = new(buffers.Framebuffer, new(Vector2.Zero, target.Area.Size));
    }

    public void Resolve(RenderTarget target)
    {
        target.Bind();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(buffers!.Picture.Id);
        Rlgl.EnableVertexArray(noVertices);
        shader.Use();
        Rlgl.DrawVertexArray(0, 3);
        stats.CountDraw(triangles: 1);
    }

    public void Dispose()
    {
        buffers?.Dispose();
        shader.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}
