/*
 * Turns a manager's skills into the numbers that the rest of the game uses. `ReadSkills` builds
 * the skill lists from text references, and the getters pass through `GetParamBySkillType`, either
 * with a level given by the caller or, through `Current`, with the manager's own. Values follow
 * `_info.lv` directly, but each `SkillModel` also keeps a level, so `UpdatSkill` must run after
 * the manager's level changes.
 */
namespace Korvallo.State;

public sealed partial class ManagerModel
{
    /// <summary>
    /// Marks an empty slot in the references, which `ReadSkills` leaves out.
    /// </summary>
    const string NoSkill = "-1";

    readonly List<SkillModel> _skills;

    /// <summary>Only shown. Every value, the "advanced" ones too, is read from the plain skills.</summary>
    readonly List<SkillModel> _advSkill;

    public List<SkillModel> GetSkills() => _skills;

    public List<SkillModel> GetAdvSkills() => _advSkill;

    /// <summary>
    /// Without this, `IsSkillUnlock` would go on comparing the old level, even though the values
    /// had already moved on.
    /// </summary>
    public void UpdatSkill()
    {
        foreach (var skill in _skills.Concat(_advSkill))
            skill.SetLv(_info.lv);
    }

    /// <summary>
    /// False both for a skill the manager lacks and for one whose level is still too low.
    /// </summary>
    public bool IsSkillUnlock(SkillType type) => Skill(type) is { } skill && skill.Lv >= skill.UnlockLv;

    /// <summary>0 without the skill. Its unlock level does not hold the value back.</summary>
    public float GetParamBySkillType(SkillType type, int lv) => Skill(type)?.GetParam(lv) ?? 0;

    public float GetAdvParamBySkillType(SkillType type, int lv) => GetParamBySkillType(type, lv);

    /// <summary>
    /// The cast drops the fraction, so 2.9 counts as 2; the other whole-number getters do the same.
    /// </summary>
    public int GetAdvancedProperties(SkillType type, int lv) => (int)GetAdvParamBySkillType(type, lv);

    public float GetCurrentLvAdvanced(SkillType type) => GetAdvParamBySkillType(type, _info.lv);

    public int GetCurrentLvAdvancedProperties(SkillType type) => GetAdvancedProperties(type, _info.lv);

    public float GetAddPlusByLv(int lv) => GetParamBySkillType(SkillType.Outputplus, lv);

    /// <summary>
    /// `MachineModel.GetCurrentIncome` multiplies by this, so 1 changes nothing and 1.5 adds half
    /// to what the levels earn.
    /// </summary>
    public float GetCurrentAddPlus() => Current(SkillType.Outputplus);

    public float GetSpdPlusByLv(int lv) => GetParamBySkillType(SkillType.CarrySpeedPlus, lv);

    public float GetCurrentSpdPlus() => GetCarrySpeed();

    public float GetCarrySpeed() => Current(SkillType.CarrySpeedPlus);

    /// <summary>
    /// Reads `TransSpeedPlus`, the same skill as `GetTransSpeed`, so a change to that skill moves
    /// both.
    /// </summary>
    public int GetWareHouseByLv(int lv) => (int)GetParamBySkillType(SkillType.TransSpeedPlus, lv);

    public int GetCurrentWareHouse() => (int)GetTransSpeed();

    public float GetTransSpeed() => Current(SkillType.TransSpeedPlus);

    public float GetOrderGap(int lv) => GetParamBySkillType(SkillType.OrderGap, lv);

    public float GetCurrentOrderGap() => Current(SkillType.OrderGap);

    /// <summary>
    /// Reads `CarryNum`, so automatic orders and the carry number share one value.
    /// </summary>
    public int GetAutoOrder(int lv) => (int)GetParamBySkillType(SkillType.CarryNum, lv);

    public int GetCurrentAutoOrder() => GetCarryNum();

    public int GetCarryNum() => (int)Current(SkillType.CarryNum);

    public float GetSpeed(int lv) => GetParamBySkillType(SkillType.ShipSpeed, lv);

    public float GetCurrentSpeed() => GetShipSpeed();

    public float GetShipSpeed() => Current(SkillType.ShipSpeed);

    public int GetClickNum() => (int)Current(SkillType.ClickNum);

    public float GetSellPlus() => Current(SkillType.SellPlus);

    public int GetShipFishExtraNumCapacity() => (int)Current(SkillType.ShipFishExtraNum);

    public int GetCarryPorterNum() => (int)Current(SkillType.CarryPorterNum);

    float Current(SkillType type) => GetParamBySkillType(type, _info.lv);

    /// <summary>
    /// Looks in the plain skills only, and gives null when the manager has none of that type.
    /// </summary>
    SkillModel? Skill(SkillType type) => _skills.FindBy(skill => skill.SkillType, type);

    /// <summary>
    /// A reference such as 12_5 becomes skill 12, unlocked at level 5. The manager's level is read
    /// while the list is built, so `_info` must be set first.
    /// </summary>
    List<SkillModel> ReadSkills(string[] references) =>
        [
            .. from reference in references
            where reference != NoSkill
            let numbers = reference.GetListIntByStr('_')
            select new SkillModel(id: numbers[0], unlockLv: numbers[1], _info.lv, Const.MANAGER_MAX_LEVEL),
        ];
}
