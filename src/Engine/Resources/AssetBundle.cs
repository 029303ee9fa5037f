using System.IO.Compression;

namespace Korvallo.Engine;

/// <summary>Assets that do not ship with the game: a ZIP file of pictures, WAV sounds and texts.</summary>
public sealed class AssetBundle
{
    readonly OrderedDictionary<string, AssetFile> files = [];

    /// <exception cref="InvalidDataException">It is not a ZIP file.</exception>
    public AssetBundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        foreach (var entry in archive.Entries.Where(entry => entry.Name is not ""))
        {
            using var packed = entry.Open();
            using var unpacked = new MemoryStream();
            packed.CopyTo(unpacked);

            var file = new AssetFile(entry.FullName, unpacked.ToArray());
            files.TryAdd(file.Name, file);
        }
    }

    /// <summary>Without their folders and extensions.</summary>
    public IReadOnlyList<string> AssetNames => files.Keys;

    /// <summary>A <see cref="Texture"/>, a <see cref="SoundClip"/> or a <see cref="TextFile"/>; none if there is no such name.</summary>
    public object? Load(string name) =>
        files.TryGetValue(name, out var file)
            ? Path.GetExtension(file.Path).ToLowerInvariant() switch
            {
                ".png" or ".jpg" or ".jpeg" or ".webp" => file.Texture,
                ".wav" => file.Sound,
                _ => new TextFile(name, file.Text),
            }
            : null;
}
