namespace Korvallo.Game.Tests;

/// <summary>Runs a chapter on the <see cref="RoundTables"/>. A belt goes 1.2 a second by hand, and 2.4 by itself.</summary>
public abstract class FactoryTest : IDisposable
{
    protected Play Game { get; private set; } = null!;

    protected static PlayerModel Player => DataStatic.player;
    protected static SplineInitCom Factory => SplineInitCom.inst;

    public void Dispose() => Game?.Dispose();

    protected static MainConveyorBeltCom MainBelt(int wharfId = 1) => Factory.GetWharfComById(wharfId)!.mainBelt;

    protected static EndConveyorBelt EndBelt(int index = 0) => Factory.GetRoomComs()[0].endConveyorBelt[index];

    /// <summary>From the start of the belt on.</summary>
    protected static List<CasesCom> CasesOn(ConveyorBelt belt) =>
        [.. belt.Slots.OrderBy(slot => slot.Distance).Select(slot => slot.GetCases()).OfType<CasesCom>()];

    /// <summary>Fills with the arguments of each event from now on.</summary>
    protected static List<object[]> Listen(Events id) => PlayerTest.Listen(id);

    /// <summary>With the belts wound up and no fish coming in, so that only what the test puts on the belts is there.</summary>
    protected void StartIdle(int chapter = 0, Action? prepare = null, PlaySetup? setup = null)
    {
        Game = Play.From(
            () =>
            {
                Saves.InChapter(chapter);
                prepare?.Invoke();
            },
            setup ?? RoundTables.Setup
        );
        foreach (var energy in BeltEnergeSystem.Inst.GetAllTimeCount().Values)
            energy.CurrentTime = energy.MaxTime;
        foreach (var pile in Scene.FindAll<FishGeneratorMachineCom>(includeInactive: true))
            pile.Enabled = false;
    }

    protected static CasesCom Put(
        ConveyorBelt belt,
        float distance,
        SeafoodType seafood,
        ProcessType stage,
        int count = 1
    )
    {
        var isEndBelt = belt is EndConveyorBelt;
        var cases = CasesCom.Take(seafood, stage, covered: isEndBelt);
        (cases.Node.Position, cases.CasesCount) = (belt.GetEmptyByPos(distance).Node.Position, count);
        cases.WaitEnterBelt(belt, distance, isEndBelt, moveTime: 0.1f, randomPos: false);
        return cases;
    }
}
