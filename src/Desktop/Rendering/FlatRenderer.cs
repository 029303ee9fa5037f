/*
 * Draws quads of four vertices each, from a vertex buffer that is refilled as a list is walked and
 * an index buffer that never changes. Draw splits the batches into runs that fade together or not
 * at all. DrawBatches sends a plain run straight to the target, while DrawFading sends a run
 * through an offscreen layer and lays that over the target with one alpha. The field loaded links
 * DrawBatches to Load, and holds only within one Draw.
 */
using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>Draws a <see cref="DrawList"/>, one call to a batch. Whether depth is tested is the caller's choice.</summary>
public sealed unsafe class FlatRenderer : IDisposable
{
    // All that 16-bit indices reach. A longer list goes through the buffer in several loads.
    const int BufferVertices = ushort.MaxValue + 1;

    /// <summary>
    /// The colour is multiplied by its alpha here, to suit the premultiplied blending that Draw
    /// sets. A flat output is not blended across a triangle but taken from one of its vertices.
    /// </summary>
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

    const string FadeCode = """
        in vec2 at;
        uniform sampler2D picture;
        uniform float alpha;
        out vec4 pixel;

        void main() {
            pixel = texture(picture, at) * alpha;
        }
        """;

    readonly RenderStats stats;
    readonly FilterLayer fadeLayer;
    readonly ShaderProgram shader = new(VertexCode, FragmentCode);
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    /// <summary>Which vertices of the list that is being drawn are in the buffer.</summary>
    (int First, int End) loaded;

    public FlatRenderer(RenderStats stats)
    {
        this.stats = stats;
        fadeLayer = new(FadeCode, stats);

        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, BufferVertices * sizeof(FlatVertex), true);
        Gl.Attribute<FlatVertex>(0, 3, Rlgl.FLOAT, offset: 0);
        Gl.Attribute<FlatVertex>(1, 2, Rlgl.FLOAT, offset: 12);
        Gl.Attribute<FlatVertex>(2, 4, Rlgl.UNSIGNED_BYTE, offset: 20);
        Gl.Attribute<FlatVertex>(3, 1, Rlgl.FLOAT, offset: 24);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Indices(BufferVertices)];
        // Each quad has six indices over four vertices: i = 7 lies in the second quad and gives 4
        // + 1 = 5. The last index is 65,535, the most a ushort holds.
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
        // With the translation below, x = 0 lands on -1 and x = Display.Width on 1, while z is
        // flattened to 0.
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
        shader.Use();
        shader.Set("toClip", toClip);
        // The buffer may still hold another list, so this empty range forces a load before the
        // first draw.
        loaded = default;

        for (var rest = list.Batches; rest is [{ Fading.Whole: var whole }, ..]; )
        {
            var count = 1;
            while (count < rest.Length && rest[count].Fading.Whole == whole)
                count++;

            if (whole is null)
                DrawBatches(list, rest[..count], target);
            else
                DrawFading(list, rest[..count], toClip, target);
            rest = rest[count..];
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Textures.Dispose();
        fadeLayer.Dispose();
        shader.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static int Indices(int vertices) => vertices / 4 * 6;

    void DrawFading(DrawList list, ReadOnlySpan<FlatBatch> batches, in Matrix4x4 toClip, RenderTarget target)
    {
        // Only the part of the layer that they cover is touched, so a fading number costs little.
        var box = Bounds.Empty;
        // Vector3.Transform does not divide by w, so the box relies on a matrix that leaves w at
        // 1.
        foreach (var vertex in list.Vertices[batches[0].FirstVertex..batches[^1].EndVertex])
            box = box.Including(Vector3.Transform(vertex.Position, toClip));
        var part = Display.Area.Part(new((box.Min.XY + Vector2.One) / 2, (box.Max.XY + Vector2.One) / 2)).Inset(-1);

        var layer = fadeLayer.StandIn(target);
        layer.Bind();
        layer.Clip(part);
        RenderTarget.ClearAll(Color.Clear);
        Rlgl.DisableDepthMask();
        DrawBatches(list, batches, layer);

        // DrawBatches has set the clip of each batch, so the part has to be set again.
        target.Clip(part);
        // Alpha is applied once to the finished layer, so overlapping pieces do not show through
        // one another. The first batch's alpha and the smallest depth stand for the whole run.
        fadeLayer.LayOver(target, batches[0].Fading.Alpha, depth: box.Min.Z);
    }

    void DrawBatches(DrawList list, ReadOnlySpan<FlatBatch> batches, RenderTarget target)
    {
        // LayOver leaves its own shader and vertex array in use, so both are set again for each
        // run. The toClip value stays with the shader.
        Rlgl.EnableVertexArray(vertexArray);
        shader.Use();
        foreach (var batch in batches)
        {
            target.Clip(batch.Clip);
            Textures.Bind(batch.Texture);
            for (var from = batch.FirstVertex; from < batch.EndVertex; from = loaded.End)
            {
                // Only the end is checked, so batches must come in rising vertex order. With 0 to
                // 65,536 loaded, a batch from 65,000 to 70,000 draws 536 vertices, then loads from
                // 65,536 and draws the other 4,464.
                if (from >= loaded.End)
                    Load(list, from);

                var count = Math.Min(batch.EndVertex, loaded.End) - from;
                // The index pattern repeats every four vertices, so an offset of 8 vertices starts
                // at index 12, whose value is 8. This needs offsets and counts that are multiples
                // of four.
                Rlgl.DrawVertexArrayElements(Indices(from - loaded.First), Indices(count), null);
                stats.CountDraw(triangles: count / 2);
            }
        }
    }

    void Load(DrawList list, int first)
    {
        loaded = (first, Math.Min(first + BufferVertices, list.Vertices.Length));
        var load = MemoryMarshal.AsBytes(list.Vertices[first..loaded.End]);
        fixed (byte* data = load)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, load.Length, 0);
    }
}
