/*
 * Covers the tour of the guest who is paid with a coupon and leads the player to the gem board.
 * The guide cannot do all of it: at the drag the tour turns off its own canvas, and the tests stop
 * there to drag a gem or inspect the board. Other tests call AddVipAdTutorial directly to see how
 * it treats screens that are already open.
 */
namespace Korvallo.Game.Tests;

public sealed class VipTourTests
{
    static MergeGemsPanelCom Board => Mgr.uiMgr.Get<MergeGemsPanel>()!.m_panel;

    [Fact]
    public void The_guest_is_paid_on_a_coupon_and_the_player_merges_the_first_gems_of_the_board()
    {
        using var game = Play.From(TourSaves.GuestDue);
        game.Run(1.5f);
        var money = DataStatic.player.GetMoney();

        game.FollowGuide(until: () => !game.Panel<TutorialPanel>().m_go.Require<Canvas>().Enabled);
        Assert.True(DataStatic.tutorial.HasFinishVipAdTutorial());
        // The gem is picked up from the list of gems and dropped on the second place of the list
        // behind it, which has an item for the place itself.
        game.Drag(
            Board.listAdapter.GetItem(0).rowObject["Gem"].ScreenCenter,
            Board.listAdapterBg.GetItem(1).rowObject.ScreenCenter
        );
        game.FollowGuide(until: () => game.TourStep is ShowRectInfoTutorial, stray: Strays.BesideTheHole(game));
        game.Run(0.5f);
        var cover = game.Guide.MaskMaterial;
        // Both earnings must show through the hole, so each centre is turned into the cover's own
        // coordinates and tested there.
        foreach (var earnings in (Node[])[Board.moneyText.Node, Board.moneyPerMinText.Node])
            Assert.True(cover.Lets(cover.Node.ScreenToLocal(earnings.ScreenCenter)), earnings.Name);
        game.FollowGuide();

        Assert.True(DataStatic.player.GetMoney() > money);
        Assert.Equal(0, DataStatic.shop.GetCoupons());
        Assert.NotNull(Mgr.uiMgr.Get<MergeGemsPanel>());
        Assert.Null(Mgr.uiMgr.Get<GetNewGemPanel>());
    }

    [Fact]
    public void A_screen_that_the_player_could_close_is_closed_for_the_guest_and_an_open_tour_keeps_him_away()
    {
        using var game = Play.From(() =>
        {
            TourSaves.GuestDue();
            DataStatic.shop.SetCoupons(3);
        });
        Mgr.uiMgr.Add<ShopPanel>();
        game.Step();

        TutorialMgr.AddVipAdTutorial();
        game.Run(0.5f);
        Assert.Null(Mgr.uiMgr.Get<ShopPanel>());
        var tour = game.Panel<TutorialPanel>();

        // A second call while the tour is open must leave the same panel in place and the three
        // coupons untouched.
        TutorialMgr.AddVipAdTutorial();
        Assert.Same(tour, game.Panel<TutorialPanel>());
        Assert.Equal((TutorialType.Vip, 3), (tour.CurrentType, DataStatic.shop.GetCoupons()));
    }

    [Fact]
    public void A_gem_already_on_the_board_is_passed_over_and_the_player_is_shown_the_drag()
    {
        using var game = Play.From(TourSaves.GuestDue);
        // Added before the tour opens, so this gem takes index 0. At the drag it must still be
        // there, while the gem at index 1 must no longer be a Box.
        MergeGemSystem.Inst.AddGem(MergeGemSystem.GemType.GoldPile);
        game.Run(1.5f);

        game.FollowGuide(until: () => !game.Panel<TutorialPanel>().m_go.Require<Canvas>().Enabled, within: 60);

        Assert.Equal(MergeGemSystem.GemType.GoldPile, MergeGemSystem.Inst.GetGemTypeByIndex(0));
        Assert.NotEqual(MergeGemSystem.GemType.Box, MergeGemSystem.Inst.GetGemTypeByIndex(1));
    }
}
