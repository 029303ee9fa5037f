using System.Runtime.CompilerServices;

namespace Korvallo.Engine;

/// <summary>Stand-ins that cast the shadows of meshes, without their paint and without the detail that no shadow shows.</summary>
public static class ShadowShapes
{
    [Kept]
    static readonly ConditionalWeakTable<Mesh, Dictionary<int, Mesh>> Made = [];

    /// <summary>Corners nearer together than about <paramref name="grain"/>, in the mesh's own units, become one.</summary>
    public static Mesh ShadowShape(this Mesh mesh, float grain)
    {
        var (level, levels) = (MathF.ILogB(grain), Made.GetOrCreateValue(mesh));
        if (!levels.TryGetValue(level, out var shape))
            levels[level] = shape = Coarsen(mesh.Vertices, MathF.ScaleB(1, level));
        return shape;
    }

    static Mesh Coarsen(MeshVertex[] vertices, float grain)
    {
        // Each cell keeps its lowest corner, so that the stand-in never rises above the mesh and shades it.
        var kept = new Dictionary<Vector4, MeshVertex>();
        foreach (var vertex in vertices)
        {
            if (!kept.TryGetValue(CellOf(vertex), out var lowest) || vertex.Position.Y < lowest.Position.Y)
                kept[CellOf(vertex)] = vertex.Bare;
        }

        List<MeshVertex> coarse = [];
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (CellOf(vertices[i]), CellOf(vertices[i + 1]), CellOf(vertices[i + 2]));
            if (a != b && b != c && c != a)
                coarse.AddRange(kept[a], kept[b], kept[c]);
        }
        var shape = coarse.ToArray();
        return new(() => shape);

        Vector4 CellOf(MeshVertex vertex) => new(Vector3.Round(vertex.Position / grain), vertex.Part);
    }
}
