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
    static string[] Opener =>
        OperatingSystem.IsWindows()
            ? [Path.Combine(Environment.SystemDirectory, "rundll32.exe"), "url.dll,FileProtocolHandler"]
        : OperatingSystem.IsMacOS() ? ["/usr/bin/open"]
        : ["xdg-open"];

    public void Show(Uri link)
    {
        try
        {
            Process.Start(Opener[0], [.. Opener[1..], link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The link could not be opened: {failure.Message}");
        }
    }
}
