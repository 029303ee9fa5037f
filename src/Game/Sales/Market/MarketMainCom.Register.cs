/*
 * Shows the market's takings as piles on a heap. The amounts themselves live in the model, and the
 * heap follows them: RestoreRegister rebuilds it, ShowTakings adds to it after a payment, and
 * OnADFinish clears both. OpenRegister must run before these, since AddMoney clones its template
 * and moves its exclamation mark.
 */
namespace Korvallo.Sales;

public sealed partial class MarketMainCom
{
    const int PilesPerLayer = 2;
    const float MarkerClearance = 2;
    const float CelebrationSeconds = 2;

    [Authored]
    public GridLayoutGroup3DCom m_moneyHeap;

    /// <summary>Shown while there is money to collect.</summary>
    [Authored]
    public Node m_moneyEffect;

    Node m_orginMoney;
    Node m_moneyExclaim;

    public static int MaxMoneyHeapCount => Player.GetMarketCashCapacityByManager();

    public static void OpenCashPanel(MarketModel market) =>
        MarketCashPanel.OpenPannel(market.GetMoneySelected(), MaxMoneyHeapCount, market.GetRewardMoney());

    /// <summary>In piles.</summary>
    public int GetCurrentMoney() => m_moneyHeap.Node.ChildCount;

    /// <summary>Shows one more pile, unless the heap is full.</summary>
    public bool AddMoney()
    {
        // Asked before the pile is added, hence the + 1: with room for 10, the mark appears as the
        // tenth pile goes on.
        m_moneyExclaim.SetActive(GetCurrentMoney() + 1 >= m_moneyHeap.MaxCount);
        if (m_moneyExclaim.ActiveSelf && m_moneyHeap.Node.Children.LastOrDefault() is { } top)
            m_moneyExclaim.Position = m_moneyExclaim.Position.WithY(top.Position.Y + MarkerClearance);
        return !m_moneyHeap.IsFull() && m_moneyHeap.AddChild(m_orginMoney.Clone());
    }

    public void ResetMoney()
    {
        // ToList makes a copy, because removing piles changes Children during the loop.
        foreach (var pile in m_moneyHeap.Node.Children.Reverse().ToList())
            m_moneyHeap.RemoveChild(pile, destroy: true);
        m_moneyExclaim.ActiveSelf = m_moneyEffect.ActiveSelf = false;
    }

    void OpenRegister()
    {
        m_orginMoney = Mgr.resourcesMgr.RequireTemplate(eAssetType.Template, "MoneyBundle");
        m_moneyExclaim = Mgr.resourcesMgr.RequireTemplate(eAssetType.Template, "ExclamationMarket").Clone(Node);
        m_moneyExclaim.Position = m_moneyHeap.Node.Position + new Vector3(0, 3, 0.5f);
        m_moneyExclaim.Require<ClickObjCom>().SetAction(() => OpenCashPanel(Model));
        OnMarketCashLevelUp();
    }

    void RestoreRegister()
    {
        (m_moneyEffect.ActiveSelf, m_moneyExclaim.ActiveSelf) = (Model.GetMoneySelected() > 0, false);
        // Once the heap is full AddMoney adds nothing, so a saved amount above the limit shows
        // just a full heap and the mark.
        for (var i = 0; i < Model.GetMoneySelected(); i++)
            AddMoney();
    }

    void ShowTakings()
    {
        // One call adds at most one pile, and none where the heap already matches the model.
        if (GetCurrentMoney() < Model.GetMoneySelected())
            AddMoney();
        m_moneyEffect.SetActive(Model.GetMoneySelected() > 0);
    }

    /// <summary>
    /// A limit of 10 gives 1 by 5 by 2 places.
    /// </summary>
    void OnMarketCashLevelUp() => m_moneyHeap.Size = new(1, MaxMoneyHeapCount / PilesPerLayer, PilesPerLayer);

    void OnADFinish(object[] args)
    {
        if (args is not [EVipType.MarketCash, ..])
            return;

        Model.SetReawrdMoney(0);
        Model.SetMoneySelected(0);
        ResetMoney();
        Mgr.effectMgr.CreateEffect("DollarEff", m_moneyHeap.Node.Position, autoDestroy: true, CelebrationSeconds);
        Player.InspectCanUnlockTip();
    }
}
