/*
 * Shows one wharf's boat with its two upgrade rows and its skipper, and keeps the camera on that
 * boat. OpenPanel zooms in, adds the panel, locks the camera and then draws. The arrows go through
 * Visit, which moves the camera first and then redraws for the boat it found. m_model remembers
 * the wharf on show, so that events can redraw it, and Close gives back the subscriptions, the
 * camera lock and the zoom.
 */
using System.Globalization;
using static Korvallo.State.UpgradeScreen;

namespace Korvallo.UI;

/// <summary>The upgrade sheet of a wharf's boat, which the camera follows meanwhile.</summary>
public sealed class ShipDetailPanel : UIObject
{
    readonly ShipDetailItem m_item1 = new();
    readonly ShipDetailItem m_item2 = new();
    readonly ManagerNode m_node = new();
    readonly Subscriptions listening = new();
    ShipDetailPanelCom m_panel;
    WharfModel m_model;

    public static void OpenPanel(WharfModel wharf, List<ItemType>? shake = null)
    {
        UpgradeSheetCom.ZoomIn();
        var panel = Mgr.uiMgr.Add<ShipDetailPanel>();
        Follow(wharf.GetWharfId(), isAdd: true);
        panel.UpdateUI(wharf, shake);
    }

    public override void Init()
    {
        m_panel = m_go.Require<ShipDetailPanelCom>();
        m_node.Init(m_panel.ManagerNode);
        m_item1.Init(m_panel.ShipDetailItem1);
        m_item2.Init(m_panel.ShipDetailItem2);
        m_panel.Bind(OnClickCloseBtn, OnClickLeft, OnClickRight);
        // Both events lead to the same full redraw: one for general changes, the other for the
        // manager's card.
        listening.Add(Events.OnUpdateUI, OnUpdateUI);
        listening.Add(Events.OnRefreshMgrCard, OnUpdateUI);
    }

    public void UpdateUI(WharfModel wharf, List<ItemType>? shake = null)
    {
        m_model = wharf;
        var seafood = wharf.GetGenerateSeafoodType();
        m_panel.Name.Text = $"{Localized($"{seafood}")} {Localized("Common_Boat")}";
        // The lookup takes an id one below the wharf's, so wharf 3 asks for ship 2.
        if (DataStatic.player.GetManagersByShipId(wharf.GetWharfId() - 1) is { } skipper)
            m_node.MachinePanelShow(skipper, isShowAddInfo: false);

        m_panel.CatchTips.Text = Localized("ShipDetailPanel_FishCatch") + ":";
        // The icon number is the seafood's enum value plus one, so value 0 asks for icon 1.
        m_panel.SeafoodIcon.Sprite = FishIcon((int)seafood + 1);
        m_panel.Catch.Text = $"{wharf.GetFishAmount()}";
        m_panel.SpeedTips.Text = Localized("Common_Speed") + ":";
        // The invariant culture keeps the decimal point in any language: 2.5 prints as "2.5" and 2
        // as "2.0".
        m_panel.Speed.Text = wharf.GetCurrentShipSpeed().ToString("F1", CultureInfo.InvariantCulture);
        m_item1.UpdateItem(wharf, ItemType.FishAmount, shake);
        m_item2.UpdateItem(wharf, ItemType.Speed, shake);
    }

    public override void Close()
    {
        listening.Clear();
        // The camera controller may be absent by now, in which case there is nothing to unlock.
        CameraMovementController.inst?.Unlock();
        base.Close();
        UpgradeSheetCom.ZoomOut();
    }

    /// <summary>Locks the camera on that wharf's boat, or else on the next one that way, and tells whose it is.</summary>
    static int Follow(int wharfId, bool isAdd)
    {
        // The id goes in by ref, so the search can replace it with that of the boat it finds. With
        // no boat found, the camera is not moved.
        if (SplineInitCom.GetShipObject(ref wharfId, isAdd) is { } boat)
            CameraMovementController.inst.LockOnElement(boat);
        return wharfId;
    }

    static void OnClickCloseBtn() => Mgr.uiMgr.Close<ShipDetailPanel>();

    /// <summary>
    /// Passes no shake list, so the button shakes on opening and not again on later redraws.
    /// </summary>
    void OnUpdateUI() => UpdateUI(m_model);

    void OnClickLeft() => Visit(step: -1);

    void OnClickRight() => Visit(step: 1);

    /// <summary>
    /// From wharf 4, the right arrow asks for 5 and searches upward, while the left asks for 3 and
    /// searches downward. If the player has no wharf with the resulting id, the current one is
    /// drawn again.
    /// </summary>
    void Visit(int step) =>
        UpdateUI(DataStatic.player.GetWharfById(Follow(m_model.GetWharfId() + step, isAdd: step > 0)) ?? m_model);
}

public sealed class ShipDetailPanelCom : UpgradeSheetCom
{
    public Label CatchTips;
    public Image SeafoodIcon;
    public Label Catch;
    public Label SpeedTips;
    public Label Speed;
    /// <summary>
    /// Kept as bare nodes because each ShipDetailItem fetches its own holder from the node in Init.
    /// </summary>
    public Node ShipDetailItem1;
    public Node ShipDetailItem2;

    protected override void OnCreate()
    {
        base.OnCreate();
        var infos = Node["MainBg/Top/Infos"];
        CatchTips = infos.Require<Label>("Price/Tips");
        SeafoodIcon = infos.Require<Image>("Price/Right/Icon");
        Catch = infos.Require<Label>("Price/Right/Desc");
        SpeedTips = infos.Require<Label>("Efficiency/Tips");
        Speed = infos.Require<Label>("Efficiency/Right/Times");
        ShipDetailItem1 = Node["MainBg/Bottom/Content/ShipDetailItem1"];
        ShipDetailItem2 = Node["MainBg/Bottom/Content/ShipDetailItem2"];
    }
}
