namespace Korvallo.State;

public enum BuffType
{
    Default,

    /// <summary>Everything works twice as fast.</summary>
    Accel,

    /// <summary>The machines earn twice as much.</summary>
    Double,
}

/// <summary>A saved boost.</summary>
public sealed class BuffInfo : BaseSaveInfo
{
    public int Id;

    /// <summary>Its end in game time, which means something only in the run that wrote it.</summary>
    public int EndTime;
    public int BuffType;

    /// <summary>Its end in Unix time, by which the next run takes it up.</summary>
    public int PlayTime;

    /// <summary>It is running.</summary>
    public bool isWatch;

    /// <param name="time">Seconds from now.</param>
    public static BuffInfo GetNew(BuffType t, int time) =>
        new()
        {
            BuffType = (int)t,
            EndTime = (int)(TimeUtils.GetGameTime() + time),
            PlayTime = (int)(TimeUtils.GetNowSec() + time),
            isWatch = time > 0,
        };

    public override void InitDefault() => (Id, EndTime, BuffType, PlayTime, isWatch) = (0, 0, 0, 0, false);

    public BuffType GetBuffType() => (BuffType)BuffType;

    public bool IsOutOfTime()
    {
        var isOver = TimeUtils.GetGameTime() > EndTime;
        if (isOver)
            isWatch = false;
        return isOver;
    }
}
