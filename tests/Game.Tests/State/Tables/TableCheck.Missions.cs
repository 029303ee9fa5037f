/*
 * Checks the missions one by one, and then whether those of a chapter together earn its stars. A
 * mission has to be of a kind listed in IsCounted, and CanBeDone has to find its subject available
 * at its chapter and star. Reaches adds up the experience of the missions that a filter lets
 * through: with NeedsNoLuck it proves that a star can be reached, and with a filter that leaves
 * some missions out, negated, that those are needed. SceneId is one more than the chapter's id,
 * since chapters start at -1.
 */
using Subject = Korvallo.State.eMissionChildType;
using Verb = Korvallo.State.eMissionType;

namespace Korvallo.Game.Tests;

partial class TableCheck
{
    /// <summary>
    /// The range of SceneId matters to the last condition too, which uses it as an index into the
    /// chapter table. A mission's experience is held against the lowest threshold of its chapter,
    /// so that one claim cannot be worth more than any star there. A legendary manager is
    /// acceptable where the level needed is 0, as no card is spent then.
    /// </summary>
    void CheckMissions() =>
        Of(tables.m_MissionData)
            .Unique("MissionID", row => row.MissionID)
            .Each(
                "SceneId is a chapter from 0, and StarGroup a star level below 5",
                row => row is { SceneId: >= 0 and < Chapters, StarGroup: >= 0 and < Stars }
            )
            .Each("TargetValue is positive", row => Number(row.TargetValue) > 0)
            .Each("it pays money", row => row.Reward.Split('_') is ["1", var amount] && Money(amount) > 0)
            .Each("it is of a kind that the game counts, with an ExtParam to match", IsCounted)
            .Each("it can be done as soon as it is offered", CanBeDone)
            .Each(
                "it needs no legendary card",
                row => ManagerNeeded(row) is not ({ Star: (int)eManagerRarity.legend }, > 0)
            )
            .Each(
                "it pays no more experience than a star takes, since a claim gains one at most",
                row => row.StarExperience <= Thresholds(tables.m_ChapterData[row.SceneId]).Min()
            );

    /// <summary>
    /// Every star is tested by itself, because Reaches compares totals: enough experience for star
    /// 3 does not show that star 1 could be reached with the missions offered before it.
    /// </summary>
    void CheckMissionLines()
    {
        var chapters = Of(tables.m_ChapterData);
        foreach (var star in Count(1, Stars))
            chapters.Each(
                $"its missions reach star {star} without adverts, gems or luck",
                row => Reaches(row, star, NeedsNoLuck)
            );

        // Chapter -1 has the missions of scene 0. The one with the lowest Id counts as the first,
        // and its 1 experience must stay below the first threshold. The last condition is negated:
        // without the missions to hire a manager, the experience must fall short of star 2.
        chapters
            .Where(row => row.Id == -1)
            .Each(
                "the first mission is one that the tutorial finishes, and pays 1 experience",
                _ =>
                    IsDoneInTutorial(
                        tables.m_MissionData.Where(row => row is { SceneId: 0, StarGroup: 0 }).MinBy(row => row.Id)!
                    )
            )
            .Each("the tutorial's mission does not reach star 1", row => Thresholds(row)[0] > 1)
            .Each(
                "star 2 needs a manager to be hired",
                row =>
                    !Reaches(
                        row,
                        2,
                        mission => mission is not { MissionType: Verb.UnLock, MissionChildType: Subject.Manager }
                    )
            );
        // Chapter 0 has the missions of scene 1. At 1 and at 3 stars, at least one mission must
        // concern a machine or an order, so that the player has something to do that needs neither
        // building.
        chapters
            .Where(row => row.Id == 0)
            .Each(
                "there are other missions while the market and the restaurant are being built",
                _ =>
                    new[] { 1, 3 }.All(stars =>
                        tables.m_MissionData.Any(row =>
                            (row.SceneId, row.StarGroup) == (1, stars)
                            && row.MissionChildType is Subject.Machine or Subject.Order
                        )
                    )
            );
        // Another negated test: without the machine missions of room 2, the star that opens wharf
        // 5 must stay out of reach. The subject is compared first, because the ExtParam of other
        // missions need not be a machine and Machine would throw.
        chapters
            .Where(row => row.Id == 1)
            .Each(
                "wharf 5 needs a machine of room 2, whose building would lock it again",
                row =>
                    !Reaches(
                        row,
                        StarThatOpens(5),
                        mission => mission.MissionChildType != Subject.Machine || Machine(mission.ExtParam).RoomId == 1
                    )
            );
    }

