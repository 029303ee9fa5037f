/*
 * Tests how a wharf turns its two levels, boat speed and hold size, into speed, catch, prices and
 * looks. Wharf writes its own row into the shared table before it builds the model, so the
 * expected numbers follow from the lists there and not from the shipped data. Managers are hired
 * by place, which counts from 0, so place 1 is the captain of wharf 2.
 */
namespace Korvallo.Game.Tests;

public sealed class WharfTests : PlayerTest
{
    /// <summary>Wharf 2 at those levels, on a row of this test's own.</summary>
    static WharfModel Wharf(int speedLv = 1, int holdLv = 1)
    {
        // Index 1 is the place of wharf 2, as the rows start with id 1. There are 25 amounts but
        // only 24 prices, since the last level has nothing more to buy.
        DicStatic.m_WharfData[1] = new()
        {
            Id = 2,
            Type = 2,
            BoatSpeed = [4, 6, 8],
            FishWaitTime = [9, 8, 7],
            SpeedPrice = "200",
            SpeedPriceValue = 1.5f,
            ChangeLv = [5, 15],
            FishSpeed = [3, 2, 1],
            FishAmount = [.. Enumerable.Range(3, 25)],
            AmountPriceAll = [.. Enumerable.Range(1, 24).Select(level => $"{level}00")],
        };
        return new(
            new()
            {
                wharfId = 2,
                ShipSpeedLv = speedLv,
                ShipAmountLv = holdLv,
            }
        );
    }

    [Fact]
    public void The_boat_sails_at_its_level_times_its_own_captain()
    {
        RoundManagers.Hire(eManagerType.Ship, place: 0);
        // Levels outside the list take its nearest end: 0 gives 4 and 9 gives 8. The captain at
        // place 0 changes nothing here.
        Assert.Equal([4, 4, 6, 8], ((int[])[0, 1, 2, 9]).Select(level => Wharf(level).GetCurrentShipSpeed()));

        RoundManagers.Hire(eManagerType.Ship, place: 1);
        Assert.Equal((39, 8), (Wharf(2).GetCurrentShipSpeed(), Wharf(2).GetCurrentFishWaitTime()));
    }

    /// <summary>
    /// Each level multiplies by 1.5, starting from level 1: the price at level 4 is 200 × 1.5³ =
    /// 675.
    /// </summary>
    [Fact]
    public void Speed_grows_dearer_from_its_base_price() =>
        Assert.Equal([200, 300, 675], ((int[])[1, 2, 4]).Select(level => (int)Wharf(level).GetShipCurrentLvUpCost()));

    /// <summary>
    /// Level 4 holds 6 fish, as the amounts start at 3. The look changes on reaching 5 and 15;
    /// after that the next jump is given as 25, the top level, where the price is 0.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 400, 0, 0, 5)]
    [InlineData(5, 7, 500, 1, 5, 15)]
    [InlineData(24, 26, 2400, 2, 15, 25)]
    [InlineData(25, 27, 0, 2, 15, 25)]
    public void The_hold_decides_the_catch_and_the_look(int level, int fish, int price, int look, int since, int until)
    {
        var wharf = Wharf(holdLv: level);

        Assert.Equal((fish, price), (wharf.GetFishAmount(), wharf.GetShipCurrentAmountLvUpCost()));
        Assert.Equal(look, wharf.GetCurrentShipAppearanceLv());
        Assert.Equal((since, until), (wharf.GetCurrentShipAppearanceJumpLv(), wharf.GetNextShipAppearanceJumpLv()));
    }

    /// <summary>
    /// The steps lie between 5 and 6 and between 12 and 13 fish, so both sides of each are tried.
    /// </summary>
    [Fact]
    public void A_larger_catch_is_packed_faster() =>
        Assert.Equal([3, 2, 2, 1], ((int[])[5, 6, 12, 13]).Select(Wharf().GetCurrentFishSpeed));

    [Fact]
    public void A_hold_that_was_saved_without_a_level_is_mended()
    {
        // Level 0 has no entry of its own in the amounts. It counts as level 1 with 3 fish, and
        // the info itself is corrected.
        var wharf = Wharf(holdLv: 0);

        Assert.Equal((3, 1), (wharf.GetFishAmount(), wharf.info.ShipAmountLv));
    }

    [Fact]
    public void Both_levels_are_announced_with_the_wharf()
    {
        var (wharf, heard) = (Wharf(), Listen(Events.OnShipLvChange));

        wharf.SetCurrentShipLv(2);
        wharf.SetCurrentShipAmountLv(3);

        Assert.Equal((2, 3), (wharf.info.ShipSpeedLv, wharf.info.ShipAmountLv));
        // The second event still carries 2 although the level set was 3, so the argument is the
        // wharf's id.
        Assert.Equal(
            [
                [2],
                [2],
            ],
            heard
        );
    }
}
