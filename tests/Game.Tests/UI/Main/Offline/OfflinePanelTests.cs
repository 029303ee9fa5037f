/*
 * Checks the panel that pays for time away: its cap, its three ways to claim, its bonuses, and
 * what becomes of an unclaimed reward. The constructor runs before each test and leaves one
 * machine working and no money, so the balance at the end is the reward itself. Away minimises the
 * game and brings it back, while Restart ends it and starts it again.
 */
namespace Korvallo.Game.Tests;

/// <summary>The one machine earns 60 a minute, so an hour away is worth 108.</summary>
public class OfflinePanelTests : HudTest
{
    public OfflinePanelTests()
    {
        Start(() => Player.GetMachineById(1)!.SetUnlocked(true));
        Game.Run(1);
        Player.SetMoney(0, needAnim: false);
    }

    static bool IsOpen => Mgr.uiMgr.Get<OfflinePanel>() is not null;

    string Description => Game.Widget("OfflinePanel/NewOrder/Desc").Require<Label>().Text;

    [Theory]
    [InlineData("Continue", 216, 61)]
    [InlineData("AdPassBtn", 432, 61)]
    [InlineData("DemPassBtn", 648, 1)]
    public void A_double_click_claims_two_hours_at_most_and_once(string button, int money, int gemsLeft)
    {
        Player.SetGem(61, needTween: false);
        DataStatic.shop.SetCoupons(2);
        Away(1000);
        Assert.Matches("16h40m.* 2h,", Description);

        Game.DoubleClick($"OfflinePanel/{button}");
        Game.Run(1);

        Assert.Equal((money, gemsLeft, false), ((int)Game.Money, Player.GetGem(), IsOpen));
    }

    [Fact]
    public void The_manager_the_bonus_and_the_club_all_raise_it()
    {
        DataStatic.shop.SetOfflineManager(true);
        DataStatic.shop.SetOfflineBonus(2);
        DataStatic.shop.SetNoad(true);

        Away(1000);

        // Together the three raise the plain 216 of a capped absence fifteenfold.
        Assert.Equal(3240, Game.Panel<OfflinePanel>().Reward);
    }

    [Fact]
    public void An_advert_that_is_cut_short_pays_nothing_and_Escape_then_pays_the_plain_reward()
    {
        Away(120);
        Game.Click("OfflinePanel/AdPassBtn");
        Game.Run(1);
        Game.Click("Postcard/CloseBtn");
        Game.Run(1);
        // The panel stays open after the broken advert, so the reward can still be claimed.
        Assert.Equal((0, true), ((int)Game.Money, IsOpen));

        Game.PressKey(Keys.Escape);
        Game.Run(1);

        Assert.Equal((216, false), ((int)Game.Money, IsOpen));
    }

    [Fact]
    public void A_second_absence_adds_to_the_unclaimed_one_within_the_cap()
    {
        Away(50);
        Away(50);
        // 50 and 50 minutes make 1h40m. Another 59 make 2h39m, of which two hours are paid.
        Assert.Matches("1h40m.* 1h40m,", Description);
        Away(59);
        Assert.Matches("2h39m.* 2h,", Description);

        Game.Click("OfflinePanel/Continue");

        Assert.Equal(216, Game.Money);
    }

    [Fact]
    public void With_too_few_gems_it_makes_way_for_the_shop_and_comes_back()
    {
        Player.SetGem(60, needTween: false);
        Away(120);

        Game.Click("OfflinePanel/DemPassBtn");
        // The panel is hidden and not closed, which keeps the reward until the shop has gone.
        Assert.Equal((0, 60, false), ((int)Game.Money, Player.GetGem(), Game.Panel<OfflinePanel>().m_go.ActiveSelf));

        Mgr.uiMgr.Add<ShopPanel>();
        Game.PressKey(Keys.Escape);
        Game.Run(1);
        Game.Click("OfflinePanel/Continue");
        Game.Run(1);
        Assert.Equal((216, 1), ((int)Game.Money, Widgets.canvasGroup.Alpha));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("DemPassBtn", false)]
    [InlineData("Continue", false)]
    [InlineData("Continue", true)]
    public void The_end_of_the_game_neither_loses_the_reward_nor_pays_it_twice(string? clicked, bool killed)
    {
        Away(120);
        if (clicked is not null)
            Game.Click($"OfflinePanel/{clicked}");

        Game.Restart(killed: killed);
        Game.Step();

        Assert.Equal((216, false), ((int)Game.Money, IsOpen));
    }

    void Away(int minutes)
    {
        Game.Minimise(TimeSpan.FromMinutes(minutes));
        Game.Run(0.2f);
    }
}
