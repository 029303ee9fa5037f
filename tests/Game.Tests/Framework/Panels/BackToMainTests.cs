/*
 * Counts OnBackToMain while two panels are stacked over the HUD and taken away again, one by the
 * Escape key and the rest by a bulk close. The event and the change of CanFocusMachine belong to
 * the moment when the last of them goes.
 */
namespace Korvallo.Game.Tests;

public class BackToMainTests() : PanelTest(setup => Play.From(Saves.TutorialsDone, setup))
{
    [Fact]
    public void The_game_hears_when_the_last_panel_over_the_hud_has_gone()
    {
        Panels.CloseUntilMainPanel();
        var returns = 0;
        EvtDispatcher.AddListener(Events.OnBackToMain, _ => returns++);
        AppStatic.CanFocusMachine = true;
        Assert.True(Panels.ExitIsMainPanel(isCloseEvent: false));

        Panels.Add<Plain>();
        // With one panel open the answer depends on the argument: true asks as if that panel were
        // already leaving.
        Assert.Equal((false, true), (Panels.ExitIsMainPanel(false), Panels.ExitIsMainPanel(true)));
        Panels.Add<Fading>();
        Assert.False(Panels.ExitIsMainPanel(isCloseEvent: true));

        Game.PressKey(Keys.Escape);
        Game.Run(0.4f);
        Assert.IsType<Plain>(Panels.GetTopLayer());
        Assert.Equal((0, true), (returns, AppStatic.CanFocusMachine));

        Panels.CloseUntilMainPanel();
        Assert.Equal((1, false), (returns, AppStatic.CanFocusMachine));
        Assert.NotNull(Panels.Get<TopPanel>());
    }
}
