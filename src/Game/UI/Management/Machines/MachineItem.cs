/*
 * Sells levels of a station through the UpgradeItemHandler it is given, with _type choosing income
 * or speed. UpdateUI stores the model and the prices and then draws the progress, warning, preview
 * and button. A tap raises the level and charges the stored price, while a tap on the disabled
 * button opens the way to what is missing. Init comes first, then UpdateUI before any tap, and
 * Dispose last, because Init adds a listener to the shared dispatcher. An income row also
 * celebrates OnMachineIncomeEvol.
 */
namespace Korvallo.UI;

/// <summary>A station's income row or its speed row. The events of a payment redraw it, which is what ends a hold in time.</summary>
public sealed class MachineItem : BaseItemAdapter
{
    /// <summary>The income level at which a newcomer waits for the first tutorial to end.</summary>
    const int NewcomerMaxLv = 25;

    const int MultiplierMarkerId = -10086;
    const string GemOffer = "Gem2";
    static readonly Vector3 MarkerOffset = new(0, 2, 0);

    public MachineItemCom m_panel;

    OperationType _type;
    UpgradeItemHandler _machineModel;
    BigInteger cost;
    int costStar;

    static PlayerModel Player => DataStatic.player;

    bool IsSpeed => _type == OperationType.Speed;
    /// <summary>
    /// Read from the model at each use, so it changes as soon as a level is set.
    /// </summary>
    int Level => IsSpeed ? _machineModel.GetCurrentSpeedLv() : _machineModel.GetCurrentIncomeLv();
    int LastJumpLv => IsSpeed ? _machineModel.GetCurrentSpeedJumpLv() : _machineModel.GetCurrentIncomeJumpLv();
    int NextJumpLv => IsSpeed ? _machineModel.GetNextSpeedJumpLv() : _machineModel.GetNextIncomeJumpLv();
    bool IsMax => IsSpeed ? _machineModel.IsSpeedLvMax() : _machineModel.IsIncomeLvMax();
    /// <summary>
    /// True when the very next level is a jump: at level 24, with the next jump at 25, 24 + 1 ==
    /// 25.
    /// </summary>
    bool IsBeforeJump => Level + 1 == NextJumpLv;
    /// <summary>
    /// Only a speed step that lands on a jump costs gems. The other steps cost money.
    /// </summary>
    bool CostsGems => IsSpeed && _machineModel.SpeedNextLevelIsJump();

