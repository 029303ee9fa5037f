namespace Korvallo.UI;

/// <summary>Moves its widget down, clear of a notch in the screen.</summary>
public sealed class IOSShapedScreenFitCom : Component
{
    const float NotchHeight = 75;

    protected override void OnStart() => InitScreen();

    void InitScreen()
    {
        if (Node.IsWidget && DeviceStatic.IsIOSShapedScreen())
            Node.Rect.AnchoredPosition -= new Vector2(0, NotchHeight);
    }
}
