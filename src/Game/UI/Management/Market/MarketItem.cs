/*
 * Draws one upgrade of a market counter and raises its level on a tap. The model says which
 * upgrade and which counter the row stands for, and Ladder turns that into the level, cost and
 * setter that the rest of the class uses. Draw fills the row and remembers the cost, and
 * OnClickLvUpBtn later charges that cost. MarketItemCom holds the row's controls.
 */
using System.Globalization;

namespace Korvallo.UI;

/// <summary>One of a counter's lines of upgrades. The events of a payment redraw it, which is what ends a hold in time.</summary>
public sealed class MarketItem : ItemAdapter<MarketItemCom, MarketModel>
{
    const float ShakeScale = 1.2f;

    // The formula types of the table.
    const int WholeNumbers = 2;
    const int Falling = 3;

    /// <summary>
    /// The cost as last drawn, so a tap pays what the row showed.
    /// </summary>
    BigInteger cost;

    /// <summary>
    /// Line, Room and Ladder are worked out from the model on each read, so they follow a level
    /// change at once, while cost waits for the next Draw.
    /// </summary>
    MarketUpgrade Line => Model.GetMarketUpgrade();
    int Room => Model.GetRoomIndex();

    (int Level, BigInteger Cost, Action<int, int> SetLevel) Ladder =>
        Line switch
        {
            MarketUpgrade.Profit => (Model.GetProfitLv(Room), Model.GetCurrentProfitLvUpCost(Room), Model.SetProfitLv),
            MarketUpgrade.Capacity => (
                Model.GetCapacityLv(Room),
                Model.GetCurrentCapacityLvUpCost(Room),
                Model.SetCapacityLv
            ),
            MarketUpgrade.Efficiency => (
                Model.GetEfficiencyLv(Room),
                Model.GetCurrentEfficiencyLvUpCost(Room),
                Model.SetEfficiencyLv
            ),
            _ => (Model.GetQueueLv(Room), Model.GetCurrentQueueLvUpCost(Room), Model.SetQueueLv),
        };

    bool maxLv => Ladder.Level >= Model.GetMaxLevel();

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.Btn.Clicked.Add(OnClickLvUpBtn);
        m_panel.Btn.onClickDis.Add(MoneyOffer.OnTap);
    }

    /// <param name="line">It knows its counter.</param>
    public void UpdateUI(MarketModel line, List<MarketUpgrade>? shakeTypes = null)
    {
        // Comes before the check for a shake, because Line reads the model that this call brings
        // in.
        UpdateView(index, line);
        if (shakeTypes?.Contains(Line) == true)
            Shake();
    }

    public void Shake() => m_panel.ShakeButton(ShakeScale);

    protected override void Draw(MarketModel line)
    {
        var texts = Mgr.localizationMgr;
        (var level, cost, _) = Ladder;
        // The icons are shifted by one against the enum: the line with value 0 uses entry 1.
        m_panel.Icon.ShowSprite(ImgNameConst.MarketCircleIcon[(int)Line + 1]);
        m_panel.Title.Text = texts.GetStr($"MarketPanel_{Line}");
        m_panel.Lv.Text = texts.GetStr("Common_Lv", level);
        m_panel.TopDesc.Text = texts.GetStr($"MarketSellPanel_{Line}{(maxLv ? "Max" : "")}");
        m_panel.Desc.Text = texts.GetStr("MarketSellPanel_Increased");
        m_panel.Desc.Node.SetActive(!maxLv);
        m_panel.ShowProgress(level, 1, line.GetMaxLevel());
        m_panel.ShowStep(StringUtils.GetNumStr(cost), DataStatic.player.GetMoney() >= cost, isJump: false, maxLv);
        DrawValue(level);
    }

    /// <summary>
    /// Shows the present value and the gain of the next level. At the top level the gain is still
    /// worked out, but it lies below Desc, which Draw has hidden.
    /// </summary>
    void DrawValue(int level)
    {
        var (culture, format) = (CultureInfo.InvariantCulture, Model.GetFormulaType() == WholeNumbers ? "F0" : "F1");
        // Writing and reading back rounds the number and drops a trailing zero, so 2.0 shows as 2.
        // The gain is then taken from the rounded number: 1.24 shows as 1.2, and a next value of
        // 1.36 gives 0.2. Both directions need the same culture, or a decimal comma could be
        // misread.
        var shown = float.Parse(ValueAt(level).ToString(format, culture), culture);
        var isCount = Line is MarketUpgrade.Capacity or MarketUpgrade.Queue;
        m_panel.Value.Text = (isCount ? "" : "x") + shown.ToString(culture);
        m_panel.nextUp.Text = (ValueAt(level + 1) - shown).ToString(format, culture);
        if (isCount)
            m_panel.ValueIcon.ShowSprite("Market/ic_capacity");
        Layout.Rebuild(m_panel.MoneyIcon.Node);
    }

    float ValueAt(int level)
    {
        var (start, step) = (Model.GetInitialValue(), Model.GetUpgradeValue());
        return Model.GetFormulaType() switch
        {
            WholeNumbers => NumberUtils.MarketProcessB(start, step, level),
            Falling => NumberUtils.MarketProcessC(start, step, level),
            _ => NumberUtils.MarketProcessA(start, step, level),
        };
    }

    void OnClickLvUpBtn()
    {
        if (maxLv)
            return;

        // Taken first: a listener to the new level may redraw the row.
        var (player, price) = (DataStatic.player, cost);
        TapFeedback.Give();
        // The level rises before the money is taken, so that a redraw set off by the payment
        // already shows the next level and its cost.
        Ladder.SetLevel(Room, Ladder.Level + 1);
        m_panel.MoneyIcon.Restart();
        player.SetMoney(player.GetMoney() - price, needAnim: false);
    }
}

/// <summary>
/// Adds the value and its gain to the controls of UpgradeRowCom. nextUp lies under Desc, and Value
/// and ValueIcon under MoneyIcon, so each follows its parent when that is hidden or animated.
/// </summary>
public sealed class MarketItemCom : UpgradeRowCom
{
    public Label TopDesc;
    public Label Desc;
    public Label nextUp;
    public TweenPlayer MoneyIcon;
    public Label Value;
    public Image ValueIcon;

    protected override void OnCreate()
    {
        // Fills the inherited controls, such as Btn and Lv, which MarketItem uses as well.
        base.OnCreate();
        TopDesc = Node.Require<Label>("Layout/Center/TopDesc");
        Desc = Node.Require<Label>("Layout/Center/Desc");
        nextUp = Desc.Node.Require<Label>("nextUp");
        MoneyIcon = Node.Require<TweenPlayer>("Layout/MoneyIcon");
        Value = MoneyIcon.Node.Require<Label>("Info");
        ValueIcon = Value.Node.Require<Image>("Icon");
    }
}
