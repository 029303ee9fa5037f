/*
 * Checks the manager figures in the yard, and the one who takes over a machine, against the
 * player's managers. Tests prepare a save, start a game from it, then change a model or trigger an
 * event and read the scene. The helpers at the end find figures and models by the same name, which
 * ties the two sides together. They search anew on each call, so what they return reflects the
 * state at that moment.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class ManagerFigureTests
{
    [Fact]
    public void Every_manager_has_a_skin_and_a_portrait()
    {
        using var game = Play.ToState();
        var managers = DataStatic.player.GetAllManager();

        // Compares in order, so the skins have to be listed in the same sequence as the managers.
        Assert.Equal(managers.Select(manager => manager.GetName()), ManagerSkins.All.Select(skin => skin.Name));
        Assert.All(managers, manager => Assert.NotNull(manager.GetCard()));
    }

    [Fact]
    public void An_outline_waits_for_the_shop_tutorial_and_gives_way_to_the_manager()
    {
        using var game = Play.From(() =>
        {
            Saves.TutorialsDone();
            DataStatic.GetTutorialInfo().hasFinishShopTutorial = false;
        });
        Assert.Empty(Outlined());

        // The flag is set before the event, because a listener that reads it on the event must
        // find the tutorial finished.
        DataStatic.GetTutorialInfo().hasFinishShopTutorial = true;
        EvtDispatcher.Trigger(Events.OnTutorialFinish);
        Assert.Equal(["Hank", "Zuri", "Penny"], Outlined());

        // One card in use hires Penny: her outline goes and her own mesh appears with no event
        // triggered here, while Shelly, who is not hired, keeps her body hidden.
        ManagerNamed("Penny").SetUsedCardNum(1);
        Assert.Equal(["Hank", "Zuri"], Outlined());
        Assert.Equal("Penny", FigureOf("Penny").Node[0].GetAllInChildren<MeshView>().Single().Node.Name);
        Assert.False(FigureOf("Shelly").Node[0].ActiveSelf);
    }

    [Fact]
    public void A_machines_manager_takes_the_place_of_its_worker()
    {
        using var game = Play.From(() => Saves.FactoryBuilt(0));

        ManagerNamed("Otto").SetUsedCardNum(1);

        var worker = SplineInitCom.inst.GetMachineComById(2)!.worker;
        Assert.Equal("Otto", worker.CurrentCharacter?.Name);
        Assert.True(worker.Node["ManagerEffect"].ActiveInHierarchy);
    }

    [Fact]
    public void Each_post_has_its_own_gestures_and_carriers_pace_to_and_fro()
    {
        using var game = Play.From(() =>
        {
            Saves.TutorialsDone();
            Saves.ManagersHired();
        });
        // Sorted sets drop repeats and fix the order, so the text compared below does not depend
        // on which gesture came first.
        var seen = ((string[])["Penny", "Tilly", "Sterling"]).ToDictionary(FigureOf, _ => new SortedSet<string>());
        var hank = FigureOf("Hank");
        // Read before any time has run, so this is the starting place that every second halt must
        // return to.
        var home = hank.Node.Position;
        List<Vector3> halts = [];
        hank.Node.Require<WorkerBaseCom>().OnMoveCompelete += () => halts.Add(hank.Node.Position);

        // In the order of the names above, with "animation_Manager" cut off, so animation_Manager4
        // becomes "4".
        string[] gestures = ["4 Idle", "Idle", "1 2 3 Idle"];
        string[] Seen() => [.. seen.Values.Select(clips => string.Join(' ', clips))];

        // Gestures are drawn by chance: two minutes sees the yard walk to and fro, and long enough sees them all.
        for (var second = 0; second < 120 || (second < 600 && !Seen().SequenceEqual(gestures)); second++)
        {
            game.Run(1);
            foreach (var (figure, clips) in seen)
                clips.Add(figure.Node[0].Require<Animator>().Current!.Name.Replace("animation_Manager", ""));
        }

        Assert.Equal(gestures, Seen());
        Assert.True(halts.Count > 8);
        // Halts alternate: those with an even index, from 0 on, lie at the target point, the odd
        // ones at home, within 0.1 and regardless of height.
        Assert.All(
            halts,
            (halt, i) => Assert.InRange(halt.DistanceXZ(i % 2 == 0 ? hank.targetMovePoint : home), 0, 0.1f)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void No_manager_in_the_yard_stands_in_the_way_of_a_tap_on_another(int chapter)
    {
        using var game = Play.From(() =>
        {
            Saves.InChapter(chapter);
            Saves.ManagersHired();
        });

        Assert.All(
            Figures(),
            figure =>
            {
                // No assertion follows, so the test relies on Tap to fail if something else is
                // hit. The panels are closed afterwards, or one opened by this tap could cover the
                // next figure.
                game.Tap(figure.Node["ClickObj"]);
                Mgr.uiMgr.CloseUntilMainPanel();
                game.Run(1);
            }
        );
    }

    static List<ManagerPeopleCom> Figures() => Scene.Find<ManagersCtrlCom>()!.Node.GetAllInChildren<ManagerPeopleCom>();

    /// <summary>
    /// Single makes a missing or doubled name fail here rather than in a later assertion.
    /// </summary>
    static ManagerPeopleCom FigureOf(string name) => Figures().Single(figure => figure.Name == name);

    static ManagerModel ManagerNamed(string name) =>
        DataStatic.player.GetAllManager().Single(each => each.GetName() == name);

    static IEnumerable<string> Outlined() =>
        Figures().Where(figure => figure.Node["WireFrame"].ActiveInHierarchy).Select(figure => figure.Name);
}
