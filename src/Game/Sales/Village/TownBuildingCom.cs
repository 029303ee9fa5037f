namespace Korvallo.Sales;

/// <summary>The market or the restaurant: a plot, then a building site, then open, with a village that follows suit.</summary>
public abstract class TownBuildingCom : Component
{
    const int VillageLooks = 3;

    protected readonly Subscriptions subscriptions = new();

    /// <summary>From its node to the bubble that counts the building work down.</summary>
    public abstract Vector3 BubbleOffset { get; }

    /// <summary>Its hall has been started.</summary>
    public bool IsInit { get; protected set; }

    protected abstract IBuildPanelModel Model { get; }

    protected BuildProgress Progress => Model.GetBuildProgress();

    public CommunityCom GetCommunityCom() => Node.GetInChildren<CommunityCom>(includeInactive: true)!;

    protected override void OnDestroy() => subscriptions.Clear();

    /// <param name="looks">Has a child for each <see cref="BuildProgress"/>.</param>
    protected void ShowBuilding(Node looks, Node? builders)
    {
        foreach (var look in looks.Children)
            look.SetActive(look.Index == (int)Progress);

        builders?.SetActive(Progress == BuildProgress.Build);
        if (Progress == BuildProgress.Build)
            EvtDispatcher.Trigger(Events.OnAddSliderBubble, Countdown());
    }

    /// <summary>A village is empty, then settled, and flourishes once all its houses do.</summary>
    protected void ShowVillage(Node village, List<MarketRoomModel> houses)
    {
        var shown =
            Progress != BuildProgress.Unlock ? 0
            : houses.TrueForAll(house => house.GetCurrentHyperState()) ? 2
            : 1;
        for (var look = 0; look < VillageLooks; look++)
            village[$"{village.Name}_{look}"].SetActive(look == shown);
        GetCommunityCom().Init(houses, village, Progress);
    }

    SliderBubbleInfo Countdown() =>
        new()
        {
            Id = InstanceId,
            target = Node,
            offset = BubbleOffset,
            maxValue = Model.GetUnlockTimeSceonds(),
            getProcess = () => Model.GetUnlockTimeSceonds() - Model.GetMaxUnlockTime(),
            getTimeStr = () => TimeUtils.GetTimeStrExact(Model.GetMaxUnlockTime()),
        };
}
