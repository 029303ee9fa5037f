namespace Korvallo.UI;

/// <summary>A ring that pays a cycle's income when it has filled and closed. This is how a machine earns.</summary>
public abstract class IncomeBubble : RingBubble
{
    BigInteger profit;
    Vector3 pos;
    bool isCrit;

    /// <summary>From the machine to where its coins burst.</summary>
    protected abstract Vector3 CoinOffset { get; }

    public override void Init(BubbleInfo info)
    {
        Settle();
        base.Init(info);
    }

    protected void StartCycle(TimeCounterBubbleInfo cycle)
    {
        Settle();
        (profit, pos, isCrit) = (cycle.profit, cycle.pos, cycle.isCrit);
        StartRing(cycle.time);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listening.Add(Events.OnFinishMchineTimeBubble, OnFinishMchineTimeBubble);
    }

    protected override void OnFull() => AnimatedScaleClose(Const.MachineBubbleHideTime, AddMoney);

    void OnFinishMchineTimeBubble(object[] args)
    {
        if ((int)args[0] == BubbleId)
            OnFinish();
    }

    // The machine keeps its own time, and at speed it may be a frame ahead: what it is still owed is paid first.
    void Settle()
    {
        OnFinish();
        CompleteClose();
    }

    void AddMoney()
    {
        object[] coins = [pos + CoinOffset, StringUtils.GetNumStr(profit)];
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, isCrit ? [.. coins, true] : coins);
        DataStatic.player.SetMoney(DataStatic.player.GetMoney() + profit, needAnim: false);
    }
}
