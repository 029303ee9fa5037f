using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>
/// All that a renderer needs for one picture of the world: culled, merged and batched. Keep it from picture to
/// picture, for it remembers the still scenery.
/// </summary>
public sealed class WorldFrame
{
    readonly StillScenery scenery = new();
    readonly List<Matrix4x4> pose = [];
    int sceneryVersion;
    Lens lens;

    public static Roster<IAboutToBeDrawn> Guests { get; } = new();

    public ref readonly Lens Lens => ref lens;
    public ShadowFit Shadows { get; private set; }

    /// <summary>What is in the picture. Whatever moves also casts its shadow from here.</summary>
    public MeshBatcher Meshes { get; } = new();

    /// <summary>The still scenery that casts shadows on the map, in world space.</summary>
    public List<Mesh> StillCasters { get; } = [];

    /// <summary>False if the shadows of the still scenery lie on the map just as they did in the picture before.</summary>
    public bool StillShadowsChanged { get; private set; }

    public void Gather(Camera camera)
    {
        var earlierShadows = Shadows;
        lens = new(camera);
        Shadows = ShadowFit.For(lens);
        Meshes.Clear();

        foreach (var guest in Guests)
            guest.AboutToBeDrawn(this);

        scenery.Begin(lens, Shadows);
        foreach (var view in MeshView.Running)
        {
            if (view.Mesh is null || (view.Node.Layer & camera.Sees) == 0)
                continue;
            if ((scenery.Takes(view) ? view.Mesh.ByOpacity.SeeThrough : view.Mesh) is { } mesh)
                AddView(view, mesh);
        }
        scenery.End();

        // The ground goes after what stands on it, so that fewer of its pixels are painted.
        AddChunks(vast: false);
        AddChunks(vast: true);
        Meshes.Sort();

        StillShadowsChanged = Shadows != earlierShadows || scenery.Version != sceneryVersion;
        sceneryVersion = scenery.Version;
        if (StillShadowsChanged)
            FindStillCasters();
    }

    /// <summary>Whether anything in that part of the world, or its shadow, may be in the picture.</summary>
    public bool Sees(Bounds box)
    {
        if (box.IsEmpty)
            return false;

        var fall = Daylight.ToSun * (MathF.Min(ShadowFit.Lowest - box.Max.Y, 0) / Daylight.ToSun.Y);
        var seen = box.Transformed(lens.ToView);
        var shift = Vector3.Transform(fall, lens.ToView);
        return seen.Including(new Bounds(seen.Min + shift, seen.Max + shift)).Overlaps(lens.Box);
    }

    /// <summary>
    /// Adds a small mesh that has no node and casts no shadow, such as a particle. See-through ones are sorted by their
    /// <paramref name="source"/>, so that all from one source are one draw call.
    /// </summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix, Color color, Surface surface, Vector3 source)
    {
        if (color.A > 0)
            Meshes.Add(new(mesh, surface), new(in matrix), color, Vector2.Zero, lens.DepthOf(source));
    }

    void AddView(MeshView view, Mesh mesh)
    {
        var material = view.Material;
        var box = view.Pose(pose);
        var casts = view.CastsShadow && material.Surface != Surface.Sea;
        if (material.Color.A <= 0 || !(casts ? Sees(box) : lens.Sees(box)))
            return;

        Meshes.Add(
            new(mesh, material.Surface, casts),
            CollectionsMarshal.AsSpan(pose),
            material.Color,
            material.TextureOffset,
            lens.DepthOf(box.Center)
        );
    }

    void AddChunks(bool vast)
    {
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk.IsVast == vast && chunk.Seen.Box.Overlaps(lens.Box))
                Meshes.Add(new(chunk.Seen.Mesh, chunk.Surface, IsMerged: true), [], Color.White, Vector2.Zero, 0);
        }
    }

    void FindStillCasters()
    {
        StillCasters.Clear();
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk.Sunlit.Box.Overlaps(Shadows.Box))
                StillCasters.Add(chunk.Sunlit.Mesh);
        }
    }
}
