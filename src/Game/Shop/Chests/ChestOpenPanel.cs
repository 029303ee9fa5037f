namespace Korvallo.Shop;

/// <summary>
/// Opens every chest that the player gets, wherever it comes from. All that a chest holds is credited the moment it
/// arrives; the screen only shows it, card by card, then the cash and the stars. A chest that arrives meanwhile waits
/// its turn, and skipping shows all of them at once.
/// </summary>
public sealed partial class ChestOpenPanel : UIObject
{
    const float EffectDelay = 0.5f;
    const float TutorialTapDelay = 1.5f;

    // The steps of a chest's show.
    const int Closed = 0;
    const int CardStep = 1;
    const int CashStep = 2;
    const int StarStep = 3;
    const int LeaveStep = 4;

    readonly List<ChestReward> _rewardList = [];
    readonly List<ChestReward> _allReward = [];
    readonly Subscriptions listening = new();
    ManagerNode _managerNode;
    Action? over;
    int _clickTimes;
    ChestType curChestType = ChestType.ShopPanel_FREECHEST;
    bool isPlayOpen;
    Routine? openChestEffect;
    Node? chestEffect;
    bool canPlay = true;
    bool _initData;
    bool isCloud;

    public ChestOpenPanelCom m_panel { get; private set; }

    /// <summary>The chests still to be shown. The first is on the screen.</summary>
    public IReadOnlyList<ChestReward> Queue => _rewardList;

    /// <summary>Every chest opened on this screen, whole, for the summary.</summary>
    public IReadOnlyList<ChestReward> Opened => _allReward;

    public ChestType CurrentType => curChestType;

    /// <summary>How far the first chest's show has gone: 0 closed, 1 a card, 2 the cash, 3 the stars.</summary>
    public int Step => _clickTimes;

    /// <summary>Taps go on with the show. In the shop's tutorial, the tutorial gives the first.</summary>
    public bool CanPlay => canPlay;

    static PlayerModel Player => DataStatic.player;

    ChestReward Head => _rewardList[0];

    /// <summary>
    /// Credits a chest of that type, and shows it after those that the screen is showing. Until the shop's tutorial is
    /// done, every chest is the tutorial's.
    /// </summary>
    public static void OpenChest(ChestType type)
    {
        if (!DataStatic.tutorial.HasFinishShopTutorial())
            type = ChestType.ShopPanel_GUIDE;

        Mgr.uiMgr.Add<ChestOpenPanel>().InitData(type, cloud: false);
        DataStatic.playerRecord.RecordOpenChest();
    }

    /// <summary>
    /// A chest over the clouds of a chapter change: no backdrop and no skip button, dark amounts, and the chest sitting
    /// on a cloud.
    /// </summary>
    public static void OpenChapterChest(ChestType type)
    {
        var panel = Mgr.uiMgr.Add<ChestOpenPanel>();
        panel.m_panel.BGImg.Sprite = null;
        panel.m_panel.BGImg.Color = Color.Clear;
        panel.m_panel.CashTitle.SetActive(false);
        panel.m_panel.numTxt.Color = Color.Black;
        panel.InitData(type, cloud: true);
        panel.m_panel.SkipBtn.Node.SetActive(false);
        DataStatic.playerRecord.RecordOpenChest();
    }

    /// <summary>Runs when the screen closes, however it closes. It replaces any that was set before.</summary>
    public void AddCallBack(Action act) => over = act;

    public override int GetCurrentSortLayer() => (int)eUILayer.ChestOpenPanel;

    public override void Init()
    {
        m_panel = m_go.Require<ChestOpenPanelCom>();
        _managerNode = new ManagerNode();
        _managerNode.Init(m_panel.ManagerNode);
        HideArt();

        m_panel.SkipBtn.OnTap(OnClickSkip);
        SupportBehavior.AddUpdateAction(CheckTap);
        listening.Add(Events.OnTutorialOpenChestPanel, OnTutorialOpenChestPanel);
    }

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(CheckTap);
        SupportBehavior.RemoveCallback(AllowTaps);
        listening.Clear();
        StopEffect();

