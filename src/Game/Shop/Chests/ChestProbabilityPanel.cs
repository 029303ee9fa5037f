namespace Korvallo.Shop;

/// <summary>What a chest of the shop holds, and the chance of each rarity of card; it can be taken from here too.</summary>
public sealed class ChestProbabilityPanel : UIObject
{
    const int ShopLayersAbove = 3;
    const string FreeChestOffer = "FreeChest";

    readonly List<ChestType> chestTypes = [];
    ShopItemInfo? info;
    ChestType m_type;
    double cd;

    public ChestProbabilityPanelCom m_panel { get; private set; }

    /// <summary>The chest item on offer, or none if the pop-up was opened without one.</summary>
    public ShopItemInfo? Item => info;

    /// <summary>Seconds until the free chest can be taken again; 0 when it can.</summary>
    public double Cooldown => cd;

    static ShopModel Shop => DataStatic.shop;

    public static void OpenPanel(ChestType type)
    {
        if (type.IsSold)
            Mgr.uiMgr.Add<ChestProbabilityPanel>().InitView(type);
    }

    /// <summary>Whether the free chest of an advert can be taken now, and if not, the seconds until it can.</summary>
    public static bool IsFreeChestReady(out double secondsLeft)
    {
        secondsLeft = BoxItem.CooldownLeft(
            Shop.GetLastWatchADFreeChestTime(),
            Shop.GetWatchADFreeChestToday(),
            Shop.GetFreeBoxCD()
        );
        return secondsLeft <= 0;
    }

    public override void Init()
    {
        m_panel = m_go.Require<ChestProbabilityPanelCom>();
        Mgr.uiMgr.AddMask(this);
        if (
            Mgr.uiMgr.Get<ShopPanel>() is { } shop
            && GetCurrentSortLayer() < shop.GetCurrentSortLayer() + ShopLayersAbove
        )
            SetCurrentSortLayer(shop.GetCurrentSortLayer() + ShopLayersAbove);

        m_panel.CloseBtn.OnTap(OnClickClose);
        m_panel.CloseArea.OnTap(OnClickClose);
        m_panel.ArrowDownBtn.OnTap(() => m_panel.ChestSRct.NormalizedPosition = new(0, 0));
        m_panel.ArrowUpBtn.OnTap(() => m_panel.ChestSRct.NormalizedPosition = new(0, 1));
        m_panel.AdBtn.OnClickCB = GetBtnCB;
        // Its own tap feedback comes as it closes.
        m_panel.GetBtn.Clicked.Add(GetBtnCB);
        m_panel.content.itemAdpterType = () => new ChestProbabilityNode();

        // Until a chest is given there is nothing to take.
        m_panel.AdBtn.Node.SetActive(false);
        m_panel.GetBtn.Node.SetActive(false);
    }

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(UpdateAdCd);
        m_panel.CloseBtn.Clicked.Clear();
        m_panel.CloseArea.Clicked.Clear();
        m_panel.ArrowDownBtn.Clicked.Clear();
        m_panel.ArrowUpBtn.Clicked.Clear();
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void InitView(ChestType type)
    {
        m_type = type;

        // A copy: the shop's own list keeps its order.
        var chests = Shop.GetItems().GetValueOrDefault(ShopItemType.Chest) ?? [];
        info = chests.OrderBy(item => item.Id).ElementAtOrDefault(type.Look);

        var isFree = type == ChestType.ShopPanel_FREECHEST;
        m_panel.AdBtn.Node.SetActive(isFree);
        m_panel.GetBtn.Node.SetActive(!isFree);
        if (isFree)
            ShowFreeChest();
        else
            ShowPrice();
        m_panel.TitleTxt.Text = TitleOf(type);

        chestTypes.Clear();
        chestTypes.Add(type);
        m_panel.content.Data = [.. chestTypes.Cast<object>()];
    }

    static string TitleOf(ChestType type)
    {
        var text = Mgr.localizationMgr;
        return type switch
        {
            ChestType.ShopPanel_FREECHEST => text.GetStr("ShopPanel_FreeChest"),
            ChestType.ShopPanel_RARECHEST => text.GetStr("ShopPanel_RareChest"),
            ChestType.ShopPanel_EPICCHEST => text.GetStr("ShopPanel_EpicChest"),
            _ => text.GetStr("ShopPanel_LegendaryChestTitle", text.GetStr("Common_Yellow").ToUpperInvariant()),
        };
    }

    void ShowPrice()
    {
        var price = info?.Price ?? 0;
        m_panel.GetBtnTittle.Text = $"{price}";
        m_panel.GetBtn.Interactable = info is not null && price <= DataStatic.player.GetGem();
    }

    void ShowFreeChest()
    {
        SupportBehavior.RemoveUpdateAction(UpdateAdCd);
        if (!ShowAdCd())
            SupportBehavior.AddUpdateAction(UpdateAdCd);
    }

    void UpdateAdCd() => ShowAdCd();

    /// <summary>Says whether the free chest is off its cooldown.</summary>
    bool ShowAdCd()
    {
        var ready = IsFreeChestReady(out cd);
        var (today, limit) = (Shop.GetWatchADFreeChestToday(), Shop.GetFreeBox());
        // Once the day's chests are taken, the count says so, whether or not the cooldown has run out.
        if (ready || today >= limit)
        {
            m_panel.AdBtn.SetTitle($"({today}/{limit})");
            m_panel.AdBtn.Btn.Title?.Color = today < limit ? Color.White : Color.Hex(0xFF5A4E);
        }
        else
            m_panel.AdBtn.SetTitle(TimeUtils.GetTimeStrExact(cd));
        m_panel.AdBtn.interactable = today < limit && ready;
        return ready;
    }

    void GetBtnCB()
    {
        if (info is not null)
            Take(info);
        TapFeedback.Give();
        Mgr.uiMgr.Close<ChestProbabilityPanel>();
    }

    void Take(ShopItemInfo item)
    {
        var label = $"{item.ShopItemType}{item.ShopId}";
        switch (item.costType)
        {
            case ShopItemCostType.Gem when item.Price <= DataStatic.player.GetGem():
                Mgr.analyMgr.Event(string.Format(Const.IAP_S, label));
                DataStatic.player.SetGem(DataStatic.player.GetGem() - (int)item.Price, true);
                BoxItem.Grant(item, isIap: false);
                break;
            case ShopItemCostType.Iap:
                Mgr.analyMgr.Event(string.Format(Const.IAP_S, label));
                Shop.BuyProduct(item.ProductId, _ => BoxItem.Grant(item, isIap: true));
                break;
            case ShopItemCostType.Ad when item.ShopItemType == ShopItemType.Chest:
                WatchForFreeChest(item);
                break;
        }
    }

    static void WatchForFreeChest(ShopItemInfo item)
    {
        if (Shop.GetWatchADFreeChestToday() >= Shop.GetFreeBox() || !IsFreeChestReady(out _))
            return;

        Mgr.adMgr.WatchFor(
            FreeChestOffer,
            () =>
            {
                Shop.AddWatchADFreeChestToday();
                Shop.RecordLastWatchADFreeChestTime();
                BoxItem.Grant(item, isIap: false);
            }
        );
    }

    static void OnClickClose()
    {
        Mgr.uiMgr.Close<ChestProbabilityPanel>();
    }
}
