/*
 * Looks up the shop panel's controls once, on creation, and keeps them in public fields for other
 * code to use. The paths must match the layout's node names letter for letter, "Viewprot"
 * included. The VIP row is a child of the node that carries shopNodeList.
 */
namespace Korvallo.Shop;

public sealed class ShopPanelCom : Component
{
    public Button CloseBtn;
    public Label TitleTxt;
    public ScrollView ItemListSRct;

    /// <summary>The row of packages, which stands above the list's own rows.</summary>
    public Node VipNodeImg;
    public UIListAdapter shopNodeList;
    public WidgetRect RootRect;
    public UIListAdapter NavNodeList;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Root/Top/CloseBtn");
        TitleTxt = Node.Require<Label>("Root/Top/Title");
        ItemListSRct = Node.Require<ScrollView>("Root/ItemList");
        VipNodeImg = Node["Root/ItemList/Viewprot/Items/VipNode"];
        shopNodeList = Node.Require<UIListAdapter>("Root/ItemList/Viewprot/Items");
        RootRect = Node["Root"].Rect;
        NavNodeList = Node.Require<UIListAdapter>("Root/Bottom");
    }
}
