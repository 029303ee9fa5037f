/*
 * Lets the upgrade screen show and raise a cooking bench through UpgradeItemHandler. The income
 * row stands for the bench's income level and the speed row for its cook level, and OperationType
 * picks each row's texts, icon and price. Questions that make no sense for a bench get neutral
 * answers such as 1, 0 or false. The left and right handlers move the view to the neighbouring
 * bench and return it as the next one to show.
 */
using static Korvallo.State.UpgradeScreen;

namespace Korvallo.State;

// A bench has no jumps: both of its rows are always paid in money, and no manager's level holds them back.
public sealed partial class CookingBenchModel : UpgradeItemHandler
{
    /// <summary>Up to this level the income row speaks of the dish to come.</summary>
    const int NewDishLv = 25;

    /// <summary>In place of a count that only machines have.</summary>
    const int NoCases = -1;

    public UpgradeItemHandler? LeftHandler() => VisitNeighbour(step: -1);

    public UpgradeItemHandler? RightHandler() => VisitNeighbour(step: 1);

    /// <summary>
    /// Bench 1 has the chef at place 0. FindManager gives null where there is none, so the screen
    /// can open without a chef.
    /// </summary>
    public ManagerModel? GetManager() => DataStatic.player.FindManager(eManagerType.RestaurantChef, Chef);

    /// <summary>
    /// The number has at least two digits: bench 3 reads "03".
    /// </summary>
    public string GetTitleName() => $"{Localized("MachinePanel_Cooking_Title")} {Id:00}";

    public string IncomeDesc() => StringUtils.GetNumStr(GetCurrentIncome());

    public string IconStr(OperationType type) =>
        type switch
        {
            OperationType.InCome => "ManagerTC/skill_coin_up03",
            OperationType.Speed => Const.INCREASE_SPEED,
            _ => "",
        };

    public string InfoTitleStr(OperationType type) => RowTitle(type);

    /// <summary>
    /// The order of the cases matters. The top level is tested first, because a bench whose top
    /// lies below 25, such as a retired one with a top of 1, would otherwise still promise a new
    /// dish.
    /// </summary>
    public string InfoDesStr(OperationType type) =>
        type switch
        {
            OperationType.InCome when IsIncomeLvMax() => Localized("MachinePanel_Cooking_IncomeMax"),
            OperationType.InCome when IncomeLv < NewDishLv =>
                $"{Localized("MachinePanel_Cooking_Income")}\n{Localized("MachinePanel_Cooking_Increase")}",
            OperationType.InCome => Localized("MachinePanel_Cooking_Income"),
            OperationType.Speed when IsSpeedLvMax() => Localized("MachinePanel_Cooking_SpeedMax"),
            OperationType.Speed => Localized("MachinePanel_Cooking_SpeedDesc"),
            _ => "",
        };

    public string ButtonInfoStr(OperationType type) =>
        type switch
        {
            OperationType.InCome => StringUtils.GetNumStr(GetCurrentIncomeLvUpCost()),
            OperationType.Speed => StringUtils.GetNumStr(GetCurrentEfficiencyUpCost()),
            _ => "",
        };

    /// <summary>
    /// Shown at level 24 and gone at 25, going by the constant and not by the table's EvolveLv.
    /// </summary>
    public bool OpenNextShowIcon(OperationType type) => type == OperationType.InCome && IncomeLv < NewDishLv;

    public Sprite? GetNextShowIcon() => null;

    public Sprite? CurIconImg() => FishIcon(1);

    public Sprite? TarIconImg() => ProductIcon(SeafoodType.Scallop, stage: 1);

    public Sprite? ProfitIconImg() => CurrencyIcon("ic_village_coin");

    public Sprite? ItemIconImg() => CurrencyIcon("ic_money_blackborder");

    public Sprite? ItemIcon() => ItemIconImg();

    public int GetNeedFishCount() => NoCases;

    public int GetCurrentCaseGenerateTimes() => NoCases;

    public int GetCurrentIncomeLv() => IncomeLv;

    /// <summary>
    /// SetBeachLv also reports the new level to the missions, while SetSpeedLv only stores its
    /// value.
    /// </summary>
    public void SetIncomeLv(int value) => SetBeachLv(value);

    /// <summary>
    /// At or above, so a saved level beyond the table's top also counts as the top.
    /// </summary>
    public bool IsIncomeLvMax() => IncomeLv >= IncomeMaxLevel;

    /// <summary>
    /// With the next method this gives the stretch that the level lies in. If the dish changes at
    /// 25 and the top is 100, level 10 lies between 1 and 25, and level 25 between 25 and 100.
    /// </summary>
    public int GetCurrentIncomeJumpLv() => IsEvolved ? EvolveLv : 1;

    public int GetNextIncomeJumpLv() => IsEvolved ? IncomeMaxLevel : EvolveLv;

    public float GetCurrentIncomJumpValue() => 1;

    public float GetNextIncomJumpValue() => 1;

    public int GetNextNeedManagerLv() => 0;

    public int GetCurrentSpeedLv() => EfficiencyLv;

    public void SetSpeedLv(int value) => SetCookLv(value);

    public bool IsSpeedLvMax() => EfficiencyLv >= EfficiencyMaxLevel;

    /// <summary>
    /// Seconds for a portion, so a smaller number is faster; a retired bench gives infinity.
    /// </summary>
    public float GetCurrentSpeed() => GetCurrentProcessTime();

    public BigInteger GetCurrentSpeedLvUpCost() => GetCurrentEfficiencyUpCost();

    public int GetCurrentSpeedJumpLv() => 1;

    /// <summary>
    /// Speed has no stages, so its one stretch runs from 1 to the top.
    /// </summary>
    public int GetNextSpeedJumpLv() => EfficiencyMaxLevel;

    public bool SpeedCurrentLevelIsJump() => false;

    public bool SpeedNextLevelIsJump() => false;

    public int GetNextEvolDiamond() => 0;

    /// <summary>
    /// Null when the restaurant has no bench with the resulting id.
    /// </summary>
    CookingBenchModel? VisitNeighbour(int step)
    {
        var id = Id + step;
        // The id goes in by ref and may come back changed, so the bench must be looked up after
        // this call for the view and the returned bench to agree.
        GlideTo(SplineInitCom.GetRestaurantBenchPos(ref id, isAdd: step > 0));
        return DataStatic.player.GetCookingBenchModelById(id);
    }
}
