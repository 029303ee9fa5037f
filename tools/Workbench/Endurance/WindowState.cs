using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Korvallo.Workbench;

/// <summary>
/// Does to a window what a window manager would: asks it to close, or tells it that it is minimised or shown. A virtual
/// screen has no window manager of its own.
/// </summary>
static class WindowState
{
    const int ClientMessage = 33;
    const int NoEventMask = 0;
    const int PropModeReplace = 0;
    const int NormalState = 1;
    const int IconicState = 3;
    const int RevertToNone = 0;
    const long CurrentTime = 0;

    // The offsets of an XClientMessageEvent on a 64-bit system, within the 192 bytes of an XEvent.
    const int TypeAt = 0;
    const int WindowAt = 32;
    const int MessageTypeAt = 40;
    const int FormatAt = 48;
    const int DataAt = 56;
    const int EventSize = 192;

    /// <summary>The game's window, of the process with that id.</summary>
    public static long Find(string display, int process)
    {
        var start = new ProcessStartInfo("xdotool", $"search --pid {process} --name ^{Window.Title}$")
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display },
        };
        using var xdotool = Process.Start(start)!;
        var found = xdotool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        xdotool.WaitForExit();
        return found is [var window, ..]
            ? long.Parse(window, CultureInfo.InvariantCulture)
            : throw new EnduranceFailure("The window cannot be found");
    }

    /// <summary>Hands it the input focus, or takes it away from every window.</summary>
    public static void Focus(string display, long window) =>
        With(display, connection => XSetInputFocus(connection, (nint)window, RevertToNone, CurrentTime));

    /// <summary>As the button in its title bar does.</summary>
    public static void Close(string display, long window) =>
        With(
            display,
            connection =>
            {
                var message = new byte[EventSize];
                BitConverter.TryWriteBytes(message.AsSpan(TypeAt), ClientMessage);
                BitConverter.TryWriteBytes(message.AsSpan(WindowAt), window);
                BitConverter.TryWriteBytes(message.AsSpan(MessageTypeAt), (long)Atom(connection, "WM_PROTOCOLS"));
                BitConverter.TryWriteBytes(message.AsSpan(FormatAt), 32);
                BitConverter.TryWriteBytes(message.AsSpan(DataAt), (long)Atom(connection, "WM_DELETE_WINDOW"));
                if (XSendEvent(connection, (nint)window, 0, NoEventMask, message) == 0)
                    throw new EnduranceFailure("The request to close the window could not be sent");
            }
        );

    /// <summary>Marks it as minimised, or as shown again, in the property that a window manager keeps for this.</summary>
    public static void Minimise(string display, long window, bool minimised) =>
        With(
            display,
            connection =>
            {
                var atom = Atom(connection, "WM_STATE");
                long[] state = [minimised ? IconicState : NormalState, 0];
                XChangeProperty(connection, (nint)window, atom, atom, 32, PropModeReplace, state, state.Length);
            }
        );

    static void With(string display, Action<nint> act)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new EnduranceFailure($"Cannot reach the display {display}");
        try
        {
            act(connection);
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    static nint Atom(nint connection, string name) => XInternAtom(connection, name, 0);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, long mask, byte[] message);

    [DllImport("libX11.so.6")]
    static extern int XChangeProperty(
        nint display,
        nint window,
        nint property,
        nint type,
        int format,
        int mode,
        long[] data,
        int elements
    );

    [DllImport("libX11.so.6")]
    static extern int XSetInputFocus(nint display, nint window, int revertTo, long time);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
