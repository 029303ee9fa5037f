/*
 * Brings visitors to the activity column. InitVipList clones their buttons and sets the first
 * waits, then VipLogic runs every frame from OnUpdate, counts down the waits of hidden visitors
 * and shows those whose wait has run out. The helicopter has no wait and appears through its own
 * event.
 */
namespace Korvallo.UI;

public sealed partial class MainPanel
{
    const float VipActiveTime = 180;
    const float FirstShipWait = 30;

    static readonly (float Least, float Most) FirstChestWait = (60, 80);
    static readonly (float Least, float Most) VipCD = (90, 90.1f);

    public bool isShowVIP;
    public bool isShowHelicopter;

    /// <summary>The visitors who come by the clock. The helicopter's button follows the helicopter.</summary>
    readonly List<VipNodeCom> m_vipNodes = [];
    readonly Dictionary<EVipType, float> m_vipCd = [];
    VipNodeCom HelicopterVipNode;

    public VipNodeCom? vipShipNode => m_vipNodes.Find(node => node.vipType == EVipType.VipShip);

    /// <summary>
    /// VipLogic does not refill a wait, so this must be called before a visitor is hidden again, or
    /// it would return on the next frame.
    /// </summary>
    public void ResetVipTime(EVipType type) => m_vipCd[type] = Dice.Range(VipCD.Least, VipCD.Most);

    void InitVipList()
    {
        var ship = AddVisitor(m_panel.VIPBtn.Node, EVipType.VipShip);
        ship.Node.MoveToFirst();
        m_vipNodes.AddRange(ship, AddVisitor(m_panel.ChestVIP, EVipType.Chest));
        m_vipCd[EVipType.VipShip] = FirstShipWait;
        m_vipCd[EVipType.Chest] = Dice.Range(FirstChestWait.Least, FirstChestWait.Most);
        HelicopterVipNode = AddVisitor(m_panel.HelicopterVIP, EVipType.Helicopter);
    }

    VipNodeCom AddVisitor(Node template, EVipType type)
    {
        var visitor = template.Clone(m_panel.ActivityLygp.Node).Require<VipNodeCom>();
        visitor.Init(type, m_panel.vipAtlas);
        return visitor;
    }

    void VipLogic()
    {
        // The waits stand still until this tutorial is done, so the ship's first 30 begin only
        // then.
        if (!Tutorial.HasFinishVipAdTutorial())
            return;

        foreach (var visitor in m_vipNodes)
        {
            // A visitor on show uses up no wait, as the test stops before the subtraction. From
            // 0.01, a frame of 0.02 gives -0.01 and shows the visitor.
            if (visitor.Node.ActiveSelf || (m_vipCd[visitor.vipType] -= Time.Delta) >= 0)
                continue;

            visitor.Active(VipActiveTime);
            EvtDispatcher.Trigger(Events.OnShowAdRewardSceneObject, visitor.vipType);
        }
    }

    void ShowHelicopter() => HelicopterVipNode.Active(VipActiveTime);
}
