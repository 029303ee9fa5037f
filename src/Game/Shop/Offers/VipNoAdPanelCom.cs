/*
 * Looks up the club popup's widgets by node path in OnCreate and holds them for VipNoAdPanel,
 * which sets the price, the perks and the taps.
 */
namespace Korvallo.Shop;

public sealed class VipNoAdPanelCom : Component
{
    public Button CloseBtn;
    public Label TitleTxt;
    public Button GetBtn;
    public Label CostTxt;
    public UIListAdapter listAdapter;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("CloseBtn");
        TitleTxt = Node.Require<Label>("Title");
        GetBtn = Node.Require<Button>("GetBtn");
        CostTxt = Node.Require<Label>("GetBtn/Cost");
        listAdapter = Node.Require<UIListAdapter>("ShopPackageItem");
    }
}
