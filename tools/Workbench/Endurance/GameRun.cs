using System.Diagnostics;

namespace Korvallo.Workbench;

/// <summary>One run of the real executable on a data folder, watched from outside through the files that it writes.</summary>
sealed class GameRun : IDisposable
{
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(20);

    readonly Process process;
    readonly Task<string> complaints;
    readonly string folder;
    readonly long logStart;
    DateTime lastWrite;

    public GameRun(string folder, string display)
    {
        this.folder = folder;
        logStart = File.Exists(LogFile) ? new FileInfo(LogFile).Length : 0;
        Started = DateTime.UtcNow;
        lastWrite = Started;
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, "--data-dir", folder])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
        Newest = StoredSave.Read(SaveFile);
    }

    public DateTime Started { get; }

    /// <summary>The chapter came up, and kept the save it started from.</summary>
    public DateTime? Playing { get; private set; }

    /// <summary>The newest save that was seen on disk.</summary>
    public StoredSave? Newest { get; private set; }

    public int Id => process.Id;

    string SaveFile => Path.Combine(folder, "save.json");
    string LogFile => Path.Combine(folder, "korvallo.log");

    /// <summary>Watches the folder until the moment, or until the game ends.</summary>
    public void WatchUntil(DateTime moment, Func<bool>? stopEarly = null)
    {
        while (DateTime.UtcNow < moment && !process.HasExited && stopEarly?.Invoke() != true)
        {
            Glimpse();
            Thread.Sleep(Glance);
        }
        Glimpse();
    }

    public void WatchUntilPlaying(TimeSpan limit)
    {
        WatchUntil(DateTime.UtcNow + limit, () => Playing is not null);
        if (Playing is null)
            throw new EnduranceFailure(
                process.HasExited ? $"The game ended with {Ended()}" : "The chapter never came up"
            );
    }

    /// <summary>Ends it at once, as a crash or a power cut would.</summary>
    public DateTime Kill()
    {
        var moment = DateTime.UtcNow;
        process.Kill();
        process.WaitForExit();
        return moment;
    }

    /// <summary>Asks it to end, and waits until it has.</summary>
    public DateTime Terminate(Action ask, TimeSpan limit)
    {
        var moment = DateTime.UtcNow;
        ask();
        if (!process.WaitForExit(limit))
            throw new EnduranceFailure("The game did not end when asked");
        if (Ended() is not (0, ""))
            throw new EnduranceFailure($"The game ended with {Ended()}");
        return moment;
    }

    /// <summary>The save on disk now. It must be sound, and hold at least what was seen before.</summary>
    public StoredSave CheckSave()
    {
        var save = Read() ?? throw new EnduranceFailure("There is no save");
        if (Newest is not null && (save.Money < Newest.Money || save.Stamp < Newest.Stamp))
            throw new EnduranceFailure($"The save went back from {Newest} to {save}");
        return save;
    }

    /// <summary>What the run logged that a healthy run does not: damage found, a notice to the player, an error.</summary>
    public IEnumerable<string> BadLogLines()
    {
        if (!File.Exists(LogFile))
            yield break;

        using var log = new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        log.Position = Math.Min(logStart, log.Length);
        using var reader = new StreamReader(log);
        while (reader.ReadLine() is { } line)
            if (IsBad(line))
                yield return line;

        static bool IsBad(string line) =>
            line.Contains("Told the player")
            || line.Contains("could not be read")
            || line.Contains("damaged")
            || (line.Contains(" Error: ") && !line.Contains("[BeltInit]"));
    }

    public (int, string) Ended() => (process.ExitCode, complaints.Result.Trim());

    public bool HasExited => process.HasExited;

    /// <summary>As the system asks a program to end when it shuts down.</summary>
    public void AskToEnd() => process.Terminate();

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }

    void Glimpse()
    {
        if (Playing is null && File.GetLastWriteTimeUtc(Path.Combine(folder, "save.good.json")) >= Started)
            Playing = DateTime.UtcNow;

        var seen = File.GetLastWriteTimeUtc(SaveFile);
        if (seen != lastWrite && seen >= Started && Read() is { } save)
            (lastWrite, Newest) = (seen, save);
    }

    StoredSave? Read()
    {
        try
        {
            return StoredSave.Read(SaveFile);
        }
        catch (IOException)
        {
            return null;
        }
        catch (Exception damage)
        {
            throw new EnduranceFailure($"The save is damaged: {damage.Message}");
        }
    }
}

sealed class EnduranceFailure(string message) : Exception(message);
