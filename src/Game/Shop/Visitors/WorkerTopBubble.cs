/*
 * OnCreate finds the widgets, and Init then sets the kind of reward and listens for whatever
 * changes the button's state. The BubbleType setter chooses the icon, the text and the amount, and
 * wires the tap. A tap hands Pay to the advert manager; Pay gives the reward for the kind, hides
 * the bubble and triggers OnADFinish. Pay goes by m_active, so that one showing pays once, and the
 * Active overloads arm it again.
 */
namespace Korvallo.Shop;

/// <summary>
/// A rewarded offer that hangs over something in the world: a speed-up for the warehouse, some money or some stars.
/// The HUD makes one for each thing that asks, and shows and hides it.
/// </summary>
public sealed class WorkerTopBubble : BubbleCom
{
    // Every kind of bubble reports under the treasure case's name: it was the first to carry one.
    const string Offer = "treasure";

    const int Stars = 20;
    const float MoneyMinutes = 2.3f;
    const int MoneyBonus = 200;
    const float BoostSeconds = 90;
    const float StartScale = 0.5f;
    const float PopSeconds = 0.7f;

    /// <summary>The pictures of the three rewards.</summary>
    [Authored]
    public Atlas atlas;

    public Button ADButton;
    public Image Icon;
    public Label Num;
    public Node CouponImg;
    public Node ReadyImg;
    public Node WaitImg;
    public BigInteger RewardMoney;
    public int RewardStar = Stars;

    AdBtnState _state;
    EWorkerTopBubbleType _type;
    bool m_active = true;
    /// <summary>
    /// Keeps a second setting to Money from subscribing to the upgrades twice.
    /// </summary>
    bool isFollowingIncome;
    Node obj;

    static PlayerModel Player => DataStatic.player;

    public EWorkerTopBubbleType BubbleType
    {
        get => _type;
        set
        {
            _type = value;
            switch (value)
            {
                case EWorkerTopBubbleType.Star:
                    RewardStar = Stars;
                    Show("ic_star_blackborder", $"<color=#FFDD03>{RewardStar}</color>");
                    break;
                case EWorkerTopBubbleType.Money:
                    // The amount is stored rather than worked out in Pay, so that the player gets
                    // the sum on the label. OnMachineUpgrade renews both together.
                    RewardMoney = MoneyNow();
                    Show("ic_money_blackborder", $"<color=#31D64C>{StringUtils.GetNumStr(RewardMoney)}</color>");
                    if (!isFollowingIncome)
                        Listening.Add(Events.OnMachineUpgrade, OnMachineUpgrade);
                    isFollowingIncome = true;
                    break;
                default:
                    Show("ic_speed_blackborder", "<color=#FFBD28>x2</color>");
                    break;
            }
            // Without this, setting the kind again would make one tap ask for two adverts. It also
            // drops listeners that others have added to the button.
            ADButton.Clicked.Clear();
            ADButton.Clicked.Add(OnClickRewardBtn);
        }
    }

    public bool IsShown => m_active;

    public override void Init(BubbleInfo info)
    {
        Node.LocalScale = new(StartScale);
        base.Init(info);
        // An info of another class counts as Box, the speed-up. The setter uses the widgets, so
        // OnCreate must have run.
        BubbleType = info is WorkerTopBubbleInfo { type: var type } ? type : EWorkerTopBubbleType.Box;
        GameADManager.ReportOffer(Offer);
        Listening.Add(Events.OnRewardVideoReady, UpdateBtn);
        Listening.Add(Events.OnHasNoADChange, UpdateBtn);
        // The events tell only of later changes, so the first state is fetched by hand.
        UpdateBtn();
    }

    public void Active(bool shown)
    {
        m_active = shown;
        ChangeScale = true;
        obj.SetActive(shown);
        if (shown)
        {
            // The pop grows from nothing, whatever scale the last showing left behind.
            Node.LocalScale = Vector3.Zero;
            AnimatedScale(PopSeconds);
        }
    }

    /// <summary>Pops in over the given time.</summary>
    public void Active(float seconds)
    {
        m_active = true;
        obj.SetActive(true);
        Node.LocalScale = Vector3.Zero;
        AnimatedScale(seconds);
    }

    public void OnClickRewardBtn()
    {
        TapFeedback.Give();
        // Pay reads the kind and the amount when it is called, not at the tap, so an upgrade in
        // between changes what is paid.
        Mgr.adMgr.WatchFor(Offer, Pay);
    }

    public void UpdateBtn()
    {
        UpdateBtnState();
        // In the Noad state none of the three pictures shows, yet the button can be tapped; only
        // Loading blocks it.
        CouponImg.SetActive(_state == AdBtnState.Coupon);
        ReadyImg.SetActive(_state == AdBtnState.Complete);
        WaitImg.SetActive(_state == AdBtnState.Loading);
        ADButton.Interactable = _state != AdBtnState.Loading;
    }

    /// <summary>
    /// The first match wins: a player with both the advert-free right and 3 coupons gets Noad. A
    /// shop or advert manager that is null counts as a no, and if nothing matches the state is
    /// Loading.
    /// </summary>
    public void UpdateBtnState() =>
        _state =
            DataStatic.shop?.HasNoad() == true ? AdBtnState.Noad
            : DataStatic.shop?.GetCoupons() > 0 ? AdBtnState.Coupon
            : Mgr.adMgr?.IsRewardADReady() == true ? AdBtnState.Complete
            : AdBtnState.Loading;

    public void OnRewardVideoReady() => UpdateBtn();

    public void OnMachineUpgrade()
    {
        RewardMoney = MoneyNow();
        Num.Text = $"<color=#FFBD28>{StringUtils.GetNumStr(RewardMoney)}</color>";
    }

    protected override void OnCreate()
    {
        ADButton = Node.Require<Button>();
        Icon = Node.Require<Image>("Icon");
        Num = Node.Require<Label>("Num");
        (CouponImg, ReadyImg, WaitImg) = (Node["Coupon"], Node["AD"], Node["Waiting"]);
        obj = Node;
        // Stays hidden until one of the Active overloads shows it.
        obj.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ADButton.Clicked.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// An income of 1000 a minute gives 1000 × 2.3 + 200 = 2500. With no income the bonus alone
    /// remains, so the offer is still worth 200.
    /// </summary>
    static BigInteger MoneyNow() =>
        NumberUtils.Mutifloat(Player.GetAllMachineIncomePerMin(), MoneyMinutes) + MoneyBonus;

    void Show(string icon, string label)
    {
        Icon.Sprite = atlas[icon];
        Num.Text = label;
    }

    void Pay()
    {
        // A second tap may have asked for a second advert before the first paid.
        if (!m_active)
            return;

        switch (_type)
        {
            case EWorkerTopBubbleType.Star:
                Player.SetStar(Player.GetStar() + RewardStar, needTween: true);
                break;
            case EWorkerTopBubbleType.Money:
                Player.SetMoney(Player.GetMoney() + RewardMoney, needAnim: true);
                break;
            default:
                EvtDispatcher.Trigger(Events.OnAddCatchedBuff, EWorkerTopBubbleType.Box, BoostSeconds);
                break;
        }
        // Cleared before the event goes out, so that a listener that asks IsShown gets false.
        m_active = false;
        obj.SetActive(false);
        // Chest is sent whatever the bubble's kind, so a VipNodeCom for a ship or helicopter
        // ignores it.
        EvtDispatcher.Trigger(Events.OnADFinish, EVipType.Chest);
    }
}
