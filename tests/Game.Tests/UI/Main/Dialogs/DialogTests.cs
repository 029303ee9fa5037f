/*
 * Opens the game's dialogs over the HUD and checks how they close, what they pay or promise, and
 * how their timers behave. Tests call Start first, since the panels live in the UI manager of a
 * running game. Timed rules are pinned from both sides: one check just before the expected moment
 * and one just after it.
 */
namespace Korvallo.Game.Tests;

public class DialogTests : HudTest
{
    /// <summary>
    /// A key is the path of a closing button and must begin with the panel's type name, which the
    /// test compares with the top layer. A panel with two such buttons therefore has two entries.
    /// </summary>
    static readonly Dictionary<string, Action> Openers = new()
    {
        ["SettingsPanel/CloseBtn"] = Open<SettingsPanel>,
        ["LanguagePanel/CloseBtn"] = Open<LanguagePanel>,
        ["LoginActivityPanel/Top/CloseBtn"] = () => LoginActivityPanel.OpenUI(isStartOpen: false),
        ["OfflinePanel/Continue"] = () => Mgr.uiMgr.Add<OfflinePanel>().SetData(5),
        ["RateUsPanel/CloseBtn"] = Open<RateUsPanel>,
        ["MoneyPanel/CloseBtn"] = MoneyPanel.AddMoneyPanel,
        ["MoneyPanel/CancelBtn"] = MoneyPanel.AddMoneyPanel,
        ["ExitPanel/CloseBtn"] = Open<ExitPanel>,
        ["ExitPanel/CancelBtn"] = Open<ExitPanel>,
        ["NetworkConnectPanel/CloseBtn"] = Open<NetworkConnectPanel>,
        ["DebugPanel/CloseBtn"] = Open<DebugPanel>,
        ["CheatPanel/Button"] = Open<CheatPanel>,
    };

    /// <summary>
    /// Only the string keys are handed to the theory, and the test looks the opener up again by
    /// key.
    /// </summary>
    public static TheoryData<string> WaysOut => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_screen_closes_by_its_button_and_by_Escape_and_leaves_the_HUD_usable(string button)
    {
        Start();
        // The screen is opened anew for each way out, once for the button and once for Escape.
        foreach (var leave in (Action[])[() => Game.Click(button), () => Game.PressKey(Keys.Escape)])
        {
            Openers[button]();
            Game.Run(1);
            Assert.StartsWith(Mgr.uiMgr.GetTopLayer()!.GetType().Name, button);

            leave();
            Game.Run(1);

            Assert.Same(Hud, Mgr.uiMgr.GetTopLayer());
            // Being the top layer is not enough: the hit test also finds anything left lying over
            // the settings button.
            Assert.True(HitTest.Top(Widgets.SetBtn.Node.ScreenCenter)?.IsWithin(Widgets.SetBtn.Node));
        }
    }

    /// <summary>
    /// The manager multiplies the earning estimate by five, 216 × 5 = 1080. With the machine locked
    /// the dialog still names 500.
    /// </summary>
    [Theory]
    [InlineData(false, false, 500)]
    [InlineData(true, false, 216)]
    [InlineData(true, true, 1080)]
    public void The_quit_dialog_says_what_will_be_waiting(bool earning, bool manager, int estimate)
    {
        Start();
        Player.GetMachineById(1)!.SetUnlocked(earning);
        DataStatic.shop.SetOfflineManager(manager);

        Game.PressKey(Keys.Escape);
        // The spaces around the number stop it from matching inside a longer one.
        Assert.Contains($" {StringUtils.GetNumStr(estimate)} ", Game.Widget("ExitPanel/Desc2").Require<Label>().Text);

        Game.Click("ExitPanel/ExitBtn");
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 90)]
    public void Free_money_is_two_minutes_of_income_and_200_and_then_cools_down(bool member, int cooldown)
    {
        Start();
        Player.GetMachineById(1)!.SetUnlocked(true);
        DataStatic.shop.SetNoad(member);
        MoneyPanel.AddMoneyPanel();
        Game.Run(1);
        var before = Game.Money;

        // A double click must pay only once: two minutes at 1 a second make 120, and 200 on top
        // makes 320.
        Game.DoubleClick("MoneyPanel/ConfirmBtn");
        Game.RunUntil(() => Mgr.uiMgr.Get<MoneyPanel>() is null);
        Assert.Equal(before + 320, Game.Money);

        Game.Run(cooldown - 2);
        MoneyPanel.AddMoneyPanel();
        // Two seconds before the cooldown is over, the request opens nothing. After two more it
        // succeeds.
        Assert.Null(Mgr.uiMgr.Get<MoneyPanel>());
        Game.Run(2);
        MoneyPanel.AddMoneyPanel();
        Game.Panel<MoneyPanel>();
    }

    [Fact]
    public void A_second_retry_starts_the_wait_for_the_network_again()
    {
        Start();
        Open<NetworkConnectPanel>();
        Game.Step();
        Game.Click("RetryBtn");
        var spinner = Game.Widget("RetryBtn/Waiting");

        Game.Run(3);
        Game.Click("RetryBtn");
        // This is 7.5 seconds after the first press but 4.5 after the second. The spinner is still
        // on, so the second press restarted the wait, which ends within the next second.
        Game.Run(4.5f);
        Assert.True(spinner.ActiveSelf);
        Game.Run(1);
        Assert.False(spinner.ActiveSelf);
    }

    [Fact]
    public void The_banners_close_with_the_last_and_those_that_were_cut_short_do_not_count()
    {
        Start();
        TipPanel.Show("Cut short", 60);
        // Cuts off a banner that had 60 seconds to go. If it still counted, the panel could not
        // close at the end.
        Mgr.uiMgr.CloseUntilMainPanel();

        TipPanel.Show("First");
        Game.Run(1);
        TipPanel.Show("Second");
        // 4.3 seconds after First and 3.3 after Second the panel is still open. It goes within the
        // next 0.4.
        Game.Run(3.3f);
        Game.Panel<TipPanel>();

        Game.Run(0.4f);
        Assert.Null(Mgr.uiMgr.Get<TipPanel>());
    }

    [Fact]
    public void The_loading_bar_glides_to_each_report_in_a_second_and_closes_the_screen_when_full()
    {
        Start();
        var loading = Mgr.uiMgr.Add<LoadingPanel>();
        var widgets = loading.m_go.Require<LoadingPanelCom>();
        loading.SetLoadingProgress(0.5f);

        List<string> captions = [];
        for (var i = 0; i < 4; i++)
        {
            // Slightly over half a second, so that each sample falls just after a caption change
            // at 0.5, 1, 1.5 and 2 seconds. The fourth wraps round to one dot.
            Game.Run(0.51f);
            captions.Add(widgets.LoadingTxt.Text);
        }
        Assert.Equal(["Loading.", "Loading..", "Loading...", "Loading."], captions);
        Assert.InRange(widgets.LoadingSliderSld.Value, 0.5f, 0.51f);

        loading.SetLoadingProgress(1);
        Game.Run(1.1f);
        Assert.Null(Mgr.uiMgr.Get<LoadingPanel>());
    }

    static void Open<T>()
        where T : UIObject, new() => Mgr.uiMgr.Add<T>();
}
