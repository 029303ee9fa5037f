namespace Korvallo.UI;

/// <summary>Counts one piece of work down, such as a boat's fishing or a sale, and is gone.</summary>
public sealed class CircleTimeBubble : RingBubble
{
    const float ClosingSeconds = 0.5f;

    Action? endAction;

    public override void Init(BubbleInfo info)
    {
        base.Init(info);
        StartRing(((TimeCounterBubbleInfo)info).time);
    }

    public void SetAction(Action action) => endAction = action;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listening.Add(Events.OnRefreshMarketRoomBubble, OnRefreshMarketRoomBubble);
    }

    protected override void OnFull()
    {
        AnimatedScaleClose(ClosingSeconds, Node.Destroy);
        endAction?.Invoke();
    }

    void OnRefreshMarketRoomBubble(object[] args)
    {
        if ((int)args[0] == BubbleId && canUpdate)
            FullTime = (int)args[1];
    }
}
