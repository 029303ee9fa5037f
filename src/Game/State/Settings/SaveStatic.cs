namespace Korvallo.State;

/// <summary>
/// The player's settings, and a copy of the player record as it was at the start. The "Save" of a single field only
/// sets it: <see cref="SaveSettingInfo"/> stores it.
/// </summary>
public static class SaveStatic
{
    static PlayerInfo playerinfo;

    /// <summary>The only instance in a run, so that nobody can store stale settings over newer ones.</summary>
    public static SettingInfo settinginfo => field ??= Mgr.saveMgr.Load<SettingInfo>();

    public static void Init()
    {
        LoadPlayerInfo();
        LoadSettingInfo();
    }

    public static void LoadPlayerInfo() => playerinfo = Mgr.saveMgr.Load<PlayerInfo>();

    /// <summary>Stores the copy in place of the live record.</summary>
    public static void SavePlayerInfo() => Mgr.saveMgr.Save(playerinfo);

    public static void LoadSettingInfo() => settinginfo.Fill(Mgr.saveMgr.Load<SettingInfo>());

    public static void SaveSettingInfo() => Mgr.saveMgr.Save(settinginfo);

    public static string GetPlayerinfoCreateDataStr() => playerinfo.createDataStr;

    public static void SavePlayerinfoCreateDataStr(string date) => playerinfo.createDataStr = date;

    public static int GetPlayerinfoGem() => playerinfo.gem;

    public static void SavePlayerinfoGem(int gems) => playerinfo.gem = gems;

    public static bool GetSettinginfoVibrate() => settinginfo.vibrate;

    public static void SaveSettinginfoVibrate(bool on) => settinginfo.vibrate = on;

    public static bool GetSettinginfoSound() => settinginfo.sound;

    public static void SaveSettinginfoSound(bool on) => settinginfo.sound = on;

    public static bool GetSettinginfoBgm() => settinginfo.bgm;

    public static void SaveSettinginfoBgm(bool on) => settinginfo.bgm = on;

    public static bool GetSettinginfoShadow() => settinginfo.shadow;

    public static void SaveSettinginfoShadow(bool on) => settinginfo.shadow = on;

    public static float GetSettinginfoBgmAdjust() => settinginfo.bgmAdjust;

    public static void SaveSettinginfoBgmAdjust(float volume) => settinginfo.bgmAdjust = volume;

    public static float GetSettinginfoSoundAdjust() => settinginfo.soundAdjust;

    public static void SaveSettinginfoSoundAdjust(float volume) => settinginfo.soundAdjust = volume;

    public static bool GetManagerOnlyShowOwned() => settinginfo.managerNoOnlyShowOwned;

    public static void SetManagerOnlyShowOwned(bool on)
    {
        settinginfo.managerNoOnlyShowOwned = on;
        SaveSettingInfo();
    }
}
