namespace Korvallo.Framework;

/// <summary>What a panel has to allow for on a screen with a notch. A window has none.</summary>
public static class DeviceStatic
{
    public const string IPHONE = "iphone";
    public const string IPAD = "ipad";

    // How far a panel keeps from the notch at the foot and at the head of such a screen.
    public const float IOS_SHAPED_SCREEN_DOWN_PIX = 100;
    public const float IOS_SHAPED_SCREEN_UP_PIX = 0;

    /// <summary>The models whose screens are whole rectangles.</summary>
    public static readonly IReadOnlyList<string> normalDevices =
    [
        "iphone1,1",
        "iphone1,2",
        "iphone2,1",
        "iphone3,1",
        "iphone3,3",
        "iphone4,1",
        "iphone5,1",
        "iphone5,2",
        "iphone5,3",
        "iphone5,4",
        "iphone6,1",
        "iphone6,2",
        "iphone7,1",
        "iphone7,2",
        "iphone8,1",
        "iphone8,2",
        "iphone8,4",
        "iphone9,1",
        "iphone9,2",
        "iphone9,3",
        "iphone9,4",
        "iphone10,1",
        "iphone10,2",
        "iphone10,4",
        "iphone10,5",
        IPAD,
    ];

    public static bool IsIOSShapedScreen() => false;

    public static void HandlerUIIOSShapedScreen(Node panel) { }

    public static Vector3 GetUIIOSSHapedScreenPos(Node panel) => Vector3.Zero;
}
