/*
 * Shows one upgrade line of a boat and sells its next level. m_itemType chooses between speed and
 * catch for the level, cap, price and progress bar. UpdateItem must run before a tap can work, as
 * it stores the boat and the price that OnClickUpgradeBtn charges.
 */
namespace Korvallo.UI;

/// <summary>A boat's catch row or its speed row.</summary>
public sealed class ShipDetailItem : BaseItemAdapter
{
    ShipDetailItemCom m_panel;
    ItemType m_itemType;
    WharfModel m_model;
    BigInteger m_cost;

    static PlayerModel Player => DataStatic.player;
    static ILocalizationManager Texts => Mgr.localizationMgr;

    bool IsSpeed => m_itemType == ItemType.Speed;
    /// <summary>
    /// Read from the model at each use, so it gives the new level as soon as that is set.
    /// </summary>
    int Level => IsSpeed ? m_model.GetCurrentShipLv() : m_model.GetCurrentShipAmountLv();
    bool IsMax => Level >= (IsSpeed ? Const.SHIP_MAX_SPEED_LEVEL : Const.SHIP_MAX_AMOUNT_LEVEL);

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<ShipDetailItemCom>();
        m_panel.Btn.OnTap(OnClickUpgradeBtn);
        // A tap while the button is disabled goes to the money offer instead of the upgrade.
        m_panel.Btn.onClickDis.Add(MoneyOffer.OnTap);
    }

    public void UpdateItem(WharfModel wharf, ItemType type, List<ItemType>? shake)
    {
        (m_model, m_itemType) = (wharf, type);
        if (IsSpeed)
            ShowSpeed();
        else
            ShowAmount();

        // True when the next catch level changes the boat's look: at level 9, with the next look
        // at 10, 9 + 1 == 10. A speed row has no such step.
        var isJump = !IsSpeed && Level + 1 == wharf.GetNextShipAppearanceJumpLv();
        m_cost = IsSpeed ? wharf.GetShipCurrentLvUpCost() : wharf.GetShipCurrentAmountLvUpCost();
        m_panel.Lv.Text = Texts.GetStr("Common_Lv", Level);
        m_panel.ShowStep(StringUtils.GetNumStr(m_cost), Player.GetMoney() >= m_cost, isJump, IsMax);
        // A held button has to stop short of the step that changes the look.
        if (isJump)
            m_panel.StopHoldBefore(Level + 1);
        if (shake?.Contains(type) == true)
            m_panel.ShakeButton();
    }

    void ShowSpeed()
    {
        m_panel.Icon.ShowSprite(Const.INCREASE_SPEED);
        m_panel.Title.Text = Texts.GetStr("ShipDetailPanel_SpeedTittle");
        m_panel.Desc.Text = Texts.GetStr(IsMax ? "ShipDetailPanel_SpeedMax" : "ShipDetailPanel_SpeedDesc");
        // Speed has no stages in between, so the bar runs from level 1 to the cap.
        m_panel.ShowProgress(Level, 1, Const.SHIP_MAX_SPEED_LEVEL);
    }

    void ShowAmount()
    {
        var nextLook = m_model.GetNextShipAppearanceJumpLv();
        m_panel.Icon.ShowSprite("ManagerTC/ic_ship_extranum");
        m_panel.Title.Text = Texts.GetStr("ShipDetailPanel_AmountTittle");
        m_panel.Desc.Text = Texts.GetStr(IsMax ? "ShipDetailPanel_AmountMax" : "ShipDetailPanel_AmountDesc", nextLook);
        // The bar covers just the stretch between the last change of look and the next.
        m_panel.ShowProgress(Level, m_model.GetCurrentShipAppearanceJumpLv(), nextLook);
    }

    void OnClickUpgradeBtn()
    {
        // At the cap there is no further level to sell, so a tap does nothing.
        if (IsMax)
            return;

        // Taken first: whoever hears of the new level may redraw the row.
        var price = m_cost;
        if (IsSpeed)
            m_model.SetCurrentShipLv(Level + 1);
        else
            m_model.SetCurrentShipAmountLv(Level + 1);
        Player.SetMoney(Player.GetMoney() - price, needAnim: false);
    }
}

public sealed class ShipDetailItemCom : UpgradeRowCom
{
    public Label Desc;

    protected override void OnCreate()
    {
        base.OnCreate();
        Desc = Node.Require<Label>("Layout/Center/Desc");
    }
}
