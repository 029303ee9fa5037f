/*
 * Draws one upgrade row of a house and sells its next level. The type passed to the constructor
 * picks the refresh time or the number bought, and level, limit, cost and texts all follow from
 * it. Draw also stores the cost, which a tap on the button then charges after raising the level in
 * the model.
 */
namespace Korvallo.UI;

/// <summary>How much a house's people buy, or how often they come.</summary>
public sealed class MarketRoomItem(MarketRoomType type) : ItemAdapter<MarketRoomItemCom, MarketRoomModel>
{
    /// <summary>
    /// The price as last drawn; a tap charges this figure instead of asking the model again.
    /// </summary>
    BigInteger cost;

    public bool IsActive => rowObject.ActiveSelf;

    static ILocalizationManager Texts => Mgr.localizationMgr;

    bool IsTime => type == MarketRoomType.Time;
    int Level => IsTime ? Model.GetCurrentRefreshTimeLv() : Model.GetCurrentBuyNumLv();
    int MaxLevel => IsTime ? Model.GetRefreshTimeMaxLv() : Model.GetBuyNumMaxLv();
    bool IsMax => Level >= MaxLevel;

    /// <summary>The levels between which the bar runs.</summary>
    (int From, int To) Stretch =>
        !IsTime ? (1, MaxLevel)
        : Model.GetCurrentHyperState() ? (Model.GetHyperHouseLv(), MaxLevel)
        : (1, Model.GetHyperHouseLv());

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.Btn.OnTap(OnClickLvUpBtn);
        m_panel.Btn.onClickDis.Add(MoneyPanel.AddMoneyPanel);
    }

    public void SetActive(bool shown) => rowObject.SetActive(shown);

    public void UpdateUI(MarketRoomModel house, List<MarketRoomType>? shake)
    {
        UpdateView(index, house);
        // Comparing with true also covers a null list, which shakes nothing.
        if (shake?.Contains(type) == true)
            m_panel.ShakeButton();
    }

    protected override void Draw(MarketRoomModel house)
    {
        // The key is a stem for three texts: MarketRoomPanel_Demand also gives
        // MarketRoomPanel_DemandSubTitle and MarketRoomPanel_DemandDes. Only the time row can
        // evolve.
        var (key, isEvolve) = (
            IsTime ? "MarketRoomPanel_Interval" : "MarketRoomPanel_Demand",
            IsTime && house.GetNextHyperState()
        );
        cost = IsTime ? house.GetCurrentRefreshTimeCost() : house.GetCurrentBuyNumCost();
        m_panel.Icon.ShowSprite($"MarketRoom/{type}");
        m_panel.Title.Text = Texts.GetStr(key);
        m_panel.TopDesc.Text = Texts.GetStr($"{key}SubTitle");
        m_panel.Lv.Text = Texts.GetStr("Common_Lv", Level);
        if (IsTime)
            DrawValue(
                m_panel.Reduce,
                Texts.GetStr($"{key}Des", house.GetCurrentRefreshTime()),
                $"{house.GetNextRefreshTime()}s"
            );
        else
            DrawValue(m_panel.Add, Texts.GetStr($"{key}Des", house.GetCurrentBuyNum()), $"{house.GetNextBuyNum()}");

        // With a hyper level of 10 and a maximum of 25, a time row at level 4 runs on a bar from 1
        // to 10, and once in the hyper state level 12 runs from 10 to 25.
        m_panel.ShowProgress(Level, Stretch.From, Stretch.To);
        m_panel.ShowStep(StringUtils.GetNumStr(cost), DataStatic.player.GetMoney() >= cost, isEvolve, IsMax);

        // Evolving takes a press of its own.
        m_panel.Btn.CanTrigger = !isEvolve;
    }

    void DrawValue(Label line, string now, string next)
    {
        line.Node.SetActive(true);
        (line.Text, line.Node.Require<Label>("nextUp").Text) = (now, next);
        // At the highest level there is no next value to show, so the line keeps its own text and
        // hides its children, "nextUp" among them.
        foreach (var part in line.Node.Children)
            part.SetActive(!IsMax);
    }

    void OnClickLvUpBtn()
    {
        // Keeps Level + 1 below from passing MaxLevel.
        if (IsMax)
            return;

        // Taken first: a listener to the new level may redraw the row.
        var (player, price) = (DataStatic.player, cost);
        if (IsTime)
            Model.SetRefreshTimeLv(Level + 1);
        else
            Model.SetBuyNumLv(Level + 1);
        // The balance is read only now, so a change made to it while the level was being set is
        // kept.
        player.SetMoney(player.GetMoney() - price, needAnim: false);
    }
}

/// <summary>
/// Adds a subtitle and two value lines to the shared upgrade row; the time row writes to Reduce,
/// the other to Add.
/// </summary>
public sealed class MarketRoomItemCom : UpgradeRowCom
{
    public Label TopDesc;
    public Label Reduce;
    public Label Add;

    protected override void OnCreate()
    {
        base.OnCreate();
        TopDesc = Node.Require<Label>("Layout/Center/TopDesc");
        Reduce = Node.Require<Label>("Layout/Center/Reduce");
        Add = Node.Require<Label>("Layout/Center/Add");
    }
}
