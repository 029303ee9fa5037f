/*
 * Draws the packages' row from a card list that sits on the content node itself. Its overrides do
 * not call those of ShopNode, because this row hooks no buttons and has no inner grid, and
 * ShopPanel creates and updates it directly.
 */
namespace Korvallo.Shop;

/// <summary>The row of packages at the top of the shop.</summary>
public sealed class ShopOffersNode : ShopNode
{
    public UIListAdapter PackageList { get; private set; }

    public override void Init(Node node)
    {
        // Set here because base.Init is not called.
        rowObject = node;
        PackageList = node.Require<UIListAdapter>("Content");
        PackageList.itemAdpterType = () => new ShopPackageItem();
        m_shopAtlas = LoadAtlas();
        m_panel = node.Require<ShopNodeCom>();
    }

    public override void UpdateView(int index, object param)
    {
        this.index = index;
        shopItemInfos = (List<ShopItemInfo>)param;
        if (shopItemInfos.Count == 0)
            return;

        m_panel.Desc.Text = Mgr.localizationMgr.GetStr("ShopPanel_OfferDes");
        PackageList.Data = [.. shopItemInfos];
    }

    public override void SetSelect(bool isSelect) { }

    public override void Dispose() { }
}
