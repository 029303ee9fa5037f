namespace Korvallo.Game.Tests;

/// <summary>Gives each test a new player on the <see cref="RoundTables"/>, with no chapter running.</summary>
public abstract class PlayerTest(PlaySetup? setup = null) : IDisposable
{
    protected Play Game { get; } = Play.ToState(setup ?? RoundTables.Setup);

    protected static PlayerModel Player => DataStatic.player;

    public void Dispose() => Game.Dispose();

    /// <summary>Fills with the arguments of each event from now on.</summary>
    public static List<object[]> Listen(Events id)
    {
        List<object[]> heard = [];
        EvtDispatcher.AddListener(id, heard.Add);
        return heard;
    }

    /// <summary>Fills with those events from now on, in the order that they are raised.</summary>
    protected static List<Events> ListenInOrder(params Events[] ids)
    {
        List<Events> heard = [];
        foreach (var id in ids)
            EvtDispatcher.AddListener(id, _ => heard.Add(id));
        return heard;
    }

    protected static void Build(params int[] machines)
    {
        foreach (var id in machines)
            Player.GetMachineById(id)!.SetUnlocked(true);
    }

    protected static void MoveOn()
    {
        Player.ChangeChapter();
        DataStatic.isSceneChange = false;
    }
}
