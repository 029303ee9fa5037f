/*
 * Runs whole factories for minutes of game time and checks what only shows over a long run: cases
 * that jump, starved machines, cases that outlive their chapter, and a growing number of nodes.
 * Each test starts from a prepared save, collects events or places while the game runs, and judges
 * them at the end, except for jumps, which fail at the frame where they happen.
 */
namespace Korvallo.Game.Tests;

/// <summary>The whole factory at work, on the shipped tables.</summary>
public sealed class ProductionLineTests
{
    /// <summary>Further than anything carries a case in one frame.</summary>
    const float Leap = 1.5f;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    public void Every_catch_goes_from_its_boat_to_the_warehouse_with_no_case_leaping_and_no_worker_stuck(
        int chapter,
        int level
    )
    {
        using var game = Play.From(() => Saves.FactoryBuilt(chapter, level));
        var stored = PlayerTest.Listen(Events.OnWareHouseCaseAdd);
        var lines = Content.Sites.All[chapter].Lines.Select(line => line.Seafood).ToList();
        Dictionary<CasesCom, Vector3> places = [];

        game.RunUntil(
            () =>
            {
                // PlaceOf reads the old dictionary while the new one is being built, since the
                // assignment comes last. Cases that were carried or not there at the last check
                // have no entry and are not compared.
                places = Scene.FindAll<CasesCom>().Where(IsLoose).ToDictionary(cases => cases, PlaceOf);
                // Done once each kind of fish in the chapter has reached the warehouse three
                // times, so one blocked line is enough to run into the time limit.
                return lines.All(seafood => stored.Count(args => (SeafoodType)args[0] == seafood) >= 3);
            },
            within: 300
        );

        Assert.DoesNotContain(game.Lines, line => line.Message.Contains("is stuck"));

        // A worker snatches a case at once.
        static bool IsLoose(CasesCom cases) => cases.Node.GetInParents<WorkerBaseCom>() is null;

        Vector3 PlaceOf(CasesCom cases)
        {
            var place = cases.Node.Position;
            if (places.TryGetValue(cases, out var before))
                Assert.True(Vector3.Distance(before, place) < Leap, $"{cases} leapt from {before} to {place}");
            return place;
        }
    }

    [Fact]
    public void At_the_top_levels_the_last_machine_of_a_line_still_gets_fish()
    {
        using var game = Play.From(() => Saves.FactoryFlatOut(1));
        List<Node> started = [];
        // Notes the machine's node each time one starts, so that starts can be counted per machine
        // below.
        EvtDispatcher.AddListener(Events.OnMachineShowTime, args => started.Add(((BubbleInfo)args[0]).target));

        game.Run(300);

        Assert.All(
            Scene.FindAll<ProcessingMachineCom>(),
            machine => Assert.InRange(started.Count(node => node == machine.Node), 4, int.MaxValue)
        );
    }

    [Fact]
    public void A_factory_in_full_swing_can_be_left_for_the_next_chapter()
    {
        using var game = Play.From(() => Saves.FactoryFlatOut(0));
        game.Run(60);
        // Held on to before the change, because afterwards the scene can no longer find them.
        var left = Scene.FindAll<CasesCom>();
        Assert.NotEmpty(left);

        // The old scene runs on while the clouds close.
        DataStatic.player.ChangeChapter();
        game.Run(2);
        Mgr.sceneMgr.ChangeToScene(null);
        // The flag goes down once the new chapter is in place; the further seconds let it run.
        game.RunUntil(() => !DataStatic.isSceneChange);
        game.Run(5);

        Assert.All(left, cases => Assert.True(cases.IsDestroyed));
        // Shows that the new chapter is really up, with three wharves in its first room.
        Assert.Equal(3, SplineInitCom.inst.GetRoomComs()[0].wharf.Count);
    }

    [Fact]
    public void After_two_hundred_cycles_the_number_of_objects_has_stopped_growing()
    {
        using var game = Play.From(() => Saves.FactoryFlatOut(2));
        var cycles = PlayerTest.Listen(Events.OnMachineShowTime);

        // Both counts are of cycles since the start and are taken from left to right, so 300
        // cycles lie between them. The limit of 150 nodes is half a node for each.
        var (early, late) = (CountAfter(200), CountAfter(500));

        // Pools still grow a little at each new peak, but by far less than a node a cycle.
        Assert.True(late - early < 150, $"{early} nodes became {late}");

        int CountAfter(int done)
        {
            game.RunUntil(() => cycles.Count >= done, within: 2000);
            return Scene.Roots.Sum(root => root.Subtree().Count());
        }
    }
}
