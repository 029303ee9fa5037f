/*
 * Plays the market in the town scene itself: a house or counter is tapped there, levels are bought
 * on the sheet that opens, and the scene is then read for the result. StartTown fixes prices and
 * money beforehand, so the amounts below follow from its tables.
 */
namespace Korvallo.Game.Tests;

/// <summary>From a tap in the town, through a screen, and back to what the town shows.</summary>
public sealed class MarketSceneTests : MarketScreenTest
{
    static MarketManagerCom Building => SplineInitCom.inst.GetMarketManagerCom()!;

    [Fact]
    public void A_house_is_bought_and_evolved_and_looks_it()
    {
        StartTown(money: 10_000, changeSave: Saves.MarketOpen);
        var house = Building.GetCommunityCom().GetTutorialMarketRoomCom(2)!;
        // The house's looks are sibling nodes of which one is active. Single in Look throws if
        // none or two are.
        var looks = Building.m_marketTrans["Village/Village1"].Children.Single(child => child.Name.EndsWith("House2"));
        Assert.Equal(0, Look());

        Open(() => Game.Tap(house.GetClickObjCom()));
        Open(() => Game.Click("MarketRoomBuildPanel/BuildBtn"));
        Assert.Equal(1, Look());

        Open(() => Game.Tap(house.GetClickObjCom()));
        // A hold buys levels but stops short of evolving, so the look changes only with the
        // separate click after it.
        Game.Hold("MarketRoomPanel/MarketRoomItem1/Btn", 3);
        Assert.Equal(1, Look());
        Game.Click("MarketRoomPanel/MarketRoomItem1/Btn");
        Assert.Equal(2, Look());

        int Look() => looks.Children.Take(3).Single(look => look.ActiveSelf).Index;
    }

    [Fact]
    public void A_counter_earns_more_and_its_sign_shows_the_larger_shelves()
    {
        // A first level costs 200, so 400 pays for one of each and the shelves go from 12 to 14.
        StartTown(money: 400, changeSave: Saves.MarketOpen);
        var (sign, earned) = (Scene.Find<MarketMainCom>()!.m_casesInfo, Player.GetCasesPerIncomeByRoomId(0));
        Assert.EndsWith("/12", sign.Text);

        Open(() => Game.Tap(Building.GetFirstSellObjCom()));
        Game.Click("MarketSellPanel/MarketItem1/Btn");
        Game.Click("MarketSellPanel/MarketItem2/Btn");

        Assert.EndsWith("/14", sign.Text);
        Assert.True(Player.GetCasesPerIncomeByRoomId(0) > earned);
    }
}
