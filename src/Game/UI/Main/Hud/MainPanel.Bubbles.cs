/*
 * Turns events from the game world into bubbles on the main panel. AddBubbleEvents ties each event
 * to a handler, and most handlers clone a template with Spawn. Bubbles that are to be found again
 * are kept in maps, by record id or by the instance id of their subject; the others are left to
 * end by themselves. The key decides what counts as a repeat, so a handler that adds and one that
 * removes must use the same one.
 */
namespace Korvallo.UI;

// The world never makes a bubble itself: it raises a record, and gets a copy of the template of that kind.
public sealed partial class MainPanel
{
    const float ProductShrinksTo = 0.2f;
    const float ProductSeconds = 0.5f;

    /// <summary>A tip takes its own id out when it goes.</summary>
    public readonly List<int> UnlockTipIds = [];

    // By the id of the record.
    readonly Dictionary<int, MachineTimeBubble> timeCounterMap = [];
    readonly Dictionary<int, SliderBubble> sliderCounterMap = [];
    readonly Dictionary<int, BeltBubble> BeltBubbles = [];
    readonly Dictionary<int, DialogBubble> dialogBubbleMap = [];

    // By the instance id of what they hang over.
    readonly HashSet<int> timeCounterSet = [];
    readonly Dictionary<int, WorkerTopBubble> WorkerBubbleMap = [];
    readonly Dictionary<int, FishTopBubble> fishBubbleMap = [];

