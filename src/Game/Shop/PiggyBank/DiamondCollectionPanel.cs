/*
 * Runs the popup in which the player breaks the piggy bank open or raises its level. Init fetches
 * the bank's model and the three shop products, draws everything through UpdateUI, then hooks the
 * timer, the event and the buttons. Both purchases go through Buy, whose callback has the model
 * give the reward and then redraws from it. The two detail pop-ups follow their toggles: a
 * toggle's change plays the tween, and the close area only switches toggles off.
 */
namespace Korvallo.Shop;

/// <summary>
/// The piggy bank: how full it is, breaking it open from half full, and once it is full, a day in which it can also be
/// raised a level, which pays out the new level's whole capacity.
/// </summary>
public sealed class DiamondCollectionPanel : UIObject
{
    const string Atlas = "PiggyAtlas";
    const float PopSeconds = 0.3f;

    readonly Subscriptions listening = new();
    DiamondCollectionModel m_model;
    /// <summary>
    /// Null when the shop lists no such product: the button then shows the default price text and
    /// its tap does nothing. The same goes for the upgrades.
    /// </summary>
    ShopItemInfo? piggyOpenInfo;
    ShopItemInfo? piggyFirstUpgradeInfo;
    ShopItemInfo? piggySecondUpgradeInfo;

    public DiamondCollectionPanelCom m_panel { get; private set; }

    static ShopModel Shop => DataStatic.shop;

    /// <summary>The upgrade that the bank's level offers, or none at the top level.</summary>
    ShopItemInfo? Upgrade =>
        m_model.Lv switch
        {
            1 => piggyFirstUpgradeInfo,
            2 => piggySecondUpgradeInfo,
            _ => null,
        };

    public override void Init()
    {
        m_panel = m_go.Require<DiamondCollectionPanelCom>();
        // One layer above the panel, so the pop-ups draw over its other widgets.
        var above = GetCurrentSortLayer() + 1;
        foreach (var popUp in (Node[])[m_panel.DetailDialogImg.Node, m_panel.LvUpDetail])
            popUp.GetOrAdd<Canvas>().SortOrder = above;

        m_model = DataStatic.player.GetDiamondCollectionModel();
        // The products must be found before UpdateUI, which prints their prices.
        InitShopInfo();
        UpdateUI();

        SupportBehavior.AddUpdateAction(UpdateTimer);
        listening.Add(Events.OnUpdateUI, UpdateUI);
        m_panel.DetailDialog.Changed.Add(OnTopDetailStateChange);
        m_panel.LvUpDetail_IconBtn.Changed.Add(OnBottomDetailStateChange);
        m_panel.OpenButtonBtn.OnTap(OnClickOpen);
        m_panel.LvUpBtn.OnTap(OnClickLvUp);
        m_panel.CloseBtn.OnTap(OnClickClose);
        m_panel.DialogCloseArea.OnTap(OnClickDialogCloseArea);

        // Reported once per opening, and only from half full. With a capacity of 500, 250 to 499
        // gems report PiggybankNotfull, 500 or more PiggybankFull, and fewer nothing.
        if (m_model.CurrentDiamond >= m_model.Capacity / 2)
        {
            var fill = m_model.CurrentDiamond < m_model.Capacity ? "PiggybankNotfull" : "PiggybankFull";
            Mgr.analyMgr.Event(string.Format(Const.IAP_S, fill));
        }

        m_panel.DetailDialog.IsOn = m_panel.LvUpDetail_IconBtn.IsOn = false;
        // Hidden outright, without the closing tween, so the panel opens with both pop-ups shut
        // however their nodes were left.
        m_panel.DetailDialogImg.Node.SetActive(false);
        m_panel.LvUpDetail.SetActive(false);
        m_panel.DialogCloseArea.Node.SetActive(false);
    }

    public override void Close()
    {
        // SupportBehavior holds this callback, so without the removal it would go on writing to
        // the panel's label after the close.
        SupportBehavior.RemoveUpdateAction(UpdateTimer);
        listening.Clear();
        base.Close();
    }

