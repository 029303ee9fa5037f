using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>A corner of a triangle, in the space of the part that it belongs to: see <see cref="MeshView.Parts"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, float Part)
{
    public bool IsSolid => Color >> 24 == byte.MaxValue;

    /// <summary>Only its place, so that the corners of neighbouring faces are equal.</summary>
    internal MeshVertex Bare => default(MeshVertex) with { Position = Position, Part = Part };
}

/// <summary>
/// Triangles that never change, three vertices each; Cross(b - a, c - a) points out of the front. They are made on
/// first use, so a game without a window never makes them.
/// </summary>
public sealed class Mesh(Func<MeshVertex[]> make)
{
    (Mesh?, Mesh?)? byOpacity;

    public MeshVertex[] Vertices => field ??= make();

    /// <summary>For each part, the box round its vertices.</summary>
    public Bounds[] PartBounds => field ??= Measure(Vertices);

    /// <summary>Its solid triangles and those painted in a see-through colour, which are drawn at different times.</summary>
    internal (Mesh? Solid, Mesh? SeeThrough) ByOpacity => byOpacity ??= Split();

    /// <summary>Makes at once all that its first picture would.</summary>
    internal void Make() => _ = (ByOpacity, PartBounds);

    (Mesh?, Mesh?) Split()
    {
        if (Array.TrueForAll(Vertices, vertex => vertex.IsSolid))
            return (Vertices is [] ? null : this, null);

        var triangles = Vertices.Chunk(3).ToLookup(triangle => triangle.All(vertex => vertex.IsSolid));
        Mesh? Those(bool solid) =>
            triangles[solid].SelectMany(triangle => triangle).ToArray() is [_, ..] vertices
                ? new(() => vertices)
                : null;
        return (Those(solid: true), Those(solid: false));
    }

    static Bounds[] Measure(MeshVertex[] vertices)
    {
        var bounds = new Bounds[vertices.Select(vertex => (int)vertex.Part + 1).DefaultIfEmpty(1).Max()];
        Array.Fill(bounds, Bounds.Empty);
        foreach (var vertex in vertices)
            bounds[(int)vertex.Part] = bounds[(int)vertex.Part].Including(vertex.Position);
        return bounds;
    }
}
