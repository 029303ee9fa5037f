/*
 * Shows the player's currencies and keeps them up to date. Init paints the current state before it
 * subscribes, then applies the two states that may have been reached earlier, the finished shop
 * tutorial and the open restaurant. A currency event goes to UpdateCurrency, which triggers
 * OnUpdateUI at once or after a flight of icons. The panel listens to OnUpdateUI as well, and
 * UpdateView writes the numbers then.
 */
namespace Korvallo.UI;

/// <summary>
/// The currencies and the mission button. It alone turns a change of currency into the refresh that every other screen
/// follows.
/// </summary>
public sealed partial class TopPanel : UIObject
{
    const int FlyingIcons = 15;
    const float SecondsBetweenIcons = 0.02f;
    const float LandingSeconds = 1.05f;
    const int FirstBench = 1;

    static readonly Vector2 RowOfThree = new(686, 80);

    public TopPanelCom m_panel;

    readonly Subscriptions listening = new();

    static PlayerModel Player => DataStatic.player;
    static bool IsRestaurantOpen => Player.GetRestaurantModel().GetBuildProgress() == BuildProgress.Unlock;

    public override int GetCurrentSortLayer() => (int)eUILayer.TopPanel;

    public override void Init()
    {
        m_panel = m_go.Require<TopPanelCom>();
        // Stars already earned appear without the pop of OnStarAdd. Take stops early if there are
        // fewer children.
        foreach (var star in m_panel.Stars.Children.Take(Chapter.GetStarNum()))
            star.SetActive(true);
        OnStarChange();
        UpdateView();
        InitEvent();
        OnTutorialFinish();
        OnRestaurantBuildStateChange();
    }

    public override void Close()
    {
        listening.Clear();
        base.Close();
    }

    /// <summary>While it is hidden, no change of currency refreshes anything.</summary>
    public void ChangeTopPanelShow(bool shown)
    {
        m_go.SetActive(shown);
        // Currency events are ignored while hidden, so the numbers are read afresh here.
        UpdateView();
    }

    static void Refresh() => EvtDispatcher.Trigger(Events.OnUpdateUI);

    /// <summary>
    /// Holds the refresh back until the icons land: 15 steps of 0.02 seconds and then 1.05, about
    /// 1.35 seconds in all. The counters change with the arrival and not before.
    /// </summary>
    static IEnumerable<Wait> CreateResourceEffect(Node template, Vector3 counter)
    {
        for (var i = 0; i < FlyingIcons; i++)
        {
            yield return Wait.Seconds(SecondsBetweenIcons);
            ResourceAnimEffCom.CreateCoinAnim(template, Vector3.Zero, counter);
        }
        yield return Wait.Seconds(LandingSeconds);
        Refresh();
    }

    static void OpenShop(string shopId)
    {
        ShopPanel.OpenUI(shopId);
        CheckManagerRoastPanel();
    }

    static void CheckManagerRoastPanel() => Mgr.uiMgr.Close<ManagerRoastPanel>();

    /// <summary>
    /// Picks the shop entry by whether a free-gem ad can be watched now.
    /// </summary>
    static void ShowGemOffers() =>
        OpenShop(ADRewardManager.Inst.CanWatchAD(eADType.FreeGem) ? Const.ShopId_Gem1 : Const.ShopId_Gem2);

    static void ShowFirstBench()
    {
        // Does nothing while the restaurant is not unlocked or the bench has no model.
        if (!IsRestaurantOpen || Player.GetRestaurantModel().GetBenchModel(FirstBench) is not { } bench)
            return;

        // Other panels are cleared first, so that the bench is not opened beneath them.
        Mgr.uiMgr.CloseUntilMainPanel();
        MachinePanel.GoToBench(bench);
    }

    void InitEvent()
    {
        listening.Add(Events.OnUpdateUI, UpdateView);
        listening.Add(Events.UpdateBuffInfo, UpdateView);
        listening.Add(Events.OnCurrencyChange, UpdateCurrency);
        listening.Add(Events.OnTutorialFinish, OnTutorialFinish);
        listening.Add(Events.OnCantTouchTopPanel, args => m_panel.TouchMaskImg.Node.SetActive((bool)args[0]));
        listening.Add(Events.OnRestaurantBuildStateChange, OnRestaurantBuildStateChange);
        AddMissionEvents();

        m_panel.AddBtn.OnTap(ShowGemOffers);
        m_panel.StarAddBtn.OnTap(() => OpenShop(Const.ShopId_Star1));
        m_panel.CouponAddBtn.OnTap(() => OpenShop(Const.ShopId_Coupon));
        m_panel.CPointAddBtn.OnTap(ShowFirstBench);
    }

    /// <summary>
    /// Reads totals from the models rather than adding differences, so repeated calls do no harm.
    /// </summary>
    void UpdateView()
    {
        m_panel.MoneyNumTxt.Text = StringUtils.GetNumStr(Player.GetMoney());
        m_panel.GemNumTxt.Text = AppUtils.TextOf(Player.GetGem());
        m_panel.StarNumTxt.Text = StringUtils.GetNumStr(Player.GetStar());
        m_panel.CouponNumTxt.Text = StringUtils.GetNumStr(DataStatic.shop.GetCoupons());
        m_panel.CPointNumTxt.Text = StringUtils.GetNumStr(Player.GetConstructionPoints());
    }

    void UpdateCurrency(object[] args)
    {
        if (!m_go.ActiveSelf)
            return;

        // Icons fly only if the event carries a currency and then true; further arguments are
        // ignored. Anything else, including missing arguments, refreshes at once.
        if (args is [ePropId currency, true, ..])
            FlyIn(currency);
        else
            Refresh();
    }

    /// <summary>
    /// The template is what gets flown and the counter's icon is where it lands. A currency without
    /// a case of its own uses the money pair.
    /// </summary>
    void FlyIn(ePropId currency)
    {
        var (template, counter) = currency switch
        {
            ePropId.Star => (m_panel.StarIconGo, m_panel.StarIconImg),
            ePropId.Gem => (m_panel.GemIconGo, m_panel.GemIconImg),
            ePropId.ConstructionPoints => (m_panel.CPointIconGo, m_panel.CPointIconImg),
            _ => (m_panel.MoneyIconGo, m_panel.MoneyIconImg),
        };
        m_panel.StartRoutine(CreateResourceEffect(template, counter.Node.Position));
    }

    /// <summary>
    /// Also called from Init, for a tutorial finished earlier. The three plus buttons stay hidden
    /// until the shop tutorial is done; the one for construction points is not governed here.
    /// </summary>
    void OnTutorialFinish()
    {
        foreach (var plus in (Button[])[m_panel.AddBtn, m_panel.StarAddBtn, m_panel.CouponAddBtn])
            plus.Node.SetActive(DataStatic.tutorial.HasFinishShopTutorial());
        RedPointManager.Inst.InspectMission();
    }

    /// <summary>
    /// Shows the construction points and resizes the second row to hold three currencies. It
    /// returns early while the restaurant is closed and does not hide them again.
    /// </summary>
    void OnRestaurantBuildStateChange()
    {
        if (!IsRestaurantOpen)
            return;

        m_panel.CPointRoot.SetActive(true);
        m_panel.OtherRoot.SizeDelta = RowOfThree;
    }
}
