/*
 * Draws a chapter card by its distance from the player's chapter level, and handles its build and
 * reward buttons. Draw works out that distance and passes the chapter to Describe, or null when
 * its details stay hidden. The card redraws on OnUpdateUI from Init until Dispose. Building pays
 * first and then leaves the chapter change to ChapterChange.Begin.
 */
namespace Korvallo.UI;

/// <summary>A chapter as a card of a list. One that lies beyond the next keeps its secrets.</summary>
public sealed class ChapterItem : ItemAdapter<ChapterItemCom, ChapterModel>
{
    /// <summary>
    /// A chapter with this chest id gets no reward button.
    /// </summary>
    const int NoChest = -1;

    static PlayerModel Player => DataStatic.player;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.MachineIcon.itemAdpterType = () => new PicNode();
        m_panel.BuildBtn.Clicked.Add(BuildCB);
        m_panel.GetReward.Clicked.Add(GetReward);
        EvtDispatcher.AddListener(Events.OnUpdateUI, OnUpdateUI);
    }

    public override void SetSelect(bool isSelect)
    {
        if (isSelect)
            m_panel.SelectTween.Restart();
    }

    public override void Dispose()
    {
        // Matches the listener added in Init; without it the dispatcher would go on calling a
        // disposed card.
        EvtDispatcher.RemoveListener(Events.OnUpdateUI, OnUpdateUI);
        base.Dispose();
    }

    protected override void Draw(ChapterModel chapter)
    {
        // Negative for a chapter already passed, 0 for the current one, 1 for the next. At level
        // 3, a chapter of order 5 is 2 ahead, so Describe gets null and shows placeholders.
        var (ahead, isReal) = (chapter.GetChapterOrder() - Player.GetChapterLevel(), !chapter.IsFakeChapter());
        m_panel.ChapterCardImg.ShowSprite(chapter.GetChapterIcon(ahead <= 1));
        Describe(isReal && ahead <= 1 ? chapter : null);

        m_panel.PluginImg.Node.ActiveSelf = m_panel.NewIcon.ActiveSelf = ahead > 0;
        m_panel.BuildBtn.Node.SetActive(isReal && ahead > 0);
        m_panel.Here.SetActive(ahead == 0);
        m_panel.GetReward.Node.SetActive(
            isReal && ahead == 0 && !chapter.CanGetReward() && chapter.GetChestId() != NoChest
        );
        m_panel.ChapterCardPass.SetActive(ahead < 0);
        // These switch the parents, so a fake chapter loses the whole introduction and machine
        // icon blocks, not just the text and the badge in them.
        m_panel.IntroductionTxt.Node.Parent!.ActiveSelf = m_panel.NewIcon.Parent!.ActiveSelf = isReal;

        // An empty path means the badge is not registered yet. Draw runs again on each OnUpdateUI,
        // and the path set here stops a second registration.
        if (isReal && ahead == 1 && m_panel.redPointCom is { path: "" } badge)
        {
            badge.path = $"{RedPointEvent.Map_Chapter}{chapter.GetOrder()}";
            badge.Regist();
        }
    }

    /// <summary>
    /// Null stands for a chapter to be kept secret: it gets default texts, one default icon, no
    /// price and a disabled build button.
    /// </summary>
    void Describe(ChapterModel? known)
    {
        var (texts, cost) = (Mgr.localizationMgr, known?.GetUnlockCost());
        m_panel.NameTxt.Text = texts.GetStr(known?.GetDisplayName() ?? ConstStr.DefaultChapterName);
        m_panel.IntroductionTxt.Text = texts.GetStr(known?.GetSceneInfo() ?? ConstStr.DefaultChapterDesc);
        m_panel.PluginText.Text = known is null ? "x????" : ChapterChange.IncomeText(known);
        // Machine ids count from 1 and the icon table from 0, so id 1 takes entry 0.
        m_panel.MachineIcon.Data = known is null
            ? [ImgNameConst.DefaultCircleIcon]
            : [.. known.GetUnlockedMachineIds().Select(id => ImgNameConst.MachineCircleIcon[id - 1])];
        m_panel.BuildBtn.Interactable = cost is not null && Player.HasEnoughRes(cost);
        ChapterChange.ShowPrice(cost, m_panel.MoneyText, m_panel.StarText, unknown: "????");
    }

    void OnUpdateUI(object[] args)
    {
        // A card without a model fails this test too, because null is not equal to false.
        if (Model?.IsFakeChapter() == false)
            Draw(Model);
    }

    void BuildCB()
    {
        // Checked again at the tap, since the lock or the balance may have changed after the last
        // Draw.
        if (Model.IsUnlocked() || !Player.HasEnoughRes(Model.GetUnlockCost()))
            return;

        Player.ReduceRes(Model.GetUnlockCost());
        // The id is read before Begin changes the chapter, so the report names the one being left.
        // The map tutorial is skipped on this route.
        ChapterChange.Begin(Model, Player.GetCurrentNormalChapter().GetId(), mayTeach: false);
    }

    void GetReward()
    {
        ChestOpenPanel.OpenChest(ChestType.ShopPanel_RARECHEST);
        Model.SetGetReward(true);
        // Hidden by hand, because the event below is not the one this card redraws on.
        m_panel.GetReward.Node.SetActive(false);
        EvtDispatcher.Trigger(Events.OnClickUnlockBtn);
    }
}

public sealed class ChapterItemCom : Component
{
    public Label NameTxt;
    public Node Here;
    public Label IntroductionTxt;
    public Image PluginImg;
    public Label PluginText;
    public Button BuildBtn;
    public Label MoneyText;
    public Label StarText;
    public RedPointCom redPointCom;
    public Button GetReward;
    public Image ChapterCardImg;
    public Node ChapterCardPass;
    public Node NewIcon;
    public UIListAdapter MachineIcon;
    public TweenPlayer SelectTween;

    protected override void OnCreate()
    {
        // Name and Here hang on the card itself; the other named parts are found under Content.
        var content = Node["Content"];
        NameTxt = Node.Require<Label>("Name");
        Here = Node["Here"];
        IntroductionTxt = content.Require<Label>("IntroductionBG/Introduction");
        PluginImg = content.Require<Image>("IntroductionBG/Plugin");
        PluginText = content.Require<Label>("IntroductionBG/Plugin/Text");
        BuildBtn = content.Require<Button>("BuildBtn");
        MoneyText = content.Require<Label>("BuildBtn/MoneyIcon/Text");
        StarText = content.Require<Label>("BuildBtn/StarIcon/Text");
        redPointCom = content.Require<RedPointCom>("BuildBtn");
        GetReward = content.Require<Button>("GetReward");
        ChapterCardImg = content.Require<Image>("ChapterCard");
        ChapterCardPass = content["ChapterCard/ChapterPass"];
        NewIcon = content["MachineIconbg/NewIcon"];
        MachineIcon = content.Require<UIListAdapter>("MachineIconbg/SR/ViewPort/MachineIcon");
        SelectTween = Node.Require<TweenPlayer>();
    }
}
