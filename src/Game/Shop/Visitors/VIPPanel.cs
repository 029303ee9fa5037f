/*
 * Shows one visitor's offer and settles it. OpenVipPannel adds the panel and fills it through
 * UpdateUI, which sets the visitor and the sum that the buttons later pay out. Claiming pays at
 * once, while the advert button pays from OnAdvertWatched. Settling raises OnADFinish, which tells
 * the visitor to leave, and isReceiveReward stops a second payment. For the helicopter the panel
 * only shows the sum and sends the event, and the money is worked out and paid by the helicopter.
 */
namespace Korvallo.Shop;

/// <summary>
/// A visitor's offer: money for an advert. The VIP guest pays when the advert ends; the helicopter pays once it has
/// lifted its cases; the chest and the register may also be taken as they are, for a tenth of what an advert brings.
/// </summary>
public sealed class VIPPanel : UIObject
{
    const float AdvertFactor = 10;
    const float ShipIncomeMinutes = 2.5f;
    /// <summary>
    /// With an income of 1000 a minute the chest offers 350 + 200 = 550 when claimed as it is, and
    /// 5500 for an advert. The ship's 2500 + 200 = 2700 is paid without the factor.
    /// </summary>
    const float ChestIncomeMinutes = 0.35f;
    const int LeastReward = 200;

    /// <summary>What the guest offers while the tutorial shows him off.</summary>
    const int TutorialShipReward = 500;

    public VIPPanelCom m_panel;

    EVipType _type;
    BigInteger _reward;
    /// <summary>
    /// Set once the offer is settled and not cleared again in this class. Each way to pay checks it
    /// first.
    /// </summary>
    bool isReceiveReward;
    bool isSendShowEvent;

    static PlayerModel Player => DataStatic.player;
    static TutorialModel Tutorial => DataStatic.tutorial;

    static string Offer(EVipType type) => $"vip_{type}";

    /// <summary>
    /// Passes zero, which is enough for the ship and the chest, whose sums are worked out in
    /// UpdateUI. The register and the helicopter show the sum they are given, so they need the
    /// other overload.
    /// </summary>
    public static void OpenVipPannel(EVipType type) => OpenVipPannel(type, BigInteger.Zero);

    public static void OpenVipPannel(EVipType type, BigInteger money) =>
        Mgr.uiMgr.Add<VIPPanel>().UpdateUI(type, money);

    public override int GetCurrentSortLayer() => (int)eUILayer.VIPPanel;

