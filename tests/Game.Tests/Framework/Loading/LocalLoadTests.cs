/*
 * Checks loading local files as text, pictures, sounds or bundles through one LoadManager.
 * Requests only queue work: results and errors arrive through callbacks while Host.Run or
 * Host.Step lets frames pass, and gather in the two lists that the assertions read. Input files
 * are generated on the spot, bundles being plain zip archives.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Korvallo.Game.Tests;

public sealed class LocalLoadTests : EmptySceneTest
{
    readonly LoadManager loads = new();
    readonly List<AssetFile> loaded = [];
    readonly List<string> errors = [];

    [Fact]
    public void Callers_share_a_load_and_a_repeated_call_counts_once()
    {
        var path = Write("note.txt", "\uFEFFFresh fish"u8.ToArray());
        // Both calls pass equal delegates, the Add methods of the same lists, so the second is
        // recognised as a repeat. The lambda further down is a different delegate and is served
        // separately, which makes two results from three calls.
        Load(path, eAssetType.Text);
        Load(path, eAssetType.Text);
        loads.LoadFromLocal(path, eAssetType.Text, null, file => loaded.Add(file), null);
        // Nothing may be delivered during the call itself.
        Assert.Empty(loaded);

        Host.Run(1);

        // The byte order mark at the start of the file is not part of the text.
        Assert.Equal(["Fresh fish", "Fresh fish"], loaded.Select(file => file.Text));
        Assert.Same(loaded[0], loaded[1]);
    }

    [Fact]
    public void Pictures_sounds_and_bundles_arrive_together_in_the_order_asked()
    {
        var sound = Wav.Encode(Recording.Of(Recording.Rate * 10, _ => Vector2.Zero));
        var bundle = Zip(("Art/flag.png", RedPicture()), ("motto.txt", "Ahoy"u8.ToArray()));
        var progress = new List<float>();

        loads.LoadFromLocal(
            [Write("flag.png", RedPicture()), Write("horn.wav", sound), Write("all.ab", bundle)],
            [eAssetType.Texture, eAssetType.Audio, eAssetType.UI],
            progress.Add,
            loaded.AddRange,
            errors.Add
        );
        Host.Run(1);

        Assert.Equal(Enumerable.Repeat(new Color(1, 0, 0).Packed, 6), loaded[0].Texture.Pixels);
        Assert.Equal(10, loaded[1].Sound.Length);
        // Assets in a bundle go by their file name without folder or extension.
        Assert.Equal(["flag", "motto"], loaded[2].Bundle.AssetNames);
        Assert.Equal(3, Assert.IsType<Texture>(loaded[2].Bundle.Load("flag")).Width);
        Assert.Equal(new TextFile("motto", "Ahoy"), loaded[2].Bundle.Load("motto"));
        // One file of three done is 0.33 and two are 0.67, so a value in between shows that
        // progress moves within a file too.
        Assert.Contains(progress, fraction => fraction is > 0.34f and < 0.66f);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void The_queue_goes_on_past_missing_damaged_and_stopped_files()
    {
        // Large enough to be still loading when it is stopped after three frames.
        var stopped = Write("long.txt", new byte[5_000_000]);
        Load(stopped, eAssetType.Text);
        Load(PathUtils.GetResourceLocalPath("missing"), eAssetType.Text);
        foreach (var type in new[] { eAssetType.Texture, eAssetType.Audio, eAssetType.AssetBundle, eAssetType.Text })
            Load(Write($"{type}", Encoding.UTF8.GetBytes("Only words")), type);

        Host.Step(3);
        loads.StopLoadFromLocal(stopped);
        Host.Run(1);

        // The missing file and the three that are not a picture, sound or bundle. The stopped file
        // counts neither as an error nor as loaded.
        Assert.Equal(4, errors.Count);
        Assert.Equal("Only words", Assert.Single(loaded).Text);
    }

    static string Write(string name, byte[] bytes)
    {
        var path = PathUtils.GetResourceLocalPath(name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    static byte[] RedPicture()
    {
        using var picture = new SKBitmap(3, 2);
        picture.Erase(SKColors.Red);
        return picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    static byte[] Zip(params (string Name, byte[] Bytes)[] files)
    {
        var zip = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes may be taken only after
        // this block. Each entry is likewise closed before the next one opens.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    void Load(string path, eAssetType type) => loads.LoadFromLocal(path, type, null, loaded.Add, errors.Add);
}
