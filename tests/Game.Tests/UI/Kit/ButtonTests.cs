/*
 * Drives the buttons with the game's pointer and counts or lists what their handlers hear. Counted
 * builds a price button of the wanted kind that raises clicks, and ClicksIn measures one stretch
 * of time within a hold. A hold is pressed, run and released on the game's clock, so the expected
 * counts depend on the repeat times of each button. xUnit makes a new instance for each test,
 * which starts both counters at zero.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class ButtonTests : WidgetTest
{
    int clicks;
    int refusals;

    [Fact]
    public void A_hold_button_clicks_at_the_press_and_then_ever_faster()
    {
        var button = Counted<AdvanceButton>();
        Game.Click(button.Node);
        Assert.Equal(1, clicks);

        Game.Press(button.Node.ScreenCenter);
        // The three windows belong to one unbroken hold. The pace rises until it reaches 15 clicks
        // in 0.5 s, one every thirtieth of a second.
        Assert.InRange(ClicksIn(0.5f), 4, 5);
        Assert.InRange(ClicksIn(0.5f), 8, 10);
        Assert.Equal(15, ClicksIn(0.5f));

        // Nothing here sets CanTrigger back to true, so the new press has to do it. That press
        // also starts again at the slow pace of the first window.
        button.CanTrigger = false;
        Assert.Equal(0, ClicksIn(0.5f));
        Game.Release();
        Game.Press(button.Node.ScreenCenter);
        Assert.InRange(ClicksIn(0.5f), 4, 5);
    }

    [Fact]
    public void A_hold_that_runs_out_of_money_stops_and_only_a_new_press_is_refused()
    {
        var button = Counted<AdvanceButton>();
        // Counted added its handler first, so clicks is already raised when this one runs: the
        // third click finds 3 < 3 false and turns the button off.
        button.Clicked.Add(() => button.Interactable = clicks < 3);
        button.onClickDis.Add(() => refusals++);

        Game.Hold(button.Node, 1);
        // The rest of the first hold passes in silence. The second press is refused once and the
        // refusal does not repeat, though it is held for a second too.
        Assert.Equal((3, 0), (clicks, refusals));
        Game.Hold(button.Node, 1);
        Assert.Equal((3, 1), (clicks, refusals));
    }

    [Fact]
    public void A_button_that_hides_itself_comes_back_at_its_full_size()
    {
        var button = Counted<AdvanceButton>();
        // The node is hidden while the pointer still holds it down, so the scale has to be
        // restored without an ordinary release on a visible button.
        button.Clicked.Add(() => button.Node.SetActive(false));

        Game.Hold(button.Node, 0.5f);
        button.Node.SetActive(true);

        Assert.Equal((1, Vector3.One), (clicks, button.Node.LocalScale));
    }

    [Fact]
    public void A_tutorial_ends_the_repeating_of_both_kinds()
    {
        var slow = Counted<SurpButton>();
        Game.Hold(slow.Node, 1);
        Assert.InRange(clicks, 6, 7);

        clicks = 0;
        EvtDispatcher.Trigger(Events.OnTutorialForceCloseBtn);
        Game.Hold(slow.Node, 1);
        var quick = Counted<AdvanceButton>();
        // The event is sent again because this button did not exist at the first one. Each hold
        // now gives just the click of its press, 1 + 1 = 2.
        EvtDispatcher.Trigger(Events.OnTutorialForceCloseBtn);
        Game.Hold(quick.Node, 1);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_stopped_click_swallows_the_rest_of_the_hold_and_its_release()
    {
        var button = Counted<SurpButton>();
        // Stopping from inside the first click leaves 1 where a full hold gave 6 or 7. The stop
        // ends with that press, and the next click counts again.
        button.Clicked.Add(button.StopClick);

        Game.Hold(button.Node, 1);
        Assert.Equal(1, clicks);
        Game.Step();
        Game.Click(button.Node);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_multi_click_button_fires_for_a_tap_or_a_long_press_but_not_for_a_scroll()
    {
        var face = Plate("Face", Tone.Green.Button).Solid().Size(200);
        face.With(new UIMultiClickButton { bg = face.Require<Image>(), isActive = true }, new GreyButtonCom());
        // The scroller around the button makes the drag below a scroll. The extra second after it
        // shows that no long press is left running.
        var button = Show<UIMultiClickButton>(Scroller("List", Column("Content", face)).Size(200));
        button.SetCallback(() => clicks++);
        var middle = button.Node.ScreenCenter;

        Game.Click(middle);
        Game.Drag(middle, middle + new Vector2(0, 40));
        Game.Run(1);
        Assert.Equal(1, clicks);

        // At 0.5, 0.9 and 1.2 s, and not at the release.
        Game.Hold(button.Node, 1.35f);
        // One tap and three from the hold.
        Assert.Equal(4, clicks);

        button.SetActive(false);
        Game.Hold(button.Node, 1);
        Assert.Equal((4, Tone.Grey.Button), (clicks, button.bg.Sprite));
    }

    [Fact]
    public void A_switch_slides_and_reports_each_change()
    {
        // The switch starts on, so the click turns it off and the knob needs time to slide. With
        // immediate set, position and colour are right without running the clock, and the callback
        // still hears the change.
        var toggle = Show<UIToggleCom>(Switch("Switch"));
        List<bool> heard = [];
        toggle.toggleCallback = heard.Add;

        Game.Click(toggle.Node);
        Game.Run(0.4f);
        Assert.Equal(toggle.disableVec, toggle.button.LocalPosition);
        toggle.SetEnable(true, immediate: true);

        Assert.Equal((toggle.enableVec, toggle.enable), (toggle.button.LocalPosition, toggle.bgImg.Color));
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void The_tutorials_mask_lets_through_only_its_target_and_only_until_it_is_complete()
    {
        var page = Show(
            Box(
                "Page",
                TextButton("Target", Tone.Green).Size(200, 80).At(Anchor.Center, y: 100),
                TextButton("Other", Tone.Red).Size(200, 80).At(Anchor.Center, y: -100),
                Plate("TutorialPanelBGImg", Plates.Rounded)
                    .Solid()
                    .Size(600)
                    .At(Anchor.Center)
                    .With(new EventPermeate())
            )
        );
        page.Require<Button>("Target").Clicked.Add(() => clicks++);
        page.Require<Button>("Other").Clicked.Add(() => refusals++);
        var mask = page.GetInChildren<EventPermeate>()!;

        mask.SetTarget(page["Target"]);
        Game.Click(page["Other"].ScreenCenter);
        Game.Click(page["Target"].ScreenCenter);
        mask.SetComplete();
        // The target itself is blocked after SetComplete, which keeps clicks at 1.
        Game.Click(page["Target"].ScreenCenter);

        Assert.Equal((1, 0), (clicks, refusals));
    }

    [Fact]
    public void The_speed_button_hurries_the_game_until_it_is_let_go_hidden_or_interrupted()
    {
        var button = Show<MainPanelSpeedBtnEvent>(SpeedButton("SpeedBtn"));
        // Hiding has to stay last, since nothing shows the button again for another round.
        Action[] endings =
        [
            Game.Release,
            () => EvtDispatcher.Trigger(Events.OnTutorial),
            () => button.Node.SetActive(false),
        ];
        foreach (var end in endings)
        {
            Game.Press(button.Node.ScreenCenter);
            Game.Run(1);
            Assert.Equal((5, true, false), (Time.Scale, button.effect.ActiveSelf, button.hand!.ActiveSelf));
            end();
            // Checked before the Release below, so that the ending itself must have restored the
            // speed. That Release only frees the pointer for the next round.
            Assert.Equal(1, Time.Scale);
            Game.Release();
        }
    }

    T Counted<T>()
        where T : Button, new()
    {
        var button = Show<T>(PriceButton("Buy", Icons.Cash).As<T>());
        button.Clicked.Add(() => clicks++);
        return button;
    }

    /// <summary>
    /// Sets the shared count to zero first, so a total gathered earlier is lost.
    /// </summary>
    int ClicksIn(float seconds)
    {
        clicks = 0;
        Game.Run(seconds);
        return clicks;
    }

    [Fact]
    public void A_release_button_tells_a_refused_click_from_a_good_one()
    {
        var button = Show<DelayPressButton>(TextButton("Button", Tone.Blue).As<DelayPressButton>());
        List<string> heard = [];
        button.Clicked.Add(() => heard.Add("good"));
        button.onClickDis.Add(() => heard.Add("refused"));

        Game.Click(button.Node);
        // A button that is switched off still answers a click, through onClickDis in place of
        // Clicked.
        button.Interactable = false;
        Game.Click(button.Node);

        Assert.Equal(["good", "refused"], heard);
    }

    [Fact]
    public void A_tab_shows_its_own_page_alone()
    {
        // Buttons and pages are paired by their index in the two arrays, so B opens PageB and
        // hides PageA.
        var page = Row("Tabs", TextButton("A", Tone.Blue), TextButton("B", Tone.Blue), Box("PageA"), Box("PageB"));
        page.With(
            new TabColorAreaCom
            {
                buttons = [page.Require<Button>("A"), page.Require<Button>("B")],
                tabs = [page["PageA"], page["PageB"]],
                selectColor = Color.White,
                unSelectColor = Color.Black,
            }
        );
        var shown = Show(page.Size(600, 100));

        Game.Click(shown["B"]);

        Assert.Equal((false, true), (shown["PageA"].ActiveSelf, shown["PageB"].ActiveSelf));
        Assert.Equal((Color.Black, Color.White), (shown.Require<Image>("A").Color, shown.Require<Image>("B").Color));
    }

    [Fact]
    public void The_bare_relays_hear_a_press_from_start_to_end()
    {
        var pad = Show(Plate("Pad", Plates.Card).Solid().Size(200).With(new UIEventTriggerCom(), new SpeedBtnEvent()));
        var relay = pad.Require<UIEventTriggerCom>();
        List<string> heard = [];
        relay.onPointerEnter = () => heard.Add("enter");
        relay.onPointerDown = () => heard.Add("down");
        relay.onPointerUp = () => heard.Add("up");
        relay.onPointerClick = () => heard.Add("click");
        relay.onPointerExit = () => heard.Add("exit");

        Game.Press(pad.ScreenCenter);
        Assert.Equal(5, Time.Scale);
        Game.Release();
        // The exit is heard only once the pointer moves off the pad. Letting go gives up and
        // click, in that order.
        Game.MovePointer(Vector2.One);

        Assert.Equal(1, Time.Scale);
        Assert.Equal(["enter", "down", "up", "click", "exit"], heard);
    }
}