    /// <summary>
    /// Missions of StarGroup 0 to star - 1 count towards a star. With thresholds of 5 and 8, star 2
    /// takes 13 experience from groups 0 and 1 together.
    /// </summary>
    bool Reaches(ChapterData chapter, int star, Func<MissionData, bool> with) =>
        tables
            .m_MissionData.Where(row => row.SceneId == chapter.Id + 1 && row.StarGroup < star && with(row))
            .Sum(row => row.StarExperience) >= Thresholds(chapter).Take(star).Sum();

    /// <summary>
    /// Accepts just machine 1, either built or raised to a level that the tutorial gets to, and
    /// just for 1 experience.
    /// </summary>
    static bool IsDoneInTutorial(MissionData mission) =>
        mission is { MissionChildType: Subject.Machine, ExtParam: 1, StarExperience: 1 }
        && (mission.MissionType, Number(mission.TargetValue)) is (Verb.UnLock, 1) or (Verb.UpGrade, <= TutorialLevel);

    /// <summary>
    /// A combination that is not listed fails, so a new kind of mission needs a line here. ExtParam
    /// names the machine, wharf, room or manager by id, while -1 stands for no particular one.
    /// Building or opening a single thing happens once, hence the target "1".
    /// </summary>
    static bool IsCounted(MissionData mission) =>
        (mission.MissionType, mission.MissionChildType, mission.ExtParam) switch
        {
            (Verb.UnLock, Subject.Machine or Subject.Wharf, > 0) => mission.TargetValue == "1",
            (Verb.UpGrade or Verb.UpGradeSecond, Subject.Machine or Subject.Wharf or Subject.Room, > 0) => true,
            (Verb.UpGrade or Verb.UpGradeSecond, Subject.MarketUpgrade or Subject.RestaurantUpgrade, -1) => true,
            (Verb.UnLock, Subject.Manager, -1) or (Verb.UpGrade, Subject.Manager, >= -1) => true,
            (Verb.complete, Subject.Order or Subject.GemCombine or Subject.ClaimGemReward, 1 or -1) => true,
            (Verb.complete, Subject.ClaimMarketReward, 1 or -1) => true,
            (Verb.complete, Subject.MarketComplete, 1 or -1) => mission.TargetValue == "1",
            (Verb.complete, Subject.Prop, >= (int)ePropId.FreeChest and <= (int)ePropId.EpicChest) => true,
            _ => false,
        };

    /// <summary>
    /// Looks at whether the subject is there at that point and whether the target lies within its
    /// top level. Cards and luck are left to NeedsNoLuck.
    /// </summary>
    bool CanBeDone(MissionData mission)
    {
        // This chapter is the SceneId, so tables that store a ChapterId are searched with chapter
        // - 1.
        var (chapter, stars, id) = (mission.SceneId, mission.StarGroup, mission.ExtParam);
        // The shop and the managers come with the first chapter's first star.
        var hasShop = (chapter, stars) != (0, 0);
        // The market pattern takes the first two rows of the chapter as profit and capacity, so it
        // depends on the order of that table. For the restaurant, the first bench found gives the
        // limits. Without the shop, a machine may not be raised to a jump that needs a manager.
        // Orders and gems fall to the last arm and have no condition.
        return mission.MissionChildType switch
        {
            Subject.Machine => CanBuild(id, chapter, stars)
                && UpTo(Const.MACHINE_MAX_LEVEL, Const.MACHINE_MAX_SPEED_LEVEL)
                && (hasShop || ManagerNeeded(mission).Level == 0),
            Subject.Wharf => IsWharfOpen(id, chapter, stars)
                && UpTo(Const.SHIP_MAX_AMOUNT_LEVEL, Const.SHIP_MAX_SPEED_LEVEL),
            Subject.Manager or Subject.Prop => hasShop,
            Subject.MarketComplete or Subject.ClaimMarketReward => HasMarket(chapter, stars),
            Subject.MarketUpgrade => HasMarket(chapter, stars)
                && tables.m_MarketData.FindAll(row => row.ChapterId == chapter - 1) is [var profit, var capacity, ..]
                && UpTo(profit.MaxLevel, capacity.MaxLevel),
            Subject.Room => HasMarket(chapter, stars)
                && tables.m_MarketHouseData.Any(house =>
                    (house.Id, house.ChapterCondition, house.Location) == (id, chapter - 1, HouseType.Market)
                    && UpTo(house.BuyNumMaxLv, house.RefreshTimeMaxLv)
                ),
            Subject.RestaurantUpgrade => HasRestaurant(chapter, stars)
                && tables.m_CantingData.Find(row => row.ChapterId == chapter - 1) is { } bench
                && UpTo(bench.IncomeMaxLv, bench.EfficiencyMaxLv),
            _ => true,
        };

        // Things with two kinds of level have two limits: UpGradeSecond is held against the
        // second, and other missions against the first.
        bool UpTo(int first, int second) =>
            Number(mission.TargetValue) <= (mission.MissionType == Verb.UpGradeSecond ? second : first);
    }

