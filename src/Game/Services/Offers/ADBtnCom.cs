namespace Korvallo.Services;

public enum AdBtnState
{
    Loading,
    Complete,
    Coupon,
    Noad,
}

/// <summary>The button of a rewarded offer. It shows what taking the offer costs, and is off while no advert is ready.</summary>
public sealed class ADBtnCom : Component
{
    const string CouponOffer = "Coupon2";

    [Authored]
    public Image CouponImg;

    [Authored]
    public Sprite CouponBgImg;

    [Authored]
    public Sprite NomalBgImg;

    /// <summary>Leads to the shop's coupons.</summary>
    [Authored(Optional = true)]
    public Button? couponBubble;

    /// <summary>Keeps the bubble hidden.</summary>
    [Authored]
    public bool isClose;

    public Action? OnClickCB;

    Node WaitImg;
    Node ReadyImg;
    Node LightGobj;
    string _title;
    AdBtnState _state;
    bool isForceCloseWait;

    public SurpButton Btn { get; private set; }

    /// <summary>Whether the owner wants it to be usable.</summary>
    public bool interactable
    {
        get;
        set
        {
            field = value;
            UpdateBtn();
        }
    } = true;

    static AdBtnState CurrentState =>
        DataStatic.shop?.HasNoad() == true ? AdBtnState.Noad
        : DataStatic.shop?.GetCoupons() > 0 ? AdBtnState.Coupon
        // A tutorial that asks for this button must be able to go on.
        : Mgr.uiMgr.Get<TutorialPanel>() is not null || Mgr.adMgr.IsRewardADReady() ? AdBtnState.Complete
        : AdBtnState.Loading;

    public void SetTitle(string title)
    {
        _title = title;
        UpdateBtn();
    }

    /// <summary>Looks ready until the next refresh, whatever the state of the adverts.</summary>
    public void ForceComplete()
    {
        ShowFace(AdBtnState.Complete);
        ShowCost();
    }

    /// <summary>From now on it can be clicked, and shows no advert.</summary>
    public void ForceCloseReady()
    {
        isForceCloseWait = true;
        ReadyImg.ActiveSelf = WaitImg.ActiveSelf = false;
        LightGobj.ActiveSelf = Btn.Interactable = true;
    }

    protected override void OnCreate()
    {
        Btn = Node.Require<SurpButton>();
        (WaitImg, ReadyImg, LightGobj) = (Node["Root/Waiting"], Node["Root/Ready"], Node["Light"]);
        LightGobj.ActiveSelf = false;
        EvtDispatcher.AddListener(Events.OnRewardVideoReady, UpdateBtn);
        EvtDispatcher.AddListener(Events.OnHasNoADChange, UpdateBtn);
        _title ??= Mgr.localizationMgr.GetStr("Common_IWantIt");
    }

    protected override void OnStart()
    {
        UpdateBtn();
        Btn.Clicked.Add(() => OnClickCB?.Invoke());
        couponBubble?.Clicked.Add(OnCouponBubble);
        couponBubble?.Node.ActiveSelf = !DataStatic.clickCouponBubble && _state == AdBtnState.Complete && !isClose;
    }

    protected override void OnDestroy()
    {
        Btn.Clicked.Clear();
        couponBubble?.Clicked.Clear();
        OnClickCB = null;
        EvtDispatcher.RemoveListener(Events.OnRewardVideoReady, UpdateBtn);
        EvtDispatcher.RemoveListener(Events.OnHasNoADChange, UpdateBtn);
    }

    void UpdateBtn(params object[] args)
    {
        // A button that has never been shown has no widgets yet, and catches up when it starts.
        if (Btn is null)
            return;

        ShowFace(CurrentState);
        if (!isForceCloseWait)
            ShowCost();
    }

    void ShowFace(AdBtnState state)
    {
        _state = state;
        Node.Require<Image>().Sprite = state == AdBtnState.Coupon ? CouponBgImg : NomalBgImg;
        Btn.Title?.Text = state == AdBtnState.Loading ? Mgr.localizationMgr.GetStr("Common_Waiting") : _title;
    }

    void ShowCost()
    {
        CouponImg.Node.ActiveSelf = _state == AdBtnState.Coupon;
        ReadyImg.ActiveSelf = _state == AdBtnState.Complete;
        WaitImg.ActiveSelf = _state == AdBtnState.Loading;
        LightGobj.ActiveSelf = Btn.Interactable = _state != AdBtnState.Loading && interactable;
    }

    void OnCouponBubble()
    {
        if (DataStatic.clickCouponBubble)
            return;

        DataStatic.clickCouponBubble = true;
        ShopPanel.OpenUI(CouponOffer);
        UpdateBtn();
    }
}
