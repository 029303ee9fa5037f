/*
 * Checks the managers and their skills against Posts, an array whose index is the manager id and
 * whose entries give the type, position and skills expected there. The ids must therefore run
 * without gaps, and a new post in the middle shifts every id after it. Skills turns the texts in a
 * manager's row into skill rows with their unlocking levels, and Values spreads a skill over the
 * levels from 0, before the hiring, to the top. The conditions on both tables are built on these
 * two.
 */
using static Korvallo.State.SkillType;

namespace Korvallo.Game.Tests;

partial class TableCheck
{
    /// <summary>By manager id.</summary>
    static readonly Post[] Posts =
    [
        .. Count(0, Lines * MachinesInLine - 1)
            .Select(id => new Post(
                eManagerType.Machiem,
                10001 + id / MachinesInLine * 100 + id % MachinesInLine,
                [Outputplus]
            )),
        .. Several(Lines, eManagerType.Ship, ShipSpeed, ShipFishExtraNum),
        new(eManagerType.Carry, 1, [CarryNum]),
        new(eManagerType.Carry, 2, [CarrySpeedPlus, CarryPorterNum]),
        new(eManagerType.Trans, 1, [TransSpeedPlus]),
        .. Several(Lines, eManagerType.Selling, SellPlus, SellingConveyorSkill),
        new(eManagerType.Click, 1, [ClickNum]),
        new(eManagerType.OrderCash, 1, [OrderRewardPlus]),
        new(eManagerType.OrderStar, 1, [OrderStarPlus]),
        new(eManagerType.OrderCd, 1, [OrderCDReduce]),
        new(eManagerType.MarketCarry, 1, [MarketCarryCapacity, MarketWorkerCapacity]),
        .. Several(2, eManagerType.MarketSelling, MarketSellPlus, MarketSellTime),
        .. Several(Benches, eManagerType.RestaurantChef, RestaurantPrice, RestaurantCapacity),
        new(eManagerType.RestaurantWaiter, 1, [RestaurantTip, RestaurantAuto]),
    ];

    /// <summary>
    /// The ids are checked first, because later conditions index Posts with them. The first posts
    /// belong to the machines, so manager 0 serves machine 1; with 3 machines in a line, id 4
    /// expects position 10001 + 100 + 1 = 10102. A row may have more skills than its post lists,
    /// but not fewer. A skill that unlocks at level 3 must still give BaseParam at levels 0, 1 and
    /// 2, which are the first three of Values. UpgradeCard[0] is the price of the hiring itself.
    /// </summary>
    void CheckManagers() =>
        Of(tables.m_ManagerData)
            .Numbered("Id", row => row.Id, 0, Posts.Length - 1)
            .Together(
                "there is a manager of each rarity, and of no other",
                rows => rows.Select(row => row.Star).Distinct().Order().SequenceEqual([0, 1, 2])
            )
            .Each("ManagerId is Id", row => row.ManagerId == row.Id)
            .Unique("Name", row => row.Name)
            .Each("Name can be a step of a badge's path", row => row.Name != "" && !row.Name.Contains('/'))
            .Each(
                "ManagerType and PositionId are those of its id",
                row => (row.ManagerType, row.PositionId) == (Posts[row.Id].Type, Posts[row.Id].Position)
            )
            .Each(
                "Skill holds the skills of its post",
                row => Posts[row.Id].Skills.All(type => Skills(row).Any(skill => skill.Row.Type == type))
            )
            .Each(
                "a skill does nothing before the level that unlocks it",
                row =>
                    Skills(row)
                        .All(skill => Values(skill.Row).Take(skill.Level).All(value => value == skill.Row.BaseParam))
            )
            .Each(
                "a waiter must be hired before collecting tips",
                row => Skills(row).All(skill => skill.Row.Type != RestaurantAuto || skill.Level >= 1)
            )
            .Each("AdvancedProperties, which have no effect, are \"-1\"", row => row.AdvancedProperties is ["-1"])
            .Each(
                "UpgradeCard and UpgradeRes have 10 entries",
                row =>
                    row is { UpgradeCard.Length: Const.MANAGER_MAX_LEVEL, UpgradeRes.Length: Const.MANAGER_MAX_LEVEL }
            )
            .Each("hiring takes a card", row => row.UpgradeCard[0] >= 1)
            .Where(row => row.Id == 0)
            .Each(
                "the tutorial's chest, one rare card and 2 stars, hires this one",
                row => row is { Star: 0, UpgradeCard: [1, ..], UpgradeRes: [<= 2, ..] }
            );