    public override void Init()
    {
        m_panel = m_go.Require<VIPPanelCom>();
        Mgr.uiMgr.AddMask(this);
        m_panel.CloseBtn.Clicked.Add(OnClickCloseBtn);
        m_panel.CancelBtn.Clicked.Add(OnClickCloseBtn);
        m_panel.ClaimBtn.Clicked.Add(OnClickClaimBtn);
        m_panel.GetNoAdBtn.Clicked.Add(OpenVipNoAdPanel);
        m_panel.ConfirmBtn.OnClickCB = OnClickRewardBtn;
        if (!Tutorial.HasFinishMarketTutorial())
            m_panel.ConfirmBtn.ForceComplete();
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    public void UpdateUI(EVipType type, BigInteger money)
    {
        _type = type;
        // Only the first fill is reported as an offer shown; refilling the same panel does not
        // report again.
        if (!isSendShowEvent)
        {
            isSendShowEvent = true;
            GameADManager.ReportOffer(Offer(type));
        }

        var income = Player.GetAllMachineIncomePerMin();
        switch (type)
        {
            case EVipType.VipShip:
                _reward = Tutorial.HasFinishVipAdTutorial()
                    ? NumberUtils.Mutifloat(income, ShipIncomeMinutes) + LeastReward
                    : TutorialShipReward;
                ShowPicture(m_panel.VipIcon);
                Describe("VipPanel_VipShipDes");
                break;
            case EVipType.Chest:
                _reward = NumberUtils.Mutifloat(income, ChestIncomeMinutes) + LeastReward;
                ShowPicture(m_panel.ChestIcon);
                OfferClaim();
                break;
            case EVipType.MarketCash:
                _reward = money;
                ShowPicture(m_panel.CashIcon);
                OfferClaim();
                break;
            case EVipType.Helicopter:
                _reward = money;
                ShowPicture(m_panel.HelicopterIcon);
                Describe("VipPanel_HelicopterDes");
                break;
            default:
                Log.Error($"{type} not be handled");
                break;
        }

        // The pattern covers both visitors, and the tutorial condition applies to both. In other
        // cases NoAdRoot is left as it stands.
        if (type is EVipType.VipShip or EVipType.Helicopter && Tutorial.HasFinishVipAdTutorial())
            m_panel.NoAdRoot.SetActive(CanSellNoAds());
        m_panel.TitleTxt.Text = Mgr.localizationMgr.GetStr($"VipPanel_{type}");
        m_panel.NumTxt.Text = StringUtils.GetNumStr(_reward);
    }

    public void OnClickRewardBtn()
    {
        if (isReceiveReward)
            return;

        // Until the market tutorial is finished, the register pays the tenfold sum without an
        // advert.
        if (_type == EVipType.MarketCash && !Tutorial.HasFinishMarketTutorial())
        {
            ReceiveReward(AdvertFactor);
            OnClickCloseBtn();
            return;
        }

        Mgr.adMgr.WatchFor(Offer(_type), OnAdvertWatched);
    }

    public void OnClickClaimBtn()
    {
        if (isReceiveReward)
            return;

        ReceiveReward(1);
        OnClickCloseBtn();
    }

    /// <summary>Pays what is offered, times the factor, and ends the offer.</summary>
    public void ReceiveReward(float factor)
    {
        // Set before the event goes out, so that anything it sets off already finds the offer
        // settled.
        isReceiveReward = true;
        Player.SetMoney(Player.GetMoney() + NumberUtils.Mutifloat(_reward, factor), needAnim: true);
        // Carries the type alone, which the boat and the chest accept. The helicopter needs a bool
        // as well and gets its event from OnAdvertWatched.
        EvtDispatcher.Trigger(Events.OnADFinish, _type);
    }

    /// <summary>
    /// Also ends the paths that pay. Closing without payment raises no OnADFinish here, so the
    /// visitor is not sent away by it.
    /// </summary>
    public void OnClickCloseBtn()
    {
        OnClickButton();
        Mgr.uiMgr.Close<VIPPanel>();
    }

    static void OnClickButton() => TapFeedback.Give();

    /// <summary>
    /// Looks at the first VipNoAD item only. A missing or empty list fails the pattern, as does a
    /// price of -1, and then the offer is not shown.
    /// </summary>
    static bool CanSellNoAds() =>
        !DataStatic.shop.HasNoad()
        && Tutorial.HasFinishShopTutorial()
        && DataStatic.shop.GetItems().GetValueOrDefault(ShopItemType.VipNoAD) is [{ Price: not -1 }, ..];

    void OpenVipNoAdPanel()
    {
        OnClickButton();
        Mgr.uiMgr.Add<VipNoAdPanel>();
    }

    void OnAdvertWatched()
    {
        // The advert may have ended after a tap on another way to pay.
        if (isReceiveReward)
            return;

        switch (_type)
        {
            case EVipType.VipShip:
                ReceiveReward(1);
                break;
            case EVipType.Helicopter:
                // The helicopter pays for what it lifts.
                isReceiveReward = true;
                // The true marks the offer as paid and sends the helicopter to Work; false would
                // send it Back.
                EvtDispatcher.Trigger(Events.OnADFinish, _type, true);
                break;
            default:
                ReceiveReward(AdvertFactor);
                break;
        }
        OnClickCloseBtn();
    }

    /// <summary>The layout shows none of the pictures; a panel that is refilled shows only the new one.</summary>
    void ShowPicture(Node picture)
    {
        foreach (var each in (Node[])[m_panel.VipIcon, m_panel.HelicopterIcon, m_panel.ChestIcon, m_panel.CashIcon])
            each.SetActive(each == picture);
    }

    void Describe(string key)
    {
        m_panel.Des.Node.SetActive(true);
        m_panel.Des.Text = Mgr.localizationMgr.GetStr(key);
    }

    /// <summary>
    /// Swaps the cancel button for the claim button, so the chest and the register can be taken at
    /// face value, and labels the advert button with the factor, "x10".
    /// </summary>
    void OfferClaim()
    {
        m_panel.CancelBtn.Node.SetActive(false);
        m_panel.ClaimBtn.Node.SetActive(true);
        m_panel.ConfirmBtn.SetTitle($"{Mgr.localizationMgr.GetStr("Common_Get")} x{AdvertFactor}");
    }
}
