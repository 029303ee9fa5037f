/*
 * Loads the game's tables and an optional notice from disk, each in its own routine. Init settles
 * both paths before it starts the routines, which read them a frame later. Each routine turns its
 * file into bytes through Read, decodes them and stores the result in a field that stays null if
 * any step fails. Only the tables decide whether the manager counts as initialised, so a missing
 * or malformed notice holds nothing up.
 */
using System.Text.Json;
using ProtoBuf;

namespace CFramework;

/// <summary>Reads the game's tables. A file in the player's folder goes before the one that ships with the game.</summary>
public sealed class StaticProtoDataManager : IProtoManager
{
    DataSources? m_data;
    EmfData? emf_data;
    Routine?[] loads = [];

    public static string PROTO_PATH { get; private set; } = "";
    public static string EMF_PATH { get; private set; } = "";

    public EmfData? GetEmfData() => emf_data;

    public DataSources? GetData() => m_data;

    public float GetProgress() => IsInited() ? 1 : 0;

    public void Init()
    {
        InitPath();
        var driver = SupportBehavior.inst;
        // Without a driver neither routine starts, the entries are null, and IsInited stays false.
        loads = [driver?.StartRoutine(LoadProtoFiles()), driver?.StartRoutine(LoadEmfFiles())];
    }

    public bool IsInited() => m_data is not null;

    public bool CanSkip() => false;

    public void Dispose()
    {
        foreach (var load in loads)
            load?.Stop();
        m_data = null;
    }

    static void InitPath() =>
        (PROTO_PATH, EMF_PATH) = (Locate(AssetConst.PROTO_FILE_PATH), Locate(AssetConst.EXTERNAL_FILE_PATH));

    /// <summary>
    /// Only the player's folder is checked. If the file is in neither folder, the path still points
    /// to the install folder, and Read deals with the failure.
    /// </summary>
    static string Locate(string file) =>
        (File.Exists(App.DataFolder + file) ? App.DataFolder : App.InstallFolder) + file;

    IEnumerable<Wait> LoadProtoFiles()
    {
        yield return Wait.Frame;
        if (Read(PROTO_PATH) is not { } bytes)
            yield break;

        try
        {
            var tables = Serializer.Deserialize<DataSources>(bytes.AsSpan());
            // An emptied file is still a valid message.
            m_data = tables.m_ChapterData.Count > 0 ? tables : throw new InvalidDataException("It holds no chapter.");
        }
        catch (Exception error)
        {
            // The decoder has no exception of its own: bad bytes can make it throw nearly anything.
            Log.Error(
                $"The game's tables in {PROTO_PATH} are damaged. Remove that file, or install the game again.",
                error
            );
        }
    }

    IEnumerable<Wait> LoadEmfFiles()
    {
        yield return Wait.Frame;
        if (Read(EMF_PATH) is not { } bytes)
            yield break;

        try
        {
            emf_data = JsonSerializer.Deserialize<EmfData>(new MemoryStream(bytes));
        }
        catch (JsonException error)
        {
            Log.Info($"{EMF_PATH}: {error.Message}");
        }
    }

    static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that is absent or can't be opened gives null, which ends the calling routine
            // early.
            Log.Info(error.Message);
            return null;
        }
    }
}
