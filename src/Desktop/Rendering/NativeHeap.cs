namespace Korvallo.Desktop;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees tens of megabytes in each frame. Left to itself, the C library of Linux hands them
    /// back to the system every time, and faulting them in again can cost more than all the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeExports.Find("libc.so.6", "mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
