namespace Korvallo.Game.Tests;

/// <summary>
/// The real chapters with their belts at rest, so that a test feeds the machines itself. A cycle takes 10 seconds and
/// pays 100, a machine costs 1000, and from the 25th speed level on it makes two cases at a time.
/// </summary>
public abstract class MachineTest : IDisposable
{
    protected const float Cycle = 10;

    protected Play Game { get; private set; } = null!;

    protected static PlayerModel Player => DataStatic.player;

    public void Dispose() => Game?.Dispose();

    protected static ProcessingMachineCom Machine(int id = 1) => SplineInitCom.inst.GetMachineComById(id)!;

    /// <summary>Only the first machine is built, at that income level.</summary>
    protected ProcessingMachineCom Start(int level = 1, int speedLevel = 1, Action? save = null, float luck = 1)
    {
        Game = Play.From(
            () =>
            {
                (save ?? Saves.TutorialsDone)();
                // Or the new products of these levels would be shown off over the scene.
                Saves.RecipesSeen();
                var first = Player.GetMachineById(1)!.info;
                (first.isUnlocked, first.lv, first.speedLv) = (true, level, speedLevel);
            },
            new()
            {
                Tables = tables =>
                {
                    RoundTables.Replace(tables.m_MachineData, 18, Row);
                    tables.m_SkillData.RemoveAll(skill => skill.Type == SkillType.Crit);
                    tables.m_SkillData.AddRange(
                        from id in (int[])[4, 5]
                        select new SkillData
                        {
                            Id = id,
                            Type = SkillType.Crit,
                            BaseParam = 1,
                            Params = [.. Enumerable.Repeat(luck, 11)],
                        }
                    );
                },
            }
        );
        return Machine();
    }

    protected static bool Feed(ProcessingMachineCom machine, int taps = 0)
    {
        var raw = CasesCom.Take(machine.GetSeafoodType(), ProcessType.Raw, covered: false);
        raw.SetClickTimes(taps, isFloor: false);
        return machine.AddFishCases(raw);
    }

    /// <summary>Starts a cycle, with the worker where he would be by then.</summary>
    protected static void Work(ProcessingMachineCom machine)
    {
        machine.worker.ChangeIdleState();
        machine.worker.Node.Position = machine.GetWorkPos();
        machine.AddCaseToWork();
    }

    protected static void Hire(ProcessingMachineCom machine)
    {
        var manager = machine.machineModel.GetManager()!;
        manager.SetUsedCardNum(1);
        manager.SetLv(5);
        EvtDispatcher.Trigger(Events.OnShowMachineManager);
    }

    protected static bool IsDone(ProcessingMachineCom machine) => machine.worker.GetCurrentState() is PutItemState;

    protected static bool Shows(Node root, string part) =>
        root.Subtree().Any(node => node.Name == part && node.ActiveInHierarchy);

    static MachineData Row(int id) =>
        new()
        {
            Id = id,
            Type = (id + 2) / 3,
            Number = (id - 1) % 3 + 1,
            RoomId = (id + 8) / 9,
            UnlockMachineCondition = id switch
            {
                1 => -1,
                4 => 2,
                _ => id - 1,
            },
            AssetName = "Salmon Slicer",
            UnlockCost = "1000",
            Income = "100",
            IncomeCost = "10",
            IncomeCostValue = 1,
            IncomeJumpExtra = 3,
            NeedTime = Cycle,
            NeedTimeCost = "10",
            NeedTimeCostValue = 1,
            IncomeJumpLv = [25, 75, 100, 150, 200, 500],
            IncomeJumpValue = [1],
            NeedManagerLv = [0],
            ChangeLv = [25, 100, 150, 200, 500],
            OutputLevel = [1, 25],
            Output = [1, 2],
            EvolveDiamond = [0],
            EvolveStar = [0],
        };
}
