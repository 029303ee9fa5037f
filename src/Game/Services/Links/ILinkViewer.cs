using System.ComponentModel;
using System.Diagnostics;

namespace Korvallo.Services;

public interface ILinkViewer
{
    void Show(Uri link);
}

/// <summary>Hands a link to the system's own opener, as one argument and through no shell.</summary>
public sealed class SystemLinkViewer : ILinkViewer
{
    static string[]? Opener =>
        OperatingSystem.IsWindows()
            ? [Path.Combine(Environment.SystemDirectory, "rundll32.exe"), "url.dll,FileProtocolHandler"]
        : OperatingSystem.IsMacOS() ? ["/usr/bin/open"]
        : OnPath("xdg-open") is { } opener ? [opener]
        : null;

    public void Show(Uri link)
    {
        if (Opener is not [var program, .. var options])
        {
            Log.Warning("This system has no program that opens links");
            return;
        }

        try
        {
            Process.Start(program, [.. options, link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The link could not be opened: {failure.Message}");
        }
    }

    // Given a bare name, the runtime would first run a file of that name in whatever folder the game was started from.
    static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Where(Path.IsPathRooted)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
