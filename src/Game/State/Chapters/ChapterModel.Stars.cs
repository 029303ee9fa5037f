namespace Korvallo.State;

public sealed partial class ChapterModel
{
    public const int TopStar = 5;

    /// <summary>The experience that each star takes by itself. The record counts it from the start of the chapter.</summary>
    int[] maxLV;

    public int GetStarNum() => _info.StarLv;

    public bool IsStarMax() => _info.StarLv >= TopStar;

    /// <summary>The experience that the next star takes.</summary>
    public int GetCurStarMaxExp() => IsStarMax() ? maxLV[^1] : maxLV[_info.StarLv];

    /// <summary>The experience earned towards the next star.</summary>
    public int GetCurStarExp() =>
        IsStarMax() ? GetCurStarMaxExp() : _info.StarExperience - maxLV.GetTotal(_info.StarLv);

    public float GetStarProgress() => IsStarMax() ? 1 : Math.Clamp((float)GetCurStarExp() / GetCurStarMaxExp(), 0, 1);

    /// <summary>What the next star brings: nothing, once there is none.</summary>
    public List<PropInfo> GetCurStarRewards() =>
        IsStarMax() ? [] : [.. _data.StarRewards.Split(',')[_info.StarLv].Split('&').Select(PropInfo.GetNew)];

    /// <summary>Gains one star at most. What is left over counts at the next call.</summary>
    public void AddStarExp(int count)
    {
        if (IsStarMax())
            return;

        _info.StarExperience += count;
        if (GetCurStarExp() >= GetCurStarMaxExp())
        {
            // The panel grants the rewards as it opens.
            TaskRewardPanel.OpenPanel(GetCurStarRewards(), _info.StarLv + 1);
            _info.StarLv++;
            EvtDispatcher.Trigger(Events.OnStarAdd);
        }
        EvtDispatcher.Trigger(Events.OnStarExAdd);
    }

    /// <summary>Goes straight to the top star, without the rewards on the way.</summary>
    public void CheckStarMax()
    {
        if (IsStarMax())
            return;

        (_info.StarExperience, _info.StarLv) = (0, TopStar);
        EvtDispatcher.Trigger(Events.OnStarAdd);
        EvtDispatcher.Trigger(Events.OnStarExAdd);
    }
}
