using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvallo.Workbench;

public static class Signals
{
    const int SigTerm = 15;

    /// <summary>Asks a process to end, which lets it clean up as <see cref="Process.Kill()"/> does not.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            kill(process.Id, SigTerm);
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);
}
