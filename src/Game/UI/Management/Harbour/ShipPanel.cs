/*
 * Lists the chapter's boats on the left tab and three crews of managers on the right.
 * OpenShipPanel sets the tutorial flag before the first UpdateUI, and the base class then calls
 * ShowList or Crews. ShowList has Describe turn each wharf into the neutral PanelItemInfo that the
 * rows understand.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>The chapter's boats, and the managers of boats, sales and belts.</summary>
public sealed class ShipPanel : HarbourPanel<ShipPanelCom>
{
    readonly List<ShowPanelItem> m_panelItems = [];

    public bool isTutorial { get; private set; }

    /// <summary>A row for each wharf of the chapter.</summary>
    public IReadOnlyList<ShowPanelItem> PanelItems => m_panelItems;

    public static void OpenShipPanel(bool onBoats, bool isTutorial = false)
    {
        var panel = Mgr.uiMgr.Add<ShipPanel>();
        panel.SetTutorial(isTutorial);
        panel.UpdateUI(onBoats);
    }

    public void SetTutorial(bool value) => isTutorial = value;

    protected override void ShowList()
    {
        var wharves = Player.GetAllWharfModel();
        // Brings the rows to the number of wharves first, because Zip would silently skip the
        // wharves left without a row.
        m_panelItems.Resize(wharves.Count, m_panel.ListItem, m_panel.ItemContent);
        foreach (var (item, wharf) in m_panelItems.Zip(wharves))
            item.UpdateUI(Describe(wharf), wharf);
    }

    /// <summary>
    /// The order here is the order on the page: skippers who have a wharf, then sellers, then
    /// belts. The base class leaves out a crew with nobody in it.
    /// </summary>
    protected override List<ManagerModel>[] Crews() =>
        [
            Player
                .GetManagersByType(eManagerType.Ship)
                .FindAll(skipper => Player.GetWharfByManager(skipper) is not null),
            Sellers(),
            [.. Player.GetManagersByType(eManagerType.Trans)],
        ];

    /// <summary>
    /// Cost, level and cap describe the speed upgrade, not the catch. CanUnlock repeats IsUnlock,
    /// so a boat's row shows either the way to its sheet or the lock with its reason, and never the
    /// build button. The look is passed to the picture's name plus one, so look 0 asks for picture
    /// 1.
    /// </summary>
    static PanelItemInfo Describe(WharfModel wharf)
    {
        var texts = Mgr.localizationMgr;
        return new()
        {
            Name = Workplace.BoatName(wharf),
            Description =
            [
                texts.GetStr(
                    "ShipPanel_SpeedDes",
                    wharf.GetCurrentShipSpeed().ToString("F1", CultureInfo.InvariantCulture)
                ),
                texts.GetStr("ShipPanel_EfficiencyDes", wharf.GetFishAmount()),
            ],
            Cost = wharf.GetShipCurrentLvUpCost(),
            Level = wharf.GetCurrentShipLv(),
            IsMaxLevel = wharf.GetCurrentShipLv() >= Const.SHIP_MAX_SPEED_LEVEL,
            Image = string.Format(Const.BOAT, wharf.GetNeedRoomId(), wharf.GetCurrentShipAppearanceLv() + 1),
            IsUnlock = wharf.IsUnlock(),
            CanUnlock = wharf.IsUnlock(),
            LockText = texts.GetStr("ShipPanel_RequiredUnlock", wharf.GetGenerateSeafoodType().Name),
            OnClick = () =>
            {
                // The click keeps the wharf it was described with, so it opens the sheet for this
                // row's boat.
                ShipDetailPanel.OpenPanel(wharf);
                Mgr.uiMgr.Close<ShipPanel>();
            },
        };
    }
}

public sealed class ShipPanelCom() : HarbourPanelCom("Boat", "Manager")
{
    [Authored]
    public Node ListItem;

    /// <summary>
    /// The parent under which ShowList places its copies of ListItem.
    /// </summary>
    public Node ItemContent => Node["Bg/ScrollRect/ViewPort/Content/ItemContent"];
}
