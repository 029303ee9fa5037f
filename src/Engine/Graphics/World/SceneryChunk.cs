namespace Korvallo.Engine;

/// <summary>A still mesh view as it was when it was merged.</summary>
readonly record struct Fixture(Mesh Mesh, Matrix4x4 Matrix, Color Color, Surface Surface, bool CastsShadow);

/// <summary>Some triangles of a mesh, each by its first vertex, and the box round them.</summary>
sealed class TriangleSet
{
    public List<int> Firsts { get; } = [];
    public Bounds Box { get; private set; } = Bounds.Empty;

    public void Add(int first, Bounds box)
    {
        Firsts.Add(first);
        Box = Box.Including(box);
    }
}

/// <summary>What one fixture has in one chunk: the triangles that face the camera, and those that face the sun.</summary>
sealed class SceneryPiece(Fixture fixture)
{
    public Fixture Fixture => fixture;
    public TriangleSet Seen { get; } = new();
    public TriangleSet Sunlit { get; } = new();
}

/// <summary>Triangles of many fixtures as one mesh in world space.</summary>
sealed record MergedMesh(Mesh Mesh, Bounds Box);

sealed class SceneryChunk(Surface surface, bool isVast)
{
    readonly List<SceneryPiece> pieces = [];
    MergedMesh? seen;
    MergedMesh? sunlit;

    public Surface Surface => surface;
    public bool IsVast => isVast;
    public bool IsEmpty => pieces.Count == 0;

    /// <summary>For the picture, with its box in view space.</summary>
    public MergedMesh Seen => seen ??= Merge(piece => piece.Seen, vertex => vertex);

    /// <summary>For the shadow map, with its box in sun space.</summary>
    public MergedMesh Sunlit => sunlit ??= Merge(piece => piece.Sunlit, vertex => vertex.Bare);

    public void Add(SceneryPiece piece)
    {
        pieces.Add(piece);
        seen = sunlit = null;
    }

    public void Remove(SceneryPiece piece)
    {
        pieces.Remove(piece);
        seen = sunlit = null;
    }

    MergedMesh Merge(Func<SceneryPiece, TriangleSet> side, Converter<MeshVertex, MeshVertex> finish) =>
        new(
            new(() => Array.ConvertAll(Bake(side), finish)),
            pieces.Aggregate(Bounds.Empty, (box, piece) => box.Including(side(piece).Box))
        );

    MeshVertex[] Bake(Func<SceneryPiece, TriangleSet> side)
    {
        var baked = new MeshVertex[3 * pieces.Sum(piece => side(piece).Firsts.Count)];
        var next = 0;
        foreach (var piece in pieces)
        {
            var (mesh, matrix, color, _, _) = piece.Fixture;
            var (vertices, placing) = (mesh.ByOpacity.Solid!.Vertices, new Placing(matrix, color));
            foreach (var first in side(piece).Firsts)
                placing.Place(vertices.AsSpan(first, 3), baked.AsSpan(3 * next++, 3));
        }
        return baked;
    }
}
