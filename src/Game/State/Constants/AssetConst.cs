/*
 * Joins fixed names to App.DataFolder to make the local paths of bundles and their file list, and
 * takes the bundle server's address from the settings.
 */
namespace Korvallo.State;

/// <summary>Where data files and downloaded bundles lie.</summary>
public static class AssetConst
{
    public const string FILE_NAME = "files.txt";
    public const string AB_PATH = "AB";
    /// <summary>
    /// Starts with a slash because SERVER_FOLDER appends it directly to the data folder.
    /// </summary>
    public const string SERVER_PATH = "/ServerFolder";
    public const string PROTO_FILE_PATH = "/Protos/DataSources.bytes";
    public const string EXTERNAL_FILE_PATH = "/Emf/emfile.json";

    /// <summary>The server of downloadable bundles.</summary>
    public static string AB_WEB_PATH => Configured.Address();

    public static string SERVER_FOLDER => App.DataFolder + SERVER_PATH;
    public static string AB_SAVE_PATH => $"{SERVER_FOLDER}/{AB_PATH}";
    public static string AB_FILE_PATH => $"{SERVER_FOLDER}/{FILE_NAME}";
}
