using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>The graphics card's copies of meshes. One that has not been drawn for a while is freed.</summary>
/// <param name="shapeOnly">For the shadow map, where corners that differ only in their paint are one.</param>
sealed unsafe class MeshBuffers(bool shapeOnly) : IDisposable
{
    const int IdleFramesKept = 300;

    readonly Dictionary<Mesh, Copy> copies = [];
    long frame;

    public int Count => copies.Count;

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(Mesh mesh, int times)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, mesh, out var exists);
        if (!exists)
            copy = Upload(mesh.Vertices);
        copy.LastUsed = frame;

        Rlgl.EnableVertexArray(copy.Array);
        Gl.DrawElementsInstanced(Gl.Triangles, mesh.Vertices.Length, Gl.UnsignedInt, null, times);
        return mesh.Vertices.Length / 3 * times;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, copy) in copies)
        {
            if (frame - copy.LastUsed > IdleFramesKept && copies.Remove(mesh))
                Free(copy);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            Free(copy);
    }

    static void Free(Copy copy)
    {
        Rlgl.UnloadVertexArray(copy.Array);
        Rlgl.UnloadVertexBuffer(copy.Corners);
        Rlgl.UnloadVertexBuffer(copy.Indices);
    }

    /// <summary>Keeps each different corner once, so that it is lit and placed once.</summary>
    static Copy Weld<T>(MeshVertex[] vertices, Func<MeshVertex, T> toCorner)
        where T : unmanaged
    {
        var numbers = new Dictionary<T, int>(vertices.Length / 2);
        var indices = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(
                numbers,
                toCorner(vertices[i]),
                out var met
            );
            indices[i] = met ? number : number = numbers.Count - 1;
        }

        var corners = new T[numbers.Count];
        foreach (var (corner, number) in numbers)
            corners[number] = corner;

        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (T* cornerData = corners)
        fixed (int* indexData = indices)
            return new(
                array,
                Rlgl.LoadVertexBuffer(cornerData, corners.Length * sizeof(T), false),
                Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(int), false)
            );
    }

    Copy Upload(MeshVertex[] vertices)
    {
        var copy = shapeOnly
            ? Weld(vertices, vertex => new Vector4(vertex.Position, vertex.Part))
            : Weld(vertices, vertex => vertex);

        if (shapeOnly)
        {
            Gl.Attribute<Vector4>(0, 3, Rlgl.FLOAT, offset: 0);
            Gl.Attribute<Vector4>(4, 1, Rlgl.FLOAT, offset: 12);
        }
        else
        {
            Gl.Attribute<MeshVertex>(0, 3, Rlgl.FLOAT, offset: 0);
            Gl.Attribute<MeshVertex>(1, 3, Rlgl.FLOAT, offset: 12);
            Gl.Attribute<MeshVertex>(2, 2, Rlgl.FLOAT, offset: 24);
            Gl.Attribute<MeshVertex>(3, 4, Rlgl.UNSIGNED_BYTE, offset: 32);
            Gl.Attribute<MeshVertex>(4, 1, Rlgl.FLOAT, offset: 36);
        }
        return copy;
    }

    record struct Copy(uint Array, uint Corners, uint Indices, long LastUsed = 0);
}
