/*
 * Holds what the harbour's list pages share: two tabs, a redraw on OnUpdateUI, and the list of
 * managers. Init binds the holder but draws nothing, so whoever opens a page must call UpdateUI
 * next. UpdateUI remembers the tab and then asks the subclass for its part, ShowList on the left
 * or Crews on the right.
 */
namespace Korvallo.UI;

/// <summary>A page with two tabs: a list of things in the harbour on the left, and their managers on the right.</summary>
public abstract class HarbourPanel<THolder> : UIObject
    where THolder : HarbourPanelCom
{
    readonly Subscriptions listening = new();
    /// <summary>
    /// The tab shown last, so that a redraw from an event stays on the tab the player is looking
    /// at.
    /// </summary>
    bool m_lastState = true;

    protected THolder m_panel { get; private set; }

    protected static PlayerModel Player => DataStatic.player;

    public override void Init()
    {
        m_panel = m_go.Require<THolder>();
        m_panel.Managers.itemAdpterType = () => new ManagerMuster();
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close(this, force: false, isESC: false));
        m_panel.LeftTab.OnTap(() => UpdateUI(isLeft: true));
        m_panel.RightTab.OnTap(() => UpdateUI(isLeft: false));
        listening.Add(Events.OnUpdateUI, () => UpdateUI(m_lastState));
    }

    public void UpdateUI(bool isLeft)
    {
        // Stores the tab and shows it in one step, before the content is filled in.
        m_panel.ShowTab(m_lastState = isLeft);
        if (isLeft)
            ShowList();
        else
            m_panel.Managers.Data = [.. from crew in Crews() where crew.Count > 0 select new ManagerMusterModel(crew)];
    }

    public override void Close()
    {
        // Without this, OnUpdateUI would go on calling UpdateUI on a closed page.
        listening.Clear();
        base.Close();
    }

    /// <summary>
    /// Keeps sellers whose position lies within the rooms up to the current chapter index, and
    /// drops those whose wharf is still locked. A seller with no wharf passes, because null !=
    /// false is true.
    /// </summary>
    protected static List<ManagerModel> Sellers() =>
        Player
            .GetManagersByType(eManagerType.Selling)
            .FindAll(seller =>
                seller.GetPositionId() <= RoomCom.WharvesPerRoom * Player.GetCurrentChapterUseIndex()
                && Player.GetWharfByManager(seller)?.IsUnlock() != false
            );

    protected abstract void ShowList();

    protected abstract List<ManagerModel>[] Crews();
}

/// <summary>A tab called "Boat" is the button "BoatBtn", with its "BoatIcon" and its "BoatTitle".</summary>
public abstract class HarbourPanelCom(string leftTab, string rightTab) : Component
{
    public Button CloseBtn;
    public Button LeftTab;
    public Button RightTab;
    public UIListAdapter Managers;

    public void ShowTab(bool isLeft)
    {
        // Exactly one of the two scroll areas is active at a time, the one under the selected tab.
        LeftTab.ShowAsTab(isLeft);
        RightTab.ShowAsTab(!isLeft);
        Node["Bg/ScrollRect"].SetActive(isLeft);
        Node["Bg/ManagerScrollRect"].SetActive(!isLeft);
    }

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("CloseBtn");
        LeftTab = Node.Require<Button>($"Bg/Btns/{leftTab}Btn");
        RightTab = Node.Require<Button>($"Bg/Btns/{rightTab}Btn");
        Managers = Node.Require<UIListAdapter>("Bg/ManagerScrollRect/ViewPort/Content/Right");
    }
}
