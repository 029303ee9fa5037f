namespace Korvallo.UI;

/// <summary>Makes the scaler on its node keep the reference width on a tall screen, and the height on a wide one.</summary>
public sealed class ScreenScaler : Component
{
    public void FixScreen()
    {
        var scaler = Node.Require<CanvasScaler>();
        scaler.MatchHeight = scaler.ReferenceSize.X / scaler.ReferenceSize.Y >= Display.Size.X / Display.Size.Y ? 0 : 1;
    }

    protected override void OnCreate() => FixScreen();
}
