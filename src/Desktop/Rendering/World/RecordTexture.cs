/*
 * Packs the records into a texture, 1024 to a row, which stays bound to its slot for the shaders
 * to read. The texture grows but never shrinks.
 */
namespace Korvallo.Desktop;

/// <summary>Hands a picture's <see cref="MeshBatcher.Records"/> to the vertex shaders.</summary>
sealed unsafe class RecordTexture : IDisposable
{
    public const int Slot = 1;
    public const int Width = 1024;

    const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR32G32B32A32;

    uint id;
    int height;

    public void Load(ReadOnlySpan<Vector4> records)
    {
        Rlgl.ActiveTextureSlot(Slot);
        var (fullRows, rest) = Math.DivRem(records.Length, Width);
        // Equality counts as too small, because the partial last row needs room too. 3000 records
        // make 2 full rows and 952 over, so a first load allocates 6 rows.
        if (fullRows >= height)
        {
            Dispose();
            height = 2 * (fullRows + 1);
            id = Rlgl.LoadTexture(null, Width, height, Format, 1);
        }

        fixed (Vector4* data = records)
        {
            Rlgl.UpdateTexture(id, 0, 0, Width, fullRows, Format, data);
            Rlgl.UpdateTexture(id, 0, fullRows, rest, 1, Format, data + fullRows * Width);
        }
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
