namespace Korvallo.Game.Tests;

/// <summary>The first chapter with a tour still ahead of the player, who does what the guide asks and nothing more.</summary>
public abstract class SequenceTest : IDisposable
{
    /// <summary>Long enough for a hole to close in on its target and for a page to be typed.</summary>
    const float Settling = 0.5f;

    protected SequenceTest(Action prepareSave) => Game = Play.From(prepareSave);

    protected Play Game { get; }

    protected static PlayerModel Player => DataStatic.player;
    protected static MainPanelCom Hud => Mgr.uiMgr.Get<MainPanel>()!.m_panel;
    protected static BaseTutorial? Step => Mgr.uiMgr.Get<TutorialPanel>()?.currentTutorial;

    protected static bool IsOpen<T>()
        where T : UIObject => Mgr.uiMgr.Get<T>() is not null;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Taps through the guide's words and the chest's show, and clicks where her hand points, through the hole, until
    /// the tour is over or the condition holds. Before each move the stray action, if any, is tried.
    /// </summary>
    protected void FollowGuide(Func<bool>? until = null, Action? stray = null, float within = 300)
    {
        for (var left = within; IsOpen<TutorialPanel>() && until?.Invoke() != true; left -= Settling)
        {
            if (left <= 0)
                throw new TimeoutException($"The tour stuck at step {Game.Panel<TutorialPanel>().index}: {Step}");

            var step = Step;
            Game.Run(Settling);
            if (step != Step || step is null)
                continue;

            stray?.Invoke();
            if (step != Step)
                continue;

            switch (step)
            {
                case ShowInfoTutorial:
                    Game.TapOn();
                    if (Mgr.uiMgr.Get<TutorialPanel>()?.isShowTxtTween == true)
                        Game.TapOn();
                    break;
                case ShowRectInfoTutorial:
                    Game.Run(ShowRectInfoTutorial.DeafSeconds);
                    Game.TapOn();
                    break;
                case ClickTutorial when Game.Guide.EvtPermeate.target is { } target:
                    Game.ClickThroughHole(target);
                    break;
                case DoSomethingTutorial when Mgr.uiMgr.Get<ChestOpenPanel>() is { CanPlay: true }:
                    Game.Click(Game.Widget("ChestOpenPanel/Chest").ScreenCenter);
                    break;
            }
        }
    }

    /// <summary>A click on the left edge of the screen, where nothing of a tour is, and the back key.</summary>
    protected void Wander()
    {
        Game.Click(new Vector2(8, Display.Size.Y / 2));
        Game.PressKey(Keys.Escape);
    }
}
