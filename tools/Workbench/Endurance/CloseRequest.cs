/*
 * Builds an X11 client message by hand and sends it through Xlib over a connection of its own,
 * which lasts for one call. The message carries WM_DELETE_WINDOW under WM_PROTOCOLS, the usual way
 * to ask a program to close a window itself.
 */
using System.Runtime.InteropServices;

namespace Korvallo.Workbench;

/// <summary>Asks a window to close, as the button in its title bar does. A virtual screen has no window manager to do it.</summary>
static class CloseRequest
{
    const int ClientMessage = 33;
    /// <summary>
    /// With an empty mask, X delivers the event to the client that created the window.
    /// </summary>
    const int NoEventMask = 0;

    // The offsets of an XClientMessageEvent on a 64-bit system, within the 192 bytes of an XEvent.
    const int TypeAt = 0;
    const int WindowAt = 32;
    const int MessageTypeAt = 40;
    const int FormatAt = 48;
    const int DataAt = 56;
    const int EventSize = 192;

    public static void Send(string display, long window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new EnduranceFailure($"Cannot reach the display {display}");
        try
        {
            // The array starts zeroed, so the fields not written below stay 0.
            var message = new byte[EventSize];
            BitConverter.TryWriteBytes(message.AsSpan(TypeAt), ClientMessage);
            BitConverter.TryWriteBytes(message.AsSpan(WindowAt), window);
            BitConverter.TryWriteBytes(message.AsSpan(MessageTypeAt), (long)XInternAtom(connection, "WM_PROTOCOLS", 0));
            // The format says that the data is in 32-bit items, yet Xlib holds each in a C long,
            // which is why the atom below is written as 8 bytes.
            BitConverter.TryWriteBytes(message.AsSpan(FormatAt), 32);
            BitConverter.TryWriteBytes(message.AsSpan(DataAt), (long)XInternAtom(connection, "WM_DELETE_WINDOW", 0));
            if (XSendEvent(connection, (nint)window, 0, NoEventMask, message) == 0)
                throw new EnduranceFailure("The request to close the window could not be sent");
            // Xlib buffers requests, and this pushes the event out to the server.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    /// <summary>
    /// Passing 0 for onlyIfExists creates an atom that is not there yet.
    /// </summary>
    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, long mask, byte[] message);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
