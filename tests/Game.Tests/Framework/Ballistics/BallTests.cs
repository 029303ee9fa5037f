/*
 * Throws a ball over flat ground, or over none, and follows it through flight, bounce, rolling and
 * rest. The ball reports its ground contacts and the tops of its arcs through two callbacks, which
 * fill the lists that the tests wait on and measure. A test that needs ground must lay it before
 * the throw.
 */
namespace Korvallo.Game.Tests;

public sealed class BallTests : EmptySceneTest
{
    const float RestingHeight = 0.08f;

    readonly BallCom ball = new();
    readonly List<Vector3> contacts = [];
    readonly List<Vector3> tops = [];

    public BallTests()
    {
        (ball.falldownCallback, ball.turndownCallback) = (contacts.Add, tops.Add);
        Spawn(ball).Position = new(0, RestingHeight, 0);
    }

    [Fact]
    public void It_lands_on_target_bounces_lower_and_comes_to_rest()
    {
        LayGround();
        ball.FlyTo(new(4, RestingHeight, 0), seconds: 1);

        Host.RunUntil(() => contacts.Count == 1);
        AssertNear(new(4, RestingHeight, 0), contacts[0], within: 0.1f);
        // The arc peaks halfway, after 0.5 seconds: with gravity near 10 that is 10 × 0.5² / 2 =
        // 1.25 above the start.
        AssertNear(new(2, RestingHeight + 1.25f, 0), Assert.Single(tops), within: 0.1f);
        Assert.Equal(0.7, ball.GetFullTime(), 0.02);
        // The bounce keeps 0.6 of the speed for 0.7 seconds, so it carries 4 × 0.6 × 0.7 = 1.68
        // further.
        AssertNear(new(4 * 0.6f * 0.7f, 0, 0), ball.GetTargetPos() - contacts[0], within: 0.05f);

        Host.RunUntil(() => ball.m_ballState is BallCom.BallState.Stop);
        Assert.Equal(RestingHeight, ball.Node.Position.Y, 0.01);
    }

    [Fact]
    public void A_flat_throw_rolls_out_also_after_a_pause()
    {
        LayGround();
        ball.FlyTo(new(0.3f, RestingHeight, 0), seconds: 0.04f);
        Host.RunUntil(() => ball.m_ballState is BallCom.BallState.Rolling);
        // A second of pause must neither move the ball nor use up its rolling.
        Time.Scale = 0;
        Host.Run(1);
        Time.Scale = 1;

        Host.RunUntil(() => ball.m_ballState is BallCom.BallState.Stop);
        Assert.InRange(ball.Node.Position.X - Assert.Single(contacts).X, 0.5f, 0.7f);
    }

    [Fact]
    public void Without_ground_it_falls_on()
    {
        ball.FlyTo(new(4, 0, 0), seconds: 1, startOffset: 0.25f);
        // An offset of 0.25 puts the ball a quarter of the way to X 4 at once.
        Assert.Equal(1, ball.Node.Position.X, 1e-3);
        Host.Run(2);

        Assert.Empty(contacts);
        Assert.True(ball.Node.Position.Y < -10);
    }

    /// <summary>
    /// Two high and centred at Y -1, the box has its top at Y 0.
    /// </summary>
    static void LayGround() => Spawn(new Collider { Center = Vector3.Down, Size = new(100, 2, 100) });
}
