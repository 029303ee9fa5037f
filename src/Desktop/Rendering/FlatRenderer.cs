using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>Draws a <see cref="DrawList"/>, one call to a batch. Whether depth is tested is the caller's choice.</summary>
public sealed unsafe class FlatRenderer : IDisposable
{
    // All that 16-bit indices reach. A longer list goes through the buffer in several loads.
    const int BufferVertices = ushort.MaxValue + 1;

    const string VertexCode = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float grey;
        uniform mat4 toClip;
        out vec2 at;
        flat out vec4 tint;
        flat out float greyness;

        void main() {
            at = uv;
            tint = vec4(color.rgb * color.a, color.a);
            greyness = grey;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    const string FragmentCode = """
        in vec2 at;
        flat in vec4 tint;
        flat in float greyness;
        uniform sampler2D picture;
        out vec4 pixel;

        void main() {
            pixel = texture(picture, at) * tint;
            pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), greyness);
        }
        """;

    readonly RenderStats stats;
    readonly ShaderProgram shader = new(VertexCode, FragmentCode);
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public FlatRenderer(RenderStats stats)
    {
        this.stats = stats;

        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, BufferVertices * sizeof(FlatVertex), true);
        Gl.Attribute<FlatVertex>(0, 3, Rlgl.FLOAT, offset: 0);
        Gl.Attribute<FlatVertex>(1, 2, Rlgl.FLOAT, offset: 12);
        Gl.Attribute<FlatVertex>(2, 4, Rlgl.UNSIGNED_BYTE, offset: 20);
        Gl.Attribute<FlatVertex>(3, 1, Rlgl.FLOAT, offset: 24);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Indices(BufferVertices)];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public TextureCache Textures { get; } = new();

    /// <summary>Draws a list in screen units over all that is in the bound target.</summary>
    public void DrawOnScreen(DrawList list, RenderTarget target)
    {
        var flatten = Matrix4x4.CreateScale(2 / Display.Width, 2 / Display.Height, 0);
        Rlgl.DisableDepthTest();
        Draw(list, flatten * Matrix4x4.CreateTranslation(-1, -1, 0), target);
    }

    /// <summary>Draws into the bound target. The matrix takes the list's units to OpenGL's clip space.</summary>
    public void Draw(DrawList list, in Matrix4x4 toClip, RenderTarget target)
    {
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(vertexArray);
        shader.Use();
        shader.Set("toClip", toClip);

        for (var first = 0; first < list.Vertices.Length; first += BufferVertices)
            DrawLoad(list, first, Math.Min(first + BufferVertices, list.Vertices.Length), target);

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Textures.Dispose();
        shader.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static int Indices(int vertices) => vertices / 4 * 6;

    void DrawLoad(DrawList list, int first, int end, RenderTarget target)
    {
        var load = MemoryMarshal.AsBytes(list.Vertices[first..end]);
        fixed (byte* data = load)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, load.Length, 0);

        foreach (var batch in list.Batches)
        {
            var from = Math.Max(batch.FirstVertex, first);
            var count = Math.Min(batch.FirstVertex + batch.VertexCount, end) - from;
            if (count <= 0)
                continue;

            target.Clip(batch.Clip);
            Textures.Bind(batch.Texture);
            Rlgl.DrawVertexArrayElements(Indices(from - first), Indices(count), null);
            stats.CountDraw(triangles: count / 2);
        }
    }
}
