using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>
/// All that a renderer needs for one picture of the world: culled, merged and batched. Keep it from picture to
/// picture, for it remembers the still scenery.
/// </summary>
public sealed class WorldFrame
{
    const int PicturesPerLook = 16;

    /// <summary>How much further a figure or a machine may have reached out since it was last looked at.</summary>
    const float Leeway = 2;

    readonly StillScenery scenery = new();
    readonly List<Matrix4x4> pose = [];
    int sceneryVersion;
    long pictures;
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
        pictures++;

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

        // The ground goes after the scenery on it, so that fewer of its pixels are painted.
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
        if (IsFarOut(view))
            return;

        var (material, box) = (view.Material, view.Pose(pose));
        if (view.Parts is not [])
            view.LastReach = box.IsEmpty
                ? 0
                : Vector3.Distance(box.Center, view.Node.WorldMatrix.Translation) + box.Size.Length() / 2;

        if (material.Color.A <= 0 || !(view.CastsShadow ? Sees(box) : lens.Sees(box)))
            return;

        // Out of the picture, a caster is there only for its shadow, and the picture itself need not draw it.
        Meshes.Add(
            new(
                mesh,
                material.Surface,
                view.CastsShadow && material.Name != FlatShadow.MaterialName,
                IsSeen: lens.Sees(box)
            ),
            CollectionsMarshal.AsSpan(pose),
            material.Color,
            material.TextureOffset * material.TextureSize,
            lens.DepthOf(box.Center)
        );

        if (FlatShadow.SquashOf(material) is { } squash)
            AddFlatShadow(mesh, squash);
    }

    void AddFlatShadow(Mesh mesh, in Matrix4x4 squash)
    {
        var parts = CollectionsMarshal.AsSpan(pose);
        foreach (ref var part in parts)
            part *= squash;
        Meshes.Add(new(mesh, CastsShadow: true, IsSeen: false), parts, Color.White, Vector2.Zero, 0);
    }

    // Looking at a part poses it. So a figure well out of view is judged by its node, and only now and then by its parts.
    bool IsFarOut(MeshView view) =>
        view.LastReach > 0
        && (pictures + view.InstanceId) % PicturesPerLook != 0
        && !Sees(Bounds.Around(view.Node.WorldMatrix.Translation, new(2 * (view.LastReach + Leeway))));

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
