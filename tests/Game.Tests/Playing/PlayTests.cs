/*
 * Checks the harness that the game tests run on, by driving it through Play. One test clicks a
 * small screen built in code, one corrupts the player state and expects disposal to fail, and one
 * starts two games in turn to see that a table row goes no further than the game it was given to.
 * Only one game is alive at a time.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class PlayTests
{
    [Fact]
    public void Clicks_pass_hit_testing_and_say_what_is_in_their_way()
    {
        using var game = Play.ToState();
        var buy = Plate("Footer/Buy", Plates.Tile).Size(100).At(Anchor.Center).Solid().With(new Button());
        var screen = Scene.Add(
            Box("Stall", buy, Plate("Cover", Plates.Tile).Filling().Solid().Hidden()).With(new Canvas())
        );
        var clicks = 0;
        buy.Require<Button>().Clicked.Add(() => clicks++);
        game.Step();

        // A path may leave out levels, so this finds the same button as Footer/Buy. One click and
        // one double click make the three.
        game.Click("Stall/Buy");
        game.DoubleClick("Footer/Buy");
        Assert.Equal(3, clicks);

        Assert.Contains("Stall/Cover is hidden", Refusal("Cover"));
        Assert.Contains("no widget at Buy/Stall", Refusal("Buy/Stall"));
        screen["Cover"].SetActive(true);
        Assert.Contains("covered by Stall/Cover", Refusal("Stall/Buy"));

        // Fails unless the click throws, so every call also proves that the click was refused.
        string Refusal(string path) => Assert.ThrowsAny<Exception>(() => game.Click(path)).Message;
    }

    [Fact]
    public void A_game_that_stores_what_its_next_start_would_refuse_fails()
    {
        // Not in a using, because Dispose is the call that has to throw.
        var game = Play.ToState();
        DataStatic.player.GetMergeGemsInfo().currentMoney = "1.2K";

        game.Run(3);

        Assert.Contains("unsound PlayerInfo", Assert.Throws<InvalidOperationException>(game.Dispose).Message);
    }

    [Fact]
    public void Fixture_rows_are_in_place_at_every_boot_of_their_own_game_only()
    {
        using (
            var game = Play.From(
                () => { },
                new()
                {
                    Tables = tables =>
                        tables.m_ChapterData[0] = new()
                        {
                            Id = -1,
                            Order = -1,
                            ChapterType = eChapterType.Normal,
                            SceneName = "Chapter1",
                            InitCoin = "4242",
                            NeedStarExperience = "9,9,9,9,9",
                            StarRewards = "3_1,3_1,3_1,3_1,3_1",
                        },
                }
            )
        )
            Assert.Equal(4242, DataStatic.GetPlayerInfo().chapters[0].GetMoney());

        using (Play.ToState())
            Assert.NotEqual(4242, DataStatic.GetPlayerInfo().chapters[0].GetMoney());
    }
}
