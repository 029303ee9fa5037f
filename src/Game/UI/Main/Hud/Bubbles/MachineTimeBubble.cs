/*
 * Switches a machine's bubble between two faces, a count of the seafood delivered and a ring for
 * the product under way. Init sets the waiting face, count events update it, and the show-time
 * event starts a paid cycle and turns to the ring. The base class does the paying when the ring is
 * full.
 */
namespace Korvallo.UI;

/// <summary>Over a machine: first the seafood that it is waiting for, then the product that it is making.</summary>
public sealed class MachineTimeBubble : IncomeBubble
{
    Image seafoodIcon;
    Image processIcon;
    Label countTxt;
    Node timerGo;
    Node machineGo;

    protected override Vector3 CoinOffset => Offset;

    public override void Init(BubbleInfo info)
    {
        // Goes first because the bubble is reused: the base settles a cycle that is still owed
        // before the new record is shown.
        base.Init(info);
        var cycle = (TimeCounterBubbleInfo)info;
        Show(cycle, isWorking: false);
        ShowCount(cycle);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (timerGo, machineGo) = (Node["TimeCounter"], Node["Machine"]);
        seafoodIcon = machineGo.Require<Image>("Bg/Icon");
        countTxt = machineGo.Require<Label>("CountBg/CountTxt");
        processIcon = timerGo.Require<Image>("Icon");
        Listening.Add(Events.OnMachineChangeCount, OnMachineChangeCount);
        Listening.Add(Events.OnMachineShowTime, OnMachineShowTime);
    }

    void OnMachineChangeCount(object[] args)
    {
        if (args[0] is TimeCounterBubbleInfo cycle && cycle.Id == BubbleId)
            ShowCount(cycle);
    }

    void OnMachineShowTime(object[] args)
    {
        // Every machine's bubble hears this event, so each one must pick out its own id.
        if (args[0] is not TimeCounterBubbleInfo cycle || cycle.Id != BubbleId)
            return;

        // Settles the previous cycle with its own profit before taking over the new one.
        StartCycle(cycle);
        Show(cycle, isWorking: true);
    }

    void Show(TimeCounterBubbleInfo cycle, bool isWorking)
    {
        timerGo.SetActive(isWorking);
        machineGo.SetActive(!isWorking);
        seafoodIcon.Sprite = Mgr.assetMgr.LoadSprite("SeafoodIcon", cycle.seafoodIcon);
        processIcon.Sprite = Mgr.assetMgr.LoadSprite("SeafoodIcon", cycle.icon);
    }

    /// <summary>
    /// Surplus seafood is capped: 7 delivered where 5 are needed reads 5/5.
    /// </summary>
    void ShowCount(TimeCounterBubbleInfo cycle) =>
        countTxt.Text = $"{Math.Min(cycle.curFishCount, cycle.needFishCount)}/{cycle.needFishCount}";
}
