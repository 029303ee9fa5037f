/*
 * Shows the gem board and its purse, both read from MergeGemSystem. Init binds the views, fills
 * the two lists and schedules InitList, which pairs slots with gems by index. After that a
 * registered update action drives the purse's fill and buttons, while UpdateUI redraws the sum and
 * the grid on demand. The static calls that redraw, select or add effects go through Shown and do
 * nothing without an open panel. Close takes back the listeners, the update action and the pending
 * callback.
 */
using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Progression;

/// <summary>
/// The gem board: slots below, the gems that are dragged between them above, and over it all the purse that they fill,
/// with its claim and its advert.
/// </summary>
public sealed partial class MergeGemsPanel : UIObject
{
    const int BigBoard = 16;
    const float BindDelay = 0.05f;
    const float EffectLife = 2;

    // Three to a row, the gems are drawn larger.
    static readonly (int Columns, float Inset, float Cell) FourAcross = (4, 87, 128);
    static readonly (int Columns, float Inset, float Cell) ThreeAcross = (3, 173, 148);

    readonly Action updateImage;
    /// <summary>
    /// The state that ShowFull last applied. It starts true, so the first update of a purse that is
    /// still filling counts as a change and switches the buttons off.
    /// </summary>
    bool m_btnState = true;

    public MergeGemsPanel() => updateImage = UpdateImage;

    public MergeGemsPanelCom m_panel { get; private set; }

    /// <summary>The board has sixteen slots, four to a row.</summary>
    public bool IsLevelThree { get; private set; }

    public static bool IsOpen => Shown is not null;

    /// <summary>
    /// A panel counts as shown only once Init has set m_panel, so static calls that come earlier
    /// are dropped instead of meeting a null view.
    /// </summary>
    static MergeGemsPanel? Shown => Mgr.uiMgr?.Get<MergeGemsPanel>() is { m_panel: not null } panel ? panel : null;

    static MergeGemSystem Board => MergeGemSystem.Inst;

    public static void OpenPanel() => Mgr.uiMgr.Add<MergeGemsPanel>();

    /// <summary>Redraws the open board, if it is open.</summary>
    public static void Update() => Shown?.UpdateUI();

    /// <summary>Lights the slots that hold gems of a grade; None puts them all out.</summary>
    public static void Select(GemType type) => Shown?.m_panel.listAdapterBg.SelectIndex = (int)type;

    public static void CreatBgLightEff(Vector3 position) => Shown?.CreateEffect("GemBgLightEff", position);

    public static void CreatBoxOpenEff(Vector3 position) => Shown?.CreateEffect("GemBoxOpenEff", position);

    public override void Init()
    {
        m_panel = m_go.Require<MergeGemsPanelCom>();
        // Both factories are set before GiveSlots hands over any data. InitList casts the rows to
        // these two types, so a change of type here must be made there too.
        m_panel.listAdapterBg.itemAdpterType = () => new MergeGemItem();
        m_panel.listAdapter.itemAdpterType = () => new MergeGemImgItem();
        PrepareBubbles();

        IsLevelThree = Board.CheckSize() == BigBoard;
        ApplyGrid();
        var layer = GetCurrentSortLayer();
        // Sort orders count up from the panel's own layer: slot effects at +1, gems and money
        // bubbles at +2, the hand at +20. Effects therefore stay beneath the gems, and the hand
        // above them.
        m_panel.mainGameCanvas.SortOrder = layer + 2;
        m_panel.handCanvas.SortOrder = layer + 20;

        GiveSlots();
        m_panel.TutorialMask.SetActive(Mgr.uiMgr.Get<TutorialPanel>() is not null);
        m_panel.moneyPerMinText.Node.Parent!.SetActive(!Board.GetGemSystemTimeCounter().IsFinish);

        AddEvents();
        UpdateUI();
        // InitList needs the rows of both lists, so it waits 0.05 seconds after the data is given.
        // Unscaled time keeps a paused or slowed game from holding it up.
        SupportBehavior.AddCallbackAfter(BindDelay, InitList, unscaled: true);
    }

    public override void Close()
    {
        // Mirrors AddEvents: a listener added there needs its removal here, or its event would
        // still reach a closed panel.
        EvtDispatcher.RemoveListener(Events.OnMergeGemPanelAddMoney, OnAddMoney);
        EvtDispatcher.RemoveListener(Events.OnTutorialOpenGemDrag, OnTutorialOpenGemDrag);
        EvtDispatcher.RemoveListener(Events.GetNewGem, OnGetNewGem);
        EvtDispatcher.RemoveListener(Events.OnTutorialFinish, OnTutorialFinish);
        SupportBehavior.RemoveUpdateAction(updateImage);
        SupportBehavior.RemoveCallback(InitList);
        StopHand();
        base.Close();
    }

    public void UpdateUI()
    {
        var slots = Board.GetGemList().Count;
        // A list without data has a null length, which differs from any count and so is filled as
        // well. When the count is unchanged, the lists are not given new data here.
        if (slots != m_panel.listAdapterBg.Data?.Length)
        {
            GiveSlots();
            InitList();
        }

        m_panel.ADBtn.SetTitle(Mgr.localizationMgr.GetStr("Common_Double"));
        m_panel.moneyText.Text = StringUtils.GetNumStr(Board.Reward);

        // Reads as (slots == BigBoard) != IsLevelThree, so it holds only when the board crosses to
        // or from sixteen slots. With 16 slots and IsLevelThree still false, true != false
        // switches the grid; on the next call true != true leaves it alone.
        if (slots == BigBoard != IsLevelThree)
        {
            IsLevelThree = slots == BigBoard;
            ApplyGrid();
            Board.RefreshAllRevicer();
        }
    }

