using System.Text;

namespace Korvallo.Engine;

/// <summary>The player's save: texts by key. All changes of a frame reach the disk together, or none does.</summary>
public static class Preferences
{
    static Dictionary<string, StoredText> entries = [];
    static Dictionary<string, string> loaded = [];
    static SaveWriter? writer;
    static bool hasChanged;

    /// <summary>Raised just before changes are committed. What is set now is committed with them.</summary>
    public static event Action? Committing;

    public static SaveOrigin Origin { get; private set; }

    /// <summary>The last write failed. The earlier save is whole, and while the game runs it is tried again.</summary>
    public static bool IsFailing => writer is { IsFailing: true };

    public static bool Has(string key) => entries.ContainsKey(key);

    public static string? Get(string key) => entries.GetValueOrDefault(key)?.ToString();

    public static void Set(string key, string text) => Set(key, Encoding.UTF8.GetBytes(text));

    /// <summary>A text in UTF-8. The bytes are copied, and a text that is stored again and again costs no memory.</summary>
    public static void Set(string key, ReadOnlySpan<byte> text)
    {
        if (entries.TryGetValue(key, out var stored))
            hasChanged |= stored.Set(text);
        else
        {
            entries[key] = new(text);
            hasChanged = true;
        }
    }

    public static void Remove(string key) => hasChanged |= entries.Remove(key);

    public static void Clear()
    {
        hasChanged |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>The game has started well: keeps the save that it started from, as the last resort of later runs.</summary>
    public static void KeepAsGood()
    {
        if (loaded.Count > 0)
            writer?.Submit(SaveFolder.LastGoodStart, SaveImage.Of(loaded));
    }

    internal static void Open(BootOptions options)
    {
        var folder = new SaveFolder(options.DataFolder, options.Disk);
        try
        {
            (loaded, Origin) = folder.Load(options.IsSaveSound);
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        entries = loaded.ToDictionary(entry => entry.Key, entry => new StoredText(Encoding.UTF8.GetBytes(entry.Value)));
        writer = new(folder);
        hasChanged = Origin == SaveOrigin.EarlierCopy;
    }

    internal static void Commit()
    {
        if (!hasChanged)
            return;

        try
        {
            Committing?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("A listener failed before the save was committed", exception);
        }

        hasChanged = false;
        writer?.Submit(SaveFolder.Latest, SaveImage.Of(entries));
    }

    /// <summary>Waits for the commits that are on their way. Changes since the last one are dropped.</summary>
    internal static void Close() => writer?.Dispose();
}
