namespace Korvallo.Framework;

/// <summary>Haptic feedback. A desktop has nothing to shake, so it goes to the log.</summary>
public static class VibationUtils
{
    public static bool vibrate;

    public static void Init() => vibrate = SaveStatic.GetSettinginfoVibrate();

    public static void Change(bool on) => vibrate = on;

    public static void VibrateLight() => Vibrate("Haptic: light selection");

    public static void VibrateHeavy() => Vibrate("Haptic: medium impact");

    static void Vibrate(string feel)
    {
        if (vibrate)
            Log.Debug(feel);
    }
}
