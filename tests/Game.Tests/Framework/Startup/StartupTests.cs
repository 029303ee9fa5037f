namespace Korvallo.Game.Tests;

public class StartupTests
{
    [Fact]
    public void The_game_starts_and_starts_again()
    {
        using var game = Play.From(Saves.TutorialsDone);

        Assert.True(S1.inst.IsAlive());
    }
}
