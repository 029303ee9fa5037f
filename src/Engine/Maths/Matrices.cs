namespace Korvallo.Engine;

public static class Matrices
{
    extension(in Matrix4x4 matrix)
    {
        /// <summary>Negative if it mirrors, zero if it flattens.</summary>
        public float Handedness =>
            Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3());

        /// <summary>Keeps normals upright on their surfaces under any scale, but does not keep their length.</summary>
        public Matrix4x4 ForNormals
        {
            get
            {
                var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
                var side = matrix.Handedness < 0 ? -1 : 1;
                return Matrix4x4.Create(
                    new Vector4(Vector3.Cross(y, z) * side, 0),
                    new Vector4(Vector3.Cross(z, x) * side, 0),
                    new Vector4(Vector3.Cross(x, y) * side, 0),
                    Vector4.UnitW
                );
            }
        }
    }
}
