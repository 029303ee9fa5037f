/*
 * Shows the tapping power, the tap manager and either the adverts watched in this round or the
 * countdown of the rest. Events redraw the power and the manager, while OnUpdate refreshes the
 * countdown about once a second. A watched advert leads to Reward, which fills the power and, at
 * the end of a round, starts the chest's animation. OpenChest ends that show, or Close does if it
 * comes first. The counts and the end of the rest are kept by the shop model, so they outlast the
 * panel.
 */
namespace Korvallo.Shop;

/// <summary>
/// Fills the tapping power for an advert. The third advert of a round also brings a chest of the tap manager's cards,
/// and then the adverts rest for a while.
/// </summary>
public sealed class ClickProcessingPanel : UIObject
{
    const string Offer = "ClickPower";
    const float ShrinkTo = 0.6f;
    const float GrowTo = 2;
    const float SwellSeconds = 0.5f;

    readonly Subscriptions listening = new();
    float lastCheckTime;
    float checkGap = 1;
    DateTime doubleRevenueEndTime;

    /// <summary>The countdown stands still while the chest is on its way.</summary>
    bool canChange = true;
    bool isFirstAnim = true;
    bool isChestDue;

    public ClickProcessingPanelCom m_panel { get; private set; }

    static ShopModel Shop => DataStatic.shop;

    public override void Init()
    {
        m_panel = m_go.Require<ClickProcessingPanelCom>();
        m_panel.ManagerNode.itemAdpterType = () => new ManagerNode();
        // Also reads the end of the rest, which RefreshLastSec below needs: before that the field
        // holds the earliest date, and no rest would be shown.
        ShowManager();

        m_panel.ADBtn.SetTitle(Mgr.localizationMgr.GetStr("ClickProcessingPanel_WantTitle"));
        m_panel.ADBtn.OnClickCB = OnClickAD;
        m_panel.CloseBtn.Clicked.Add(OnClose);
        listening.Add(Events.OnClickPowerChange, ShowPower);
        listening.Add(Events.OnRefreshManagerNodeUI, ShowManager);
        listening.Add(Events.OnRefreshMgrCard, ShowManager);
        SupportBehavior.AddUpdateAction(OnUpdate);

        Shop.CheckClickPower();
        RefreshLastSec();
        ShowPower();
    }

    public override void Close()
    {
        // The chest was earned: leaving early only skips the show before it.
        OpenChest();
        m_panel.CloseBtn.Clicked.Clear();
        // Events and updates would otherwise go on calling a closed panel.
        listening.Clear();
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        base.Close();
    }

    static void OnClose()
    {
        TapFeedback.Give();
        Mgr.uiMgr.Close<ClickProcessingPanel>();
    }

    void ShowManager()
    {
        var manager = DataStatic.player.GetManagersByType(eManagerType.Click).FirstOrDefault();
        // The list holds one manager at most, and is empty if the player has none for tapping.
        m_panel.ManagerNode.Data = manager is null ? [] : [manager];
        doubleRevenueEndTime = Shop.GetLastWatchClickPowerADTime();
        if (manager is null)
            return;

        var isReady =
            manager.GetUnusedCardNum() >= manager.GetCurrentUpgradeCard()
            && DataStatic.player.HasEnoughRes(manager.GetCurrentUpgradeCost());
        // The red point needs both enough unused cards and the means to pay for the upgrade; if
        // either is missing it is cleared.
        RedPointHandler.TriggerRed(RedPointEvent.Of(manager), isReady ? eRedPointType.Red : eRedPointType.None);
    }

    void ShowPower()
    {
        var power = DataStatic.ClickPower;
        m_panel.ClickTxt.Text = m_panel.ClickShadowTxt.Text = $"{power}/{Const.ClickPowerMax}";
        m_panel.animateSlider.Value = (float)power / Const.ClickPowerMax;
        // The first value is shown at once; later changes are animated.
        if (isFirstAnim)
            m_panel.animateSlider.ForceComplete();
        isFirstAnim = false;
    }

    void RefreshLastSec()
    {
        // An end that has passed gives a negative span, which becomes 0 and means that adverts are
        // on offer.
        var remaining = Math.Max(0, (doubleRevenueEndTime - Clock.Now).TotalSeconds);
        var isResting = remaining > 0;
        m_panel.LimitRoot.SetActive(isResting);
        m_panel.CountRoot.SetActive(!isResting);
        m_panel.WatchTipTxt.SetActive(!isResting);
        if (isResting)
            m_panel.limitTimeTxt.Text = TimeUtils.GetTimeStrExact(remaining);
        else
            Shop.CheckClickPower();
        // Must follow the switching above, since ShowCount does nothing while the dots are hidden.
        ShowCount();
    }

    void ShowCount()
    {
        if (!m_panel.CountRoot.ActiveSelf)
            return;

        var watched = Shop.GetWatchClickPowerADCount();
        // With two adverts watched, the dots 0 and 1 are marked and dot 2 is not.
        foreach (var (index, dot) in m_panel.CountRoot.Children.Index())
            dot[0].SetActive(index < watched);
    }

    void OnUpdate()
    {
        if (!canChange || TimeUtils.GetGameTime() - lastCheckTime <= checkGap)
            return;

        // Counted from this check and not from the last due time, so a slow frame does not cause
        // several checks in a row.
        lastCheckTime = TimeUtils.GetGameTime();
        RefreshLastSec();
    }

    void OnClickAD() => Mgr.adMgr.WatchFor(Offer, Reward);

    void Reward()
    {
        var isRoundOver = Shop.AddWatchClickPowerADCount();
        DataStatic.SetClickPower(Const.ClickPowerMax);
        ShowCount();
        // Read again after the count has gone up, so that the next check can show a rest that has
        // just begun.
        doubleRevenueEndTime = Shop.GetLastWatchClickPowerADTime();
        if (isRoundOver)
            ShowChestComing();
    }

    void ShowChestComing()
    {
        (canChange, isChestDue) = (false, true);
        m_panel.Mask.SetActive(true);
        var icon = m_panel.RewardIcon;
        Tweens
            .Sequence(icon)
            .Append(icon.TweenScale(ShrinkTo, SwellSeconds))
            .Append(icon.TweenScale(GrowTo, SwellSeconds).Ease(Ease.OutBounce))
            .Then(() =>
            {
                OpenChest();
                // The animation leaves the icon at twice its size, and the next round starts from
                // the normal one.
                icon.LocalScale = Vector3.One;
                canChange = true;
                m_panel.Mask.SetActive(false);
            });
    }

    void OpenChest()
    {
        // Both the animation's end and Close come here; the flag lets only the first of them open
        // the chest, and keeps an ordinary close from opening one.
        if (!isChestDue)
            return;

        // Cleared before the chest opens, so that a close during the opening cannot give a second
        // one.
        isChestDue = false;
        ChestOpenPanel.OpenChest(ChestType.ClickProcessingPanel_CLICK);
    }
}
