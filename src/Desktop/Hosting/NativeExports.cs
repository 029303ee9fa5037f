using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

static class NativeExports
{
    /// <summary>A function of a library that this system may not have. The library stays loaded.</summary>
    public static nint? Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : null;
}
