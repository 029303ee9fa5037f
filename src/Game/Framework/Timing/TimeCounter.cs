namespace Korvallo.Framework;

/// <summary>Counts seconds up to a maximum. Its owner steps it.</summary>
public sealed class TimeCounter(float maxTime, float currentTime)
{
    public TimeCounter()
        : this(0, 0) { }

    public float MaxTime { get; set; } = maxTime;
    public float CurrentTime { get; set; } = currentTime;

    public float LeftTime => MaxTime - CurrentTime;
    public bool IsFinish => MaxTime <= CurrentTime;

    /// <summary>From 0 to 1. With nothing to count it is 1.</summary>
    public float CurrentTimePercent => MaxTime == 0 ? 1 : Math.Clamp(CurrentTime / MaxTime, 0, 1);
    public float LeftTimePercent => MaxTime == 0 ? 0 : Math.Clamp(LeftTime / MaxTime, 0, 1);

    public void SetMaxTime(float seconds) => MaxTime = seconds;

    public void SetCurrentTime(float seconds) => CurrentTime = seconds;

    public void Step(float seconds) => CurrentTime += seconds;

    public void Reset() => CurrentTime = 0;

    /// <summary>Steps it, and starts it again if that brings it to its end. Says whether it did.</summary>
    public bool Lap(float seconds)
    {
        Step(seconds);
        if (!IsFinish)
            return false;

        Reset();
        return true;
    }
}
