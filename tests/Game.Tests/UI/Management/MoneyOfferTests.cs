/*
 * Checks that a buy button pressed without money opens the money offer and takes nothing. One
 * theory runs for each entry of Openers, which pairs a button's path with the action that opens
 * its sheet.
 */
namespace Korvallo.Game.Tests;

public sealed class MoneyOfferTests : MarketScreenTest
{
    /// <summary>
    /// The actions read Player and Market when they run, which is after StartTown has made the game
    /// they belong to.
    /// </summary>
    static readonly Dictionary<string, Action> Openers = new()
    {
        ["MachinePanel/MenuItem1/Btn"] = () => MachinePanel.AddMachine(Player.GetMachineById(1)!),
        ["MachinePanel/MenuItem2/Btn"] = OpenBenchBeforeItsLastSpeedLevel,
        ["MachineBuildPanel/BuildBtn"] = () => MachineBuildPanel.AddMachineBuildPanel(Player.GetMachineById(2)!),
        ["ShipDetailPanel/ShipDetailItem1/Btn"] = () => ShipDetailPanel.OpenPanel(Player.GetWharfById(1)!),
        ["MarketBuildPanel/BuildBtn"] = () => MarketBuildPanel.OpenMarket(Market),
        ["MarketSellPanel/MarketItem1/Btn"] = () => MarketSellPanel.AddMarketSell(0),
        ["MarketRoomPanel/MarketRoomItem/Btn"] = () => MarketRoomPanel.AddMarketRoom(Market.roomModels[0]),
        ["MarketRoomBuildPanel/BuildBtn"] = () => MarketRoomBuildPanel.OpenPanel(Market.roomModels[1]),
    };

    /// <summary>
    /// Made from the keys, so a new entry in Openers is a new case with no other change.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Openers.Keys];

    [Theory, MemberData(nameof(Buttons))]
    public void A_price_in_money_that_is_too_high_leads_to_the_offer(string button)
    {
        StartTown(money: 0);
        Open(Openers[button]);

        Game.Click(button);

        Assert.IsType<MoneyPanel>(Mgr.uiMgr.GetTopLayer());
        Assert.Equal(0, Game.Money);
    }

    static void OpenBenchBeforeItsLastSpeedLevel()
    {
        var bench = Player.GetCookingBenchModelById(1)!;
        // The level is set before the sheet opens, so the sheet is built with the bench already
        // one level below its next jump.
        bench.SetSpeedLv(bench.GetNextSpeedJumpLv() - 1);
        MachinePanel.AddMachine(bench);
    }
}
