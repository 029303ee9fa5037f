/*
 * Stays hidden until a bubble for its own belt is announced, then shows the belt's timer, or
 * "Auto" for good once the belt is in its hyper state.
 */
namespace Korvallo.Production;

/// <summary>The counter on a main belt, with the seconds of running that it has left.</summary>
public sealed class BeltProgressCom : Component
{
    /// <summary>Its wharf, counted from 0.</summary>
    [Authored]
    public int Id;

    [Authored]
    public Label m_tmp;

    bool isAuto;
    /// <summary>
    /// Null until the first text is written, so that even 0 seconds counts as a change.
    /// </summary>
    int? shownSeconds;

    protected override void OnCreate()
    {
        EvtDispatcher.AddListener(Events.OnAddBeltBubble, OnAddBeltBubble);
        Node.SetActive(false);
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnAddBeltBubble, OnAddBeltBubble);

    protected override void OnFrame()
    {
        if (isAuto || BeltEnergeSystem.Inst.GetTimeCounter(Id) is not { } timer)
            return;

        // Rounded up, so 12.3 of 60 seconds reads "13/60", and 0 appears only when no time is
        // left.
        var seconds = (int)MathF.Ceiling(timer.CurrentTime);
        if (BeltEnergeSystem.Inst.GetHyperState(Id))
            (isAuto, m_tmp.Text) = (true, "Auto");
        else if (seconds != shownSeconds)
            (shownSeconds, m_tmp.Text) = (seconds, $"{seconds}/{(int)timer.MaxTime}");
    }

    void OnAddBeltBubble(object[] args)
    {
        if (args is [BubbleInfo bubble, ..] && bubble.Id == Id)
            Node.SetActive(true);
    }
}