    public void InitShopInfo()
    {
        // A missing category and a missing product id both end as null, which the users of these
        // fields check for.
        piggyOpenInfo = Find(ShopItemType.PiggyOpen, Const.PiggyBankOpenProductId);
        piggyFirstUpgradeInfo = Find(ShopItemType.PiggyFirstUpgrade, Const.PiggyBankUpgradeProductId);
        piggySecondUpgradeInfo = Find(ShopItemType.PiggySecondUpgrade, Const.PiggyBankSecondUpgradeProductId);

        static ShopItemInfo? Find(ShopItemType type, string productId) =>
            Shop.GetItems().GetValueOrDefault(type)?.Find(item => item.ProductId == productId);
    }

    public void UpdateUI()
    {
        UpdateWidgetState();
        UpdateProcess();
        UpdateText();
    }

    public void OnClickOpen()
    {
        // The rule of the button's Interactable flag, checked again at the tap. The division drops
        // the remainder: a capacity of 25 opens from 12 gems.
        if (piggyOpenInfo is not { } product || m_model.CurrentDiamond < m_model.Capacity / 2)
            return;

        Buy(product, isLevelUp: false);
    }

    public void OnClickLvUp()
    {
        // Upgrade is null at the top level, so no purchase can start there even if the bank is
        // full.
        if (!m_model.CanLevelUp || Upgrade is not { } product)
            return;

        Buy(product, isLevelUp: true);
    }

    public void OnClickClose() => Mgr.uiMgr.Close<DiamondCollectionPanel>();

    public void OnClickDialogCloseArea()
    {
        // Each tap shuts one pop-up, the top one first; with both open, a second tap shuts the
        // other. The toggle's Changed handler does the hiding.
        if (m_panel.DetailDialog.IsOn)
            m_panel.DetailDialog.IsOn = false;
        else
            m_panel.LvUpDetail_IconBtn.IsOn = false;
    }

    void Buy(ShopItemInfo product, bool isLevelUp)
    {
        Mgr.analyMgr.Event(string.Format(Const.IAP_S, product.ShopId));
        Shop.BuyProduct(
            product.ProductId,
            _ =>
            {
                // Comes before UpdateUI, which reads the level and the gems that the reward may
                // change. The flag tells the model which of the two purchases was made.
                m_model.GetReward(isLevelUp);
                UpdateUI();
                Mgr.analyMgr.Event(string.Format(Const.IAP_G, "Shop", product.ShopId));
            }
        );
    }

    void UpdateWidgetState()
    {
        // CanLevelUp stands for full here and swaps two groups of widgets: the first shows while
        // the bank is collecting, the second while it can be raised.
        var isFull = m_model.CanLevelUp;
        foreach (
            var collecting in (Node[])
                [m_panel.DetailImg.Node, m_panel.DialogImg.Node, m_panel.SliderSetLygp, m_panel.RequireLayoutLygp]
        )
            collecting.SetActive(!isFull);
        foreach (var full in (Node[])[m_panel.TimerImg.Node, m_panel.FullSetLygp, m_panel.LvUpSetParentsLygp.Node])
            full.SetActive(isFull);

        if (!m_model.IsMaxLv)
            return;

        // Nothing above the top level to buy.
        m_panel.LvUpSetParentsLygp.Alpha = 0;
        // Alpha only makes the group invisible; its button would still take taps without this.
        m_panel.LvUpSetParentsLygp.CatchesTaps = false;
    }

    void UpdateProcess()
    {
        var (gems, capacity) = (m_model.CurrentDiamond, m_model.Capacity);
        m_panel.NumTxt.Text = $"{gems}";
        // Two digits at least: level 2 reads as 02.
        m_panel.LvText.Text = Mgr.localizationMgr.GetStr("Common_Lv", $"{m_model.Lv:00}");
        (m_panel.MainSliderSld.Min, m_panel.MainSliderSld.Max) = (0, Math.Max(capacity, 1));
        // Set after the range, so the value is judged against the new limits. The maximum is at
        // least 1, which keeps the range from being empty at zero capacity.
        m_panel.MainSliderSld.Value = gems;
        m_panel.MiddleGemNumTxt.Text = $"{capacity / 2}";
        m_panel.RightGemNumTxt.Text = $"{capacity}";
        m_panel.OpenButtonBtn.Interactable = gems >= capacity / 2;
        m_panel.FullLayoutText.Text = $"{gems}/{capacity}";
        m_panel.UpgradeGet_BTxt.Text = $"{m_model.NextLvCapacity}";
        m_panel.PiggyImg.Sprite = Mgr.assetMgr.LoadSprite(Atlas, $"pic_piggy_lv0{m_model.Lv}");
        // Laid out only now that the new texts are in.
        Layout.Rebuild(m_panel.DialogImg.Node);
        Layout.Rebuild(m_panel.TimerImg.Node);
    }

