namespace Korvallo.Framework;

/// <summary>What a panel has to allow for on a screen with a notch. A window has none.</summary>
public static class DeviceStatic
{
    public static bool IsIOSShapedScreen() => false;

    public static void HandlerUIIOSShapedScreen(Node panel) { }

    public static Vector3 GetUIIOSSHapedScreenPos(Node panel) => Vector3.Zero;
}