        EvtDispatcher.Trigger(Events.OnRefreshManagerNodeUI);
        RedPointManager.Inst.InspectManager();
        over?.Invoke();
        base.Close();
    }

    /// <summary>Closes the screen. All was credited when the chests arrived.</summary>
    public void OnClickClaim() => Mgr.uiMgr.Close<ChestOpenPanel>();

    /// <summary>Adds a chest of that type, exactly as it is: this does not look at the tutorial.</summary>
    /// <param name="cloud">The chest sits on a cloud, if it is the first that this screen shows.</param>
    public void SetItem(ChestType type, bool cloud) => InitData(type, cloud);

    /// <summary>Goes on by one step, as a tap does.</summary>
    public void OnClickTocuhArea()
    {
        if (_rewardList.Count == 0)
            return;

        var cards = Head.RewardManager;
        int step;
        if (cards.Count == 0)
            step = _clickTimes == Closed ? CashStep : _clickTimes + 1;
        else
        {
            // The card on the screen has been seen.
            if (_clickTimes != Closed)
                cards.RemoveAt(0);
            step = cards.Count > 0 ? CardStep : CashStep;
        }

        _clickTimes = SkipNothing(step);
        ShowRewardInfo(_clickTimes);
    }

    static bool IsShopTutorialRunning() => Mgr.uiMgr.Get<TutorialPanel>() is { CurrentType: TutorialType.Shop };

    void InitData(ChestType type, bool cloud)
    {
        curChestType = type;
        if (!_initData && type != ChestType.ClickProcessingPanel_CLICK)
        {
            // The screen keeps the look of its first chest.
            (isCloud, _initData) = (cloud, true);
        }
        if (type == ChestType.ShopPanel_GUIDE)
        {
            m_panel.SkipBtn.Node.SetActive(false);

            // The tutorial taps it open. A guide chest that comes some other way is opened by the player.
            if (IsShopTutorialRunning())
                canPlay = false;
        }

        var reward = Roll(type);
        _rewardList.Add(reward);
        _allReward.Add(reward with { RewardManager = [.. reward.RewardManager] });
        Credit(reward);

        if (_rewardList.Count == 1)
            PresentHead();
    }

    void Credit(ChestReward reward)
    {
        foreach (var card in reward.RewardManager)
        {
            if (Player.GetManagerById(card.GetId()) is { } manager)
                manager.SetUnusedCardNum(manager.GetUnusedCardNum() + card.GetUnusedCardNum());
        }
        if (reward.Money != 0)
            Player.SetMoney(Player.GetMoney() + reward.Money, needAnim: false);
        if (reward.Star != 0)
            Player.SetStar(Player.GetStar() + reward.Star, needTween: false);

        // Everything is the player's now, whether the show is watched or not.
        Player.Save();
    }

    /// <summary>Puts the first chest in the queue on the screen, closed.</summary>
    void PresentHead()
    {
        _clickTimes = Closed;
        isPlayOpen = false;
        foreach (var widget in (Node[])[m_panel.RewardNode, m_panel.RewardCash, m_panel.CashTitle])
            widget.SetActive(false);
        m_panel.RewardTitle.Node.SetActive(false);

        if (!HasArt(Head))
        {
            // It has no chest to open: its card is there at once.
            HideArt();
            _clickTimes = CardStep;
            ShowRewardInfo(CardStep);
            return;
        }

        ShowArt(Head.RewardIndex);
        m_panel.TapTitle.SetActive(true);
        m_panel.Anim.Fire("Reset");
        m_panel.Anim.Step();
    }

    void CheckTap()
    {
        if (!canPlay || _rewardList.Count == 0 || !Pointer.WentDown || InputLock.Covers(m_go))
            return;

        // A tap on this screen, or through the tutorial's clear cover; not the one on the skip button.
        if (HitTest.Top(Pointer.Position) is not { } hit || hit.IsWithin(m_panel.SkipBtn.Node))
            return;
        if (!hit.IsWithin(m_go) && !IsOnTutorialCover(hit))
            return;

        TapFeedback.Give();
        OnClickTocuhArea();
    }

    static bool IsOnTutorialCover(Node hit) => Mgr.uiMgr.Get<TutorialPanel>()?.m_go is { } cover && hit.IsWithin(cover);

    void OnTutorialOpenChestPanel()
    {
        if (!canPlay)
            OnClickTocuhArea();
    }

    void AllowTaps() => canPlay = true;

    void OnClickSkip()
    {
        ChestRewardPanel.OpenChestReward(_allReward);
        Mgr.uiMgr.Close<ChestOpenPanel>();
    }

    /// <summary>Steps past an amount that the chest does not have.</summary>
    int SkipNothing(int step)
    {
        if (step == CashStep && Head.Money == 0)
            step = StarStep;
        if (step == StarStep && Head.Star == 0)
            step = LeaveStep;
        return step;
    }

    void ShowRewardInfo(int step)
    {
        if (step == LeaveStep)
        {
            NextChest();
            return;
        }

        m_panel.TapTitle.SetActive(false);
        m_panel.LightImg.ShowSprite(
            Head.RewardIndex == ChestLooks.Epic ? ImgNameConst.RewardLight_Gold : ImgNameConst.RewardLight_blue
        );
        Burst();
        foreach (var widget in (Node[])[m_panel.RewardNode, m_panel.RewardCash, m_panel.RewardTitle.Node])
            widget.SetActive(true);
        m_panel.CashTitle.SetActive(true);

        var showsCard = step == CardStep;
        m_panel.ManagerNode.SetActive(showsCard);
        m_panel.PropIcon.Node.SetActive(!showsCard);
        if (showsCard)
            ShowCard(Head.RewardManager[0]);
        else if (step == CashStep)
            ShowAmount(
                "Shop/cash_02",
                "ShopPanel_CASH",
                ImgNameConst.ItemIconUrl[0],
                StringUtils.GetNumStr(Head.Money)
            );
        else
            ShowAmount("Shop/star_02", "ShopPanel_STAR", ImgNameConst.ItemIconUrl[1], $"{Head.Star}");

        Layout.Rebuild(m_panel.RewardCash);
        TweenPlayer.Restart(m_panel.RewardCash, "RewardCash");
        TweenPlayer.Restart(m_panel.RewardNode, "RewardNode");
        if (showsCard && !canPlay)
            SupportBehavior.AddCallbackAfter(TutorialTapDelay, AllowTaps);
    }

    void ShowCard(ManagerModel card)
    {
        // The player's own card, which shows how near the next level the new cards have brought it.
        var manager = Player.GetManagerById(card.GetId()) ?? card;
        _managerNode.ShowView(manager);
        var name = manager.GetName();
        m_panel.RewardTitle.Text = HasArt(Head) ? name : $"{Mgr.localizationMgr.GetStr("Common_Reward")} {name}";
        m_panel.RewardIcon.ShowSprite(ImgNameConst.CardQuality[Math.Clamp(card.GetStar(), 0, 2)]);
        m_panel.numTxt.Text = $"+{card.GetUnusedCardNum()}";
    }

    void ShowAmount(string picture, string titleKey, string icon, string amount)
    {
        m_panel.PropIcon.ShowSprite(picture);
        m_panel.RewardTitle.Text = Mgr.localizationMgr.GetStr(titleKey);
        m_panel.RewardIcon.ShowSprite(icon);
        m_panel.numTxt.Text = $"+{amount}";
    }

    /// <summary>The first prize of a chest opens it; each one after shakes it.</summary>
    void Burst()
    {
        if (!HasArt(Head))
            return;

        if (!isPlayOpen)
        {
            isPlayOpen = true;
            m_panel.Anim.Fire("Open");
            StopEffect();
            openChestEffect = m_panel.StartRoutine(OpenChestEffect());
            return;
        }

        StopEffect();
        chestEffect?.SetActive(true);
        m_panel.Anim.Fire("Shake");
        m_panel.Anim.Step();
    }

    IEnumerable<Wait> OpenChestEffect()
    {
        yield return Wait.Seconds(EffectDelay);
        chestEffect?.SetActive(true);
        openChestEffect = null;
    }

    void StopEffect()
    {
        openChestEffect?.Stop();
        openChestEffect = null;
    }

    void NextChest()
    {
        _rewardList.RemoveAt(0);
        if (_rewardList.Count > 0)
        {
            PresentHead();
            return;
        }

        Mgr.uiMgr.Close<ChestOpenPanel>();
        Mgr.uiMgr.Get<CloudPanel>()?.SceneChangeAnimOver();
    }

    static bool HasArt(ChestReward reward) => reward.RewardIndex != ChestLooks.None;

    void ShowArt(int look)
    {
        m_panel.ChestArt.SetActive(true);
        for (var i = 0; i < ChestLooks.Count; i++)
        {
            m_panel.Chest(i).SetActive(i == look);
            m_panel.Glow(i).SetActive(false);
            if (isCloud)
            {
                m_panel.Chest(i)[ChestOpenPanelCom.PlainLook].SetActive(i != look);
                m_panel.Chest(i)[ChestOpenPanelCom.CloudLook].SetActive(i == look);
            }
        }
        chestEffect = m_panel.Glow(look);
    }

    void HideArt()
    {
        m_panel.ChestArt.SetActive(false);
        chestEffect = null;
    }
}
