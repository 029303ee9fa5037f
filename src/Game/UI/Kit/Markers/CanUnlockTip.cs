/*
 * Holds a tip at the border of an allowed area while its target lies beyond, and hides it while
 * the target is inside. SetTarget or SetID says what the tip stands for, and Place positions it
 * and turns the arrow. A tap runs OpenUI, which picks the destination from the id and moves the
 * camera there. Dismissal or a tutorial event ends in Leave, which takes the id off the main
 * panel's list and destroys the node.
 */
namespace Korvallo.UI;

/// <summary>Points from the edge of the screen at something out of view that can be built or collected. A tap goes there.</summary>
public sealed class CanUnlockTip : Overlay
{
    const float MarketSeconds = 0.2f;

    /// <summary>Keeps it clear of the menus.</summary>
    static readonly Vector2 _oSet = new(130, 365);

    /// <summary>Holds all that shows.</summary>
    [Authored]
    public Button Icon;

    [Authored]
    public Node ArrowPanel;

    [Authored]
    public Image Arrow;

    /// <summary>The area that it stays in, round the middle of its parent.</summary>
    [Authored(Optional = true)]
    public WidgetRect? Mask;

    int _id;
    int _sId;

    static PlayerModel Player => DataStatic.player;
    static List<int>? ShownTips => Mgr.uiMgr.Get<MainPanel>()?.UnlockTipIds;

    /// <summary>It keeps its size, whatever the zoom.</summary>
    public void SetTarget(Vector3 offset, Node target, int id, int sId)
    {
        SetID(id, sId);
        UpdatePosition(target, offset);
    }

    public void SetID(int id, int sId)
    {
        (_id, _sId) = (id, sId);
        // Ids are compared with the constants after their sign is flipped, here and in OpenUI.
        // Other tips keep the pictures they already have.
        if (-id != Const.MarketMoneyFullTip)
            return;

        Icon.Image!.Sprite = Mgr.assetMgr.LoadSprite("Main/guide_cash_circle");
        Arrow.Sprite = Mgr.assetMgr.LoadSprite("Main/guide_cash_arrow");
    }

    public void OpenUI()
    {
        switch (-_id)
        {
            case Const.MarketMoneyFullTip:
                GoToRegister(Player.GetMarketModel());
                break;
            case Const.UnlockTipMarket or Const.UnlockTipOpenMarket:
                GoToMarket(Player.GetMarketModel());
                break;
            case >= Const.UnlockTipWharf and < Const.UnlockTipMachine:
                FlyTo(SplineInitCom.inst.GetWharfComById(_sId)!.GetUnlockModel());
                MachineBuildPanel.AddMachineBuildPanel(Player.GetWharfById(_sId)!);
                break;
            // Any id not matched above is treated as a machine's, so _sId must then name a
            // machine.
            default:
                FlyTo(SplineInitCom.inst.GetMachineComById(_sId)!.Node);
                MachineBuildPanel.AddMachineBuildPanel(Player.GetMachineModelById(_sId)!);
                break;
        }
    }

    protected override void Place(Vector2 anchor)
    {
        if (Mask is null)
            return;

        // A mask of 1000 by 1730 gives a reach of 500 - 130 = 370 by 865 - 365 = 500. The floor of
        // 0 keeps the lower bound of the clamp from passing the upper one on a small mask.
        var reach = Vector2.Max(Mask.Size / 2 - _oSet, Vector2.Zero);
        var place = Vector2.Clamp(anchor, -reach, reach);
        base.Place(place);

        // What the clamp cut off: with a reach of 370 by 500, an anchor at (470, 600) is held at
        // (370, 500), which leaves (100, 100) and turns the arrow by 45 degrees.
        var way = anchor - place;
        Icon.Node.SetActive(way != Vector2.Zero);
        ArrowPanel.LocalEulerAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    protected override void OnCreate()
    {
        Icon.OnTap(OpenUI);
        // The id goes in as a function because SetID may change it after this has run.
        WhenDismissed(() => _id, Leave);
        Listening.Add(Events.OnTutorial, Leave);
    }

    static void FlyTo(Node subject) => CameraMovementController.inst.MoveTo(subject.Position);

    static void GoToRegister(MarketModel market)
    {
        FlyTo(SplineInitCom.inst.GetMarketManagerCom()!.m_moneyClickObj.Node);
        if (market.GetMoneySelected() is > 0 and var collected)
            MarketCashPanel.OpenPannel(collected, Player.GetMarketCashCapacityByManager(), market.GetRewardMoney());
    }

    static IEnumerable<Wait> UnlockMarket(MarketModel market)
    {
        yield return Wait.Seconds(MarketSeconds);
        // Tested after the wait, so that it goes by the state of the market at that moment.
        if (market.GetMaxUnlockTime() <= 0 && market.GetBuildProgress() != BuildProgress.Unlock)
            market.SetBuildProgress(BuildProgress.Unlock);
    }

    void GoToMarket(MarketModel market)
    {
        FlyTo(SplineInitCom.inst.GetMarketManagerCom()!.GetUnlockSignTrans());
        if (market.GetBuildProgress() == BuildProgress.Lock)
            MarketBuildPanel.OpenMarket(market);
        else
            StartRoutine(UnlockMarket(market));
    }

    void Leave()
    {
        // Deaf at once: its id may be given to a new tip before the frame is out.
        Listening.Clear();
        ShownTips?.Remove(_id);
        Node.Destroy();
    }
}
