/*
 * Checks how large a tip is, who collects it and when it is lost. With tips switched on every
 * guest leaves one, at 100 for salmon up to 400 for tuna, and each dish adds 7, so the points tell
 * exactly which dishes and tips were paid.
 */
namespace Korvallo.Game.Tests;

public sealed class TipTests : DiningTest
{
    [Fact]
    public void A_tip_follows_the_best_dish_and_a_tap_collects_it_once()
    {
        Start(() => Stock(SeafoodType.Tuna, 1), tips: true);
        // His appetite is drawn as he sits: pinned here to more than the three tuna dishes, whatever chance the
        // start of the chapter has drawn before.
        Dice.Seed(1);
        Guest(house: 2);
        // Three tuna dishes at 7 each. The salmon that follows is the cheaper fish and must not
        // lower the tip.
        Game.RunUntil(() => Points == 21, 60);
        Stock(SeafoodType.Salmon, 50);
        Game.RunUntil(() => Hall.GetTips() is not null, 300);
        var (tip, before) = (Hall.GetTips()!.Require<TipsCom>(), Points);
        Assert.True(before > 21);

        Game.Tap(tip);
        // A second click on the tip just taken: the points may rise by 400 only once.
        tip.OnClick();

        Assert.Equal(400, Points - before);
        Assert.Null(Hall.GetTips());
    }

    [Fact]
    public void Only_the_last_free_chair_has_its_tip_cleared_away_unpaid()
    {
        LeaveTips(1);
        Restaurant.ClearWarehouse();
        Game.Run(45);
        // These take the eleven chairs without a tip; with the store empty nobody eats and leaves.
        for (var i = 0; i < 11; i++)
            Guest();
        Game.Run(20);
        Assert.NotNull(Hall.GetTips());

        Guest();
        Game.Run(20);
        Assert.Null(Hall.GetTips());
        // Only the dish was paid, and nothing of the tip.
        Assert.Equal(7, Points);
    }

    [Fact]
    public void A_hired_waiter_collects_what_the_player_does_not_and_goes_back_to_his_place()
    {
        LeaveTips(3);
        var (waiter, tips) = (Hall.m_waiter!, Hall.GetAllTips());
        EvtDispatcher.Trigger(Events.OnUnlockManager, RoundManagers.Hire(eManagerType.RestaurantWaiter));
        Game.Run(20);
        Assert.Equal(21, Points);

        // He learns to collect at his second level.
        EvtDispatcher.Trigger(Events.OnManagerLvChange, RoundManagers.Hire(eManagerType.RestaurantWaiter, level: 2));

        // Snatched as he reaches for it.
        Game.RunUntil(() => waiter.GetAnim().anim!.IsPlaying(RestaurantWaiterState.CollectClip));
        tips[0].OnClick();
        Game.Run(1.5f);
        // The 21 for the dishes and one tip of 100: the waiter's hand closing on a tip already
        // taken adds nothing.
        Assert.Equal(121, Points);

        Game.Run(30);
        Assert.Equal(321, Points);
        Assert.True(waiter.Node.Position.DistanceXZ(waiter.defaultPos) < 0.2f);
    }

    /// <summary>
    /// One box makes three dishes, so at most three guests can eat and tip.
    /// </summary>
    void LeaveTips(int count)
    {
        Start(() => Stock(SeafoodType.Salmon, 1), tips: true);
        for (var i = 0; i < count; i++)
            Guest();
        Game.RunUntil(() => Hall.GetAllTips().Count == count, 90);
    }
}
