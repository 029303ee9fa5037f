/*
 * Plays the sign-in calendar through claims, absences and restarts, on a table of seven made-up
 * days. The constructor starts the game with no gems, so a test can read its total claims from the
 * gem count. Tests move the clock, call Open to reach the calendar from the main panel, and
 * compare the whole week as the short string that Week builds.
 */
namespace Korvallo.Game.Tests;

/// <summary>Each day gives ten gems for its number.</summary>
public class CalendarTests : HudTest
{
    public CalendarTests()
    {
        Start(
            () => Player.SetGem(0, needTween: false),
            new() { Greets = true, Tables = tables => RoundTables.Replace(tables.m_LoginActivityData, 7, Day) }
        );
        Game.Run(1);
    }

    LoginActivityPanelCom Calendar => Game.Panel<LoginActivityPanel>().m_panel;

    /// <summary>A sign for each day: x claimed, * chosen, X both, - ahead.</summary>
    string Week =>
        string.Concat(
            Calendar.LoginActNode_.Select(day =>
                (
                    day.m_panel.GetImg.Node.ActiveSelf,
                    day.m_panel.SelectImg.Node.ActiveSelf,
                    day.m_panel.IsGetImg.Node.ActiveSelf
                ) switch
                {
                    (true, false, false) => 'x',
                    (false, true, false) => '*',
                    (true, true, false) => 'X',
                    (false, false, true) => '-',
                    _ => '?',
                }
            )
        );

    [Fact]
    public void A_day_is_claimed_once_even_by_a_double_click_and_a_kill()
    {
        Open();
        Assert.Equal(("*------", "+10"), (Week, Calendar.Reward.Text));

        Game.DoubleClick(Calendar.Claim.Node);
        Game.Restart(killed: true);
        Open();

        // The capital X is the day just claimed, still chosen. Ten gems, not twenty, show that the
        // second click paid nothing.
        Assert.Equal(("X------", false, 10), (Week, Calendar.Claim.Interactable, Player.GetGem()));
    }

    [Fact]
    public void Missed_days_cost_nothing_and_the_week_starts_again_after_the_seventh()
    {
        // Seven visits, one claim each. The gaps of 5 and 400 days must move the calendar on by a
        // single day, so the gems come to 10 + 20 + ... + 70 = 280.
        foreach (var daysAway in (int[])[0, 1, 5, 1, 400, 1, 1])
        {
            Game.Minimise(TimeSpan.FromDays(daysAway));
            Open();
            Game.Click(Calendar.Claim.Node);
            Game.Run(1);
        }
        Open();
        Assert.Equal(("xxxxxxX", 280), (Week, Player.GetGem()));

        Game.Minimise(TimeSpan.FromDays(1));
        Open();
        Assert.Equal("*------", Week);
    }

    [Fact]
    public void It_greets_the_player_after_the_offline_earnings_and_a_tap_beside_it_closes_it()
    {
        Player.GetMachineById(1)!.SetUnlocked(true);
        Game.Restart(TimeSpan.FromHours(1));
        Game.Run(1);
        // The hour away with a machine unlocked brings up the offline earnings first; the calendar
        // must wait until that panel is dismissed.
        Assert.Null(Mgr.uiMgr.Get<LoginActivityPanel>());

        Game.Click("OfflinePanel/Continue");
        Game.Run(1);
        Assert.Equal(("*------", 0), (Week, Widgets.canvasGroup.Alpha));

        Game.Click(new Vector2(4, 640));
        Game.Run(1);
        Assert.Same(Hud, Mgr.uiMgr.GetTopLayer());
    }

    /// <summary>
    /// Index counts from zero and Id from one. For day 3 Props becomes "3_30", the thirty gems of
    /// that day.
    /// </summary>
    static LoginActivityData Day(int number) =>
        new()
        {
            Id = number,
            Index = number - 1,
            Desc = "-1",
            Props = $"3_{number}0",
            Icon = "Shop/dem_01",
        };

    void Open()
    {
        // The calendar may already be open from the greeting or an earlier visit, so the layers
        // above the main panel go first; otherwise they could take the click meant for the button.
        Mgr.uiMgr.CloseUntilMainPanel();
        EvtDispatcher.Trigger(Events.OnForceMoveMainNode);
        Game.Run(1);
        Game.Click("MainPanel/Daily");
        Game.Run(1);
    }
}
