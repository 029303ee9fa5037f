/*
 * Builds the three harbour screens: the upgrade sheet for ships and the two lists, of wharves and
 * of boats. Both lists go through TwoTabs, which sets two tab buttons over two scrollers and adds
 * a hidden row template. Each caller catches that template's row with Called and then stores it in
 * the panel's component, which needs it to make rows.
 */
using static Korvallo.Content.UpgradeSheets;

namespace Korvallo.Content;

static class HarbourLayouts
{
    /// <summary>
    /// Looked up at each use, so nothing is fetched from the atlas until a layout is built.
    /// </summary>
    static Atlas Pictures => Resources.Require<Atlas>("SpriteAtlas/WharfAtlas");
    static Sprite Boat => Pictures[string.Format(Const.BOAT, 1, 2)]!;

    [Resource("UI/ShipDetailPanel")]
    static Node Upgrade() =>
        Managed<ShipDetailPanelCom>(
            [
                Fact("Price", Icon("Icon", null, 52), Heading("Desc")),
                Fact("Efficiency", Icon("Icon", Icons.Speed, 40), Heading("Times")),
            ],
            UpgradeRow<ShipDetailItemCom>("ShipDetailItem1", Detail("Desc")),
            UpgradeRow<ShipDetailItemCom>("ShipDetailItem2", Detail("Desc"))
        );

    /// <summary>
    /// The tab with the managers' icon and title goes by the name Boat here, so its nodes are
    /// BoatBtn, BoatIcon and BoatTitle.
    /// </summary>
    [Resource("UI/WharfPanel")]
    static Node Wharves() =>
        TwoTabs<WharfPanelCom>(
                "WharfPanel_Title",
                [
                    Tab("Crane", Pictures[Const.CARNE]!, "WharfPanel_Cranes"),
                    Tab("Boat", Icons.Manager, "MainPanel_Managers"),
                ],
                "MusterContent",
                HarbourRows.Room().Called(out var room)
            )
            .Change<WharfPanelCom>(holder => holder.MusterListItem = room);

    [Resource("UI/ShipPanel")]
    static Node Boats() =>
        TwoTabs<ShipPanelCom>(
                "ShipPanel_Title",
                [Tab("Boat", Boat, "ShipPanel_Boats"), Tab("Manager", Icons.Manager, "MainPanel_Managers")],
                "ItemContent",
                HarbourRows.Item().Called(out var row)
            )
            .Change<ShipPanelCom>(holder => holder.ListItem = row);

    /// <summary>
    /// The template is a child of the screen and not of a list, so it never counts as a row. The
    /// close button is a sibling of the page, hence the page margins in its offset.
    /// </summary>
    static Node TwoTabs<THolder>(string title, Node[] tabs, string list, Node template)
        where THolder : HarbourPanelCom, new() =>
        Screen<THolder>(
            Backdrop("Shade"),
            Page(
                "Bg",
                title,
                Row("Btns", tabs).Wide(),
                Scrolling("ScrollRect", Column(list)),
                Scrolling("ManagerScrollRect", Column("Right").Listing(Rows.ManagerGroup(ManagerCard.InList())))
            ),
            CloseButton().At(Anchor.TopRight, -PageMargin.Right - 20, -PageMargin.Top - 16),
            template.Hidden()
        );

    static Node Scrolling(string path, Node list) => Scroller(path, Column("Content", list.Wide()), "ViewPort").Tall();

    /// <summary>
    /// One name yields three nodes, such as CraneBtn, CraneIcon and CraneTitle.
    /// </summary>
    static Node Tab(string name, Sprite icon, string key) =>
        PushButton($"{name}Btn", Tone.Blue, Icon($"{name}Icon", icon, 52), Caption($"{name}Title", key).Outlined())
            .Wide();
}
