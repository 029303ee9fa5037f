using System.Buffers.Binary;
using System.Diagnostics;
using Korvallo.Workbench;

namespace Korvallo.Desktop.Tests;

/// <summary>A virtual screen whose pixels can be read, with xdotool for a hand.</summary>
sealed class Desk : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvallo-");
    readonly VirtualScreen screen;

    public Desk() => screen = new(1024, 768, "-fbdir", folder.FullName, "-nocursor", "-noreset");

    public (string, string) Display => ("DISPLAY", screen.Name);

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.Name;
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour of a pixel, counted from the upper left corner.</summary>
    public Color At(Vector2 pixel)
    {
        // An XWD file: a header of big-endian words, a table of colours, and then the rows.
        using var file = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (headerSize, rowSize, colours) = (Word(0), Word(48), Word(76));
        var bgr = Read(headerSize + 12 * colours + (int)pixel.Y * rowSize + (int)pixel.X * 4);
        return Color.Bytes(bgr[2], bgr[1], bgr[0]);

        int Word(int offset) => BinaryPrimitives.ReadInt32BigEndian(Read(offset));

        byte[] Read(int offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(file, bytes, offset);
            return bytes;
        }
    }

    public void Dispose()
    {
        screen.Dispose();
        folder.Delete(recursive: true);
    }
}