    /// <summary>
    /// Params holds either one step or a value for each level from 0 to 10. A positive step is
    /// multiplied by the level, so 0.5 gives 2 at level 4; any other single step leaves BaseParam
    /// at every level. Level 0 is read from BaseParam even when Params has 11 entries. The neutral
    /// BaseParam depends on how a skill acts: 1 for a factor, 0 for an addition, 100 for a
    /// percentage. string.Format throws if Desc asks for a second value.
    /// </summary>
    void CheckSkills() =>
        Of(tables.m_SkillData)
            .Unique("Id", row => row.Id)
            .Each("Lv is 0", row => row.Lv == 0)
            .Each("Params has 11 entries or one", row => row.Params.Length is 1 or Const.MANAGER_MAX_LEVEL + 1)
            .Each("Desc takes one value", row => string.Format(row.Desc, 1f) != "")
            .Each(
                "BaseParam, which works before the hiring, changes nothing",
                row =>
                    row.Type switch
                    {
                        Outputplus or ShipSpeed or CarrySpeedPlus or TransSpeedPlus or SellPlus => row.BaseParam == 1,
                        MarketCarrySpeed or MarketSellPlus or RestaurantPrice => row.BaseParam == 1,
                        ShipFishExtraNum or CarryNum or ClickNum or OrderCDReduce => row.BaseParam == 0,
                        OrderRewardPlus or OrderStarPlus => row.BaseParam == 100,
                        _ => true,
                    }
            )
            .Each(
                "its value is in range at every level",
                row =>
                    Values(row)
                        .All(value =>
                            row.Type switch
                            {
                                CarryPorterNum or MarketCarryCapacity or MarketWorkerCapacity or RestaurantCapacity =>
                                    value >= 1,
                                OrderStarPlus => value >= 100 && value % 100 == 0,
                                OrderCDReduce => value is >= 0 and < 60,
                                MarketSellTime => value is >= 1.2f and <= 20,
                                _ => value >= row.BaseParam,
                            }
                        )
            );

    /// <summary>
    /// Manager ids start at 0 and machine ids at 1, so the manager of a machine is found under the
    /// machine's id less 1. An unknown id throws.
    /// </summary>
    ManagerData Manager(int id) => tables.m_ManagerData.First(row => row.Id == id);

    /// <summary>
    /// Each text is a skill id and the level that unlocks it, joined by an underscore: "12_3" is
    /// skill 12 from level 3. An id without a skill row, or a text without a second number, throws
    /// while the result is being enumerated, not at the call.
    /// </summary>
    IEnumerable<(SkillData Row, int Level)> Skills(ManagerData manager) =>
        from text in manager.Skill
        let numbers = Array.ConvertAll(text.Split('_'), Number)
        select (tables.m_SkillData.First(row => row.Id == numbers[0]), numbers[1]);

    /// <summary>From level 0.</summary>
    static IEnumerable<float> Values(SkillData skill) =>
        Count(1, Const.MANAGER_MAX_LEVEL)
            .Select(level =>
                skill.Params is [var step]
                    ? step > 0
                        ? step * level
                        : skill.BaseParam
                    : skill.Params[level]
            )
            .Prepend(skill.BaseParam);

    /// <summary>
    /// Numbers the positions from 1 to count. All the posts it makes share one skills array, so
    /// that array must not be changed.
    /// </summary>
    static IEnumerable<Post> Several(int count, eManagerType type, params SkillType[] skills) =>
        Count(1, count).Select(position => new Post(type, position, skills));

    /// <summary>
    /// What a manager id stands for. The array in it would be compared by reference, which is why
    /// the checks compare Type and Position and go through Skills one by one.
    /// </summary>
    sealed record Post(eManagerType Type, int Position, SkillType[] Skills);
}
