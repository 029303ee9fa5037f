/*
 * Carries the player's switches and volumes, which SaveStatic reads and sets through one shared
 * instance.
 */
namespace Korvallo.State;

public sealed class SettingInfo : BaseSaveInfo
{
    public bool vibrate;
    public bool sound;
    public bool bgm;
    public bool shadow;
    public bool trackingUsage;

    // Volumes, from 0 to 1.
    public float bgmAdjust = 1;
    public float soundAdjust = 1;

    public bool managerNoOnlyShowOwned;

    /// <summary>
    /// Without this call vibrate, sound and bgm would start off.
    /// </summary>
    public override void InitDefault()
    {
        vibrate = sound = bgm = true;
        shadow = trackingUsage = managerNoOnlyShowOwned = false;
        bgmAdjust = soundAdjust = 1;
    }
}
