namespace Korvallo.Sales;

// PENDING
public class MarketManagerCom : Component
{
    public Component m_moneyClickObj;

    public void Init(MarketModel model) { }

    public bool m_isInited;

    public ClickObjCom? GetFirstSellObjCom() => null;

    public Node GetUnlockSignTrans() => Node;
}
