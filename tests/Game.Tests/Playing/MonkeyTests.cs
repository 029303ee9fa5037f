namespace Korvallo.Game.Tests;

public sealed class MonkeyTests
{
    /// <summary>A few seeds, each from another start, short enough to run with every build.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(7)]
    public void Hostile_input_meets_nothing_that_a_player_must_never_meet(int seed)
    {
        var failure = new Monkey(seed).Play(minutes: 1);

        Assert.True(failure is null, failure?.ToString());
    }
}
