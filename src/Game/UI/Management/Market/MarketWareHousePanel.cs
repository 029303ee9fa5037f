/*
 * Shows the shelves' total stock, a tile for each seafood, and the carrying figures with their
 * manager. AddMarketWareHouse adds the panel, whose Init wires the events, builds the tiles and
 * sets the captions, then moves the camera and draws the figures. General events redraw everything
 * through UpdateUI, whereas a change in the case count runs only UpdateStock.
 */
namespace Korvallo.UI;

/// <summary>What is on the market's shelves, as it changes, and how much the porters' manager gets carried.</summary>
public sealed class MarketWareHousePanel : UIObject
{
    readonly ManagerNode m_node = new();
    readonly Subscriptions listening = new();
    List<MarketWareHouseNodeCom> nodeComs = [];

    public MarketWareHousePanelCom m_panel { get; private set; }

    public static void AddMarketWareHouse()
    {
        var panel = Mgr.uiMgr.Add<MarketWareHousePanel>();
        UpgradeSheetCom.ZoomIn();
        // Without a market manager or a first counter the camera does not glide, and the panel is
        // still filled.
        if (SplineInitCom.inst.GetMarketManagerCom()?.GetFirstSellObjCom() is { } counter)
            UpgradeScreen.GlideTo(counter.Node.Position + SplineInitCom.FocusOffset);
        panel.UpdateUI();
    }

    public override void Init()
    {
        m_panel = m_go.Require<MarketWareHousePanelCom>();
        m_panel.Mask.OnTap(OnClickCloseBtn);
        m_panel.CloseBtn.OnTap(OnClickCloseBtn);
        foreach (var change in (Events[])[Events.OnUpdateUI, Events.OnRefreshManagerNodeUI, Events.OnRefreshMgrCard])
            listening.Add(change, UpdateUI);
        listening.Add(Events.OnMarketCasesCountChange, UpdateStock);
        m_node.Init(m_panel.ManagerNode);
        // The tiles are made here and kept, so later updates change their counts without cloning
        // again.
        nodeComs = MarketShelves.MakeTiles<MarketWareHouseNodeCom>(m_panel.Item, (tile, goods) => tile.Init(goods));

        var texts = Mgr.localizationMgr;
        m_panel.Name.Text = texts.GetStr("Common_Warehouse");
        m_panel.ForkliftTips.Text = texts.GetStr("DetailsPanel_Market_Carry_Capacity") + ":";
        m_panel.HandlingTips.Text = texts.GetStr("DetailsPanel_Market_Worker_Capacity") + ":";
        m_panel.StockTips.Text = texts.GetStr("Common_Inventory") + ":";
    }

    public override void Close()
    {
        UpgradeSheetCom.ZoomOut();
        listening.Clear();
        base.Close();
    }

    static void OnClickCloseBtn() => Mgr.uiMgr.Close<MarketWareHousePanel>();

    void UpdateUI()
    {
        var player = DataStatic.player;
        m_panel.ForkliftDesc.Text = $"{player.GetMarketCarryCapacityByManager()}";
        m_panel.HandlingDesc.Text = $"{player.GetMarketWorkerCapacityByManager()}";
        // Shows the first carrying manager, so the list must not be empty.
        m_node.MachinePanelShow(player.GetManagersByType(eManagerType.MarketCarry)[0], isShowAddInfo: false);
        UpdateStock();
    }

    void UpdateStock()
    {
        // With 30 cases and room for 120, the text reads 30/120 and the bar fills to 0.25; the
        // cast to float keeps that fraction.
        var (inside, room) = (
            MarketShelves.Stock.GetCurrentInsideRemainingCount(),
            MarketShelves.Stock.GetCurrentCapacity()
        );
        (m_panel.CountTxt.Text, m_panel.Bar.FillAmount) = ($"{inside}/{room}", (float)inside / room);
        nodeComs.ForEach(tile => tile.ChangeStock());
    }
}