    void UpdateText()
    {
        var text = Mgr.localizationMgr;
        var level = m_model.Lv;
        // Levels count from 1 and MaxCapcity from 0, so level - 1 is this level's entry and level
        // the next one's: level 2 reads entries 1 and 2. The top level has no next entry, so its
        // line is left empty instead of reading past the end.
        string[] lines =
        [
            text.GetStr("DiamondCollectionPanel_Desc1", level, DiamondCollectionModel.MaxCapcity[level - 1]),
            m_model.IsMaxLv
                ? ""
                : text.GetStr("DiamondCollectionPanel_Desc2", DiamondCollectionModel.MaxCapcity[level]),
            text.GetStr("DiamondCollectionPanel_Desc3", DiamondCollectionModel.VIP_REWARD_COUNT),
            text.GetStr("DiamondCollectionPanel_Desc4", DiamondCollectionModel.DIAMOND_REWARD_COUNT),
            text.GetStr("DiamondCollectionPanel_Desc5", DiamondCollectionModel.MACHINE_REWARD_COUNT),
            text.GetStr("DiamondCollectionPanel_Desc6"),
        ];
        // Drops the empty line first, so that the top level shows no bare bullet.
        m_panel.Detail_DescTxt.Text = string.Join('\n', lines.Where(line => line != "").Select(line => $"· {line}"));
        m_panel.Require_BTxt.Text = text.GetStr("DiamondCollectionPanel_BreakB", m_model.Capacity / 2);
        m_panel.OpenButtonText.Text = PriceText("DiamondCollectionPanel_OpenFor", piggyOpenInfo);
        if (!m_model.IsMaxLv)
            m_panel.LvUpBtnText.Text = PriceText("DiamondCollectionPanel_UpgradeFor", Upgrade);
    }

    /// <summary>
    /// Without a product there is no price to put into the keyed text, so a general default stands
    /// in for the whole line.
    /// </summary>
    static string PriceText(string key, ShopItemInfo? product) =>
        product is null
            ? Mgr.localizationMgr.GetStr("Common_DefaultPriceInfo")
            : Mgr.localizationMgr.GetStr(key, product.PriceString);

    void UpdateTimer()
    {
        // The label is left alone while the bank can't be raised, since its widget is hidden then.
        // With 1 hour, 5 minutes and 9 seconds to go it reads 01:05:09.
        if (m_model.CanLevelUp)
            m_panel.TimerText.Text = (m_model.BuyEndTime - Clock.Now).Duration().ToString(@"hh\:mm\:ss");
    }

    void OnTopDetailStateChange(bool isOn) => ChangeDetailState(isOn, m_panel.DetailDialogImg.Node);

    void OnBottomDetailStateChange(bool isOn) => ChangeDetailState(isOn, m_panel.LvUpDetail);

    void ChangeDetailState(bool isOn, Node popUp)
    {
        // Finishes a tween that is still running, so that the hiding at the end of an earlier
        // closing can't strike a pop-up that has just been opened again.
        Tweens.Complete(popUp);
        if (isOn)
        {
            // Shrunk before it is activated, or it could show at full size before the tween
            // starts.
            popUp.LocalScale = Vector3.Zero;
            popUp.SetActive(true);
            popUp.TweenScale(1, PopSeconds).Ease(Ease.OutBack);
        }
        else if (popUp.ActiveSelf)
            popUp.TweenScale(0, PopSeconds).Ease(Ease.InBack).Then(() => popUp.SetActive(false));
        // Asks both toggles, not just isOn, so that shutting one pop-up leaves the close area up
        // for the other.
        m_panel.DialogCloseArea.Node.SetActive(m_panel.DetailDialog.IsOn || m_panel.LvUpDetail_IconBtn.IsOn);
    }
}
