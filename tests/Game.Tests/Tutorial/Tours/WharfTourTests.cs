/*
 * Starts the wharf tour by hand on a built factory, follows it to the end and checks that the
 * player gets the camera back.
 */
namespace Korvallo.Game.Tests;

/// <summary>Nothing in play starts this tour, so it is started as its check would.</summary>
public sealed class WharfTourTests
{
    [Fact]
    public void The_first_wharf_is_shown_close_up_and_the_camera_is_handed_back()
    {
        using var game = Play.From(() =>
        {
            Saves.FactoryBuilt(1);
            DataStatic.tutorial.SetFinishWharfTutorial(false);
        });
        TutorialMgr.AddWharfTutorial();

        Assert.Equal(TutorialType.Wharf, game.Panel<TutorialPanel>().CurrentType);
        game.FollowGuide(stray: Strays.BesideTheHole(game));

        Assert.True(DataStatic.tutorial.HasFinishWharfTutorial());
        // The tour leaves its mark on the wharf in the scene as well as in the saved progress, so
        // both are checked.
        Assert.True(SplineInitCom.inst.GetRoomComs()[0].wharf[0].isTutorial);
        Assert.True(CameraMovementController.inst.GetCanControl());
        Assert.True(Mgr.uiMgr.TopLayerIsMainPanel());
    }
}
