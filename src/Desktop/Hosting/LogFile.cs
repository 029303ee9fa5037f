using System.Globalization;
using System.Text;

namespace Korvallo.Desktop;

/// <summary>
/// The log in the data folder. When it is full it takes the place of the one before, so the two never grow beyond twice
/// the limit. Lines wait in memory until it is opened, and a disk that fails only loses lines.
/// </summary>
sealed class LogFile(string folder, TimeProvider clock, int limit = 512 * 1024) : IDisposable
{
    readonly Lock gate = new();
    List<byte[]>? waiting = [];
    FileStream? file;

    public string Path { get; } = System.IO.Path.Combine(folder, "korvallo.log");

    public void Open()
    {
        lock (gate)
        {
            waiting?.ForEach(Append);
            waiting = null;
        }
    }

    public void Write(LogLine line)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}\n");
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (gate)
        {
            if (waiting is null)
                Append(bytes);
            else
                waiting.Add(bytes);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            waiting = [];
        }
    }

    void Append(byte[] line)
    {
        try
        {
            file ??= OpenFile();
            if (file.Position + line.Length > limit)
            {
                file.Dispose();
                file = null;
                File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
                file = OpenFile();
            }
            file.Write(line, 0, Math.Min(line.Length, limit));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it, and the next line tries again.
        }
    }

    // Unbuffered, so that the last lines before a crash are there.
    FileStream OpenFile() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
