using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Korvallo.Desktop;

/// <summary>The process's one window, and the OpenGL context that comes with it. It is hidden until it has a picture.</summary>
public sealed class Window : IDisposable
{
    public const string Title = "Korvallo";

    const float ShareOfMonitor = 0.85f;
    const int IconSide = 128;

    static readonly Vector2 SmallestSize = new(270, 480);

    public Window()
    {
        DriverLog.Listen();
        Rl.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        if (OperatingSystem.IsMacOS())
            Rl.SetConfigFlags(ConfigFlags.HighDpiWindow);

        Rl.InitWindow((int)SmallestSize.X, (int)SmallestSize.Y, Title);
        Rl.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Rl.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        FitMonitor();
    }

    public bool IsClosing => Rl.WindowShouldClose();

    public Presence Presence =>
        Rl.IsWindowMinimized() ? Presence.Minimised
        : Rl.IsWindowFocused() ? Presence.Focused
        : Presence.Unfocused;

    /// <summary>Its size, in the monitor's true pixels.</summary>
    public Vector2 Pixels => new Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight()) * Density;

    /// <summary>In pixels, with y up.</summary>
    public Vector2 Mouse => Rl.GetMousePosition() * Density * new Vector2(1, -1) + new Vector2(0, Pixels.Y - 1);

    // Only macOS measures windows in something other than pixels.
    static Vector2 Density => OperatingSystem.IsMacOS() ? Rl.GetWindowScaleDPI() : Vector2.One;

    public unsafe void SetIcon(Sprite icon)
    {
        fixed (uint* pixels = IconPixels.Of(icon, IconSide))
        {
            const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
            Rl.SetWindowIcon(
                new()
                {
                    Data = pixels,
                    Width = IconSide,
                    Height = IconSide,
                    Mipmaps = 1,
                    Format = Format,
                }
            );
        }
    }

    /// <summary>Shows what has been drawn. Raylib's own end of a frame is not used: its limiter spins.</summary>
    public void Present()
    {
        Set(ConfigFlags.HiddenWindow, false);

        // A covered window may get one refresh a second, and waiting for that would hold the game up.
        Set(ConfigFlags.VSyncHint, Presence == Presence.Focused);
        Rl.SwapScreenBuffer();
    }

    public void Dispose()
    {
        // Raylib would remember ours beyond this context, and never set it in the next.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rl.CloseWindow();
    }

    static void FitMonitor()
    {
        var monitor = Rl.GetCurrentMonitor();
        var room = new Vector2(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));
        var shape = new Vector2(Display.Width, Display.MinHeight);
        var scale = ShareOfMonitor * MathF.Min(room.X / shape.X, room.Y / shape.Y);
        var size = Vector2.Max(Vector2.Round(shape * scale), SmallestSize);
        var corner = Rl.GetMonitorPosition(monitor) + Vector2.Max(room - size, Vector2.Zero) / 2;
        Rl.SetWindowSize((int)size.X, (int)size.Y);
        Rl.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static void Set(ConfigFlags flag, bool on)
    {
        if (on == Rl.IsWindowState(flag))
            return;

        if (on)
            Rl.SetWindowState(flag);
        else
            Rl.ClearWindowState(flag);
    }
}
