using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvallo.Workbench;

/// <summary>An X server without a monitor, on a display number of its own.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    /// <summary>The arguments go to Xvfb.</summary>
    public VirtualScreen(int width, int height, params string[] arguments)
    {
        // With -displayfd the server finds a free number, and prints it once it is ready.
        string[] all = ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"{width}x{height}x24", .. arguments];
        var start = new ProcessStartInfo("Xvfb", all) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;

        // It complains of every number that is taken.
        var complaints = server.StandardError.ReadToEndAsync();
        Name =
            ":" + (server.StandardOutput.ReadLine() ?? throw new DisplayException($"Xvfb failed: {complaints.Result}"));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a screen if it has none.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not (null or ""))
            return null;

        // With -terminate it ends with its last client, even if we crash.
        var screen = new VirtualScreen(800, 1600, "-terminate", "5");

        // Native libraries do not see what the runtime's own setter writes.
        setenv("DISPLAY", screen.Name, overwrite: 1);
        return screen;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
