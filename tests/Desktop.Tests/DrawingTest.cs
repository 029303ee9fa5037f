/*
 * Starts a virtual screen if one is needed, then a window, and disposes of them in reverse order.
 */
using Korvallo.Workbench;

namespace Korvallo.Desktop.Tests;

/// <summary>Gives each test an OpenGL context.</summary>
public abstract class DrawingTest : IDisposable
{
    readonly VirtualScreen? screen = VirtualScreen.StartIfNeeded();
    readonly Window window = new();

    public void Dispose()
    {
        window.Dispose();
        screen?.Dispose();
    }
}
