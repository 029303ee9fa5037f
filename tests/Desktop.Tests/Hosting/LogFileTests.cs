/*
 * Runs LogFile with a limit of 1000 in a temporary folder and reads back what it leaves. One test
 * floods the log, the other blocks a file name. Both dispose of the log before they read it.
 */
namespace Korvallo.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    const int Limit = 1000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvallo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using var log = new LogFile(folder.FullName, TimeProvider.System, Limit);
        log.Open();
        // One line of 5000 characters, yet after the next write the folder may hold at most 2000
        // bytes.
        log.Write(new(LogLevel.Error, new string('x', 5 * Limit)));
        for (var i = 0; i < 500; i++)
        {
            log.Write(new(LogLevel.Info, $"Boat {i}"));
            Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1, 2 * Limit);
        }
        log.Dispose();

        Assert.EndsWith("Boat 499\n", File.ReadAllText(log.Path));
    }

    [Fact]
    public void Lines_wait_until_it_is_opened_and_outlast_a_disk_that_fails()
    {
        using var log = new LogFile(folder.FullName, TimeProvider.System, Limit);
        log.Write(new(LogLevel.Info, "Early"));
        Assert.Empty(folder.GetFiles());

        log.Open();
        var inTheWay = folder.CreateSubdirectory("korvallo.previous.log");
        log.Write(new(LogLevel.Info, new string('x', Limit)));
        inTheWay.Delete();
        log.Write(new(LogLevel.Info, "Late"));
        log.Dispose();

        // The dot matches no line break, so Late must stand on the line straight after Early.
        Assert.Matches("Early\n.*Late\n$", File.ReadAllText(log.Path));
    }
}
