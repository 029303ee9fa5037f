/*
 * Starts the game several times on a virtual screen of its own and prints how long each start
 * took. Every run begins from the same save, and the clock runs until pixels show and then until
 * the game has written its good save. The last run goes on to measure processor use with the
 * window focused, unfocused and minimised. A game that ends early or takes too long raises an
 * EnduranceFailure, which becomes exit code 1.
 */
using System.Buffers.Binary;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Korvallo.Workbench;

/// <summary>Times a published game from its start, and weighs what it costs while it waits in the background.</summary>
sealed class StartupVerb : Command
{
    /// <summary>
    /// The pause between two checks, and so roughly how late a time can be noticed.
    /// </summary>
    static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);
    /// <summary>
    /// Counted from the start of the process, so both waits share it.
    /// </summary>
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    static readonly TimeSpan Weighing = TimeSpan.FromSeconds(10);

    /// <summary>The runtime goes on compiling the code that play made hot for a while after it.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    readonly Argument<FileInfo> game = new("EXECUTABLE") { Description = "The game as a player would start it." };
    readonly Option<int> runs = new("--runs")
    {
        Description = "How many starts to time.",
        DefaultValueFactory = _ => 3,
    };

    public StartupVerb()
        : base(
            "startup",
            "Prints how soon the first frame shows and the chapter plays, and the share of a core it takes."
        )
    {
        Add(game);
        Add(runs);
        SetAction(line => Run(line.GetRequiredValue(game).FullName, line.GetValue(runs)));
    }

    static int Run(string executable, int runs)
    {
        var folder = Directory.CreateTempSubdirectory("korvallo-startup-");
        try
        {
            RunningFactory.LeaveSaveIn(folder.FullName);
            // Kept in memory because the game writes to its folder while it runs.
            var save = File.ReadAllBytes(Path.Combine(folder.FullName, "save.json"));
            for (var run = 1; run <= runs; run++)
            {
                // A save.good.json left by the run before would end the wait for the chapter at
                // once.
                foreach (var file in folder.GetFiles())
                    file.Delete();
                File.WriteAllBytes(Path.Combine(folder.FullName, "save.json"), save);
                Time(executable, folder.FullName, weigh: run == runs);
            }
            return 0;
        }
        catch (EnduranceFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Time(string executable, string data, bool weigh)
    {
        var pixels = Directory.CreateTempSubdirectory("korvallo-screen-");
        using var screen = new VirtualScreen(800, 1600, "-fbdir", pixels.FullName, "-nocursor", "-br");
        var start = new ProcessStartInfo(executable, ["--data-dir", data])
        {
            Environment = { ["DISPLAY"] = screen.Name },
        };
        // Started before the process, so that launching it is part of the time.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            var framebuffer = Path.Combine(pixels.FullName, "Xvfb_screen0");
            // The waits follow one another on one clock, so the second time is never below the
            // first.
            var firstFrame = WaitFor(process, clock, () => HasDrawn(framebuffer));
            var good = Path.Combine(data, "save.good.json");
            var playing = WaitFor(process, clock, () => File.Exists(good));
            Print("first_frame_s", firstFrame);
            Print("chapter_up_s", playing);

            if (!weigh)
                return;
            var window = WindowState.Find(screen.Name, process.Id);
            WindowState.Focus(screen.Name, window);
            Print("focused_core", ShareOfCore(process));
            // Window 0 is X's None: no window has the focus after this.
            WindowState.Focus(screen.Name, 0);
            Print("unfocused_core", ShareOfCore(process));
            WindowState.Minimise(screen.Name, window, minimised: true);
            Print("minimised_core", ShareOfCore(process));
            WindowState.Minimise(screen.Name, window, minimised: false);
        }
        finally
        {
            // The game must be gone before its data folder is emptied for the next run.
            process.Terminate();
            process.WaitForExit();
            pixels.Delete(recursive: true);
        }
    }

    static double WaitFor(Process process, Stopwatch clock, Func<bool> condition)
    {
        // The condition is tested before the exit, so a game that met it and then ended still
        // counts.
        while (!condition())
        {
            if (process.HasExited)
                throw new EnduranceFailure($"The game ended with {process.ExitCode}");
            if (clock.Elapsed > Limit)
                throw new EnduranceFailure("The game took too long");
            Thread.Sleep(Glance);
        }
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>A window with no picture yet is black, as is the screen around it.</summary>
    static bool HasDrawn(string framebuffer)
    {
        // An XWD file: a header of big-endian words, a table of colours, and then the rows.
        using var file = File.OpenHandle(framebuffer, share: FileShare.ReadWrite);
        // Bytes per row are at offset 48 and the number of colours at 76. Each colour takes 12
        // bytes, so a table of 256 puts the first row 3072 bytes after the header.
        var (headerSize, rowSize, colours) = (Word(0), Word(48), Word(76));
        var row = new byte[rowSize];
        // Looks at 16 rows, from 50 to 1550, rather than the whole picture.
        for (var y = 50; y < 1600; y += 100)
        {
            RandomAccess.Read(file, row, headerSize + 12 * colours + (long)y * rowSize);
            // The first 700 pixels at 4 bytes each; one byte that is not zero is enough.
            if (row.AsSpan(0, 700 * 4).IndexOfAnyExcept((byte)0) >= 0)
                return true;
        }
        return false;

        int Word(int offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(file, bytes, offset);
            return BinaryPrimitives.ReadInt32BigEndian(bytes);
        }
    }

    /// <summary>The processor time it takes, over a while, as a share of one core.</summary>
    static double ShareOfCore(Process process)
    {
        Thread.Sleep(Settling);
        // Process caches what it has read, so without a refresh both readings could be the same.
        process.Refresh();
        var (used, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Weighing);
        process.Refresh();
        // Divided by the time measured, as a sleep can overrun. 2.5 s of processor time over 10 s
        // gives 0.25, and work on several cores can pass 1.
        return (process.TotalProcessorTime - used) / clock.Elapsed;
    }

    static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
