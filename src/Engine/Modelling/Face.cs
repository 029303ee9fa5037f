namespace Korvallo.Engine;

/// <summary>A flat polygon of one colour, whose front is the side that <see cref="Polygon.Facing"/> points out of.</summary>
readonly record struct Face(Vector3[] Corners, Color Color, Vector2[]? Uvs = null)
{
    public Face Reversed => new([.. Corners.Reverse()], Color, Uvs?.Reverse().ToArray());

    /// <summary>A mirror turns a face inside out, which this undoes.</summary>
    public Face Transformed(Matrix4x4 matrix)
    {
        var moved = this with { Corners = Array.ConvertAll(Corners, corner => Vector3.Transform(corner, matrix)) };
        return matrix.GetDeterminant() < 0 ? moved.Reversed : moved;
    }
}
