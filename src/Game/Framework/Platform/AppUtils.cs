namespace Korvallo.Framework;

// PENDING
public static class AppUtils
{
    public static string GetAdId() => "";

    public static string generateDeviceUniqueIdentifier(bool oldBehavior) => "";
}
