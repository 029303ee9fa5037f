/*
 * Uploads a mesh when it is first drawn and draws it from that copy afterwards. Upload welds equal
 * corners together, fills a vertex and an index buffer and ties them to a vertex array, which is
 * all that Draw needs to bind. Draw and Keep stamp the copy with the current frame number, and
 * EndFrame advances the number and frees copies left idle too long. Vertices are not uploaded
 * again while a copy is kept.
 */
using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>The graphics card's copies of meshes. One that has not been drawn for a while is freed.</summary>
sealed unsafe class MeshBuffers : IDisposable
{
    const int IdleFramesKept = 600;

    readonly Dictionary<Mesh, Copy> copies = [];
    long frame;

    public int Count => copies.Count;

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(Mesh mesh, int times)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, mesh, out var exists);
        if (!exists)
            copy = Upload(mesh.Vertices);
        // A new copy starts with a stamp of zero, so without this line one made after frame 600
        // would be freed at the next EndFrame.
        copy.LastUsed = frame;

        Rlgl.EnableVertexArray(copy.Array);
        // Weld gives one index for each original vertex, so the vertex count is also the index
        // count. The null is an offset: start at the first index.
        Gl.DrawElementsInstanced(Gl.Triangles, mesh.Vertices.Length, Gl.UnsignedInt, null, times);
        return mesh.Vertices.Length / 3 * times;
    }

    /// <summary>Counts as a use, for a mesh that is not drawn now but may be needed at any moment.</summary>
    public void Keep(Mesh mesh)
    {
        // A mesh without a copy is left alone; Draw uploads it when it is needed.
        if (copies.TryGetValue(mesh, out var copy))
            copies[mesh] = copy with { LastUsed = frame };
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
    static (MeshVertex[] Corners, int[] Indices) Weld(MeshVertex[] vertices)
    {
        // The position of a key is its corner's number, and TryAdd reports it for old and new keys
        // alike. Two triangles A B C and A C D give the corners A B C D and the indices 0 1 2 0 2
        // 3.
        var numbers = new OrderedDictionary<MeshVertex, bool>(vertices.Length / 2);
        var indices = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            numbers.TryAdd(vertices[i], true, out indices[i]);
        return ([.. numbers.Keys], indices);
    }

    static Copy Upload(MeshVertex[] vertices)
    {
        var (corners, indices) = Weld(vertices);
        var copy = new Copy { Array = Rlgl.LoadVertexArray() };
        // The vertex array records the index buffer and the attributes set while it is bound, so
        // it must be bound before them.
        Rlgl.EnableVertexArray(copy.Array);
        fixed (MeshVertex* data = corners)
            copy.Corners = Rlgl.LoadVertexBuffer(data, corners.Length * sizeof(MeshVertex), false);
        fixed (int* data = indices)
            copy.Indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);

        // The offsets are bytes into MeshVertex and must follow its layout: three floats fill 0 to
        // 11, so the next attribute starts at 12.
        Gl.Attribute<MeshVertex>(0, 3, Rlgl.FLOAT, offset: 0);
        Gl.Attribute<MeshVertex>(1, 3, Rlgl.FLOAT, offset: 12);
        Gl.Attribute<MeshVertex>(2, 2, Rlgl.FLOAT, offset: 24);
        Gl.Attribute<MeshVertex>(3, 4, Rlgl.UNSIGNED_BYTE, offset: 32);
        Gl.Attribute<MeshVertex>(4, 1, Rlgl.FLOAT, offset: 36);
        return copy;
    }

    record struct Copy(uint Array, uint Corners, uint Indices, long LastUsed);
}
