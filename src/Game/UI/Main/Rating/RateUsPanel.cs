/*
 * Lets the player pick a number of stars and acts on it when the rate button is tapped. LightUp
 * stores the choice in num and redraws the panel, and OnClickRateBtnAndroid reads it to shake the
 * stars, open the review or start a mail. Each of the last two also closes the panel, and Close
 * records the player as having been asked.
 */
namespace Korvallo.UI;

/// <summary>Asks for a rating, once. Five stars lead to the store, and fewer to a mail to us.</summary>
public sealed class RateUsPanel : UIObject
{
    public const int TopRating = 5;

    const int Unrated = -1;
    const float MaskFadeSeconds = 2;
    const float ShakeSize = 1.2f;
    const float ShakeSeconds = 0.5f;

    RateUsPanelCom m_panel;
    int num = Unrated;

    public override int GetCurrentSortLayer() => (int)eUILayer.RateUsPanel;

    public override void Init()
    {
        m_panel = m_go.Require<RateUsPanelCom>();
        // Indices count from 0 and ratings from 1, so the first star calls LightUp(1).
        foreach (var (index, star) in m_panel.StarBtnGroupAndroid.Index())
            star.Clicked.Add(() => LightUp(index + 1));
        m_panel.RateBtnAndroid.Clicked.Add(OnClickRateBtnAndroid);
        m_panel.CloseBtnAndroid.Clicked.Add(ClosePanel);
        m_panel.RateBtnIos.Clicked.Add(JumpToMarket);
        m_panel.CloseBtnIos.Clicked.Add(ClosePanel);

        // Both layouts are wired above, but this one alone is shown.
        m_panel.AndroidTrans.SetActive(true);
        m_panel.IosTrans.SetActive(false);
        // Fades from clear to the alpha the mask already has, which is read before the tween
        // starts.
        m_panel.Mask.TweenAlpha(m_panel.Mask.Color.A, MaskFadeSeconds).From(0).Ease(Ease.Linear);
    }

    public override void Close()
    {
        // Set on the close button's route as well, so dismissing the panel counts as an answer.
        DataStatic.playerRecord.SetIsScore(true);
        base.Close();
    }

    static void ClosePanel() => Mgr.uiMgr.Close<RateUsPanel>();

    static void JumpToMarket()
    {
        // Runs on SupportBehavior because this panel closes on the next line, while the review
        // still has to be awaited.
        SupportBehavior.inst?.StartRoutine(IE_Review());
        ClosePanel();
    }

    static IEnumerable<Wait> IE_Review()
    {
        var request = Outside.Reviews.Request();
        yield return Wait.Until(() => request.IsCompleted);
        // A result here is an error: the store page opens instead, and no review is launched.
        if (request.Result is { } error)
        {
            Link.OpenStorePage();
            Log.Info($"requestFlowOperation:{error}");
            yield break;
        }

        var flow = Outside.Reviews.Launch();
        yield return Wait.Until(() => flow.IsCompleted);
    }

    void LightUp(int stars)
    {
        num = stars;
        var (isTop, texts) = (stars == TopRating, Mgr.localizationMgr);
        m_panel.Smile.ShowSprite(string.Format(ImgNameConst.RateUsSmile, stars));
        (m_panel.MessageTextTxtAndroid.Text, m_panel.RateBtnTextAndroid.Text) = isTop
            ? (texts.GetStr("RateUsPanel_FiveStarMessage"), texts.GetStr("RateUsPanel_RateText"))
            : (texts.GetStr("RateUsPanel_MessageText"), texts.GetStr("RateUsPanel_Feedback"));
        m_panel.RateBtnAndroid.Image!.ShowSprite(isTop ? ImgNameConst.BtnOrange : ImgNameConst.BtnBlue);
        // Three stars light indices 0, 1 and 2 and grey the rest.
        foreach (var (index, star) in m_panel.StarImgGroupAndroid.Index())
            star.ShowSprite(index < stars ? ImgNameConst.Star : ImgNameConst.StarGray);
    }

    void OnClickRateBtnAndroid()
    {
        if (num == Unrated)
        {
            // Ends a shake still under way, so that quick taps do not start the next one from a
            // shifted place.
            Tweens.Complete(m_panel.StarsAndroid);
            m_panel.StarsAndroid.PunchPosition(new(ShakeSize), ShakeSeconds);
        }
        else if (num == TopRating)
            JumpToMarket();
        else
        {
            Link.MailSupport();
            ClosePanel();
        }
    }
}
