/*
 * Checks the bank that gathers gems from spending and from machines, fills up to a capacity, and
 * can then be bought for one day. Tests feed it through AddDiamondCost or AddMachineReward, move
 * the calendar, and run frames so that the bank notices an expired deadline. Level and club
 * membership set the capacity, and GetReward pays out and empties it.
 */
namespace Korvallo.Game.Tests;

public sealed class PiggyBankTests : TradeTest
{
    /// <summary>
    /// Run after every start, so that the bank is awake before a test relies on it.
    /// </summary>
    const float SecondsToWake = 0.1f;

    public PiggyBankTests() => Game.Run(SecondsToWake);

    static DiamondCollectionModel Bank => Player.diamondCollectionModel;

    /// <summary>
    /// Halves are kept: 2.5 + 2.5 + 10 = 15. The event reports whole gems, so 2.5 is heard as 2,
    /// and negative amounts add nothing but are still announced as 0.
    /// </summary>
    [Fact]
    public void It_keeps_half_of_what_is_spent_and_all_that_machines_give()
    {
        var heard = Listen(Events.OnDiamondCollected);

        Bank.AddDiamondCost(5);
        Bank.AddDiamondCost(5);
        Bank.AddDiamondCost(-5);
        Bank.AddMachineReward(10);
        Bank.AddMachineReward(-10);

        Assert.Equal((15, false), (Bank.CurrentDiamond, Bank.CanLevelUp));
        Assert.Equal(
            [
                [2],
                [2],
                [0],
                [10],
                [0],
            ],
            heard
        );
    }

    /// <summary>
    /// Spending 599 gives 299.5, just short of 300; one more fills the bank and starts the day. The
    /// later 50 must neither add gems nor move the deadline.
    /// </summary>
    [Fact]
    public void A_full_bank_waits_one_day_however_much_more_is_spent_and_is_then_lost()
    {
        var gems = Player.GetGem();
        Bank.AddDiamondCost(599);
        Assert.False(Bank.CanLevelUp);
        Bank.AddDiamondCost(1);

        Game.Calendar.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(3));
        Bank.AddDiamondCost(50);
        Game.Run(1);
        Assert.Equal((300, true), (Bank.CurrentDiamond, Bank.CanLevelUp));

        // Recording the state inside the listener proves the bank is emptied before the screen is
        // told to refresh; the reverse order would redraw it as full.
        List<bool> shownAsFull = [];
        EvtDispatcher.AddListener(Events.OnUpdateUI, _ => shownAsFull.Add(Bank.CanLevelUp));
        Game.Run(3);
        Assert.Equal(
            (0, false, DateTime.MinValue, gems),
            (Bank.CurrentDiamond, Bank.CanLevelUp, Bank.BuyEndTime, Player.GetGem())
        );
        Assert.False(Assert.Single(shownAsFull));
    }

    [Theory]
    [InlineData(23, 300)]
    [InlineData(25, 0)]
    public void Its_day_runs_on_while_the_game_is_closed(int hoursAway, int left)
    {
        Bank.AddMachineReward(300);

        Restart(away: TimeSpan.FromHours(hoursAway));
        Game.Run(SecondsToWake);
        Assert.Equal((left, left > 0), (Bank.CurrentDiamond, Bank.CanLevelUp));

        // For 23 hours away this completes the day, and the short run after the restart puts it
        // just past the deadline.
        Game.Calendar.Advance(TimeSpan.FromHours(1));
        Game.Step();
        Assert.Equal(0, Bank.CurrentDiamond);
    }

    /// <summary>
    /// Of 340 only 300 fit and are paid. The 10 added later survive two days, so buying must clear
    /// the deadline.
    /// </summary>
    [Fact]
    public void A_bank_that_was_bought_fills_again_without_the_old_deadline()
    {
        var gems = Player.GetGem();
        Bank.AddMachineReward(340);

        Bank.GetReward(isLevelUp: false);
        Bank.AddMachineReward(10);
        Game.Calendar.Advance(TimeSpan.FromDays(2));
        Game.Step();

        Assert.Equal((gems + 300, 10, 1), (Player.GetGem(), Bank.CurrentDiamond, Bank.Lv));
    }

    /// <summary>
    /// Levels 1 to 3 hold 300, 400 and 500, and members get 100 more. Only 4 gems are in the bank,
    /// yet the new capacity is paid in full. Level 9 is held to 3, where an upgrade raises nothing
    /// further.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2, 400)]
    [InlineData(1, true, 2, 500)]
    [InlineData(3, false, 3, 500)]
    [InlineData(9, true, 3, 600)]
    public void An_upgrade_pays_the_whole_of_the_new_capacity(int level, bool isMember, int newLevel, int paid)
    {
        var gems = Player.GetGem();
        Bank.LevelCheck(level);
        Shop.SetNoad(isMember);
        Bank.AddDiamondCost(8);

        Bank.GetReward(isLevelUp: true);
        // A check with a lower level must not take the bought level away.
        Bank.LevelCheck(1);

        Assert.Equal((newLevel, gems + paid, 0), (Bank.Lv, Player.GetGem(), Bank.CurrentDiamond));
    }

    [Fact]
    public void Joining_the_club_makes_room_at_once()
    {
        Shop.SetNoad(true);

        Assert.Equal((400, 500), (Bank.Capacity, Bank.NextLvCapacity));
    }
}
