namespace Korvallo.State;

/// <summary>A building that takes time to put up. It only keeps the state: whoever sees the time run out opens it.</summary>
public interface IBuildPanelModel
{
    BuildProgress GetBuildProgress();

    void SetBuildProgress(BuildProgress progress);

    string GetDescText();

    string GetTittleText();

    BigInteger GetCostMoney();

    /// <summary>The seconds that are left.</summary>
    float GetMaxUnlockTime();

    /// <summary>The seconds that the whole build takes.</summary>
    float GetUnlockTimeSceonds();

    void SetUnlockTime(DateTime time);

    Sprite? GetIcon();

    /// <summary>When the builders are done.</summary>
    DateTime GetUnlockTime();

    protected static float SecondsLeft(IBuildPanelModel building) =>
        building.GetBuildProgress() switch
        {
            BuildProgress.Lock => building.GetUnlockTimeSceonds(),
            BuildProgress.Build => (float)Math.Max(0, (building.GetUnlockTime() - Clock.Now).TotalSeconds),
            _ => 0,
        };
}
