/*
 * Shows a room with its price and lets the player build it or go and get what is missing.
 * OpenRoomBuildPanel adds the panel and then calls UpdateUI, which stores the room and its cost
 * for the later clicks. While the panel is open, each OnUpdateUI event compares the player's
 * balance with that cost again and switches the build button. An enabled button builds and pays,
 * and a disabled one leads to a shop.
 */
namespace Korvallo.UI;

/// <summary>Asks for the money and the stars that a new room costs, and builds it.</summary>
public sealed class RoomBuildPanel : UIObject
{
    const string StarOffer = "Star1";

    readonly Subscriptions listening = new();
    RoomBuildPanelCom m_panel;
    RoomModel _model;
    RoomUnlcokCost cost;

    static PlayerModel Player => DataStatic.player;

    public static void OpenRoomBuildPanel(RoomModel room) => Mgr.uiMgr.Add<RoomBuildPanel>().UpdateUI(room);

    public override void Init()
    {
        Mgr.uiMgr.AddMask(this);
        m_panel = m_go.Require<RoomBuildPanelCom>();
        m_panel.BuildBtn.OnTap(OnClickBuildBtn);
        // A press on the disabled button has its own list of handlers, which is how a player who
        // can't pay reaches the shop.
        m_panel.BuildBtn.onClickDis.Add(OnClickOpenShopBtn);
        m_panel.CloseBtn.OnTap(OnClickCloseBtn);
        m_panel.CloseArea.OnTap(OnClickCloseBtn);
        listening.Add(Events.OnUpdateUI, OnUpdateUI);
    }

    public void UpdateUI(RoomModel room)
    {
        (_model, cost) = (room, room.GetUnlockCost());
        m_panel.RoomName.Text = room.GetRoomName();
        m_panel.RoomDes.Text = room.GetRoomDes();
        m_panel.RoomValue.Text = $"x{room.GetCurrentRoomValuePercent()}%";
        m_panel.Cost.Text = StringUtils.GetNumStr(cost.Money);
        m_panel.StarCost.Text = $"{cost.Star}";
        OnUpdateUI();
    }

    public override void Close()
    {
        // Ends the subscription first, so that no later event reaches the widgets of a closed
        // panel.
        listening.Clear();
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    static void OnClickCloseBtn() => Mgr.uiMgr.Close<RoomBuildPanel>();

    /// <summary>
    /// Wraps the player's balance in the cost's own type, so that one comparison covers money and
    /// stars.
    /// </summary>
    void OnUpdateUI() =>
        m_panel.BuildBtn.Interactable = new RoomUnlcokCost(Player.GetMoney(), Player.GetStar()) >= cost;

    /// <summary>
    /// Doesn't compare the balance with the cost itself: it relies on OnUpdateUI to keep the button
    /// disabled while the player can't pay. The room is unlocked and announced before the payment,
    /// so a listener that runs at once still reads the old balance.
    /// </summary>
    void OnClickBuildBtn()
    {
        var id = _model.GetRoomId();
        _model.SetUnlock(true);
        EvtDispatcher.Trigger(Events.OnRoomUnlock, id);
        Player.SetMoney(Player.GetMoney() - cost.Money, needAnim: false);
        Player.SetStar(Player.GetStar() - cost.Star, needTween: false);
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.UnLock, eMissionChildType.Map, id);
        OnClickCloseBtn();
    }

    void OnClickOpenShopBtn()
    {
        TapFeedback.Give();
        // Stars come first: a player short of both is sent to the star offer, and the money panel
        // opens when the stars suffice.
        if (Player.GetStar() < cost.Star)
            ShopPanel.OpenUI(StarOffer);
        else
            MoneyPanel.AddMoneyPanel();
    }
}

public sealed class RoomBuildPanelCom : Component
{
    public Button CloseArea;
    public Button CloseBtn;
    public AdvanceButton BuildBtn;
    public Label RoomName;
    public Label RoomDes;
    public Label RoomValue;
    public Label Cost;
    public Label StarCost;

    protected override void OnCreate()
    {
        var dialog = Node["Root/Bg"];
        CloseArea = Node.Require<Button>("CloseArea");
        CloseBtn = dialog.Require<Button>("CloseBtn");
        BuildBtn = dialog.Require<AdvanceButton>("BuildBtn");
        RoomName = dialog.Require<Label>("MainBg/RoomName");
        RoomDes = dialog.Require<Label>("MainBg/RoomDes");
        RoomValue = dialog.Require<Label>("MainBg/RoomValueBg/Item/RoomValue");
        Cost = dialog.Require<Label>("BuildBtn/CostInfo/Cost");
        StarCost = dialog.Require<Label>("BuildBtn/CostInfo/StarCost");
    }
}
