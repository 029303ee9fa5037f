using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Entries = System.Collections.Generic.Dictionary<string, string>;

namespace Korvallo.Engine;

/// <summary>What the start of a run found in the data folder.</summary>
public enum SaveOrigin
{
    /// <summary>There was no save: this is a new player.</summary>
    New,
    Latest,

    /// <summary>The latest save was unreadable or gone, and an earlier copy took its place.</summary>
    EarlierCopy,

    /// <summary>There were saves, but none could be read. They have been set aside.</summary>
    Lost,
}

/// <summary>The save and its two earlier copies, held by one running game at a time.</summary>
sealed class SaveFolder : IDisposable
{
    public const string Latest = "save.json";
    public const string Previous = "save.previous.json";
    public const string LastGoodStart = "save.good.json";

    const string Temporary = "save.tmp";
    const string LockFile = "save.lock";

    [Kept]
    static readonly JsonWriterOptions Form = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly string folder;
    readonly Disk disk;
    readonly FileStream held;

    // The save is written many times a minute, always by the same thread: the text is put together in one buffer.
    readonly ArrayBufferWriter<byte> text = new();
    readonly Utf8JsonWriter writer;

    public SaveFolder(string folder, Disk disk)
    {
        (this.folder, this.disk) = (folder, disk);
        writer = new(text, Form);
        try
        {
            Directory.CreateDirectory(folder);

            // The system lets go of it when the process ends, however it ends.
            held = new(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new SaveException(
                IsHeldByAnother(error)
                    ? $"The game is already running with the save in {folder}."
                    : $"The game cannot keep its save in {folder}: {error.Message}",
                error
            );
        }
    }

    /// <summary>The newest sound copy, whole: records of different ages could contradict each other.</summary>
    public (Entries Entries, SaveOrigin Origin) Load(Predicate<IReadOnlyDictionary<string, string>> isSound)
    {
        try
        {
            // Nothing is moved until all reading is over, so a read error leaves the folder as it was.
            var unreadable = new List<string>();
            var (entries, name) = FindSound(isSound, unreadable);
            unreadable.ForEach(SetAside);

            return name switch
            {
                Latest => (entries, SaveOrigin.Latest),
                null => (entries, unreadable is [] ? SaveOrigin.New : SaveOrigin.Lost),
                _ => (entries, SaveOrigin.EarlierCopy),
            };
        }
        catch (Exception error) when (IsDiskError(error))
        {
            throw new SaveException($"The save in {folder} cannot be read, and was left alone: {error.Message}", error);
        }
    }

    public void Write(string name, SaveImage image)
    {
        text.ResetWrittenCount();
        writer.Reset(text);
        writer.WriteStartObject();
        foreach (var (key, value) in image.Entries)
            writer.WriteString(key, value.Span);
        writer.WriteEndObject();
        writer.Flush();
        disk.Write(PathOf(Temporary), text.WrittenSpan);
        disk.Move(PathOf(Temporary), PathOf(name), backup: name == Latest ? PathOf(Previous) : null);
    }

    public void Dispose()
    {
        writer.Dispose();
        held.Dispose();
    }

    static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    // The codes of a lock that would block on Linux and macOS, and of a sharing violation on Windows.
    static bool IsHeldByAnother(Exception error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>A check that breaks on the records has found them unsound, or it would break again at every start.</summary>
    static Entries? ParseIfSound(byte[] bytes, Predicate<IReadOnlyDictionary<string, string>> isSound)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Entries>(new MemoryStream(bytes));
            return entries is not null && !entries.ContainsValue(null!) && isSound(entries) ? entries : null;
        }
        catch (Exception error) when (!IsDiskError(error))
        {
            Log.Warning($"A save is damaged: {error}");
            return null;
        }
    }

    (Entries, string?) FindSound(Predicate<IReadOnlyDictionary<string, string>> isSound, List<string> unreadable)
    {
        foreach (var name in (string[])[Latest, Previous, LastGoodStart])
        {
            if (disk.Read(PathOf(name)) is not { } bytes)
                continue;
            if (ParseIfSound(bytes, isSound) is { } entries)
                return (entries, name);
            unreadable.Add(name);
        }
        return ([], null);
    }

    void SetAside(string name)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => PathOf($"{name}.unreadable-{number}"))
            .First(path => !Path.Exists(path));
        disk.Move(PathOf(name), aside);
        Log.Warning($"{name} could not be read, and is kept as {Path.GetFileName(aside)}");
    }

    string PathOf(string name) => Path.Combine(folder, name);
}
