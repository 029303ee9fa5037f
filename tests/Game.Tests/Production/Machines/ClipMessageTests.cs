/*
 * Checks how a machine's look reacts to its clips, be it through a running cycle or through
 * messages sent to it by name. Nodes that a message works on are built by hand under the look, so
 * the test decides what is there to be found.
 */
namespace Korvallo.Game.Tests;

public sealed class ClipMessageTests : MachineTest
{
    const int Salmon = 1;
    const int Scallop = 4;
    const int Lobster = 16;

    [Fact]
    public void Only_the_glass_with_a_lobster_under_it_glows_and_then_it_clears_again()
    {
        Start(save: () => Saves.FactoryBuilt(2, level: 200));
        static Color Glass(int id) => Machine(id).M05.Require<MeshView>("m06/men").Material.Color;
        var clear = Glass(Lobster);

        Work(Machine(Lobster));
        // Halfway through the cycle the lobster lies under the glass. The neighbour's glass is
        // read too, since a shared material would glow on both.
        Game.Run(Cycle / 2);
        Assert.NotEqual(clear, Glass(Lobster));
        Assert.Equal(clear, Glass(Lobster + 1));

        Game.Run(Cycle / 2);
        Assert.Equal(clear, Glass(Lobster));
    }

    [Theory]
    [InlineData(Scallop, true)]
    [InlineData(Salmon, false)]
    public void Only_a_scallop_machine_swaps_its_ice_for_shards(int id, bool breaks)
    {
        Start(save: () => Saves.FactoryBuilt(0));
        var look = Machine(id).M01;
        // Both machines get the same ice and shards, so the kind of machine alone makes the
        // difference.
        var bench = look.AddChild("m02");
        var block = bench.AddChild("zhengbing");
        var shards = bench.AddChild("zhengbing_break").Add(new Animator { Repertoire = new Clip("Burst", 1) });

        look.Send("IceBreak");

        Assert.Equal((!breaks, breaks ? "Burst" : null), (block.ActiveSelf, shards.Current?.Name));
    }

    [Fact]
    public void A_cooks_flame_is_lit_if_the_look_has_one()
    {
        var look = Start().M01;
        // Sent before there is a flame, which has to pass without an exception.
        look.Send("PlayFire");
        // Builds the path one child at a time, each name under the last. PlaysOnEnable is off, so
        // that only the message can light the flame.
        var flame = "fishworker02/body/arm_R/arm_R_2/joint1/SoftTallFireRed"
            .Split('/')
            .Aggregate(look, (parent, name) => parent.AddChild(name))
            .Add(new Emitter { Spray = Machine().UnlockEffect.Spray, PlaysOnEnable = false });
        Assert.False(flame.IsPlaying);

        look.Send("PlayFire");

        Assert.True(flame.IsPlaying);
    }
}
