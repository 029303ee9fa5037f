/*
 * Draws one seafood's tile in the warehouse. Init stores the model and chooses the background and
 * picture, while ChangeStock rewrites only the count, so it can run often but needs Init to have
 * come first.
 */
namespace Korvallo.UI;

/// <summary>The stock of one seafood on the market's shelves.</summary>
public sealed class MarketWareHouseNodeCom : Component
{
    CollectionModel model;

    public void Init(CollectionModel goods)
    {
        model = goods;
        var isMade = goods.IsUnlock() && goods.index > 0;
        Node["RecipeActiveBg"].SetActive(isMade);
        Node["RecipeDisBg"].SetActive(!isMade);
        if (isMade)
            Node.Require<Image>("RecipeActiveBg/RecipeIcon").Sprite = goods.PictureIn(colour: true);
        ChangeStock();
    }

    public void ChangeStock() =>
        Node.Require<Label>("StockTxt").Text = Mgr.localizationMgr.GetStr(
            "MarketWareHousePanel_Stock",
            MarketShelves.Stock.GetCurrentSeafoodCapacity(model.GetSeafoodType())
        );
}
