/*
 * Checks where the go-to of a mission leads, by raising JumpToPanel with a mission made for the
 * purpose while the task panel is open. Cases maps a readable name to the chapter, the kind of
 * mission, its object and the expected screen. One theory runs them all: it prepares the save,
 * raises the event, and looks either for the expected panel or for a refusal. A separate test
 * covers the prompt shown for a locked machine.
 */
using Kind = Korvallo.State.eMissionChildType;
using Verb = Korvallo.State.eMissionType;

namespace Korvallo.Game.Tests;

public sealed class MissionGoToTests : MissionTest
{
    /// <summary>Where a go-to leads: a screen that opens in place of the missions, or nowhere, and they stay unless they give way.</summary>
    public sealed record Case(
        int Chapter,
        Verb Type,
        Kind Kind,
        int Object,
        Type? Opens,
        Action? Prepare = null,
        bool GivesWay = false
    );

    /// <summary>
    /// Opens is null where the go-to must be refused. Prepare changes the save before the game
    /// starts, for example to build the market or to withdraw a lesson. Object becomes the
    /// mission's ExtParam, with -1 where no single object is meant. A new destination needs only a
    /// new entry here.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["an open machine's sheet"] = new(0, Verb.UpGrade, Kind.Machine, 1, typeof(MachinePanel)),
        ["not to a machine that is not built"] = new(0, Verb.UpGrade, Kind.Machine, 2, null),
        ["the next machine's plot"] = new(0, Verb.UnLock, Kind.Machine, 2, typeof(MachineBuildPanel)),
        ["a boat"] = new(0, Verb.UpGradeSecond, Kind.Wharf, 1, typeof(ShipDetailPanel)),
        ["the managers"] = new(0, Verb.UpGrade, Kind.Manager, -1, typeof(ManagerPanel)),
        ["the orders"] = new(0, Verb.complete, Kind.Order, 1, typeof(OrderPanel)),
        ["not the orders before their lesson"] = new(
            0,
            Verb.complete,
            Kind.Order,
            1,
            null,
            () => Tutorials.hasFinishOrderTutorial = false
        ),
        ["the shop's chests"] = new(0, Verb.complete, Kind.Prop, (int)ePropId.FreeChest, typeof(ShopPanel)),
        ["not a prop that the shop does not sell"] = new(0, Verb.complete, Kind.Prop, (int)ePropId.Salmon, null),
        ["the map"] = new(0, Verb.UnLock, Kind.Map, 2, typeof(MapPanel)),
        ["the gem board"] = new(0, Verb.complete, Kind.GemCombine, 1, typeof(MergeGemsPanel)),
        ["the market's building site"] = new(1, Verb.complete, Kind.MarketComplete, 1, typeof(MarketBuildPanel)),
        ["a house of the market"] = new(1, Verb.UpGrade, Kind.Room, 1, typeof(MarketRoomPanel), Saves.MarketOpen),
        ["no house before the market is built"] = new(1, Verb.UpGrade, Kind.Room, 1, null, GivesWay: true),
        ["no house that the market lacks"] = new(
            1,
            Verb.UpGrade,
            Kind.Room,
            99,
            null,
            Saves.MarketOpen,
            GivesWay: true
        ),
        ["the market's counter"] = new(
            1,
            Verb.UpGrade,
            Kind.MarketUpgrade,
            -1,
            typeof(MarketSellPanel),
            Saves.MarketOpen
        ),
        ["not the counter of a market still to build"] = new(1, Verb.UpGrade, Kind.MarketUpgrade, -1, null),
        ["a cooking bench"] = new(
            1,
            Verb.UpGrade,
            Kind.RestaurantUpgrade,
            -1,
            typeof(MachinePanel),
            () => Saves.RestaurantBusy(benches: 1)
        ),
        ["not a bench of a restaurant still to build"] = new(1, Verb.UpGrade, Kind.RestaurantUpgrade, -1, null),
    };

    /// <summary>
    /// Only the names go to the theory, which looks up the rest, since a Case holds delegates and
    /// types that do not serialise as test data.
    /// </summary>
    public static TheoryData<string> Places => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_go_to_leads_where_the_mission_is_done(string place)
    {
        var (chapter, type, kind, id, opens, prepare, givesWay) = Cases[place];
        StartAt(
            chapter,
            stars: 0,
            () =>
            {
                // Gives chapter 0 its machine 1 and any other chapter machine 7, and passes over a
                // machine that does not exist. It runs before Prepare, so a case can build on it
                // or undo it.
                Player.GetMachineById(chapter == 0 ? 1 : 7)?.SetUnlocked(true);
                prepare?.Invoke();
            }
        );
        // The task panel must be open before the event, or its staying or giving way could not be
        // told.
        OpenTasks();
        // Starts at 0 of 99, so the mission is still under way when the go-to is raised.
        var mission = new MissionModel(
            MissionInfo.GetNewMissionInfo(1, 0),
            new()
            {
                MissionID = 1,
                TargetValue = "99",
                Reward = "1_1",
                MissionType = type,
                MissionChildType = kind,
                ExtParam = id,
            }
        );

        EvtDispatcher.Trigger(Events.JumpToPanel, mission);
        Game.Run(1);

        if (opens is null)
        {
            // A refused go-to usually leaves the task panel open. With GivesWay it closes although
            // nothing replaces it: a house in an unbuilt market closes it, a machine not yet built
            // does not.
            Assert.Equal(givesWay, Mgr.uiMgr.Get<TaskPanel>() is null);
            Assert.Equal(
                [null, null, null, null, null],
                new UIObject?[]
                {
                    Mgr.uiMgr.Get<MachinePanel>(),
                    Mgr.uiMgr.Get<MarketRoomPanel>(),
                    Mgr.uiMgr.Get<MarketSellPanel>(),
                    Mgr.uiMgr.Get<OrderPanel>(),
                    Mgr.uiMgr.Get<ShopPanel>(),
                }
            );
        }
        else
        {
            Assert.Null(Mgr.uiMgr.Get<TaskPanel>());
            Assert.NotNull(OpenPanel(opens));
        }
    }

    [Fact]
    public void A_locked_machine_says_which_one_must_stand_first()
    {
        // Machine 1 stands and machine 2 does not, so a mission to upgrade machine 2 has nowhere
        // to go. A prompt appears and the task panel stays.
        StartAt(0, stars: 0, () => FirstMachineOnly());
        OpenTasks();

        EvtDispatcher.Trigger(
            Events.JumpToPanel,
            new MissionModel(
                MissionInfo.GetNewMissionInfo(1, 0),
                new()
                {
                    MissionID = 1,
                    TargetValue = "9",
                    Reward = "1_1",
                    MissionType = Verb.UpGrade,
                    MissionChildType = Kind.Machine,
                    ExtParam = 2,
                }
            )
        );
        Game.Run(0.1f);

        Assert.NotNull(Mgr.uiMgr.Get<PromptPopPanel>());
        Assert.NotNull(Game.Panel<TaskPanel>());
    }

    /// <summary>
    /// UIManager.Get takes the panel as a type argument, but a case knows it only as a Type, so the
    /// method is closed over it by reflection. GetMethod finds it by name alone and throws if a
    /// second public overload of Get is added.
    /// </summary>
    static object? OpenPanel(Type panel) =>
        typeof(UIManager).GetMethod(nameof(UIManager.Get))!.MakeGenericMethod(panel).Invoke(Mgr.uiMgr, []);

    static void FirstMachineOnly() => Player.GetMachineById(1)!.SetUnlocked(true);
}
