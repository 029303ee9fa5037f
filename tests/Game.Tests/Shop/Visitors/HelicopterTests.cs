/*
 * Follows the helicopter through its states: NotReady until a crowded warehouse calls it, Ready
 * while its offer stands, Work after the advert, and NotReady again. StartCrowded sets the salmon
 * stock before the scene starts, and the tests then step time past each change of state. Heap
 * holds the visible cases and PoolOf finds the pool that a lifted case returns to.
 */
namespace Korvallo.Game.Tests;

public sealed class HelicopterTests : VisitorTest
{
    /// <summary>Two thirds of 40 is 26 cases, which earn less than the least that the helicopter pays.</summary>
    const int LeastPay = 60 * 3 / 2;

    static WareHouseCom Warehouse => Scene.Find<WareHouseCom>()!;

    [Fact]
    public void It_comes_to_a_crowded_warehouse_lifts_two_thirds_after_an_advert_and_gives_the_cases_back_to_their_pool()
    {
        StartCrowded(40);
        Game.Run(80);
        Assert.Equal(HelicopterCom.State.NotReady, Helicopter.m_state);

        Game.Run(22);
        Assert.Equal(HelicopterCom.State.Ready, Helicopter.m_state);
        Assert.True(Button(EVipType.Helicopter).IsShown);
        Assert.True(Hud.isShowHelicopter);

        TapOpen(Helicopter.m_helicopter.Require<ClickObjCom>());
        // The stock is copied before the lift, so that the cases taken can be told by their
        // absence afterwards.
        var (before, stock) = (Game.Money, Heap.Children.ToList());
        WatchAdvert();
        // The advert only sets the helicopter to work; the money comes with the lift.
        Assert.Equal(before, Game.Money);
        Assert.Equal(HelicopterCom.State.Work, Helicopter.m_state);
        Assert.False(Button(EVipType.Helicopter).IsShown);

        Game.Run(20);
        List<Node> lifted = [.. stock.Except(Heap.Children)];
        // Two thirds of 40 is 26.67, cut to 26, which leaves 14 in the warehouse.
        Assert.Equal(26, lifted.Count);
        Assert.Equal(before + LeastPay, Game.Money);
        Assert.All(lifted, node => Assert.True(PoolOf(node.Require<CasesCom>()).IsIdle(node)));
        Assert.Equal(14, Player.GetWareHouseInfo().WareHouseCases[0]);

        Game.Run(6);
        Assert.Equal(HelicopterCom.State.NotReady, Helicopter.m_state);
        Assert.True(Helicopter.IsCoolingDown);
    }

    [Fact]
    public void An_offer_that_runs_out_flies_it_back_and_a_tap_then_opens_nothing()
    {
        StartCrowded(40);
        Game.Run(102);
        Assert.Equal(HelicopterCom.State.Ready, Helicopter.m_state);

        // The offer became ready before second 102, so 180 more seconds outlast it.
        Game.Run(180);
        Assert.Equal(HelicopterCom.State.NotReady, Helicopter.m_state);
        Helicopter.OnClick();
        Game.Run(1);
        Assert.Null(Mgr.uiMgr.Get<VIPPanel>());
        Assert.Equal(40, Player.GetWareHouseInfo().WareHouseCases[0]);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 25 cases do not call it, 26 do.
    /// </summary>
    [Theory]
    [InlineData(25, false)]
    [InlineData(26, true)]
    public void Only_a_warehouse_more_than_half_full_calls_it(int cases, bool comes)
    {
        StartCrowded(cases);
        Game.Run(95);

        Assert.Equal(comes, Helicopter.m_state == HelicopterCom.State.Ready);
    }

    static Node Heap => Warehouse.SeafoodMap[SeafoodType.Salmon].Node;

    static ObjectPool<Node> PoolOf(CasesCom cases) =>
        Mgr.resourcesMgr.GetPool(ResourcesManager.CaseKey(cases._seafoodType, cases._processType, cases.isCovered))!;

    void StartCrowded(int salmon)
    {
        // The first entry is the salmon count, the one the tests read back as WareHouseCases[0].
        StartEarning(() => Player.SetWareHouseCases([salmon, 0]));
        Assert.Equal(1, Player.GetCurUnlockWharfCount());
    }
}
