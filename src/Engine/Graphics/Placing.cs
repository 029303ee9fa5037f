namespace Korvallo.Engine;

/// <summary>Moves and tints triangles on the processor, as the vertex shader does on the graphics card.</summary>
readonly struct Placing(Matrix4x4 matrix, Color tint)
{
    readonly Matrix4x4 forNormals = matrix.ForNormals;
    readonly bool mirrors = matrix.Handedness < 0;

    /// <summary>A mirrored triangle gets its corners in reverse, so that its front still faces out.</summary>
    public void Place(ReadOnlySpan<MeshVertex> triangle, Span<MeshVertex> placed)
    {
        for (var i = 0; i < 3; i++)
        {
            var vertex = triangle[mirrors ? 2 - i : i];
            placed[i] = new(
                Vector3.Transform(vertex.Position, matrix),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                vertex.Uv,
                tint == Color.White ? vertex.Color : (Color.Unpack(vertex.Color) * tint).Packed,
                Part: 0
            );
        }
    }
}
