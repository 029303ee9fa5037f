using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

static unsafe class SoundLibraries
{
    static readonly (string Library, string SetReporter)[] Talkative =
    [
        ("libasound.so.2", "snd_lib_error_set_handler"),
        ("libjack.so.0", "jack_set_error_function"),
    ];

    /// <summary>Those of Linux complain on the terminal of every device that is tried and is not there.</summary>
    public static void Hush()
    {
        foreach (var (library, setReporter) in Talkative)
        {
            if (NativeExports.Find(library, setReporter) is { } address)
                ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, void>)address)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
