/*
 * Gathers the localized texts, sprite lookups and camera move that stations share on the upgrade
 * screen. Station models such as `MachineModel` import it statically and pass in their own type,
 * stage or position. It keeps no state and goes to the managers on each call.
 */
namespace Korvallo.State;

/// <summary>What every kind of station has in common on the upgrade screen.</summary>
static class UpgradeScreen
{
    const float GlideSeconds = 0.3f;
    const string SeafoodAtlas = "SeafoodIcon";

    public static string Localized(string key) => Mgr.localizationMgr.GetStr(key);

    public static string RowTitle(OperationType type) =>
        type switch
        {
            OperationType.InCome => Localized("MachinePanel_IncomeDesc"),
            OperationType.Speed => Localized("MachinePanel_SpeedDesc"),
            _ => "",
        };

    /// <summary>
    /// The enum member's name is the localization key, so renaming a `SeafoodType` member breaks
    /// its text.
    /// </summary>
    public static string LineName(SeafoodType seafood) =>
        $"{Localized($"{seafood}")} {Localized("Common_AssemblyLine")}";

    public static Sprite? MachinePicture(SeafoodType seafood, string look) =>
        Mgr.assetMgr.LoadSprite("MachineAtlas", string.Format(Const.MACHINE_ICON, seafood, look));

    public static Sprite? FishIcon(int fishId) =>
        Mgr.assetMgr.LoadSprite(SeafoodAtlas, string.Format(Const.FISH_ICON, fishId));

    /// <summary>
    /// The file name uses the enum's number, where `MachinePicture` uses its name, so reordering
    /// `SeafoodType` would change which icon is loaded.
    /// </summary>
    public static Sprite? ProductIcon(SeafoodType seafood, int stage) =>
        Mgr.assetMgr.LoadSprite(SeafoodAtlas, string.Format(Const.PRODUCT_ICON, (int)seafood, stage));

    public static Sprite? CurrencyIcon(string name) => Mgr.assetMgr.LoadSprite("WorkerTopPanelItem", name);

    public static void GlideTo(Vector3 station) =>
        CameraMovementController.inst.FocusOnWorldPointAnimated(station, GlideSeconds);
}