    /// <summary>
    /// The copy goes beside its template, under the same parent, and is switched on. Filling it in
    /// is left to the caller.
    /// </summary>
    static T Spawn<T>(T template)
        where T : Component
    {
        var copy = template.Clone(template.Node.Parent);
        copy.Node.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Two records with id 7 lead to one copy whose Init runs twice, so an Init reached from here
    /// must cope with a bubble already in use.
    /// </summary>
    static void InitOrReuse<T>(Dictionary<int, T> bubbles, T template, BubbleInfo info)
        where T : BubbleCom => (bubbles.GetValueOrDefault(info.Id) ?? (bubbles[info.Id] = Spawn(template))).Init(info);

    void AddBubbleEvents()
    {
        OnRecord(Events.OnMachineAddTimeCounter, OnMachineAddTimeCounter);
        OnRecord(Events.OnAddResidentTopBubble, OnAddResidentTopBubble);
        OnRecord(Events.OnAddSliderBubble, OnAddSliderBubble);
        OnRecord(Events.OnAddBeltBubble, OnAddBeltBubble);
        OnRecord(Events.OnAddWorkerTopBubble, OnAddWorkerTopBubble);
        OnRecord(Events.OnRemoveWorkerTopBubble, OnRemoveWorkerTopBubble);
        OnRecord(Events.OnAddUnlockTipBubble, OnAddUnlockTipBubble);
        OnRecord(Events.OnAddDialogBubble, OnAddDialogBubble);
        listening.Add(Events.OnMarketAddTimeBubble, OnMarketAddTimeBubble);
        listening.Add(Events.OnClickRowFish, OnClickRowFish);
        listening.Add(Events.OnDestroyFishBubble, OnDestroyFishBubble);
        listening.Add(Events.OnShowFinger, OnShowFinger);
        listening.Add(Events.OnShowUpGradeValue, OnShowUpGradeValue);
        listening.Add(Events.OnUnlockProductBubble, OnUnlockProductBubble);
    }

    /// <summary>
    /// Events with no arguments, or whose first isn't a record, are passed over in silence.
    /// </summary>
    void OnRecord(Events id, Action<BubbleInfo> handler) =>
        listening.Add(
            id,
            args =>
            {
                if (args is [BubbleInfo info, ..])
                    handler(info);
            }
        );

    void OnMachineAddTimeCounter(BubbleInfo info) => InitOrReuse(timeCounterMap, m_panel.MachineTimeBubble, info);

    void OnAddSliderBubble(BubbleInfo info) => InitOrReuse(sliderCounterMap, m_panel.sliderBubble, info);

    void OnAddBeltBubble(BubbleInfo info) => InitOrReuse(BeltBubbles, m_panel.beltBubble, info);

    /// <summary>
    /// Not kept in a map: each record gets its own copy, which destroys itself after its time.
    /// </summary>
    void OnAddResidentTopBubble(BubbleInfo info) => Spawn(m_panel.residentTopBubble).Init(info);

    void OnAddDialogBubble(BubbleInfo info)
    {
        // A dialog still on show is left to finish and the new record is dropped. A missing or
        // hidden one is set up with it.
        if (dialogBubbleMap.GetValueOrDefault(info.Id) is not { Node.ActiveSelf: true })
            InitOrReuse(dialogBubbleMap, m_panel.DialogBubble, info);
    }

    void OnMarketAddTimeBubble(object[] args)
    {
        if (args is not [BubbleInfo info, ..])
            return;

        var subject = info.target.InstanceId;
        // Add returns false for a subject that already has a bubble, so a second ring can't start
        // and run its callback as well.
        if (!timeCounterSet.Add(subject))
        {
            Log.Error("Bubble added repeatedly");
            return;
        }

        // Optional: with no second argument, or one that isn't an Action, the end of the ring just
        // frees the subject.
        var then = args.ElementAtOrDefault(1) as Action;
        var bubble = Spawn(m_panel.CircleTimeBubble);
        bubble.Init(info);
        // The subject is freed before the callback runs, so that the callback may raise the next
        // bubble over it without being refused.
        bubble.SetAction(() =>
        {
            timeCounterSet.Remove(subject);
            then?.Invoke();
        });
    }

    void OnAddWorkerTopBubble(BubbleInfo info)
    {
        // Init runs for the first record of a worker. Later ones just switch the kept bubble on,
        // and their other contents aren't read.
        if (!WorkerBubbleMap.TryGetValue(info.target.InstanceId, out var bubble))
            (bubble = WorkerBubbleMap[info.target.InstanceId] = Spawn(m_panel.WorkerTopBubble)).Init(info);
        bubble.Active(true);
    }

    /// <summary>
    /// Hides the bubble but keeps it in the map for the next add; a worker without one is passed
    /// over.
    /// </summary>
    void OnRemoveWorkerTopBubble(BubbleInfo info) =>
        WorkerBubbleMap.GetValueOrDefault(info.target.InstanceId)?.Active(false);

    void OnClickRowFish(object[] args)
    {
        var tapped = (CasesCom)args[0];
        // The record is built on the first tap, but Click runs on every tap, the first included.
        // The record's Id must be the instance id, because InitOrReuse files the bubble under Id
        // and the lookup below uses the instance id.
        if (!fishBubbleMap.ContainsKey(tapped.InstanceId))
        {
            var info = new FishTopBubbleInfo
            {
                Id = tapped.InstanceId,
                sType = tapped.GetSeafoodType(),
                pType = tapped.GetProcessType(),
                target = tapped.Node,
                offset = Vector3.Up,
            };
            InitOrReuse(fishBubbleMap, m_panel.FishTopBubble, info);
        }
        fishBubbleMap[tapped.InstanceId].Click();
    }

    void OnDestroyFishBubble(object[] args)
    {
        // Leaves the map as it is destroyed, so that the next tap makes a new bubble instead of
        // clicking a dead one.
        if (fishBubbleMap.Remove((int)args[0], out var bubble))
            bubble.Node.Destroy();
    }

    void OnShowFinger(object[] args) => m_panel.handBubble.ShowFinger((Vector3)args[0]);

    void OnShowUpGradeValue(object[] args) =>
        Spawn(m_panel.upGradePlugin)
            .SetTarget((Vector3)args[0], (Node)args[1], changeScale: false, (int)args[2], (float)args[3]);

    void OnAddUnlockTipBubble(BubbleInfo info)
    {
        // A tip that is still listed blocks a second one with its id.
        if (UnlockTipIds.Contains(info.Id))
            return;

        UnlockTipIds.Add(info.Id);
        Spawn(m_panel.CanUnlockTip).SetTarget(info.offset, info.target, info.Id, info.SId);
    }

    /// <summary>A new product shrinks, and flies into the recipe book.</summary>
    void OnUnlockProductBubble(object[] args)
    {
        var layer = m_panel.UnlockProductGo.Parent!;
        var product = m_panel.UnlockProductGo.Clone(layer);
        // The arguments 1 and 3 name the sprite seafood_box_1_3.
        product[1].Require<Image>().Sprite = m_panel.seafoodAtlas[$"seafood_box_{(int)args[0]}_{(int)args[1]}"];
        product.SetActive(true);

        // The book sits elsewhere in the layout, so its centre goes by way of the screen into the
        // space of the layer, where the product's local position is measured.
        var book = layer.ScreenToLocal(m_panel.AchieveBtn.Node.ScreenCenter);
        // Runs one after the other: half a second to shrink to a fifth, half a second to fly, and
        // then the clone is destroyed.
        Tweens
            .Sequence(product)
            .Append(product.TweenScale(ProductShrinksTo, ProductSeconds).Ease(Ease.InBack))
            .Append(product.TweenLocalPosition(new(book, 0), ProductSeconds))
            .Then(product.Destroy);
    }
}
