/*
 * Follows the drifting crates that turn into gem boxes when caught. Each test starts an earning
 * chapter, sets a crate going with Play or waits for it, and taps it in mid-drift or at rest.
 * Crate picks the first crate found in the scene, so it needs the visitor tutorial done, without
 * which none is found.
 */
namespace Korvallo.Game.Tests;

public sealed class DriftBoxTests : VisitorTest
{
    static DriftBoxCom Crate => Scene.FindAll<DriftBoxCom>()[0];

    static MergeGemSystem Board => MergeGemSystem.Inst;

    [Fact]
    public void A_crate_is_caught_only_while_it_drifts_and_then_rests_at_the_end_of_its_drift_as_a_gem_box()
    {
        StartEarning();
        var (resting, boxes) = (Crate.Node.Position, Board.GetBoxCount());
        Game.Tap(Crate);
        Game.Run(0.1f);
        // A tap on a resting crate must change neither its place nor the box count.
        Assert.Equal((resting, boxes), (Crate.Node.Position, Board.GetBoxCount()));

        Crate.Play();
        Game.Run(1);
        var end = Crate.m_startPos + Crate.MoveDirection * Crate.m_maxDistance;
        Game.Tap(Crate);

        Assert.False(Crate.m_moveState);
        // The crate was tapped after one second, so being near the end point shows that the catch
        // moved it there.
        Assert.InRange(Vector3.Distance(end, Crate.Node.Position), 0, 0.6f);
        Assert.Equal(boxes + 1, Board.GetBoxCount());
    }

    [Fact]
    public void A_crate_caught_while_the_gem_board_is_full_stops_and_gives_nothing()
    {
        StartEarning();
        while (!Board.IsFull())
            Board.AddGem(MergeGemSystem.GemType.GoldNugget);
        var gems = Board.GetGemList().ToList();

        Crate.Play();
        Game.Run(1);
        Game.Tap(Crate);

        Assert.False(Crate.m_moveState);
        Assert.Equal(gems, Board.GetGemList());
    }

    [Fact]
    public void A_drift_lasts_its_distance_over_its_speed_and_the_next_follows_within_half_a_minute()
    {
        StartEarning();
        Crate.Play();
        var seconds = Crate.m_maxDistance / Crate.m_moveSpeed;

        // Stopping a second before the computed end and then a second after it brackets the moment
        // when the drift stops.
        Game.Run(seconds - 1);
        Assert.True(Crate.m_moveState);
        Game.Run(2);
        Assert.False(Crate.m_moveState);
        Game.RunUntil(() => Crate.m_moveState, 31);
    }

    [Fact]
    public void Crates_stay_hidden_until_the_visitor_tutorial_is_done()
    {
        StartEarning(() => Tutorials.hasFinishVipAdTutorial = false);
        Assert.Empty(Scene.FindAll<DriftBoxCom>());

        Tutorials.hasFinishVipAdTutorial = true;
        EvtDispatcher.Trigger(Events.OnTutorialFinish);

        Assert.Equal(2, Scene.FindAll<DriftBoxCom>().Count);
    }
}
