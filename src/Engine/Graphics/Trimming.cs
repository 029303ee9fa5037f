using System.Runtime.CompilerServices;

namespace Korvallo.Engine;

/// <summary>Shapes that are pushed into each other bury many of their triangles, which a crowd cannot afford.</summary>
public static class Trimming
{
    const int ViewsAround = 5;

    /// <summary>In all the views together.</summary>
    const int FewestCells = 2;

    /// <summary>
    /// The triangles that show when each part is looked at by itself from all round. Slivers finer than the grain go too.
    /// </summary>
    /// <param name="pitches">For a part, the degrees by which one may look down on it.</param>
    public static MeshVertex[] Trimmed(this Mesh mesh, float grain, Func<int, float[]> pitches)
    {
        var vertices = mesh.Vertices;
        var cellsWon = new int[vertices.Length / 3];
        foreach (var part in Enumerable.Range(0, cellsWon.Length).GroupBy(triangle => (int)vertices[3 * triangle].Part))
        {
            int[] triangles = [.. part];
            var box = mesh.PartBounds[part.Key];
            var side = (int)(box.Size.Length() / grain) + 1;
            var (raster, owners) = (new DepthRaster(side, side), new int[side * side]);
            foreach (var view in Views(pitches(part.Key)))
            {
                var toCells =
                    Matrix4x4.CreateTranslation(-box.Center)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view))
                    * Matrix4x4.CreateScale(1 / grain, -1 / grain, 1)
                    * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
                Look(vertices, triangles, toCells, raster, owners, cellsWon);
            }
        }
        return [.. vertices.Where((_, i) => cellsWon[i / 3] >= FewestCells)];
    }

    // Each ring of views is turned a little against the last, to see into other gaps.
    static IEnumerable<Quaternion> Views(float[] pitches) =>
        from ring in pitches.Index()
        from step in Enumerable.Range(0, ViewsAround)
        select Quaternion.Euler(ring.Item, 360 * (step + (float)ring.Index / pitches.Length) / ViewsAround, 0);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Look(
        MeshVertex[] vertices,
        int[] triangles,
        Matrix4x4 toCells,
        DepthRaster raster,
        int[] owners,
        int[] cellsWon
    )
    {
        raster.Clear();
        Array.Fill(owners, -1);
        foreach (var triangle in triangles)
        {
            foreach (
                var (cell, _) in raster.Cover(
                    Corner(triangle, 0),
                    Corner(triangle, 1),
                    Corner(triangle, 2),
                    hides: true
                )
            )
            {
                if (owners[cell] >= 0)
                    cellsWon[owners[cell]]--;
                cellsWon[owners[cell] = triangle]++;
            }
        }

        Vector3 Corner(int triangle, int corner) =>
            Vector3.Transform(vertices[3 * triangle + corner].Position, toCells);
    }
}
