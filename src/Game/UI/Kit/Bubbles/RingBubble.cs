namespace Korvallo.UI;

/// <summary>A bubble whose ring fills in game time, whether or not anybody can see it.</summary>
public abstract class RingBubble : BubbleCom
{
    Image _fill;
    float timeCounter;

    /// <summary>The seconds that the ring takes. They may change while it runs.</summary>
    public float FullTime
    {
        get;
        set
        {
            field = value;
            if (value != 0)
                Node.SetActive(true);
        }
    }

    protected bool canUpdate { get; private set; }

    /// <summary>Fills the ring at once, if it is running.</summary>
    public void OnFinish()
    {
        if (!canUpdate)
            return;

        canUpdate = false;
        _fill.FillAmount = 1;
        OnFull();
    }

    protected abstract void OnFull();

    protected void StartRing(float seconds)
    {
        (FullTime, timeCounter, canUpdate) = (seconds, 0, true);
        _fill.FillAmount = 0;
    }

    protected override void OnCreate() => _fill = Node.Require<Image>("TimeCounter/Fill");

    protected override void OnFrame()
    {
        if (!canUpdate)
            return;

        timeCounter += Time.Delta;
        _fill.FillAmount = timeCounter / FullTime;
        if (timeCounter >= FullTime)
            OnFinish();
    }
}