    (ManagerData? Manager, int Level) ManagerNeeded(MissionData mission) =>
        (mission.MissionType, mission.MissionChildType, mission.ExtParam, Number(mission.TargetValue)) switch
        {
            (Verb.UpGrade, Subject.Manager, >= 0 and var id, var level) => (Manager(id), level),
            (Verb.UpGrade, Subject.Machine, var id, var level) => (
                Manager(id - 1),
                Machine(id)
                    .NeedManagerLv.Take(Machine(id).IncomeJumpLv.Count(jump => jump <= level))
                    .DefaultIfEmpty()
                    .Max()
            ),
            _ => (null, 0),
        };

    /// <summary>
    /// Decides whether a mission can be finished with the cards that the tutorial and the stars
    /// give for certain.
    /// </summary>
    bool NeedsNoLuck(MissionData mission)
    {
        // Means a level for an upgrade, but a number of managers for a hiring mission.
        var target = Number(mission.TargetValue);
        // The order of the arms matters, as the last takes whatever is left. There ManagerNeeded
        // names the manager and level: raising a machine to level 60, with jumps at 25 and 75,
        // passes one jump and so needs the first entry of NeedManagerLv. A mission that needs no
        // manager passes. A speed target must stay below OutputLevel[1], which is 25.
        return (mission.MissionType, mission.MissionChildType, mission.ExtParam) switch
        {
            (_, Subject.Prop or Subject.GemCombine or Subject.ClaimGemReward, _) => false,
            // A speed jump costs gems.
            (Verb.UpGradeSecond, Subject.Machine, var id) => target < Machine(id).OutputLevel[1],
            (Verb.UnLock, Subject.Manager, _) => tables.m_ManagerData.Count(manager => HasCardsFor(manager, 1))
                >= target,
            (Verb.UpGrade, Subject.Manager, -1) => tables.m_ManagerData.Any(manager => HasCardsFor(manager, target)),
            _ => ManagerNeeded(mission) is not ({ } manager, var level) || HasCardsFor(manager, level),
        };

        // Level 1 is the hiring, and level 0 takes no cards, so it passes for every manager.
        bool HasCardsFor(ManagerData manager, int level)
        {
            // The tutorial's chest gives one card of manager 0.
            var fromTutorial = manager.Id == 0 ? 1 : 0;
            // Counts the prizes that are cards of this very manager, up to the chapter and star of
            // the mission.
            var fromStars = WonBy(mission.SceneId, mission.StarGroup)
                .Where(prize => (prize.Id, prize.Subject) == (ePropId.ManagerSoul, manager.Id))
                .Sum(prize => prize.Amount);
            // Cards add up over the levels: with prices 1, 2 and 4, level 3 takes 7. The limit is
            // tested first, since Take stops quietly at the end of the array and a level above the
            // top would otherwise cost no more than the top.
            return level <= Const.MANAGER_MAX_LEVEL
                && fromTutorial + fromStars >= manager.UpgradeCard.Take(level).Sum();
        }
    }
}
