/*
 * Checks that what happens in the game moves each kind of mission in the tables on by exactly one.
 * Cases pairs a mission type and kind with a way to prepare the save and an act that should count.
 * The theory finds the first such mission in the tables, starts the game at its chapter and star,
 * performs the act, and compares the mission's value and its saved entry. A second test compares
 * the kinds in the tables with those in Cases, so that none goes untested.
 */
using Kind = Korvallo.State.eMissionChildType;
using Verb = Korvallo.State.eMissionType;

namespace Korvallo.Game.Tests;

public sealed class MissionReportTests : MissionTest
{
    /// <summary>
    /// Large enough that no purchase in these tests fails for lack of money.
    /// </summary>
    static readonly BigInteger Plenty = BigInteger.Pow(10, 15);

    /// <summary>How the game moves each kind of mission in the tables on, starting from a chapter that has not.</summary>
    /// <param name="Screen">Nothing reports it: the task screen reads it from the game as it opens.</param>
    public sealed record Case(
        Verb Type,
        Kind Kind,
        Action<int> Prepare,
        Action<MissionReportTests, int> Act,
        bool Screen = false
    );

    /// <summary>
    /// Prepare and Act both receive the ExtParam of the table row, usually the id of the object. It
    /// may be -1 where any object will do, which is why the manager case raises it to 0. Act also
    /// receives the test itself, because building and emptying the register need the running game
    /// and its screens. Each act must be a single step, as the theory expects the value to grow by
    /// one.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["a machine is built"] = new(
            Verb.UnLock,
            Kind.Machine,
            Rich,
            (test, id) => test.Build(Player.GetMachineById(id)!)
        ),
        ["a machine earns more"] = new(
            Verb.UpGrade,
            Kind.Machine,
            Rich,
            (_, id) => Machine(id).SetIncomeLv(Machine(id).GetCurrentIncomeLv() + 1)
        ),
        ["a machine works faster"] = new(
            Verb.UpGradeSecond,
            Kind.Machine,
            Rich,
            (_, id) => Machine(id).SetSpeedLv(Machine(id).GetCurrentSpeedLv() + 1)
        ),
        ["a manager is hired"] = new(
            Verb.UnLock,
            Kind.Manager,
            Rich,
            (_, _) => LevelUp(Player.GetAllManager().First(manager => !manager.IsUnlocked()))
        ),
        ["a manager rises"] = new(
            Verb.UpGrade,
            Kind.Manager,
            Hired,
            (_, id) => LevelUp(Player.GetManagerById(Math.Max(id, 0))!)
        ),
        ["a wharf is built"] = new(Verb.UnLock, Kind.Wharf, Rich, (test, id) => test.Build(Player.GetWharfById(id)!)),
        ["a boat holds more"] = new(
            Verb.UpGrade,
            Kind.Wharf,
            Rich,
            (_, id) => Wharf(id).SetCurrentShipAmountLv(Wharf(id).GetCurrentShipAmountLv() + 1)
        ),
        ["a boat sails faster"] = new(
            Verb.UpGradeSecond,
            Kind.Wharf,
            Rich,
            (_, id) => Wharf(id).SetCurrentShipLv(Wharf(id).GetCurrentShipLv() + 1),
            Screen: true
        ),
        ["an order is paid"] = new(Verb.complete, Kind.Order, Rich, (_, _) => PayAnOrder()),
        ["a chest is won"] = new(
            Verb.complete,
            Kind.Prop,
            Rich,
            (_, id) => Player.AddProp(PropInfo.GetNew((ePropId)id, 1), needShow: false, isIap: false)
        ),
        ["gems are merged"] = new(Verb.complete, Kind.GemCombine, Rich, (_, _) => MergeTwoNuggets()),
        ["the gem board's purse is collected"] = new(
            Verb.complete,
            Kind.ClaimGemReward,
            Rich,
            (_, _) => MergeGemSystem.Inst.AddMoney(1)
        ),
        ["the market is built"] = new(
            Verb.complete,
            Kind.MarketComplete,
            Rich,
            (_, _) => Market.SetBuildProgress(BuildProgress.Unlock)
        ),
        ["the market earns more"] = new(
            Verb.UpGrade,
            Kind.MarketUpgrade,
            Trading,
            (_, _) => Market.SetProfitLv(0, Market.GetProfitLv(0) + 1)
        ),
        ["the market holds more"] = new(
            Verb.UpGradeSecond,
            Kind.MarketUpgrade,
            Trading,
            (_, _) => Market.SetCapacityLv(0, Market.GetCapacityLv(0) + 1),
            Screen: true
        ),
        ["the register is emptied"] = new(
            Verb.complete,
            Kind.ClaimMarketReward,
            Trading,
            (test, _) => test.EmptyRegister()
        ),
        ["a house buys more"] = new(
            Verb.UpGrade,
            Kind.Room,
            Trading,
            (_, id) => House(id).SetBuyNumLv(House(id).GetCurrentBuyNumLv() + 1)
        ),
        ["a house comes sooner"] = new(
            Verb.UpGradeSecond,
            Kind.Room,
            Trading,
            (_, id) => House(id).SetRefreshTimeLv(House(id).GetCurrentRefreshTimeLv() + 1),
            Screen: true
        ),
        ["a bench cooks better"] = new(
            Verb.UpGrade,
            Kind.RestaurantUpgrade,
            Cooking,
            (_, _) => Bench.SetBeachLv(Bench.GetCurrentIncomeLv() + 1)
        ),
    };

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    static MarketModel Market => Player.GetMarketModel();
    /// <summary>
    /// The first bench stands for them all, so Cooking has to make at least one busy.
    /// </summary>
    static CookingBenchModel Bench => Player.GetRestaurantModel().GetAllBenchModel()[0];

    static MachineModel Machine(int id) => Player.GetMachineById(id)!;

    static WharfModel Wharf(int id) => Player.GetWharfById(id)!;

    static MarketRoomModel House(int id) => Market.GetMarketRoomModelById(id)!;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_mission_counts_what_the_game_does(string story)
    {
        var (type, kind, prepare, act, screen) = Cases[story];
        var row = FirstOf(type, kind);
        // Starts at the star group of the row, because a mission of a later star is not offered
        // before it.
        StartAt(row.SceneId, row.StarGroup, () => prepare(row.ExtParam));
        var mission = Offered(row.MissionID);
        var before = mission.CurrentValue;
        // A finished mission would not count any further, so the check below would fail for a
        // misleading reason.
        Assert.False(mission.IsFinish, $"Mission {row.MissionID} is done already");

        act(this, row.ExtParam);
        // Nothing reports these kinds as they happen. Opening the task panel makes it read the
        // level from the game, so this must come after the act and before the comparison.
        if (screen)
            OpenTasks();

        Assert.Equal(before + 1, mission.CurrentValue);
        // The step must have reached the save too, not just the mission in memory.
        Assert.Equal(
            mission.CurrentValue,
            Player.GetNowMissionInfos().Single(info => info.MissionId == row.MissionID).Value
        );
    }

    [Fact]
    public void The_table_has_no_kind_that_nothing_counts()
    {
        var counted = Cases.Values.Select(entry => (entry.Type, entry.Kind)).ToHashSet();
        var kinds = Shipped.m_MissionData.Select(row => (row.MissionType, row.MissionChildType)).Distinct();

        // A type and kind that appear in the tables without an entry in Cases fail here until one
        // is added.
        Assert.Empty(kinds.Except(counted));
    }

    /// <summary>
    /// The parameter is unused and only fits the shape of Prepare; the other preparations call this
    /// one first.
    /// </summary>
    static void Rich(int _) => Player.SetMoney(Plenty, needAnim: false);

    static void Hired(int _)
    {
        Rich(0);
        Saves.ManagersHired();
    }

    static void Trading(int _)
    {
        Rich(0);
        Saves.MarketOpen();
    }

    static void Cooking(int _)
    {
        // The benches need both money and an open market before them.
        Rich(0);
        Saves.MarketOpen();
        Saves.RestaurantBusy(benches: 1);
    }

    static void PayAnOrder()
    {
        var warehouse = Player.GetWarehouseModel();
        Saves.OrderAccepted(SeafoodType.Salmon, cases: 1);
        // Marks the order as complete without any delivery, so that Settle pays it at once.
        warehouse.SetOrderState(EOrderState.Complete);
        OrderReward.Settle(warehouse);
    }

    static void MergeTwoNuggets()
    {
        var board = MergeGemSystem.Inst;
        var nugget = MergeGemSystem.GemType.GoldNugget;
        // Both gems must find room, or there would be no pair to merge.
        Assert.True(board.AddGem(nugget) && board.AddGem(nugget));
        // Searching from both ends gives two different slots, since at least two nuggets are on
        // the board.
        var (first, second) = (board.GetGemList().IndexOf(nugget), board.GetGemList().LastIndexOf(nugget));
        board.Combine(first, second);
    }

    static void LevelUp(ManagerModel manager)
    {
        // Stars and cards are set well above any need, so the level-up cannot be refused for lack
        // of them.
        Player.SetStar(1_000_000, needTween: false);
        manager.SetUnusedCardNum(1_000);
        Player.ManagerLevelUp(manager.GetId());
    }

    void Build(MachineModel machine)
    {
        // A machine can be built only after the one it depends on. Where no such machine exists,
        // the lookup gives null and the step is passed over.
        if (Player.GetMachineById(machine.GetUnlockNeedMachine()) is { } before)
            before.SetUnlocked(true);
        MachineBuildPanel.AddMachineBuildPanel(machine);
        Game.Run(1);
        // The button has to be held, not clicked. The seconds that follow let the building finish,
        // since that is what the mission counts.
        Game.Hold("MachineBuildPanel/BuildBtn", 1);
        Game.Run(3);
    }

    /// <summary>
    /// Unlike a machine, a wharf is built here without unlocking anything before it.
    /// </summary>
    void Build(WharfModel wharf)
    {
        MachineBuildPanel.AddMachineBuildPanel(wharf);
        Game.Run(1);
        Game.Hold("MachineBuildPanel/BuildBtn", 1);
        Game.Run(3);
    }

    void EmptyRegister()
    {
        MarketCashPanel.OpenPannel(3, 10, 70);
        Game.Run(1);
        // No time is run after the click, so the mission has to count the claim at once.
        Game.Click("MarketCashPanel/ClaimBtn");
    }
}
