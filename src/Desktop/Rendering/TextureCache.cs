/*
 * Keeps one graphics card texture for each Texture that is drawn. Bind goes through Refresh, which
 * uploads the whole picture the first time and later just the rows reported as changed, then
 * stamps the copy with the current frame number. EndFrame advances that number and frees copies
 * that are discarded or idle, so idleness is measured in calls to it.
 */
using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>The graphics card's copies of textures. One that has not been drawn for a while is freed.</summary>
public sealed unsafe class TextureCache : IDisposable
{
    const int IdleFramesKept = 600;
    const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;

    readonly Dictionary<Texture, (uint Id, long LastUsed)> copies = [];
    long frame;

    public int Count => copies.Count;

    /// <summary>Brings the copy up to date and binds it. No texture means plain white.</summary>
    public void Bind(Texture? texture) =>
        Rlgl.EnableTexture(texture is null ? Rlgl.GetTextureIdDefault() : Refresh(texture));

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            // A Dictionary allows removal while it is being enumerated. A copy last bound in frame
            // 0 goes when the count reaches 601.
            if ((texture.IsDiscarded || frame - copy.LastUsed > IdleFramesKept) && copies.Remove(texture))
                Rlgl.UnloadTexture(copy.Id);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            Rlgl.UnloadTexture(copy.Id);
    }

    static uint Upload(Texture texture, uint* pixels)
    {
        var id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }

    uint Refresh(Texture texture)
    {
        // This points into the dictionary's own storage, so nothing may be added or removed until
        // the last write through it.
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, texture, out var exists);
        var changed = texture.TakeChanges(out var firstRow, out var rows);
        fixed (uint* pixels = texture.Pixels)
        {
            // The partial update starts firstRow * Width pixels in, not bytes, as the pointer is
            // to uint: row 10 of a picture 256 wide starts at pixel 2560.
            if (!exists)
                copy.Id = Upload(texture, pixels);
            else if (changed)
                Rlgl.UpdateTexture(
                    copy.Id,
                    0,
                    firstRow,
                    texture.Width,
                    rows,
                    Format,
                    pixels + firstRow * texture.Width
                );
        }
        copy.LastUsed = frame;
        return copy.Id;
    }
}
