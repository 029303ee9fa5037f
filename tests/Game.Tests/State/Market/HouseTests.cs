/*
 * Checks the village houses that bring buyers to the market and the restaurant: which ones exist,
 * what their two levels yield, when their look changes and which events they raise. Tests fetch a
 * house from the current market by id, set a level or build state, and read the result back
 * through the same model. The constructor moves on to a later chapter first, since the houses
 * tested here are looked up there.
 */
namespace Korvallo.Game.Tests;

public sealed class HouseTests : TradeTest
{
    public HouseTests() => MoveOn();

    /// <summary>
    /// House 1 is the market's and 9 the restaurant's. Asking the market for 10 gives null although
    /// the restaurant has it, so an id must be taken to the right building.
    /// </summary>
    [Fact]
    public void Each_village_has_its_own_houses_and_only_the_free_one_stands()
    {
        var (market, restaurant) = (Player.GetMarketModel(), Player.GetRestaurantModel());
        var standing = market
            .roomModels.Concat(restaurant.roomModels)
            .Where(house => house.GetBuildProgress() == BuildProgress.Unlock);

        Assert.Equal([1, 9], standing.Select(house => house.GetId()));
        Assert.Null(market.GetMarketRoomModelById(10));
        Assert.Equal(1000, restaurant.GetMarketRoomModelById(10)!.GetUnlockCost());
    }

    /// <summary>
    /// The two levels differ on purpose, 3 and 5, so a getter that used the other line's level
    /// would show.
    /// </summary>
    [Fact]
    public void Its_people_buy_more_and_come_sooner_as_it_is_raised()
    {
        var house = House(1);

        house.SetBuyNumLv(3);
        house.SetRefreshTimeLv(5);

        Assert.Equal((11, 14, 337), (house.GetCurrentBuyNum(), house.GetNextBuyNum(), house.GetCurrentBuyNumCost()));
        Assert.Equal(
            (40, 36, 2240),
            (house.GetCurrentRefreshTime(), house.GetNextRefreshTime(), house.GetCurrentRefreshTimeCost())
        );
    }

    /// <summary>
    /// The second flag announces the turn itself, not merely a grand next level: it is true at 5
    /// and false again at 6.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(6, true, false)]
    public void It_turns_grand_at_one_level(int level, bool isGrand, bool isNext)
    {
        House(1).SetRefreshTimeLv(level);

        Assert.Equal((isGrand, isNext), (House(1).GetCurrentHyperState(), House(1).GetNextHyperState()));
    }

    /// <summary>
    /// Locking house 3 and raising the buying level must stay silent on these events. The unlock
    /// event carries the house's id, the pace event the house itself.
    /// </summary>
    [Fact]
    public void The_scene_hears_of_a_new_house_and_of_a_new_pace()
    {
        var (built, paced) = (Listen(Events.OnMarketRoomUnlock), Listen(Events.OnMarketRoomRefreshLvChange));

        House(3).SetBuildProgress(BuildProgress.Lock);
        House(2).SetBuildProgress(BuildProgress.Unlock);
        House(2).SetBuyNumLv(2);
        House(2).SetRefreshTimeLv(2);

        Assert.Equal(
            [
                [2],
            ],
            built
        );
        Assert.Equal(
            [
                [House(2)],
            ],
            paced
        );
    }

    /// <summary>
    /// Picture numbers start at 1, so 7 wraps to 1 while 6 stays 6; a plain remainder would turn 6
    /// into 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 6)]
    [InlineData(7, 1)]
    public void Six_pictures_go_round(int id, int picture) =>
        Assert.Same(Resources.Require<Sprite>($"Texture/MarketRoom/{picture}"), House(id).GetIcon());

    /// <summary>
    /// Id 99 has no row. Levels kept in a save must then give a maximum and prices of 0 instead of
    /// an exception.
    /// </summary>
    [Fact]
    public void A_house_that_has_left_the_table_has_nothing_to_buy()
    {
        var house = new MarketRoomModel(
            new()
            {
                Id = 99,
                capacityLv = 1,
                speedLv = 1,
            }
        );

        Assert.Equal(
            (0, 0, 0),
            (house.GetBuyNumMaxLv(), house.GetCurrentBuyNumCost(), house.GetCurrentRefreshTimeCost())
        );
    }

    /// <summary>
    /// Searches the market only, so a restaurant id such as 9 would give null here.
    /// </summary>
    static MarketRoomModel House(int id) => Player.GetMarketModel().GetMarketRoomModelById(id)!;
}
