/*
 * Checks that Dice.Range includes its lower bound and leaves out its upper, and that a restarted
 * host repeats the same draws.
 */
namespace Korvallo.Engine.Tests;

public sealed class DiceTests : EngineTest
{
    [Fact]
    public void Integer_draws_leave_out_the_top_and_repeat_with_the_seed()
    {
        static int[] Draws() => [.. Enumerable.Range(0, 200).Select(_ => Dice.Range(-2, 2))];

        var draws = Draws();
        Assert.Equal([-2, -1, 0, 1], draws.Distinct().Order());
        Assert.NotEqual(draws, Draws());
        // An empty range gives its bound and does not throw.
        Assert.Equal(0, Dice.Range(0, 0));

        Host.Quit();
        Host.Boot();
        Assert.Equal(draws, Draws());
    }
}
