namespace Korvallo.UI;

/// <summary>A paying ring that starts as soon as it is set up.</summary>
public sealed class TimeCounterBubble : IncomeBubble
{
    protected override Vector3 CoinOffset => Vector3.Up;

    public override void Init(BubbleInfo info)
    {
        base.Init(info);
        StartCycle((TimeCounterBubbleInfo)info);
    }
}
