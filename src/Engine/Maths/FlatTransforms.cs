namespace Korvallo.Engine;

/// <summary>Transforms of the plane, which is all that a widget's pose comes to on the screen.</summary>
static class FlatTransforms
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>What it does to the plane z = 0, as seen along z.</summary>
        public Matrix3x2 AlongZ => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    extension(Matrix3x2 matrix)
    {
        /// <summary>It squashes everything into a line or a point.</summary>
        public bool IsFlat => MathF.Abs(matrix.GetDeterminant()) < 1e-12f;

        public float LargestScale => MathF.Max(matrix.X.Length(), matrix.Y.Length());

        /// <summary>The point that it takes to the given one, or the origin if it is flat.</summary>
        public Vector2 Undo(Vector2 point) =>
            !matrix.IsFlat && Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

        /// <summary>The upright rectangle round a transformed one.</summary>
        public Rect Bounds(Rect area) =>
            Rect.Around(
                Vector2.Transform(area.Center, matrix),
                Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height)
            );
    }
}
