namespace Korvallo.State;

/// <summary>A line in the main screen's list of boosts. It is never saved.</summary>
public sealed class ActivityInfo : BaseSaveInfo
{
    public int Id;
    public int AddBuffType;

    /// <summary>In game time.</summary>
    public float EndTime;
    public int MaxTime;

    public override void InitDefault() => (Id, AddBuffType, EndTime, MaxTime) = (0, 0, 0, 0);

    /// <param name="endTime">-1 for <paramref name="maxTime"/> from now.</param>
    public void UpdateInfo(int id, int maxTime, int type, long endTime)
    {
        (Id, MaxTime, AddBuffType) = (id, maxTime, type);
        EndTime = endTime == -1 ? TimeUtils.GetGameTime() + maxTime : endTime;
    }

    public BuffType GetBuffType() => (BuffType)AddBuffType;
}
