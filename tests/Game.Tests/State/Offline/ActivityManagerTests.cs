/*
 * Checks which discounted offer is chosen and when the no-ads offer opens by itself. The first
 * test sets the shop data and asks ActivityManager directly; the others start a game from a
 * prepared save and look for the panel after the opening chain has had time to run.
 */
namespace Korvallo.Game.Tests;

public class ActivityManagerTests
{
    static bool IsNoAdsOffered => Mgr.uiMgr.Get<VipNoAdPanel>() is not null;

    /// <summary>
    /// Owned goods are replaced by another offer: no-ads by the super chests, the offline manager
    /// by the daily chests. After a discounted purchase there is no offer at all, whatever the
    /// type.
    /// </summary>
    [Theory]
    [InlineData(DiscountedType.DailyGiftBag, false, "DiscountedDailyChestsPackage")]
    [InlineData(DiscountedType.VipNoAD, false, "DiscountedVIPClub")]
    [InlineData(DiscountedType.VipNoAD, true, "DiscountedSuperChestsPackage")]
    [InlineData(DiscountedType.OffLineManager, false, "DiscountedOffLineManager")]
    [InlineData(DiscountedType.OffLineManager, true, "DiscountedDailyChestsPackage")]
    public void The_offer_of_the_day_skips_what_the_player_owns_and_ends_with_a_purchase(
        DiscountedType type,
        bool ownsAll,
        string shopId
    )
    {
        using var game = Play.ToState();
        var shop = DataStatic.GetShopInfo();
        (shop.discountedType, shop.hasNoAds, shop.hasOfflineManager) = (type, ownsAll, ownsAll);

        Assert.Equal(shopId, ActivityManager.Inst.GetGiftBagInfo()?.ShopId);

        AppStatic.isBuyDiscounted = true;
        Assert.Null(ActivityManager.Inst.GetGiftBagInfo());
    }

    /// <summary>
    /// Machine 1 alone isn't enough. After the panels are closed, a return from one minute away
    /// must not open the offer again, even where it was shown before.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_player_who_has_signed_in_gets_one_offer_in_a_run_once_the_second_machine_stands(
        int machine,
        bool isOffered
    )
    {
        using var game = Returning(machine, hasSignedIn: true);
        Assert.Equal(isOffered, IsNoAdsOffered);

        Mgr.uiMgr.CloseUntilMainPanel();
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.False(IsNoAdsOffered);
    }

    /// <summary>
    /// Without a sign-in the calendar opens first and holds the offer back; closing it lets the
    /// chain go on.
    /// </summary>
    [Fact]
    public void The_offer_waits_for_the_calendar_that_the_chain_opened()
    {
        using var game = Returning(machine: 2, hasSignedIn: false);

        Assert.False(IsNoAdsOffered);
        game.Click("LoginActivityPanel/Top/CloseBtn");
        game.Run(1);
        Assert.True(IsNoAdsOffered);
    }

    /// <summary>
    /// The save is prepared in the callback, so it is in place before the chain decides what to
    /// open. The caller owns the returned game and must dispose of it.
    /// </summary>
    static Play Returning(int machine, bool hasSignedIn)
    {
        var game = Play.From(
            () =>
            {
                Saves.TutorialsDone();
                DataStatic.player.GetMachineById(machine)!.SetUnlocked(true);
                if (hasSignedIn)
                    DataStatic.playerRecord.Signup();
            },
            new() { Greets = true }
        );
        game.Run(1);
        return game;
    }
}
