using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Korvallo.Desktop;

/// <summary>The process's one window, and the OpenGL context that comes with it. It starts hidden.</summary>
public sealed class Window : IDisposable
{
    public Window()
    {
        Rl.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.HiddenWindow);
        Rl.InitWindow(360, 640, "Korvallo");
    }

    public void Dispose() => Rl.CloseWindow();
}
