namespace Korvallo.State;

// PENDING
public static class SaveStatic
{
    public static void LoadPlayerInfo() { }

    public static void LoadSettingInfo() { }

    public static float GetSettinginfoBgmAdjust() => 0;
}
