/*
 * Shows one market counter at a time on the upgrades tab and the market's managers on the other.
 * Init builds the rows and tiles, then opens the upgrades tab on counter 0. UpdateUI switches tabs
 * and ShowRoom switches counters; both store their choice in a field and call RefreshTab, which
 * fills just the tab that is showing. OnUpdateUI events lead there too, until Close clears them.
 */
namespace Korvallo.UI;

/// <summary>The whole market on two tabs: every upgrade of a counter with what it sells, and the managers.</summary>
public sealed class MarketPanel : UIObject
{
    /// <summary>Of the strip of tiles, which has a page for each counter.</summary>
    public const float PageWidth = 905;
    public const int TilesPerPage = 3;

    const float ScrollDelay = 0.1f;
    const float ScrollSeconds = 0.2f;

    /// <summary>
    /// The order of the rows in the list. JumpUpgrade finds a row by its index here, and Profit is
    /// missing because it has a row of its own outside the list.
    /// </summary>
    static readonly MarketUpgrade[] ListedLines =
    [
        MarketUpgrade.Capacity,
        MarketUpgrade.Efficiency,
        MarketUpgrade.Queue,
    ];

    readonly Subscriptions listening = new();
    readonly MarketItem profitMarketItem = new();
    int profitRoomIndex;

    /// <summary>The last page of the strip.</summary>
    int MaxSkillPos;

    /// <summary>The upgrades are showing.</summary>
    bool m_lastState;

    public MarketPanelCom m_panel { get; private set; }

    public override void Init()
    {
        m_panel = m_go.Require<MarketPanelCom>();
        m_panel.UpgradeList.itemAdpterType = () => new MarketItem();
        m_panel.ManagerList.itemAdpterType = () => new ManagerMuster();
        // Has to be done before the first RefreshTab, which draws this row.
        profitMarketItem.Init(m_panel.MarketItem);
        var tiles = MarketShelves.MakeTiles<MarketPanelSeafoodItemCom>(
            m_panel.Ability["Seafood"],
            (tile, goods) => tile.Init(goods)
        );
        // Twelve tiles make four pages, so the last is 3. Whole-number division leaves out a page
        // that is not full.
        MaxSkillPos = tiles.Count / TilesPerPage - 1;

        m_panel.CloseBtn.OnTap(OnClickClose);
        m_panel.UpgradeBtn.Clicked.Add(() => UpdateUI(isUpgrade: true));
        m_panel.ManagerBtn.Clicked.Add(() => UpdateUI(isUpgrade: false));
        m_panel.LeftBtn.OnTap(() => ShowRoom(profitRoomIndex - 1));
        m_panel.RightBtn.OnTap(() => ShowRoom(profitRoomIndex + 1));
        listening.Add(Events.OnUpdateUI, RefreshTab);
        UpdateUI(isUpgrade: true);
        ShowRoom(0);
    }

    public override void Close()
    {
        listening.Clear();
        base.Close();
    }

    /// <summary>Draws the eye to a line's button.</summary>
    public void JumpUpgrade(MarketUpgrade line)
    {
        var row =
            line == MarketUpgrade.Profit
                ? profitMarketItem
                : (MarketItem)m_panel.UpgradeList.GetItem(Array.IndexOf(ListedLines, line));
        // Queue is the last row, so the view first scrolls from top (1) to bottom (0), and the
        // shake waits until it has arrived.
        if (line != MarketUpgrade.Queue)
        {
            row.Shake();
            return;
        }

        var view = m_panel.ScrollRect;
        Tweens
            .Value(view.Node, () => 1f, height => view.NormalizedPosition = new(0, height), 0f, ScrollSeconds)
            .After(ScrollDelay)
            .Then(row.Shake);
    }

    static void OnClickClose() => Mgr.uiMgr.Close<MarketPanel>();

    void UpdateUI(bool isUpgrade)
    {
        m_lastState = isUpgrade;
        m_panel.UpgradeBtn.ShowAsTab(isUpgrade);
        m_panel.ManagerBtn.ShowAsTab(!isUpgrade);
        // Hides the arrows' parents and not the arrows, whose own state ShowRoom sets. Coming back
        // to the tab therefore shows the right ones again.
        m_panel.LeftBtn.Node.Parent!.SetActive(isUpgrade);
        m_panel.RightBtn.Node.Parent!.SetActive(isUpgrade);
        m_panel.ScrollRect.Node.SetActive(isUpgrade);
        m_panel.ManagerScrollRect.SetActive(!isUpgrade);
        RefreshTab();
    }

    /// <summary>
    /// Expects a room from 0 to MaxSkillPos. It does not clamp; hiding the left arrow at 0 and the
    /// right one at the last page keeps the taps in range. Room 2 moves the strip to -1810 and is
    /// titled 03.
    /// </summary>
    void ShowRoom(int room)
    {
        // Stored before RefreshTab, which builds its models for this counter.
        profitRoomIndex = room;
        RefreshTab();
        m_panel.Title.Text = $"{Mgr.localizationMgr.GetStr("MarketPanel_RoomTitle")} {room + 1:00}";
        m_panel.RightBtn.Node.SetActive(room < MaxSkillPos);
        m_panel.LeftBtn.Node.SetActive(room > 0);
        m_panel.Ability.Rect.AnchoredPosition = new(-PageWidth * room, 0);
    }

    void RefreshTab()
    {
        var player = DataStatic.player;
        if (m_lastState)
        {
            profitMarketItem.UpdateUI(Line(MarketUpgrade.Profit));
            m_panel.UpgradeList.Data = [.. ListedLines.Select(Line)];
        }
        else
        {
            List<ManagerModel> staff =
            [
                player.GetManagersByType(eManagerType.MarketCarry)[0],
                .. player.GetManagersByType(eManagerType.MarketSelling).Take(2),
            ];
            m_panel.ManagerList.Data = [new ManagerMusterModel(staff)];
        }

        MarketModel Line(MarketUpgrade line) => new(player.GetMarketModel().GetInfo(), line, profitRoomIndex);
    }
}
