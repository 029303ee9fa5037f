using System.Buffers.Binary;
using System.Diagnostics;
using Korvallo.Workbench;

namespace Korvallo.Desktop.Tests;

/// <summary>A virtual screen whose pixels can be read, with xdotool for a hand.</summary>
sealed class Desk : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvallo-");
    readonly VirtualScreen screen;

    public Desk(int width = 1024, int height = 768) =>
        screen = new(width, height, "-fbdir", folder.FullName, "-nocursor", "-noreset");

    public (string, string) Display => ("DISPLAY", screen.Name);

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.Name;
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The id of the game's window, once it is shown.</summary>
    public string WaitForWindow(GameProcess game)
    {
        var window = "";
        Patience.Until(() =>
        {
            game.AssertRunning();
            return (window = Do($"search --onlyvisible --name ^{Window.Title}$")) != "";
        });
        return window;
    }

    /// <summary>The colour of a pixel, counted from the upper left corner.</summary>
    public Color At(Vector2 pixel)
    {
        var bgr = Grab(pixel, new(1, 1));
        return Color.Bytes(bgr[2], bgr[1], bgr[0]);
    }

    /// <summary>The pixels of a rectangle, four bytes each and row by row, from its upper left corner.</summary>
    public byte[] Grab(Vector2 corner, Vector2 size)
    {
        // An XWD file: a header of big-endian words, a table of colours, and then the rows.
        using var file = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (headerSize, rowSize, colours) = (Word(0), Word(48), Word(76));
        var (x, y, width, height) = ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        var pixels = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            var offset = headerSize + 12 * colours + (long)(y + row) * rowSize + x * 4;
            RandomAccess.Read(file, pixels.AsSpan(row * width * 4, width * 4), offset);
        }
        return pixels;

        int Word(int offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(file, bytes, offset);
            return BinaryPrimitives.ReadInt32BigEndian(bytes);
        }
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Delete(recursive: true);
    }
}
