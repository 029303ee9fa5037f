namespace Korvallo.UI;

/// <summary>The sea chart: the chapters one at a time, then two places that are still to come, and the way to the next.</summary>
public sealed partial class MapPanel : UIObject
{
    /// <summary>The strip's anchored x that shows the first position, and how much further each next one is.</summary>
    public const float MapOriginPos = -498;
    public const float Pitch = 300;

    const int fakeChapterCount = 2;
    const int NoPosition = -1;
    const string StarOffer = "Star1";

    public MapPanelCom m_panel;

    bool isOpen;
    bool isClickBuild;

    /// <summary>The current chapter had all its stars when the map was opened.</summary>
    bool isCompleteTask;

    public int PosIndex { get; private set; }

    static PlayerModel Player => DataStatic.player;
    static int realChapterCount => Player.GetAllChapter().Count;
    static int MaxPos => realChapterCount + fakeChapterCount - 1;

    /// <summary>The chapter at this position. None, if there is none or it lies beyond the next.</summary>
    ChapterModel? ShownChapter =>
        PosIndex > Player.GetCurrentChapterUseIndex() + 1
            ? null
            : Player.GetAllChapter().Find(chapter => chapter.GetOrder() + 1 == PosIndex);

    public static void OpenMap(int index) => Mgr.uiMgr.Add<MapPanel>().InitView(index);

    public override void Init()
    {
        m_panel = m_go.Require<MapPanelCom>();
        RefreshMapTip();
    }

    public void InitView(int index)
    {
        if (isOpen)
            return;

        (PosIndex, isOpen, isCompleteTask) = (index, true, Player.GetCurrentNormalChapter().IsStarMax());
        CreatMapItem();
        InspectGuide();
        InitEvent();
    }

    public override void Close()
    {
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        EvtDispatcher.RemoveListener(Events.OnClickUnlockBtn, RefreshBuildBtn);
        EvtDispatcher.RemoveListener(Events.OnCurrencyChange, RefreshBuildBtn);
        EvtDispatcher.RemoveListener(Events.OnUpdateUI, RefreshBuildBtn);
        base.Close();
    }

    void InitEvent()
    {
        m_panel.BuildBtn.OnTap(OnClickBuildBtn);
        m_panel.BuildBtn.onClickDis.Add(OnClickBuyDiamond);
        m_panel.LeftChangeBtn.OnTap(OnClickLeftChangeBtn);
        m_panel.RightChangeBtn.OnTap(OnClickRightChangeBtn);
        m_panel.CloseBtn.OnTap(OnClickCloseBtn);
        EvtDispatcher.AddListener(Events.OnClickUnlockBtn, RefreshBuildBtn);
        EvtDispatcher.AddListener(Events.OnCurrencyChange, RefreshBuildBtn);
        EvtDispatcher.AddListener(Events.OnUpdateUI, RefreshBuildBtn);
    }

    void ShowChapter(ChapterModel? chapter)
    {
        var texts = Mgr.localizationMgr;
        m_panel.MapIcon.ShowSprite(chapter is null ? "Map/pic_map_add" : $"Map/pic_map_{PosIndex + 1}");
        m_panel.MapName.Text = texts.GetStr(chapter?.GetDisplayName() ?? ConstStr.DefaultChapterName);
        m_panel.MapContent.Text = texts.GetStr(chapter?.GetSceneInfo() ?? ConstStr.DefaultChapterDesc);
        m_panel.IncomeMultiText.Text = chapter is null ? "x???%" : ChapterChange.IncomeText(chapter);
        m_panel.Here.SetActive(chapter?.GetOrder() == Player.GetChapterLevel());
        m_panel.BuildBtn.Node.SetActive(chapter?.GetOrder() > Player.GetChapterLevel());
        RefreshBuildBtn();
    }

    void RefreshBuildBtn(params object[] args)
    {
        // Once paid, the price must not turn red under the closing clouds.
        if (isClickBuild)
            return;

        var cost = isCompleteTask ? ShownChapter?.GetUnlockCost() : null;
        m_panel.BuildBtn.Interactable = cost is not null && Player.HasEnoughRes(cost);
        ChapterChange.ShowPrice(cost, m_panel.MoneyText, m_panel.StarText, unknown: "???");
        RefreshMapTip();
    }

    void RefreshMapTip() => m_panel.MapRedTip.SetActive(ShownChapter is not null && ChapterChange.IsDue);

    void OnClickCloseBtn() => Mgr.uiMgr.Close<MapPanel>();

    /// <summary>Says why the build button is off, or offers what is missing.</summary>
    void OnClickBuyDiamond()
    {
        if (ShownChapter is not { } chapter)
            return;

        TapFeedback.Give();
        if (!isCompleteTask)
            PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr("TaskPanel_RequireComplete"));
        else if (Player.GetStar() < chapter.GetUnlockCost().GetRes(eRes.Star))
            ShopPanel.OpenUI(StarOffer);
        else
            MoneyPanel.AddMoneyPanel();
    }

    void OnClickBuildBtn()
    {
        if (isClickBuild || ShownChapter is not { } chapter || !Player.HasEnoughRes(chapter.GetUnlockCost()))
            return;

        isClickBuild = true;
        Player.ReduceRes(chapter.GetUnlockCost());
        ChapterChange.Begin(chapter, Player.GetCurrentChapterUseIndex());
    }
}
