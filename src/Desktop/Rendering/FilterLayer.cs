namespace Korvallo.Desktop;

/// <summary>A picture as large as the screen that is drawn to first, and then laid over the target through a shader.</summary>
/// <param name="fragmentCode">It reads <c>picture</c> at <c>at</c>.</param>
sealed class FilterLayer(string fragmentCode, RenderStats stats) : IDisposable
{
    const string VertexCode = """
        uniform float depth;
        out vec2 at;

        // One triangle that covers the screen.
        void main() {
            at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(at * 2.0 - 1.0, depth, 1.0);
        }
        """;

    readonly ShaderProgram shader = new(VertexCode, fragmentCode);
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

    /// <summary>Leaves the target bound. Blending, clipping and the depth test are the caller's choice.</summary>
    public void LayOver(RenderTarget target, float alpha = 1, float depth = 0)
    {
        target.Bind();
        Rlgl.DisableBackfaceCulling();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(buffers!.Picture.Id);
        Rlgl.EnableVertexArray(noVertices);
        shader.Use();
        shader.Set("alpha", alpha);
        shader.Set("depth", depth);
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
