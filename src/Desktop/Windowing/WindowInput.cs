using System.Text;
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Korvallo.Desktop;

/// <summary>Takes the window's events, and passes the mouse and the keys on to the game.</summary>
sealed class WindowInput
{
    // Raylib's numbers for its automation events.
    const uint ButtonUp = 5;
    const uint ButtonDown = 6;

    readonly Finger finger = new();

    static bool IsButtonDown => Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left);

    /// <summary>Returns the pixels that the game's screen now takes of the window.</summary>
    public Rect Poll(Window window)
    {
        // Raylib keeps only the button's last state, so a click between two polls would leave no trace. Told that the
        // button is down, it says otherwise after any release. Told that it is up, it falls back on the true state.
        Pretend(ButtonDown);
        Rl.PollInputEvents();
        var wasReleased = !IsButtonDown;
        Pretend(ButtonUp);

        var screen = Display.Fit(window.Pixels);
        finger.Follow(
            new(
                (window.Mouse - screen.Min) / screen.Size * Display.Size,
                IsButtonDown,
                wasReleased,
                Rl.GetMouseWheelMoveV().Y,
                IsInWindow: new Rect(Vector2.Zero, window.Pixels).Contains(window.Mouse),
                HasFocus: window.Presence == Presence.Focused
            )
        );
        ReadKeys();
        return screen;
    }

    static void Pretend(uint leftButtonEvent) => Rl.PlayAutomationEvent(new() { Type = leftButtonEvent });

    static void ReadKeys()
    {
        while (Rl.GetCharPressed() is > 0 and var character)
            InputQueue.Type(new Rune(character).ToString());
        while ((KeyboardKey)Rl.GetKeyPressed() is not KeyboardKey.Null and var key)
            InputQueue.PressKey(NameOf(key));
        if (Rl.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputQueue.PressKey(Keys.Backspace);
    }

    static string NameOf(KeyboardKey key) =>
        key switch
        {
            KeyboardKey.KpEnter => Keys.Enter,
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => $"{key - KeyboardKey.Zero}",
            _ => key.ToString(),
        };
}
