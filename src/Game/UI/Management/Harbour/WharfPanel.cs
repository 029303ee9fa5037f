/*
 * Lists the rooms on the left tab, each drawn by a ShowPanelMusterItem, and the sellers alone on
 * the right. The base class decides which to ask for.
 */
namespace Korvallo.UI;

/// <summary>The cranes of each room, and the managers who sell what they land.</summary>
public sealed class WharfPanel : HarbourPanel<WharfPanelCom>
{
    readonly List<ShowPanelMusterItem> m_musterItems = [];

    public static void OpenWharfPanel(bool onCranes) => Mgr.uiMgr.Add<WharfPanel>().UpdateUI(onCranes);

    protected override void ShowList()
    {
        var rooms = Player.GetAllRooms();
        m_musterItems.Resize(rooms.Count, m_panel.MusterListItem, m_panel.MusterContent);
        foreach (var (item, room) in m_musterItems.Zip(rooms))
            item.UpdateUI(room);
    }

    protected override List<ManagerModel>[] Crews() => [Sellers()];
}

/// <summary>
/// These names find the buttons "CraneBtn" and "BoatBtn". The second opens the managers' list,
/// whatever its name says.
/// </summary>
public sealed class WharfPanelCom() : HarbourPanelCom("Crane", "Boat")
{
    [Authored]
    public Node MusterListItem;

    public Node MusterContent => Node["Bg/ScrollRect/ViewPort/Content/MusterContent"];
}
