/*
 * Fills a list with the chapter's managers, one row per star rating, lowest rating first. Init
 * wires the buttons and the OnRefreshMgrCard event to RefreshView, which rebuilds the whole list,
 * then sets the bottom tip and has the red points inspected. Close clears the subscription before
 * the base class closes the panel.
 */
namespace Korvallo.UI;

/// <summary>The managers who can matter in this chapter, by rarity.</summary>
public sealed class ManagerPanel : UIObject
{
    /// <summary>Content that is no taller has not been laid out yet.</summary>
    const float EmptyHeight = 100;
    const float EndOfList = 0.01f;

    readonly Subscriptions listening = new();

    public ManagerPanelCom m_panel { get; private set; }

    public override void Init()
    {
        AppStatic.IsOpenManagerPanel = true;
        m_panel = m_go.Require<ManagerPanelCom>();
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<ManagerPanel>());
        m_panel.ProductionBtn.OnTap(RefreshView);
        m_panel.SalesBtn.OnTap(RefreshView);
        m_panel.HireBtn.OnTap(() => ShopPanel.OpenUI("RareChest"));
        m_panel.ScrollRect.Scrolled.Add(OnValueChange);
        listening.Add(Events.OnRefreshMgrCard, RefreshView);

        m_panel.LeftCont.itemAdpterType = () => new ManagerMuster();
        m_panel.OnlyOwned.onclick.Add(OnClickSwitchBtn);
        // TurnOn holds the opposite of the saved setting: a saved true gives a switch that is off.
        // OnClickSwitchBtn keeps the same inversion when it saves.
        m_panel.OnlyOwned.TurnOn = !SaveStatic.GetManagerOnlyShowOwned();
        RefreshView();
    }

    public override void Close()
    {
        AppStatic.IsOpenManagerPanel = false;
        listening.Clear();
        base.Close();
    }

    public void RefreshView()
    {
        m_panel.LeftCont.Data =
        [
            .. from manager in ChapterCrew.Of(DataStatic.player)
            group manager by manager.GetStar() into rarity
            orderby rarity.Key
            select new ManagerMusterModel([.. rarity]),
        ];
        OnValueChange(GetScrollValue());
        RedPointManager.Inst.InspectManager();
    }

    void OnClickSwitchBtn()
    {
        m_panel.OnlyOwned.TurnOn = !m_panel.OnlyOwned.TurnOn;
        SaveStatic.SetManagerOnlyShowOwned(!m_panel.OnlyOwned.TurnOn);
        RefreshView();
    }

    /// <summary>
    /// Stands in for a scroll position after a refresh. Content of 400 in a view of 600 gives zero,
    /// which hides the tip; longer content, or content of 100 or less, gives one, which shows it.
    /// </summary>
    Vector2 GetScrollValue()
    {
        Layout.Rebuild(m_go);
        var height = m_panel.ScrollRect.Content.Rect.Size.Y;
        return height > EmptyHeight && m_panel.ScrollRect.Node.Rect.Size.Y > height ? Vector2.Zero : Vector2.One;
    }

    void OnValueChange(Vector2 position) => m_panel.BottomTip.Alpha = position.Y > EndOfList ? 1 : 0;
}
