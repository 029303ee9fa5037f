/*
 * Shows one market counter: its profit and capacity upgrades, its manager, its selling time and
 * its income. AddMarketSell and both arrows go through Visit, which moves the camera, settles the
 * counter's index and draws. Three events redraw the same counter through UpdateUI, and Close ends
 * those subscriptions and zooms out. The zero-based roomIndex selects the data for each part of
 * the sheet.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>The upgrade sheet of one of the market's counters.</summary>
public sealed class MarketSellPanel : UIObject
{
    readonly MarketItem m_item1 = new();
    readonly MarketItem m_item2 = new();
    readonly ManagerNode m_node = new();
    readonly Subscriptions listening = new();
    int roomIndex;

    public MarketSellPanelCom m_panel { get; private set; }

    static PlayerModel Player => DataStatic.player;
    /// <summary>
    /// The chapter's index serves as the number of counters, so the arrows keep roomIndex between 0
    /// and one less than this.
    /// </summary>
    static int Counters => Player.GetCurrentChapterUseIndex();

    /// <param name="types">The rows to shake.</param>
    public static void AddMarketSell(int roomIndex, List<MarketUpgrade>? types = null)
    {
        var panel = Mgr.uiMgr.Add<MarketSellPanel>();
        UpgradeSheetCom.ZoomIn();
        panel.Visit(roomIndex, isAdd: true, types);
    }

    public override void Init()
    {
        m_panel = m_go.Require<MarketSellPanelCom>();
        m_item1.Init(m_panel.MarketItem1);
        m_item2.Init(m_panel.MarketItem2);
        m_node.Init(m_panel.ManagerNode);
        m_panel.Bind(OnClickCloseBtn, OnClickLeftBtn, OnClickRightBtn);
        // With a single counter there is nowhere to step to, so both arrows are hidden.
        m_panel.LeftBtn.Node.ActiveSelf = m_panel.RightBtn.Node.ActiveSelf = Counters > 1;
        foreach (var change in (Events[])[Events.OnUpdateUI, Events.OnRefreshManagerNodeUI, Events.OnRefreshMgrCard])
            listening.Add(change, () => UpdateUI());
    }

    public override void Close()
    {
        UpgradeSheetCom.ZoomOut();
        listening.Clear();
        base.Close();
    }

    static void OnClickCloseBtn() => Mgr.uiMgr.Close<MarketSellPanel>();

    /// <summary>
    /// Counters is added first because % keeps a negative sign in C#: with 4 counters, going left
    /// from 0 gives (0 + 4 - 1) % 4 = 3, where (0 - 1) % 4 would be -1.
    /// </summary>
    void OnClickLeftBtn() => Visit((roomIndex + Counters - 1) % Counters, isAdd: false);

    /// <summary>
    /// Wraps the other way: with 4 counters, going right from 3 gives 4 % 4 = 0.
    /// </summary>
    void OnClickRightBtn() => Visit((roomIndex + 1) % Counters, isAdd: true);

    void Visit(int room, bool isAdd, List<MarketUpgrade>? shake = null)
    {
        // The room goes in by ref and may be changed, so roomIndex is taken from it only
        // afterwards.
        UpgradeScreen.GlideTo(SplineInitCom.GetMarketSellPos(ref room, isAdd));
        roomIndex = room;
        UpdateUI(shake);
    }

    void UpdateUI(List<MarketUpgrade>? shake = null)
    {
        var market = Player.GetMarketModel().GetInfo();
        m_item1.UpdateUI(new(market, MarketUpgrade.Profit, roomIndex), shake);
        m_item2.UpdateUI(new(market, MarketUpgrade.Capacity, roomIndex), shake);
        // Players count from one, in two digits: index 0 reads 01.
        m_panel.Name.Text = $"{Mgr.localizationMgr.GetStr("MarketSellPanel_Title")} {roomIndex + 1:00}";
        // The invariant culture keeps a point as the decimal sign in any language, as in 2.5s.
        m_panel.Times.Text =
            Player.GetMarketSellTimeByManager(roomIndex).ToString("F1", CultureInfo.InvariantCulture) + "s";
        m_panel.Price.Text = StringUtils.GetNumStr(Player.GetCasesPerIncomeByRoomId(roomIndex));
        // The managers are looked up by counter, so the list needs an entry at roomIndex.
        m_node.MachinePanelShow(Player.GetManagersByType(eManagerType.MarketSelling)[roomIndex], isShowAddInfo: false);
        // Comes last because the new texts above can change the width of the block.
        Layout.Rebuild(m_panel.Infos);
    }
}

/// <summary>
/// Adds the counter's own parts to UpgradeSheetCom, which supplies the name, the arrows and the
/// manager node that the panel uses.
/// </summary>
public sealed class MarketSellPanelCom : UpgradeSheetCom
{
    public Node Infos;
    public Label Price;
    public Label Times;
    public Node MarketItem1;
    public Node MarketItem2;

    protected override void OnCreate()
    {
        base.OnCreate();
        Infos = Node["MainBg/Top/Infos"];
        Price = Infos.Require<Label>("Price/Right/Desc");
        Times = Infos.Require<Label>("Efficiency/Right/Times");
        MarketItem1 = Node["MainBg/Bottom/Content/MarketItem1"];
        MarketItem2 = Node["MainBg/Bottom/Content/MarketItem2"];
    }
}
