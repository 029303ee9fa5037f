/*
 * Watches the gulls, the swimmers and the school of fish beside the first wharf. Each test finds
 * its animals in the scene or through the wharf, disturbs them by a setting, a tap or a net, and
 * then runs the clock to see how they behave. The school has to be set up with Init before its
 * fish are read.
 */
namespace Korvallo.Game.Tests;

public sealed class SeaLifeTests : HarbourTest
{
    [Fact]
    public void Gulls_fall_silent_with_the_sound_setting()
    {
        using var game = Start();
        var voices = Scene.FindAll<SeagullCom>().SelectMany(gull => gull.audios).ToList();
        game.RunUntil(() => voices.Exists(voice => voice.IsPlaying), within: 15);

        SaveStatic.SaveSettinginfoSound(false);
        EvtDispatcher.Trigger(Events.Control3DSound);

        // Silence is shown by the wait running out: 16 s without a voice, where one was heard
        // within 15 s before.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => voices.Exists(voice => voice.IsPlaying), within: 16));
    }

    [Fact]
    public void A_swimmer_darts_from_a_tap_swims_on_and_dives_for_good()
    {
        using var game = Start();
        game.Run(5);
        var swimmer = Scene.FindAll<RandomFastMoveItemCom>().First();
        var was = swimmer.Node.Position;
        var ends = Heard(Events.OnSeaFishMoveEnd);

        // The tap lands at water level one unit to the swimmer's left, so it flees to the right, 3
        // units in the second that follows.
        Scene.Find<RandomFastMove>()!.OnClick(was with { Y = 0 } + Vector3.Left);
        game.Run(1);

        Assert.InRange(Vector3.Distance(was + 3 * Vector3.Right, swimmer.Node.Position), 0, 0.05f);
        game.RunUntil(() => swimmer.IsDestroyed, within: 300);
        Assert.Single(ends, end => end.Args[0] == swimmer);
    }

    [Fact]
    public void A_school_swims_about_at_two_depths_and_does_not_scatter()
    {
        using var game = Start();
        Wharf().fishController.Init(0);
        // Home is where each fish stands right after Init, before any time has run. The first
        // child is left out.
        var homes = Wharf().fishController.Node.Children.Skip(1).ToDictionary(fish => fish, fish => fish.LocalPosition);

        game.Run(120);

        // A last move of at most 6 s at 1.6 may begin just short of the 10 at which a fish turns back.
        var strayed = homes.Select(home => home.Key.LocalPosition.DistanceXZ(home.Value)).ToList();
        Assert.InRange(strayed.Average(), 3, 10);
        // 10 + 6 × 1.6 gives the 19.6. The lower bound asks that at least one fish got as far as
        // the turning distance.
        Assert.InRange(strayed.Max(), 10, 19.6f);
        Assert.Contains(homes.Keys, fish => fish.LocalPosition.Y > -3.2f);
        Assert.Contains(homes.Keys, fish => fish.LocalPosition.Y < -5.2f);
    }

    [Theory]
    [InlineData(false, 99)]
    [InlineData(true, 100)]
    public void An_open_net_takes_a_fish_of_a_real_school(bool isFake, int left)
    {
        using var game = Start();
        var (school, net) = (Wharf().fishController, Wharf().ship.FishingNet);
        school.IsFake = isFake;
        school.Init(0);
        game.Run(1.5f);
        // Collected before the catch, so a fish that is taken stays in the list and can be counted
        // as no longer alive.
        var fish = school.Node.GetAllInChildren<FishCom>();

        // State and tweens are both stopped, or the fish would swim off the net before it opens.
        fish[0].StopCurrentState();
        Tweens.Kill(fish[0].Node);
        fish[0].Node.Position = net.Node.Position;
        // A second on the closed net does the fish no harm, so what follows is due to the opening.
        game.Run(1);
        Assert.False(fish[0].IsDestroyed);
        net.ShowNet(true);
        game.Run(1.2f);

        Assert.Equal(left, fish.Count(each => each.IsAlive()));
    }
}
