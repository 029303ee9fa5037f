namespace Korvallo.Game.Tests;

public sealed class NewStarScreenTests : MissionTest
{
    /// <summary>The least size of any text on a screen.</summary>
    const float LeastText = 17;

    /// <summary>
    /// The debug menu's experience, one point a press, pressed while the new star is shown: each star reached adds
    /// its rewards to those on the screen, up to every reward of the chapter.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, ChapterModel.TopStar)]
    [InlineData(1, ChapterModel.TopStar)]
    [InlineData(2, ChapterModel.TopStar)]
    public void Every_reward_of_the_stars_reached_at_once_is_shown_whole_inside_the_screen(int chapter, int stars)
    {
        StartAt(chapter, stars: 0);
        var shipped = Shipped.m_ChapterData.Single(row => row.Id == Chapter.GetId()).StarRewards.Split(',');
        while (Chapter.GetStarNum() < stars)
            Missions.FakeAddStarExp();
        Game.Run(1);

        var panel = Game.Panel<TaskRewardPanel>().m_panel;
        var cards = panel.BottomLygp.Children.Where(card => card.ActiveSelf).ToList();
        Assert.Equal(shipped.Take(stars).Sum(rewards => rewards.Split('&').Length), cards.Count);

        var (screen, claim, rank) = (panel.Node.ScreenArea, panel.ClaimBtn.Node.ScreenArea, panel.Stars.ScreenArea);
        var areas = cards.Select(card => card.ScreenArea).ToList();
        foreach (var (index, area) in areas.Index())
        {
            Assert.True(screen.Intersect(area) == area, $"Reward {index} at {area} leaves the screen {screen}");
            Assert.False(area.Overlaps(claim) || area.Overlaps(rank), $"Reward {index} at {area} covers a neighbour");
            Assert.DoesNotContain(areas.Skip(index + 1), other => other.Overlaps(area));

            var amount = cards[index].Require<TaskRewardItemCom>().numTxt;
            Assert.InRange(amount.ShownFontSize * area.Width / cards[index].Rect.Size.X, LeastText, float.MaxValue);
        }
        Assert.Equal(claim, screen.Intersect(claim));
        // The rewards of a single star keep their own size.
        if (stars == 1)
            Assert.Equal(1, panel.Rewards.Scale);
    }
}
