namespace Korvallo.Framework;

/// <summary>Reads its file a slice at a time, as an asset of that kind.</summary>
sealed class LocalRequest(string path, eAssetType type) : LocalReq(path)
{
    const int SliceSize = 1 << 20;

    FileStream? stream;
    byte[]? bytes;
    int read;

    public float Progress => (float)read / bytes!.Length;

    /// <summary>The file, once its last slice is in.</summary>
    public AssetFile? ReadSlice()
    {
        stream ??= File.OpenRead(Path);
        bytes ??= stream.Length <= Array.MaxLength ? new byte[stream.Length] : throw new IOException("Too large");

        var size = Math.Min(SliceSize, bytes.Length - read);
        stream.ReadExactly(bytes, read, size);
        read += size;
        return read == bytes.Length ? Decoded(new(Path, bytes)) : null;
    }

    public void Close() => stream?.Dispose();

    // Here and not on first use, so that a damaged file is an error of the load.
    AssetFile Decoded(AssetFile file)
    {
        _ = type switch
        {
            eAssetType.Audio => file.Sound,
            eAssetType.Texture => file.Texture,
            eAssetType.Text => file.Text,
            _ => (object)file.Bundle,
        };
        return file;
    }
}
