namespace Korvallo.Content;

/// <summary>Enters the embedded files of the Assets folder in the catalogue. Each is read when it is first asked for.</summary>
public static class AssetFiles
{
    const string Sprites = "Assets/Sprites/";
    const string Texts = "Assets/Texts/";
    const string Atlases = "Atlases/";

    /// <summary>The sprites below a folder of Assets/Sprites, for an atlas that mixes them with others.</summary>
    public static IEnumerable<Sprite> SpritesIn(string folder) =>
        PathsIn($"{Sprites}{folder}/", ".svg").Select(path => Resources.Require<Sprite>($"Texture/{folder}/{path}"));

    /// <summary>A sprite under another name than its file's.</summary>
    public static Sprite SpriteAs(string name, string path) => new SvgSprite(name, Read($"{Sprites}{path}.svg"));

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var path in PathsIn(Sprites, ".svg"))
            catalogue.Add($"Texture/{path}", () => SpriteAs(Path.GetFileName(path), path));

        foreach (var name in PathsIn(Sprites + Atlases, ".svg").Select(path => path.Split('/')[0]).Distinct())
            catalogue.Add($"SpriteAtlas/{name}", () => new Atlas(name, SpritesIn(Atlases + name)));

        foreach (var name in PathsIn(Texts, ".txt"))
            catalogue.Add($"Localization/{name}", () => new TextFile(name, Read($"{Texts}{name}.txt")));
    }

    static IEnumerable<string> PathsIn(string folder, string extension) =>
        from file in typeof(AssetFiles).Assembly.GetManifestResourceNames()
        where file.StartsWith(folder, StringComparison.Ordinal) && Path.GetExtension(file) == extension
        select file[folder.Length..^extension.Length];

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(AssetFiles).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
