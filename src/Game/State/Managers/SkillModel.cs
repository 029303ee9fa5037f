/*
 * Joins a skill's table row to its level on a card, and works out the number and text for a level.
 */
using System.Globalization;

namespace Korvallo.State;

/// <summary>One skill on one manager's card.</summary>
public sealed class SkillModel
{
    SkillData _data;
    int _maxLv;

    public SkillModel(int id, int unlockLv, int lv, int maxLv) => Init(id, unlockLv, lv, maxLv);

    public SkillType SkillType => _data.Type;
    public string Name => _data.Name;
    public string Icon => _data.Icon;
    public int Lv { get; private set; }
    public int UnlockLv { get; private set; }
    public bool IsMaxLv => Lv >= _maxLv;

    /// <summary>
    /// The row's own level is added, so 2 on a row with 1 gives 3. An unknown id throws before
    /// anything has changed.
    /// </summary>
    public void Init(int id, int unlockLv, int lv, int maxLv)
    {
        _data = DicStatic.GetSkillDataById(id) ?? throw new KeyNotFoundException($"No skill has the id {id}");
        (UnlockLv, Lv, _maxLv) = (unlockLv, lv + _data.Lv, maxLv);
    }

    public void SetLv(int lv) => Lv = lv;

    /// <summary>
    /// A single positive entry is a step: 5 at level 3 gives 15. A single entry of 0 or less gives
    /// the base value.
    /// </summary>
    public float GetParam(int level) =>
        level == 0 ? _data.BaseParam
        : _data.Params is not [var perLevel] ? _data.Params.GetValueOrLastOne(level)
        : perLevel > 0 ? perLevel * level
        : _data.BaseParam;

    public string GetDesc(int lv) => string.Format(CultureInfo.InvariantCulture, _data.Desc, GetParam(lv));

    public string GetNextDesc(int lv) => GetDesc(lv);
}