    void AddEvents()
    {
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<MergeGemsPanel>());
        m_panel.ClaimBtn.OnTap(Claim);
        m_panel.PromptBtn.OnTap(OnClickPrompt);
        // The purse itself also claims, but it is not switched off while filling as ClaimBtn is,
        // so the clock is checked at the tap.
        m_panel.MoneyBtn.OnTap(() =>
        {
            if (Board.GetGemSystemTimeCounter().IsFinish)
                Claim();
        });
        m_panel.ADBtn.OnClickCB = OnClickAdvert;

        EvtDispatcher.AddListener(Events.OnMergeGemPanelAddMoney, OnAddMoney);
        EvtDispatcher.AddListener(Events.OnTutorialOpenGemDrag, OnTutorialOpenGemDrag);
        EvtDispatcher.AddListener(Events.GetNewGem, OnGetNewGem);
        EvtDispatcher.AddListener(Events.OnTutorialFinish, OnTutorialFinish);
        SupportBehavior.AddUpdateAction(updateImage);
    }

    /// <summary>
    /// Both lists get the same array, so index i means the same slot in each. InitList relies on
    /// this when it pairs them.
    /// </summary>
    void GiveSlots()
    {
        object[] slots = [.. Board.GetGemList().Select(type => (object)type)];
        m_panel.listAdapterBg.Data = slots;
        m_panel.listAdapter.Data = slots;
    }

    /// <summary>Each slot takes the gem image that lies over it.</summary>
    void InitList()
    {
        // This also runs as a delayed callback, by which time the panel's node may be gone.
        if (!m_go.IsAlive())
            return;

        var count = m_panel.listAdapterBg.Data?.Length ?? 0;
        for (var i = 0; i < count; i++)
        {
            var slot = (MergeGemItem)m_panel.listAdapterBg.GetItem(i);
            var image = (MergeGemImgItem)m_panel.listAdapter.GetItem(i);
            slot.m_panel.Recevier.Init(i, image.m_panel.MergeGemImgItem);
        }
    }

    void ApplyGrid()
    {
        // Sixteen slots give 4 columns, a top padding of 87 and cells of 128; any other count
        // gives 3, 173 and 148. Slots and gems get the same figures, since a gem must lie exactly
        // over its slot.
        var (columns, inset, cell) = IsLevelThree ? FourAcross : ThreeAcross;
        foreach (var grid in (GridLayout[])[m_panel.MainGameBgLygp, m_panel.MainGameLayout])
        {
            (grid.Columns, grid.CellSize) = (columns, new(cell));
            grid.Padding = grid.Padding with { Top = inset };
        }
    }

    void UpdateImage()
    {
        var clock = Board.GetGemSystemTimeCounter();
        var fill = clock.CurrentTimePercent;
        m_panel.MaskImg.FillAmount = fill;
        // These two read the state before the check below may change it, so the light and the
        // dotted line follow a switch one update later.
        m_panel.MoneyBgLight.SetActive(m_btnState);
        m_panel.MoneyBgDottedLine.SetActive(!m_btnState);

        // ShowFull runs only when the fill crosses 1. A fill going from 0.99 to 1 calls it once
        // with true; after that m_btnState is true and neither branch is taken until the fill
        // drops again.
        if (m_btnState && fill < 1)
            ShowFull(false);
        else if (!m_btnState && fill >= 1)
            ShowFull(true);

        var canWatch = ADRewardManager.Inst.CheckAllADCanWatch();
        m_panel.PromptBtn.Interactable = canWatch;
        m_panel.JumpIconGo.SetActive(canWatch);
        m_panel.PromptIconGo.SetActive(!canWatch);

        m_panel.DescTxt.Text = Mgr.localizationMgr.GetStr(string.Format("MergeGemPanel_Desc{0}", 0));
        m_panel.moneyPerMinText.Text =
            $"+{StringUtils.GetNumStr(Board.GetPricePerMin())}/{Mgr.localizationMgr.GetStr("Common_MinuteLowerAbbreviate")}";
    }

    /// <summary>A full purse can be claimed, and no longer grows.</summary>
    void ShowFull(bool isFull)
    {
        m_panel.ClaimBtn.Interactable = isFull;
        m_panel.ADBtn.Node.SetActive(isFull);
        m_panel.moneyPerMinText.Node.Parent!.SetActive(!isFull);
        m_btnState = isFull;
    }

    void Claim()
    {
        Board.AddMoney(1);
        UpdateUI();
    }

    /// <summary>
    /// The reward callback goes through the static Update, not UpdateUI: if the panel has closed by
    /// then, the money is still added and the redraw is skipped.
    /// </summary>
    void OnClickAdvert() =>
        Mgr.adMgr.WatchFor(
            "MergeGem",
            () =>
            {
                Board.AddMoney(2);
                Update();
            }
        );

    void OnClickPrompt()
    {
        Mgr.analyMgr.Event("RV_G_MergeGemAdJump");
        ADRewardManager.Inst.GetADCanWatch();
        Mgr.uiMgr.Close<MergeGemsPanel>();
    }

    void CreateEffect(string name, Vector3 position)
    {
        var effect = Mgr.effectMgr.CreateEffect(name, position, autoDestroy: true, EffectLife);
        // Drawn in the screen's own units, at the size it was made, over the slot.
        effect.SetParent(m_go, keepWorldPose: false);
        (effect.LocalScale, effect.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // Set after SetParent, which does not keep the world pose; placed earlier, the effect
        // would be moved by its new parent.
        effect.Position = position;
        effect.Require<Canvas>().SortOrder = GetCurrentSortLayer() + 1;
        // A pooled effect plays again from its start.
        foreach (var player in effect.GetAllInChildren<TweenPlayer>())
            player.Restart();
    }
}
