/*
 * Supplies the texts, icons and neighbour navigation that the upgrade screen asks of a machine.
 * Texts and prices are worked out from the current levels on each call, so the screen must ask
 * again after a level changes. Shared lookups come from `UpgradeScreen`, and the arrows go through
 * `VisitNeighbour`, which moves the camera as well as returning a model.
 */
using static Korvallo.State.UpgradeScreen;

namespace Korvallo.State;

public sealed partial class MachineModel
{
    public UpgradeItemHandler? LeftHandler() => VisitNeighbour(step: -1);

    public UpgradeItemHandler? RightHandler() => VisitNeighbour(step: 1);

    /// <summary>
    /// The asset name without its spaces is the localization key, so renaming an asset in the row
    /// also changes the key that is looked up.
    /// </summary>
    public string GetMachineName() => Localized(data.AssetName.Replace(" ", ""));

    /// <summary>
    /// Pads the number to two digits: machine 3 is shown as 03.
    /// </summary>
    public string GetTitleName() => $"{GetMachineName()} {data.Number:00}";

    /// <summary>
    /// True gives the raw name from the row; false gives the localized name with the unpadded
    /// number straight after it.
    /// </summary>
    public string GetAssetName(bool isData) => isData ? data.AssetName : GetMachineName() + data.Number;

    /// <summary>
    /// Asks the player model by id, as that figure takes the manager into account.
    /// </summary>
    public string IncomeDesc() =>
        StringUtils.GetNumStr(Player.GetMachineIncomeIncludeManagerByMachineID(info.dataId))
        + "/"
        + Localized("Common_MinuteLowerAbbreviate");

    public string IconStr(OperationType type) =>
        type switch
        {
            OperationType.InCome => Const.INCREASE_OUTPUTPLUS,
            OperationType.Speed => Const.INCREASE_SPEED,
            _ => "",
        };

    public string InfoTitleStr(OperationType type) => RowTitle(type);

    /// <summary>What the row is working towards.</summary>
    public string InfoDesStr(OperationType type) =>
        type switch
        {
            OperationType.InCome when IsIncomeLvMax() => Localized("MachinePanel_IncomeMax"),
            OperationType.InCome => DescribeChangeAt(GetNextAppearanceChangeLv()),
            OperationType.Speed when IsSpeedLvMax() => Localized("MachinePanel_SpeedMax"),
            OperationType.Speed => string.Format(
                Localized("MachinePanel_SpeedDesc_Products"),
                GetCurrentCaseGenerateTimes() + 1,
                GetNextSpeedJumpLv()
            ),
            _ => "",
        };

    /// <summary>The price on the row's button.</summary>
    public string ButtonInfoStr(OperationType type) =>
        type switch
        {
            OperationType.InCome => StringUtils.GetNumStr(GetCurrentIncomeLvUpCost()),
            OperationType.Speed => StringUtils.GetNumStr(
                SpeedNextLevelIsJump() ? GetNextEvolDiamond() : GetCurrentSpeedLvUpCost()
            ),
            _ => "",
        };

    public bool OpenNextShowIcon(OperationType type) => true;

    public Sprite? CurIconImg() => FishIcon(data.Type);

    public Sprite? TarIconImg() => ProductIcon(info.seafoodType, GetCurrentLv());

    public Sprite? ItemIcon() => TarIconImg();

    public Sprite? GetNextShowIcon() => ProductIcon(info.seafoodType, GetCurrentLv() + 1);

    public Sprite? ProfitIconImg() => CurrencyIcon("ic_money_blackborder");

    /// <summary>The currency of the next speed level.</summary>
    public Sprite? ItemIconImg() => SpeedNextLevelIsJump() ? CurrencyIcon("ic_dem_blackborder") : ProfitIconImg();

    /// <summary>
    /// A level in `MACHINECHANGELV` brings a new product; any other level is described as a change
    /// of look.
    /// </summary>
    static string DescribeChangeAt(int level) =>
        string.Format(
            Localized(
                Const.MACHINECHANGELV.Contains(level)
                    ? "MachinePanel_IncomeDesc_Products"
                    : "MachinePanel_IncomeDesc_Appearance"
            ),
            level
        );

    /// <summary>
    /// The camera starts to move before the model is looked up, so it moves even when the result is
    /// null.
    /// </summary>
    MachineModel? VisitNeighbour(int step)
    {
        var id = data.Id + step;
        // `id` goes in by reference and `GetMachinePos` may change it, so the lookup must come
        // after this call for camera and model to agree.
        GlideTo(SplineInitCom.GetMachinePos(ref id, isAdd: step > 0, isForceMove: false));
        return Player.GetMachineModelById(id);
    }
}
