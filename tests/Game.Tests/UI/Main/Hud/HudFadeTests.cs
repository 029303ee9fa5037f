/*
 * Guards the HUD's fading when two screens overlap and the lower one closes first. The HUD must
 * stay out of reach until the upper one has closed too, then regain full opacity and its taps.
 */
namespace Korvallo.Game.Tests;

public sealed class HudFadeTests : MissionTest
{
    [Fact]
    public void The_hud_comes_back_when_a_screen_that_faded_it_closed_under_another()
    {
        // One short of the first threshold, so a single added star experience brings up the reward
        // screen.
        StartAt(chapter: 0, stars: 0, () => SetStars(0, Thresholds()[0] - 1));
        Mgr.uiMgr.Add<SettingsPanel>();
        Game.Run(1);
        Assert.False(Widgets.canvasGroup.CatchesTaps);

        // A star earned behind the settings brings its reward screen over them.
        Missions.FakeAddStarExp();
        Game.Run(1);
        Assert.NotNull(Game.Panel<TaskRewardPanel>());
        Mgr.uiMgr.Close<SettingsPanel>();
        Game.Run(1);
        // Closing the settings must not bring the HUD back while the reward screen is still open.
        Assert.False(Widgets.canvasGroup.CatchesTaps);

        Game.Click("TaskRewardPanel/ClaimBtn");
        Game.Run(2);

        Assert.Null(Mgr.uiMgr.Get<TaskRewardPanel>());
        Assert.Equal((1f, true), (Widgets.canvasGroup.Alpha, Widgets.canvasGroup.CatchesTaps));
        Assert.Equal(1f, Game.Panel<TopPanel>().m_panel.TaskCanvasGroup.Alpha);
    }
}
