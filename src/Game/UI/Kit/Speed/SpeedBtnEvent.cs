namespace Korvallo.UI;

/// <summary>Runs the game fast while its widget is held.</summary>
public sealed class SpeedBtnEvent : Component, IHandlesPress, IHandlesRelease
{
    public const float FastForward = 5;

    bool isDown;

    public void OnPress(PointerEvent e) => (Time.Scale, isDown) = (FastForward, true);

    public void OnRelease(PointerEvent e)
    {
        if (isDown)
            Time.Scale = 1;
    }
}
