/*
 * Draws one seafood's tile from the model given to Init, then draws it again on each OnUpdateUI
 * until OnDestroy clears the subscription. A redraw takes fresh prices and stock from the player's
 * data, but the stage stays the index that the model carries.
 */
namespace Korvallo.UI;

/// <summary>What one seafood sells for at the market, and how much of it is there.</summary>
public sealed class MarketPanelSeafoodItemCom : Component
{
    readonly Subscriptions listening = new();
    CollectionModel model;

    public void Init(CollectionModel goods)
    {
        model = goods;
        RefreshUI();
        listening.Add(Events.OnUpdateUI, RefreshUI);
    }

    protected override void OnDestroy() => listening.Clear();

    void RefreshUI()
    {
        // Index 0 means that nothing is made yet: only the "dis" node shows, and the return below
        // skips price, picture and stock.
        var isMade = model.index > 0;
        Node["dis"].SetActive(!isMade);
        foreach (var part in (ReadOnlySpan<string>)["icon", "CountTxt", "MoneyTxt", "MoneyIcon"])
            Node[part].SetActive(isMade);
        if (!isMade)
            return;

        var (player, seafood) = (DataStatic.player, model.GetSeafoodType());
        var room = PlayerModel.RoomOf(seafood);
        var profit = new MarketModel(player.GetMarketModel().GetInfo(), MarketUpgrade.Profit).GetCurrentProfit(room);
        // The base price at this index, times the room's profit, times the manager's cash factor.
        var price = NumberUtils.Mutifloat(model.GetPriceNum(model.index), profit * player.GetMarketCashByManager(room));

        Node.Require<Image>().ShowSprite($"CollectionPanel/seafood_lv{model.index}");
        Node.Require<Image>("icon").Sprite = model.PictureIn(colour: true);
        Node.Require<Label>("MoneyTxt").Text = StringUtils.GetNumStr(price);
        Node.Require<Label>("CountTxt").Text = Mgr.localizationMgr.GetStr(
            "MarketPanel_SeafoodStock",
            MarketShelves.Stock.GetCurrentSeafoodCapacity(seafood)
        );
    }
}
