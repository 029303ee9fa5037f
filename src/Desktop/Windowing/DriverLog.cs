using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvallo.Desktop;

/// <summary>Logs Raylib's warnings, which are also the only sign that it could make no window.</summary>
static unsafe class DriverLog
{
    const string NoDisplay = "There is no display to open a window on.";
    const string NoOpenGl = "The game needs OpenGL 3.3, which this graphics driver does not offer.";

    // The numbers are GLFW's: no OpenGL at all, not this version, and no fitting pixel format.
    static readonly (string Warning, string Reason)[] FatalWarnings =
    [
        ("Failed to initialize GLFW", NoDisplay),
        ("Failed to get primary monitor", NoDisplay),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
        ("Failed to initialize Window", NoOpenGl),
    ];

    public static void Listen()
    {
        Rl.SetTraceLogCallback(&Hear);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);
        foreach (var (warning, reason) in FatalWarnings)
        {
            // Raylib would carry on without a window and crash, and no exception can pass through it.
            if (message.Contains(warning))
                Environment.Exit(Failure.Report(reason));
        }
    }
}
