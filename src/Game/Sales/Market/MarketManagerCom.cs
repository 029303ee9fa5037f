/*
 * Shows the market according to its build progress and leads taps on it to the fitting panel. Init
 * calls UpdateMarketState once and the subscribed events call it again; it swaps the building, the
 * tap targets and the village. When it first finds the market unlocked it calls Open, which starts
 * MarketMainCom and swings the doors. IsInit keeps that from happening twice.
 */
namespace Korvallo.Sales;

/// <summary>The market as a building: an empty plot, a building site or open for trade, with its village beside it.</summary>
public sealed class MarketManagerCom : TownBuildingCom
{
    const string MARKET_NAME = "Market";
    const string Village = "Village/Village1";
    const float DoorSwing = 135;
    const float UnlockEffScale = 20;
    const float UnlockEffSeconds = 2;

    /// <summary>Holds "Market", with a look for each state, and "Village".</summary>
    [Authored]
    public Node m_marketTrans;

    /// <summary>Never shown: it is where the hints point.</summary>
    [Authored]
    public UnlockSignCom m_unlockSign;

    [Authored]
    public List<ClickObjCom> m_unlockClickObj = [];

    [Authored]
    public ClickObjCom m_capacityClickObj;

    /// <summary>By counter.</summary>
    [Authored]
    public List<ClickObjCom> m_efficiencyClickObj = [];

    /// <summary>Takes taps, and does nothing with them.</summary>
    [Authored]
    public ClickObjCom m_queueClickObj;

    [Authored]
    public ClickObjCom m_moneyClickObj;

    /// <summary>
    /// Either leaf may be missing, and Open then skips it.
    /// </summary>
    [Authored(Optional = true)]
    public Node? m_factoryDoorL;

    [Authored(Optional = true)]
    public Node? m_factoryDoorR;

    [Authored]
    public Node m_buildingWorkerRoot;

    MarketModel m_model;
    MarketMainCom m_marketMain;

    public override Vector3 BubbleOffset => new(11.7f, 0, -26);

    protected override IBuildPanelModel Model => m_model;

    public void Init(MarketModel model)
    {
        m_model = model;
        // Looked up among inactive nodes too, since the hall may still be hidden. It has to come
        // before UpdateMarketState, which may open the market at once and needs it.
        m_marketMain = Node.GetInChildren<MarketMainCom>(includeInactive: true)!;
        UpdateMarketState();
        AddEvents();
    }

    public Node GetUnlockSignTrans() => m_unlockSign.Node;

    public ClickObjCom GetMoneyClickObjCom() => m_moneyClickObj;

    public ClickObjCom GetCapacityObjCom() => m_capacityClickObj;

    /// <summary>
    /// Needs at least one counter in the list.
    /// </summary>
    public ClickObjCom GetFirstSellObjCom() => m_efficiencyClickObj[0];

    void AddEvents()
    {
        m_unlockClickObj.ForEach(target => target.SetAction(OnClickUnlock));
        m_capacityClickObj.SetAction(MarketWareHousePanel.AddMarketWareHouse);
        // The place in the list is handed to OnClickEfficiency as the counter's number, so the
        // order here decides which counter's panel opens.
        foreach (var (counter, target) in m_efficiencyClickObj.Index())
            target.SetAction(counter, OnClickEfficiency);
        m_moneyClickObj.SetAction(OnClickMoney);

        subscriptions.Add(Events.OnMarketBuildStateChange, UpdateMarketState);
        if (DataStatic.player.GetCurrentChapterUseIndex() == 1)
            subscriptions.Add(Events.OnMachineUnlock, UpdateMarketState);
    }

    void OnClickUnlock()
    {
        // A locked plot gives a hint, a site with time left opens the build panel, and a site
        // whose time is 0 is unlocked by the tap itself. After that these targets are hidden.
        if (Progress == BuildProgress.Lock)
            ManagerRoastPanel.OpenWharf(ManagerRoastPanel.RoastType.MarketLocked, isFirst: false);
        else if (Progress == BuildProgress.Build && m_model.GetMaxUnlockTime() > 0)
            MarketBuildPanel.OpenMarket(m_model);
        else if (Progress == BuildProgress.Build)
            m_model.SetBuildProgress(BuildProgress.Unlock);
    }

    static void OnClickEfficiency(int counter) => MarketSellPanel.AddMarketSell(counter);

    void OnClickMoney()
    {
        // MarketPorterState adds one to this count for a banked sale. At 0 there is nothing to
        // collect, and the tap is ignored.
        if (m_model.GetMoneySelected() != 0)
            MarketMainCom.OpenCashPanel(m_model);
    }

    void UpdateMarketState()
    {
        var isOpen = Progress == BuildProgress.Unlock;
        ShowBuilding(m_marketTrans[MARKET_NAME], m_buildingWorkerRoot);

        m_unlockSign.Node.SetActive(false);
        // These are the opposite of the trading targets below: one set is active while the other
        // is hidden, so a tap cannot mean both.
        m_unlockClickObj.ForEach(target => target.Node.SetActive(!isOpen));
        foreach (
            var target in (ClickObjCom[])[m_capacityClickObj, .. m_efficiencyClickObj, m_queueClickObj, m_moneyClickObj]
        )
            target.Node.SetActive(isOpen);

        ShowVillage(m_marketTrans[Village], m_model.roomModels);
        // Later events may redraw an open market. Without IsInit they would set up its staff and
        // listeners again.
        if (isOpen && !IsInit)
            Open();
    }

    void Open()
    {
        // One unit above the first unlock target, so that list must not be empty. The target is
        // hidden by now, but its position can still be read.
        var middle = m_unlockClickObj[0].Node.Position + Vector3.Up;
        Mgr.effectMgr.CreateEffect("UnlockEff", middle, autoDestroy: true, UnlockEffSeconds).LocalScale = new(
            UnlockEffScale
        );

        m_marketMain.Init(m_model);
        IsInit = true;

        // The looks under "Market" stand in the order of BuildProgress, so the enum's number picks
        // the open hall.
        var hall = m_marketTrans[MARKET_NAME][(int)BuildProgress.Unlock];
        hall["polySurface24775 1"].LocalScale = new(1, 0.2f, 1);
        // The leaves of a pair turn by opposite angles, -135 and 135 degrees. The factory's doors
        // and the hall's own pair are treated alike.
        foreach (
            var (left, right) in ((Node?, Node?)[])
                [(m_factoryDoorL, m_factoryDoorR), (hall["pCube5473"], hall["pCube5472"])]
        )
        {
            left?.LocalEulerAngles = new(0, -DoorSwing, 0);
            right?.LocalEulerAngles = new(0, DoorSwing, 0);
        }
    }
}
