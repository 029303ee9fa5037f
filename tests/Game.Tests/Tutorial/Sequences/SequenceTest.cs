/*
 * Starts a game from a save that the derived class prepares, and gives its tests shortcuts to the
 * player, the HUD and the current step. Each shortcut looks its object up on every use, so none
 * goes stale after a restart.
 */
namespace Korvallo.Game.Tests;

/// <summary>The first chapter with a tour still ahead of the player.</summary>
public abstract class SequenceTest : IDisposable
{
    protected SequenceTest(Action prepareSave) => Game = Play.From(prepareSave);

    protected Play Game { get; }

    protected static PlayerModel Player => DataStatic.player;
    /// <summary>
    /// Needs an open main panel, whereas Step and IsOpen accept a missing one.
    /// </summary>
    protected static MainPanelCom Hud => Mgr.uiMgr.Get<MainPanel>()!.m_panel;
    protected static BaseTutorial? Step => Mgr.uiMgr.Get<TutorialPanel>()?.currentTutorial;

    protected static bool IsOpen<T>()
        where T : UIObject => Mgr.uiMgr.Get<T>() is not null;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
