namespace Korvallo.Framework;

/// <summary>Where an asset lies: in the game's own content, in the player's folder, or on the web server.</summary>
public static class PathUtils
{
    public static string WEB_SERVER { get; set; } = Configured.Address();

    /// <summary>Whatever follows the last dot of the name counts as an extension, and is dropped.</summary>
    public static string GetResourceResourcePath(eAssetType type, string name) =>
        $"{type}/{(name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name)}";

    public static string GetResourceLocalPath(eAssetType type, string name) => GetResourceLocalPath($"{type}/{name}");

    public static string GetResourceLocalPath(string name) => $"{App.DataFolder}/{name}".Trim();

    public static string GetResourceWebPath(eAssetType type, string name) => GetResourceWebPath($"{type}/{name}");

    public static string GetResourceWebPath(string name) => $"{WEB_SERVER}/{name}".Trim();

    public static string GetFileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Makes the folder that a file at this path needs.</summary>
    public static void CheckPath(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            IOHelper.CreateDirectory(folder);
    }
}
