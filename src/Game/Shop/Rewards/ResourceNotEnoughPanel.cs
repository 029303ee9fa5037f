using System.Globalization;

namespace Korvallo.Shop;

/// <summary>
/// What a manager's next level lacks, in cards and stars, priced in gems. The player pays it and the manager goes up at
/// once, or goes to the shop for gems or for an epic chest.
/// </summary>
public sealed class ResourceNotEnoughPanel : UIObject
{
    /// <summary>The gems for a missing card, by the manager's rarity: rare, epic and legendary.</summary>
    static readonly int[] CardPrices = [50, 100, 200];

    ManagerModel? manager;

    public ResourceNotEnoughPanelCom m_panel { get; private set; }

    public int GapCard { get; private set; }
    public int CoinGap { get; private set; }
    public int needGem { get; private set; }

    public ManagerModel? Manager
    {
        get => manager;
        set
        {
            manager = value;
            if (value is not null)
                InitData(value);
        }
    }

    static PlayerModel Player => DataStatic.player;

    /// <summary>A rarity beyond the table costs its own number in gems for each card.</summary>
    public static int CardPrice(int rarity) => rarity < CardPrices.Length ? CardPrices[Math.Max(rarity, 0)] : rarity;

    public override void Init()
    {
        m_panel = m_go.Require<ResourceNotEnoughPanelCom>();
        Mgr.uiMgr.AddMask(this);
        m_panel.CloseBtn.Clicked.Add(CloseUI);
        m_panel.BuyBtn.Clicked.Add(OnClickBuyBtn);
        m_panel.JumpBtn.Clicked.Add(() => JumpToShop(1));
        m_panel.BuyBtn.onClickDisModel = () => JumpToShop(0);
        EvtDispatcher.AddListener(Events.OnCurrencyChange, Refresh);
    }

    public override void Close()
    {
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.BuyBtn.Clicked.Clear();
        m_panel.JumpBtn.Clicked.Clear();
        m_panel.BuyBtn.onClickDisModel = null;
        EvtDispatcher.RemoveListener(Events.OnCurrencyChange, Refresh);
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void InitData(ManagerModel model)
    {
        GapCard = Math.Max(model.GetCurrentUpgradeCard() - model.GetUnusedCardNum(), 0);
        CoinGap = (int)BigInteger.Max(model.GetCurrentUpgradeCost().GetRes(eRes.Star) - Player.GetStar(), 0);

        var rarity = model.GetStar();
        foreach (var (index, picture) in m_panel.cardSet.Children.Index())
            picture.SetActive(index == rarity);
        m_panel.CardLygp.Node.SetActive(GapCard > 0);
        m_panel.cardNum.Text = GapCard.ToString(CultureInfo.InvariantCulture);
        m_panel.OrderCoinLygp.Node.SetActive(CoinGap > 0);
        m_panel.orderCoinNum.Text = CoinGap.ToString(CultureInfo.InvariantCulture);

        needGem = GapCard * CardPrice(rarity) + CoinGap;
        m_panel.GemNum.Text = needGem.ToString(CultureInfo.InvariantCulture);
        Refresh();
    }

    void Refresh(params object[] args)
    {
        m_panel.BuyBtn.Interactable = Player.GetGem() >= needGem;
        Layout.Rebuild(m_panel.mainLayout.Node);
    }

    void OnClickBuyBtn()
    {
        if (manager is { } model)
        {
            Player.SetGem(Player.GetGem() - needGem, needTween: true);
            model.SetUnusedCardNum(model.GetUnusedCardNum() + GapCard);
            Player.SetStar(Player.GetStar() + CoinGap, needTween: false);
            if (Mgr.uiMgr.Get<DetailsPanel>() is { } details)
            {
                details.OnClickLevelUpBtn();
                EvtDispatcher.Trigger(Events.OnUpdateUI);
            }
        }
        CloseUI();
    }

    /// <summary>0 for the first pack of gems that covers the price, 1 for the epic chest.</summary>
    void JumpToShop(int kind)
    {
        if (kind == 1)
        {
            ShopPanel.OpenUI("EpicChest");
            return;
        }

        var shopId = Const.ShopId_Gem2;
        var gemPacks = DataStatic
            .shop.GetItems()
            .Values.SelectMany(items => items)
            .Where(item => item.Props is [{ PropId: (int)ePropId.Gem }, ..]);
        foreach (var pack in gemPacks)
        {
            shopId = pack.ShopId;
            if (pack.Props[0].PropNum + Player.GetGem() >= needGem)
                break;
        }
        ShopPanel.OpenUI(shopId);
    }

    void CloseUI()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<ResourceNotEnoughPanel>();
    }
}