    /// <summary>The manager whose level is too low for the next step, if there is one.</summary>
    ManagerModel? Blocker =>
        !IsSpeed
        && IsBeforeJump
        && _machineModel.GetManager() is { } manager
        && manager.GetLv() < _machineModel.GetNextNeedManagerLv()
            ? manager
            : null;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<MachineItemCom>();
        m_panel.Btn.OnTap(OnClickLvUpBtn);
        m_panel.Btn.onClickDis.Add(OnClickDisBtn);
        // The dispatcher holds on to this handler until Dispose removes it, so a row that is
        // dropped must be disposed.
        EvtDispatcher.AddListener(Events.OnMachineIncomeEvol, OnMachineIncomeEvol);
    }

    public void UpdateUI(OperationType type, UpgradeItemHandler model, List<OperationType>? shake)
    {
        (_type, _machineModel) = (type, model);
        // Relies on _type being set just above, since IsSpeed reads it.
        cost = IsSpeed ? model.GetCurrentSpeedLvUpCost() : model.GetCurrentIncomeLvUpCost();
        // The income row leaves costStar alone, because every use of it is behind a check for
        // speed.
        if (IsSpeed)
            (costStar, m_panel.Currency.Sprite) = (model.GetNextEvolDiamond(), model.ItemIconImg());

        m_panel.Icon.ShowSprite(model.IconStr(type));
        m_panel.Title.Text = model.InfoTitleStr(type);
        m_panel.Lv.Text = $"{Level}";
        m_panel.Desc.Text = model.InfoDesStr(type);
        m_panel.ShowProgress(Level, LastJumpLv, NextJumpLv);
        ShowWarning();
        ShowPreview();

        // Compares the price with the same currency that the step will be charged in.
        var canPay = CostsGems ? Player.GetGem() >= costStar : Player.GetMoney() >= cost;
        // A manager whose level is too low disables the button even when the money is there.
        m_panel.ShowStep(model.ButtonInfoStr(type), canPay && Blocker is null, IsBeforeJump, IsMax);
        // A held button must stop ahead of the jump, so that the jump takes a press of its own.
        if (IsBeforeJump)
            m_panel.StopHoldBefore(NextJumpLv);
        if (shake?.Contains(type) == true)
            m_panel.ShakeButton();
    }

    public override void Dispose()
    {
        EvtDispatcher.RemoveListener(Events.OnMachineIncomeEvol, OnMachineIncomeEvol);
        base.Dispose();
    }

    void ShowWarning()
    {
        // Blocker is worked out anew at each read, so one result is kept for the whole method. It
        // is found only on an income row whose next step is a jump and whose manager is below the
        // needed level. The warning then takes the place of the description.
        var manager = Blocker;
        m_panel.Warning.Node.SetActive(manager is not null);
        m_panel.Desc.Node.SetActive(manager is null);
        if (manager is not null)
            m_panel.Warning.Text =
                $"{Mgr.localizationMgr.GetStr("Common_Require")} {manager.GetName()} Lv{_machineModel.GetNextNeedManagerLv()}";
    }

    void ShowPreview()
    {
        // At the maximum there is no next reward. Otherwise the model decides whether this row has
        // one to show.
        var isShown = !IsMax && _machineModel.OpenNextShowIcon(_type);
        m_panel.NextShowIcon.Node.SetActive(isShown);
        if (isShown)
            (m_panel.NextShowIcon.Sprite, m_panel.NextShowTxt.Text) = NextReward();
    }

    (Sprite? Picture, string Text) NextReward()
    {
        var (model, novelty) = (_machineModel, Mgr.localizationMgr.GetStr("Common_New"));
        // A speed jump is shown as one more case at a time: with 1 now, the text is "x2".
        if (IsSpeed)
            return (model.ItemIcon(), $"x{model.GetCurrentCaseGenerateTimes() + 1}");
        // A station that needs no fish has no new fish product to announce, so it shows the common
        // product's picture.
        if (model.GetNeedFishCount() < 1)
            return (Mgr.assetMgr.LoadSprite(ImgNameConst.RestaurantCommonProduct), novelty);

        // The last stretch before each new product.
        if (Level is (>= 75 and < 100) or (>= 150 and < 200))
            return (model.GetNextShowIcon(), novelty);

        // Shows how many times larger the next multiplier is: from 3 to 6 gives "x2". Math.Max
        // keeps the divisor at 1 or more, so a current value of 0 does not divide by zero.
        var gain = model.GetNextIncomJumpValue() / Math.Max(1, model.GetCurrentIncomJumpValue());
        return (Mgr.assetMgr.LoadSprite(ImgNameConst.ItemIconUrl[0]), FormattableString.Invariant($"x{gain:0.#}"));
    }

    void OnClickLvUpBtn()
    {
        // && binds tighter than ||, so this stops any row at its maximum, and an income row from
        // level 25 on while the newcomer's tutorial is unfinished. A speed row is not held back by
        // the tutorial.
        if (IsMax || !IsSpeed && Level >= NewcomerMaxLv && !DataStatic.tutorial.HasFinishNewerTutorial())
            return;

        // Taken first: the reward for a jump redraws the row, with the price of the level after.
        var (money, gems) = (cost, costStar);
        if (IsSpeed)
            _machineModel.SetSpeedLv(Level + 1);
        else
            _machineModel.SetIncomeLv(Level + 1);

        // The level has already gone up, so the step just bought is now the current level. Before
        // the raise, CostsGems asked the same question about the next level.
        if (IsSpeed && _machineModel.SpeedCurrentLevelIsJump())
            Player.SetGem(Player.GetGem() - gems, needTween: true);
        else
            Player.SetMoney(Player.GetMoney() - money, needAnim: false);
        // Comes after the payment, so the check sees the new level and what is left to spend.
        RedPointManager.Inst.InspectCollection();
    }

    void OnClickDisBtn()
    {
        TapFeedback.Give();
        // The order follows the reason for the refusal: gems for a speed jump, then a manager
        // whose level is too low, and money when neither applies.
        if (CostsGems)
            ShopPanel.OpenUI(GemOffer);
        else if (Blocker is not null)
            EvtDispatcher.Trigger(Events.OnClickDisMachineLevelUp, _machineModel);
        else
            MoneyPanel.AddMoneyPanel();
    }

    void OnMachineIncomeEvol(object[] args)
    {
        // Speed rows listen too, but the event is about income, so they leave it alone.
        if (IsSpeed)
            return;

        m_panel.MoneyIcon.Restart();
        // The marker needs a machine as the second argument and a station for it in the scene.
        // Without either, just the icon plays.
        if (args is [_, MachineModel machine, ..] && SplineInitCom.inst.GetMachineComById(machine.GetId()) is { } shown)
            EvtDispatcher.Trigger(
                Events.OnShowUpGradeValue,
                MarkerOffset,
                shown.Node,
                MultiplierMarkerId,
                machine.GetCurrentIncomJumpValue()
            );
    }
}

public sealed class MachineItemCom : UpgradeRowCom
{
    public Label Desc;
    public Label Warning;
    public TweenPlayer MoneyIcon;
    public Image NextShowIcon;
    public Label NextShowTxt;

    protected override void OnCreate()
    {
        base.OnCreate();
        Desc = Node.Require<Label>("Layout/Center/Desc");
        Warning = Node.Require<Label>("Layout/Center/Warning");
        MoneyIcon = Node.Require<TweenPlayer>("Layout/MoneyIcon");
        NextShowIcon = Node.Require<Image>("Layout/Center/ProgressBg/NextShowIcon");
        // Sits under the preview's icon, so hiding the icon's node hides the text with it.
        NextShowTxt = NextShowIcon.Node.Require<Label>("Bg/Txt");
    }
}
