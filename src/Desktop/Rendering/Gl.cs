/*
 * Looks up OpenGL functions by name when the type is initialised and keeps them as raw function
 * pointers, beside the constants they take. Find tries the library's own exports first and then
 * asks the driver. Copy, Attribute and IsSoftware wrap calls that need some preparation. The
 * public pointers are called directly, with no check of their arguments or of what is bound.
 */
using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>The few calls of OpenGL 3.3 that Rlgl does not offer. Use it only while a <see cref="Window"/> is open.</summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004;
    /// <summary>
    /// The bits can be joined for Clear and Copy: depth and colour together are 0x4100.
    /// </summary>
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int DepthComponent = 0x1902;
    public const int Rgba8 = 0x8058;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;

    const int RendererName = 0x1F01;
    /// <summary>
    /// OpenGL refuses to blit depth with any other filter, and Copy does not scale, so nothing is
    /// lost by it.
    /// </summary>
    const int Nearest = 0x2600;

    /// <summary>
    /// Must stand above the function pointers: static fields are initialised from top to bottom,
    /// and Find reads this handle. Load throws if the library is missing.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// Blocks until the driver has carried out all earlier commands, where Flush only sends them on
    /// their way.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> MultisampleStorage = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// While an index buffer is bound, the pointer is an offset in bytes into it. The last argument
    /// is the number of instances.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void*, int, void> DrawElementsInstanced = (delegate* unmanaged<int, int, int, void*, int, void>)Find("glDrawElementsInstanced");
    static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    // csharpier-ignore-end

    /// <summary>True if the processor stands in for a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name
        && ((string[])["llvmpipe", "softpipe", "swiftshader", "software", "basic render"]).Any(mark =>
            name.Contains(mark, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>Fills an area of one framebuffer from the lower left corner of another.</summary>
    public static void Copy(uint from, uint to, Rect area, int bits)
    {
        var (x, y, width, height) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        // Blit takes corners, not sizes: for an area of 200 by 80 at (100, 50) it reads (0, 0) to
        // (200, 80) and writes (100, 50) to (300, 130). Both framebuffers stay bound afterwards.
        Blit(0, 0, width, height, x, y, x + width, y + height, bits, Nearest);
    }

    /// <summary>Tells the bound vertex array where an input lies in the bound buffer. Bytes are read as 0 to 1.</summary>
    public static void Attribute<TVertex>(uint location, int components, int type, int offset)
        where TVertex : unmanaged
    {
        // The stride is the size of a whole TVertex, so the offset must match its layout in
        // memory. Only unsigned bytes are normalised: 255 arrives as 1.
        Rlgl.SetVertexAttribute(location, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(TVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only OpenGL 1.1, and the driver has the rest.
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The C function reads up to a zero byte, so one is added, and fixed holds the array in
        // place during the call. GetExport throws if the finder is not exported.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
