namespace Korvallo.Sales;

/// <summary>A resident walks into town and picks the market or the restaurant, which ends this state to send him home.</summary>
public sealed class ResidentState(
    Vector3 home,
    Vector3 m_marketEnterPos,
    WorkerBaseCom m_worker,
    MarketRoomModel m_model,
    int residentIndex
) : BaseState
{
    public const string Basket = "basket";
    public const int BasketHand = 2;

    const float LeavingDelay = 0.1f;

    readonly Vector3 m_homePos = home.WithY(m_worker.Node.Position.Y);
    HouseType type;

    /// <summary>Drawn anew at each call.</summary>
    public int GetCurrentBuyNum() => Dice.Range(1, m_model.GetCurrentBuyNum());

    public override void Enter() => SupportBehavior.AddCallbackAfter(LeavingDelay, LeaveHome);

    public override void Exit()
    {
        m_worker.WalkTo(m_homePos, AfterCb: () => EvtDispatcher.Trigger(Events.OnResidentArriveHome, m_worker, type));
        m_worker.CarryOff();
    }

    static HouseType Choose()
    {
        var isMarketOpen = DataStatic.player.GetMarketModel().GetBuildProgress() == BuildProgress.Unlock;
        if (DataStatic.player.GetRestaurantModel().GetBuildProgress() != BuildProgress.Unlock)
            return HouseType.Market;
        if (DataStatic.tutorial.HasFinishResantTutorial())
            return isMarketOpen && Dice.Range(0, 2) == 0 ? HouseType.Market : HouseType.Restaurant;

        // The restaurant's tutorial serves a single guest.
        var isFirst = !AppStatic.isTutorialResident;
        AppStatic.isTutorialResident = true;
        return isFirst ? HouseType.Restaurant : HouseType.Market;
    }

    void LeaveHome()
    {
        if (!m_worker.IsAlive())
            return;

        m_worker.Node.Position = m_homePos;
        m_worker.Node.SetActive(true);
        m_worker.WalkTo(m_marketEnterPos, AfterCb: Arrive);
    }

    void Arrive()
    {
        type = Choose();

        // Nobody would ever send him home from a market that is not there yet.
        if (type == HouseType.Market && DataStatic.player.GetMarketModel().GetBuildProgress() != BuildProgress.Unlock)
        {
            type = HouseType.Restaurant;
            m_worker.StopCurrentState();
            return;
        }

        EvtDispatcher.Trigger(Events.OnResidentArriveMarket, m_worker, m_model, residentIndex, type);
    }
}
