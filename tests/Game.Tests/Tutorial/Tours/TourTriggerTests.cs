/*
 * Checks which tours start, or are marked done unplayed, for a player who is already in a later
 * chapter. LaterChapterUntaught builds that save inside Play.From, before the game runs, and the
 * tests then wait two seconds and read the flags.
 */
namespace Korvallo.Game.Tests;

public sealed class TourTriggerTests
{
    static TutorialModel Progress => DataStatic.tutorial;

    /// <summary>Someone who reached a later chapter with the tours of the earlier ones not yet played.</summary>
    static void LaterChapterUntaught(int useIndex, int salmon)
    {
        Saves.InChapter(useIndex);
        // The reset has to come first, as it clears the two flags set after it. Those keep the new
        // player's tour and the belt lesson out of the way.
        Progress.Reset();
        Progress.SetFinishNewerTutorial(true);
        Progress.SetFinishConveyorTutorial(true);
        DataStatic.playerRecord.SetProducedSalmonNum(salmon);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_later_chapter_marks_the_earlier_chapters_tours_done_without_playing_them(
        int useIndex,
        bool pastMarket
    )
    {
        using var game = Play.From(() => LaterChapterUntaught(useIndex, salmon: 0));
        game.Run(2);

        Assert.Equal(useIndex, DataStatic.player.GetCurrentChapterUseIndex());
        var saved = Mgr.saveMgr.Load<TutorialInfo>();
        Assert.True(saved.hasFinishShopTutorial && saved.hasFinishOpenMapTutorial && saved.hasFinishMapTutorial);
        Assert.True(saved.hasFinishOrderTutorial && saved.hasFinishVipAdTutorial);
        // At index 1 this asks only that the market tours are not both done; at index 2 both must
        // be.
        Assert.Equal(pastMarket, saved.hasFinishOpenMarketTutorial && saved.hasFinishMarketTutorial);
        if (pastMarket)
            Assert.Equal(BuildProgress.Unlock, DataStatic.player.GetMarketModel().GetBuildProgress());
    }

    [Fact]
    public void Enough_salmon_brings_the_first_order_even_in_a_later_chapter()
    {
        // The count is exactly the number at which the order tour opens. With 0 salmon, as above,
        // that tour is marked done instead.
        using var game = Play.From(() => LaterChapterUntaught(1, AppStatic.OpenOrderTutorial));
        game.Run(2);

        Assert.Equal(TutorialType.Order, game.Panel<TutorialPanel>().CurrentType);
        Assert.False(Progress.HasFinishOrderTutorial());
    }
}
