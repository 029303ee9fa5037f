/*
 * Checks where the rating prompt leads. The class itself serves as link viewer and review service,
 * so mail links and store reviews land in the one list, visits, which must hold a single entry at
 * the end.
 */
namespace Korvallo.Game.Tests;

public class RatingTests : ServiceTest, ILinkViewer, IReviewService
{
    readonly List<string> visits = [];

    void ILinkViewer.Show(Uri link) => visits.Add(link.AbsoluteUri);

    Task<string?> IReviewService.Request() => Task.FromResult<string?>(null);

    Task<string?> IReviewService.Launch()
    {
        visits.Add("review");
        return Task.FromResult<string?>(null);
    }

    [Theory]
    [InlineData(4, "^mailto:crew@example.org\\?subject=Korvallo_v[0-9.]+_Android_GP_GLO$")]
    [InlineData(5, "^review$")]
    public void Only_five_stars_lead_to_the_store_and_none_lead_nowhere(int stars, string visit)
    {
        Remote[eRC_KEY.MAIL_URL] = "crew@example.org";
        Start(() => (Outside.Links, Outside.Reviews) = (this, this));
        var prompt = Mgr.uiMgr.Add<RateUsPanel>().m_go.Require<RateUsPanelCom>();
        Game.Step();

        // Pressed before a star is chosen. If this led anywhere, visits would hold a second entry
        // and the Single below would fail.
        Game.Click("RateBtn");
        Game.Run(1);
        Game.Click(prompt.StarBtnGroupAndroid[stars - 1].Node);
        Assert.Equal(stars, prompt.StarImgGroupAndroid.Count(star => star.Sprite == Content.Icons.Star));

        Game.DoubleClick("RateBtn");
        Game.Run(1);
        Assert.Matches(visit, Assert.Single(visits));
        Assert.True(DataStatic.playerRecord.GetIsScore());
    }
}
