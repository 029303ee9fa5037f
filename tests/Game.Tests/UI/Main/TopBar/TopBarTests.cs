/*
 * Checks the bar with the currencies, the chapter stars and the mission button. Most tests change
 * the player model or send an event, let game time run, and read the widgets through Bar. Bar
 * looks the panel up anew at each use, so it can be read only after Start.
 */
namespace Korvallo.Game.Tests;

public class TopBarTests : HudTest
{
    TopPanelCom Bar => Game.Panel<TopPanel>().m_panel;

    [Fact]
    public void A_plain_change_refreshes_at_once_and_a_hidden_bar_refreshes_nothing()
    {
        Start();
        var refreshes = Listen(Events.OnUpdateUI);

        Player.SetMoney(12_345, needAnim: false);
        Player.SetGem(12_345, needTween: false);
        // The same amount is shortened for money and written out for gems. Each of the two changes
        // sends one refresh.
        Assert.Equal(("12.3K", "12345", 2), (Bar.MoneyNumTxt.Text, Bar.GemNumTxt.Text, refreshes.Count));

        Game.Panel<TopPanel>().ChangeTopPanelShow(false);
        Player.SetMoney(1, needAnim: false);
        // With the bar hidden, neither the plain nor the animated change may send a refresh, even
        // after two seconds, so the count stays at 2.
        Player.SetMoney(2, needAnim: true);
        Game.Run(2);
        Assert.Equal(2, refreshes.Count);
    }

    [Fact]
    public void The_counter_waits_until_fifteen_icons_have_landed_on_it()
    {
        Start();

        Player.SetStar(7, needTween: true);
        Game.Run(0.9f);
        // ToList fixes the set while the icons fly. A lazy query would filter again later and find
        // none of them once they are switched off, and the checks below would pass on nothing.
        var icons = Bar.StarIconGo.Parent!.Children.Where(icon => icon.ActiveSelf).ToList();
        Assert.Equal((15, "0"), (icons.Count, Bar.StarNumTxt.Text));

        Game.Run(0.8f);
        Assert.Equal("7", Bar.StarNumTxt.Text);
        Assert.All(
            icons,
            icon => Assert.InRange(Vector2.Distance(icon.ScreenCenter, Bar.StarIconImg.Node.ScreenCenter), 0, 1)
        );
        Assert.DoesNotContain(icons, icon => icon.ActiveSelf);
    }

    [Fact]
    public void It_opens_with_the_stars_of_the_chapter_and_pops_in_the_next()
    {
        Start(() => SetStars(2));
        Assert.Equal([true, true, false, false, false], Bar.Stars.Children.Select(star => star.ActiveSelf));

        Player.GetCurrentNormalChapter().AddStarExp(31);

        // One award has to light the third star and carry the rest over: 4 of the 9 points towards
        // the fourth, which stays dark.
        Assert.Equal(
            (true, false, "4/9"),
            (Bar.Stars[2].ActiveSelf, Bar.Stars[3].ActiveSelf, Bar.progressBar.numberTxt!.Text)
        );
    }

    /// <summary>
    /// The finished-mission effect shows in each case and only the hand varies: in chapter 0 it is
    /// gone at 2 points, in chapter 1 at 1 point, and in chapter 2 even at none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 2, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, false)]
    public void A_hand_points_at_a_finished_mission_only_early_on(int chapter, int experience, bool points)
    {
        Start(() => Saves.InChapter(chapter));
        Player.GetCurrentNormalChapter().AddStarExp(experience);

        EvtDispatcher.Trigger(Events.OnMissionShowChange, 1);

        Assert.Equal((true, points), (Bar.StarCompleteEffect.ActiveInHierarchy, Bar.StarHand.ActiveSelf));
        var (box, tick) = (Bar.TaskBtn.Node.ScreenArea, Bar.StarClaimBg.ScreenArea);
        Assert.True(Bar.StarClaimBg.ActiveInHierarchy);
        // An intersection equal to the tick itself means that the tick lies wholly within the
        // button.
        Assert.Equal(tick, box.Intersect(tick));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mission_button_makes_way_for_a_screen_unless_the_player_is_sent_to_it(bool sentThere)
    {
        Start();
        AppStatic.RoastOpenTask = sentThere;

        Mgr.uiMgr.Add<SettingsPanel>();
        Game.Run(1);
        // An open screen leaves one of the two groups visible: the currencies normally, the
        // mission button when the flag sends the player to it. Closing the screen brings both
        // back.
        Assert.Equal(sentThere ? (1, 0) : (0, 1), (Bar.TaskCanvasGroup.Alpha, Bar.CurrencyCanvasGroup.Alpha));

        Game.PressKey(Keys.Escape);
        Game.Run(1);
        Assert.Equal((1, 1), (Bar.TaskCanvasGroup.Alpha, Bar.CurrencyCanvasGroup.Alpha));
        Game.Click(Bar.TaskBtn.Node);
        Game.Panel<TaskPanel>();
    }

    [Fact]
    public void Construction_points_come_with_the_restaurant_and_lead_to_its_first_bench()
    {
        Start(() => Saves.InChapter(2));
        Assert.False(Bar.CPointRoot.ActiveSelf);

        // The save changes while the game runs, so the event has to tell the bar, and a step
        // passes before the new button is clicked.
        Saves.RestaurantOpen();
        EvtDispatcher.Trigger(Events.OnRestaurantBuildStateChange);
        Game.Step();
        Game.Click(Bar.CPointAddBtn.Node);

        Game.Panel<MachinePanel>();
    }
}
