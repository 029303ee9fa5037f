/*
 * Runs machines through cycles of 10 seconds and checks what is visible at given moments. Start
 * builds the game from a save and the base class's table rows, Work puts a case straight to work,
 * and Game.Run moves the clock on before the scene is read again. Names of visible parts, fish and
 * clips serve as evidence, so renaming a model part breaks these tests. The last test plays
 * nothing and measures the meshes of the looks directly.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class StagingTests : MachineTest
{
    /// <summary>
    /// Level 1 followed by the ChangeLv steps of the base class's table row; a look counts from 1,
    /// so look 3 starts at level 100.
    /// </summary>
    static readonly int[] FirstLevels = [1, 25, 100, 150, 200, 500];

    public static TheoryData<int> Looks => [1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_kind_ends_its_cycle_on_time_and_is_left_as_bare_as_it_began(int look)
    {
        Start(FirstLevels[look - 1], save: () => Saves.FactoryBuilt(2, FirstLevels[look - 1]));
        Scene.FindAll<FishGeneratorMachineCom>().ForEach(pile => pile.Node.SetActive(false));
        // Machine ids 1, 4, 7, 10, 13 and 16, which the table row's (id + 2) / 3 turns into types
        // 1 to 6.
        List<ProcessingMachineCom> machines = [.. Enumerable.Range(0, 6).Select(kind => Machine(3 * kind + 1))];
        var idle = machines.ConvertAll(OnShow);

        // The second round starts from what the first left behind, so a part that was not put back
        // shows up here.
        for (var cycle = 0; cycle < 2; cycle++)
        {
            machines.ForEach(Work);
            Game.Run(Cycle - 0.1f);
            Assert.DoesNotContain(machines, IsDone);
            // Without a visible change during work, the comparison with the idle look below would
            // prove nothing.
            Assert.All(machines.Zip(idle), pair => Assert.NotEqual(pair.Second, OnShow(pair.First)));

            Game.Run(0.25f);
            Assert.All(machines, machine => Assert.True(IsDone(machine)));
            Game.Run(4);
            Assert.Equal(idle, machines.ConvertAll(OnShow));
        }

        // A part that a clip has shrunk to nothing is as good as hidden.
        static string OnShow(ProcessingMachineCom machine) =>
            string.Join(
                ' ',
                from part in machine.CurrentWorkMachine!.GetAllInChildren<MeshView>().SelectMany(view => view.Parts)
                where part.ActiveInHierarchy && part.Scale.Length() > 0.01f
                select part.Name
            );
    }

    [Theory]
    [InlineData(false, "Salmon_0_Lv1 3 Salmon_qiege1 6.2 Salmon_qiege2 9.5 Salmon_qiege3")]
    [InlineData(
        true,
        "pasted__Salmon_0_Lv1 2 pasted__Salmon_qiege1 9.4 pasted__Salmon_qiege3 9.8 pasted__Salmon_qiege4"
    )]
    public void A_manager_cuts_a_salmon_in_his_own_way(bool hired, string story)
    {
        var machine = Start();
        if (hired)
            Hire(machine);
        // Single also demands that exactly one salmon part is switched on whenever this is asked.
        string Fish() => machine.M01.Children.Single(part => part.ActiveSelf && part.Name.Contains("Salmon")).Name;

        Work(machine);
        var (began, seen) = (Time.Elapsed, Fish());
        for (var stage = 0; stage < 3; stage++)
        {
            var fish = Fish();
            Game.RunUntil(() => Fish() != fish, within: Cycle);
            // Builds the story as seconds since the start of work, to a tenth, and the part then
            // shown: " 3 Salmon_qiege1".
            seen += FormattableString.Invariant($" {Time.Elapsed - began:0.#} {Fish()}");
        }

        Assert.Equal(story, seen);
        Assert.Equal(hired, Shows(machine.worker.Node, "Salmon_lv1L_m"));
    }

    [Fact]
    public void The_salmon_line_plays_three_clips_and_is_seasoned_only_in_the_second()
    {
        var machine = Start(level: 200);
        var animator = machine.CurrentWorkMachine!.Require<Animator>();

        Work(machine);
        var began = Time.Elapsed;
        foreach (
            var (at, clip, seasoned) in new[]
            {
                (2.4, "Take 001", false),
                (2.6, "Take 002", true),
                (7.4, "Take 002", true),
                (9.7, "Take 003", false),
            }
        )
        {
            // The times count from the start of work, so only the remainder is run, about 0.2
            // seconds from 2.4 to 2.6, and overshoot does not add up.
            Game.Run((float)(began + at - Time.Elapsed));
            Assert.Equal(clip, animator.Current?.Name);
            Assert.Equal(seasoned, Scene.FindAll<Emitter>().Any(effect => effect.Node.Name == "Salmon3Effect"));
        }
    }

    /// <summary>
    /// Three vertices make one triangle here, and hidden parts are counted too.
    /// </summary>
    [Fact]
    public void No_look_costs_more_triangles_than_a_full_hall_can_afford() =>
        Assert.All(
            from seafood in Seafood.Kinds
            from level in Enumerable.Range(1, MachineKind.Levels)
            let views = MachineKind.Of(seafood).LookAt(level).GetAllInChildren<MeshView>(includeInactive: true)
            select (seafood, level, Triangles: views.Sum(view => view.Mesh.Vertices.Length) / 3),
            look => Assert.InRange(look.Triangles, 1, 2500)
        );
}
