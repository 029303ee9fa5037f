namespace Korvallo.Engine;

/// <summary>Which way round triangles end up. A mirror turns them over.</summary>
public enum Winding
{
    Plain,
    Mirrored,

    /// <summary>Some parts are mirrored and others are not, so both sides are drawn.</summary>
    Mixed,
}

/// <summary>What copies must have in common to share a draw call.</summary>
/// <param name="IsMerged">The mesh is in world space and in its final colours, so its record need not be read.</param>
/// <param name="IsSeen">If not, it is there for its shadow alone.</param>
public readonly record struct MeshKind(
    Mesh Mesh,
    Surface Surface = Surface.Lit,
    bool CastsShadow = false,
    Winding Winding = Winding.Plain,
    int Parts = 1,
    bool IsMerged = false,
    bool IsSeen = true
);

/// <summary>
/// One draw call: copies of a mesh, whose records follow each other in <see cref="MeshBatcher.Records"/> from
/// <paramref name="Start"/> on. A record is a colour, a texture offset, and three rows of a matrix for each part.
/// </summary>
/// <param name="Scale">The most that any part of any copy is enlarged.</param>
public readonly record struct MeshBatch(MeshKind Kind, int Start, int Copies, float Scale = 1)
{
    public const int Header = 2;
    public const int RowsPerPart = 3;

    public int Stride => Header + RowsPerPart * Kind.Parts;
}
