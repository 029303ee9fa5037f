/*
 * Decides when the rating prompt may be shown: CanRatingPopup is asked first, AddRatingPopupTimes
 * counts a showing, and RatingPopupSuccess ends the prompts early.
 */
namespace Korvallo.State;

public sealed partial class PlayerRecordModel
{
    const int MostRatingPopups = 3;
    const int HoursBetweenRatingPopups = 8;

    /// <summary>
    /// The first prompt needs no wait; later ones need eight hours since the last.
    /// </summary>
    public bool CanRatingPopup() =>
        !info.hasRateUsOrRefuseThrice
        && (
            info.RateUsShowTime == 0
            || PlayerRecordInfo.Since(info.lastRatingPopupDateStr).TotalHours >= HoursBetweenRatingPopups
        );

    public void AddRatingPopupTimes()
    {
        info.RateUsShowTime++;
        info.lastRatingPopupDateStr = Now;
        // The third showing sets the flag; |= keeps one already set.
        info.hasRateUsOrRefuseThrice |= info.RateUsShowTime >= MostRatingPopups;
        Save();
    }

    public void RatingPopupSuccess()
    {
        info.hasRateUsOrRefuseThrice = true;
        Save();
    }

    public bool GetIsScore() => info.IsScore;

    public void SetIsScore(bool value) => info.IsScore = value;

    public bool GetIsAdvice() => info.IsAdvice;

    public void SetIsAdvice(bool value) => info.IsAdvice = value;
}
