namespace Korvallo.Desktop;

/// <summary>Draws what a camera sees: first the shadow map, then the meshes, then the sprites and text among them.</summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    /// <summary>After this many seconds the water is just as it was, so its clock never grows coarse.</summary>
    const double TideLength = 240;

    const int TrianglesPerFlush = 20_000;

    // In texels of the shadow map: the detail that a caster keeps, and how far from a point its shadow test reaches.
    const float FineGrain = 1;
    const float CoarseGrain = 3.5f;
    const float FineClearance = 2.1f;
    const float CoarseClearance = 1.45f;

    const int CullAnticlockwise = 0;
    const int CullClockwise = 1;

    readonly RenderStats stats;
    readonly FlatRenderer flat;
    readonly WorldFrame frame = new();
    readonly DrawList graphics = new();
    readonly RecordTexture records = new();
    readonly ShadowMap shadowMap = new();
    readonly MeshBuffers meshes = new();
    readonly WorldShaders shaders;
    readonly IEdgeSmoother smoother;
    readonly bool isFine;
    ShaderProgram? shaderInUse;
    float pixelSize;

    public WorldRenderer(FlatRenderer flat, RenderStats stats, bool isFine)
    {
        (this.flat, this.stats, this.isFine) = (flat, stats, isFine);
        shaders = new(isFine);
        smoother = isFine ? new Multisampler() : new EdgeFilter(stats);
        if (Gl.IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public int MeshCount => meshes.Count;

    /// <summary>Fills the target's area, and leaves the target bound.</summary>
    public void Draw(Camera camera, RenderTarget target)
    {
        // First, because making new buffers unbinds textures.
        var canvas = smoother.StandIn(target);

        frame.Gather(camera);
        records.Load(frame.Meshes.Records);
        pixelSize = camera.ViewSize.Y / target.Area.Height;

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        DrawShadows();

        canvas.Bind();
        canvas.Clear(camera.Background);
        shadowMap.BindForReading();
        DrawSurfaces(frame.Meshes.Solid, seeThrough: false);

        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        DrawSurfaces(frame.Meshes.SeeThrough, seeThrough: true);

        DrawGraphics(camera, canvas, amongMeshes: true);
        Rlgl.DisableDepthTest();
        smoother.Resolve(target);
        target.Bind();
        DrawGraphics(camera, target, amongMeshes: false);

        meshes.EndFrame();
        shaderInUse = null;
    }

    public void Dispose()
    {
        smoother.Dispose();
        shaders.Dispose();
        meshes.Dispose();
        shadowMap.Dispose();
        records.Dispose();
    }

    // The world is left-handed, so the front of a triangle runs clockwise. This is all that it takes to mirror it.
    static void Cull(Winding winding)
    {
        if (winding == Winding.Mixed)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(winding == Winding.Mirrored ? CullClockwise : CullAnticlockwise);
    }

    void DrawGraphics(Camera camera, RenderTarget canvas, bool amongMeshes)
    {
        graphics.Clear();
        WorldGraphic.DrawAll(graphics, camera, amongMeshes);
        flat.Draw(graphics, frame.Lens.ToClip, canvas);
    }

    void DrawShadows()
    {
        if (frame.StillShadowsChanged)
        {
            shadowMap.BeginStill(frame.Shadows);
            foreach (var mesh in frame.StillCasters)
                DrawCaster(new(new(mesh, IsMerged: true), Start: 0, Copies: 1), mesh);
        }

        foreach (var mesh in frame.StillCasters)
            meshes.Keep(mesh);

        var grain = frame.Shadows.Texel * (isFine ? FineGrain : CoarseGrain);
        shadowMap.BeginMoving(frame.Shadows, frame.StillShadowsChanged);
        foreach (var batch in frame.Meshes.Solid)
        {
            if (batch.Kind.CastsShadow)
                DrawCaster(batch, batch.Kind.Mesh.ShadowShape(grain / MathF.Max(batch.Scale, 1)));
        }
    }

    void DrawCaster(in MeshBatch batch, Mesh shape)
    {
        Prepare(batch, new(Surface: null, batch.Kind.IsMerged));
        meshes.Draw(shape, batch.Copies);
        stats.CountDraw(triangles: 0);
    }

    void DrawSurfaces(ReadOnlySpan<MeshBatch> batches, bool seeThrough)
    {
        var waiting = 0;
        foreach (var batch in batches)
        {
            if (!batch.Kind.IsSeen)
                continue;

            // A software driver sorts triangles on this thread, and its other threads idle until it is told to paint them.
            if (waiting > TrianglesPerFlush && !batch.Kind.IsMerged && !isFine)
            {
                Gl.Flush();
                waiting = 0;
            }

            Prepare(batch, new(batch.Kind.Surface, batch.Kind.IsMerged, seeThrough));
            var triangles = meshes.Draw(batch.Kind.Mesh, batch.Copies);
            stats.CountDraw(triangles);
            waiting += triangles;
        }
    }

    void Prepare(in MeshBatch batch, WorldShaders.Variant variant)
    {
        var shader = shaders[variant];
        if (shader != shaderInUse)
        {
            (shaderInUse = shader).Use();
            shader.Set("toClip", variant.Surface is null ? frame.Shadows.ToClip : frame.Lens.ToClip);
            shader.Set("toShadowMap", ShadowMap.ToMap(frame.Shadows));
            shader.Set("shadowClearance", frame.Shadows.Texel * (isFine ? FineClearance : CoarseClearance));
            shader.Set("tide", (float)(Time.Elapsed / TideLength % 1));
            shader.Set("pixel", pixelSize);
        }

        shader.Set("start", batch.Start);
        shader.Set("stride", batch.Stride);
        Cull(batch.Kind.Winding);
    }
}
