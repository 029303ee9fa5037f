/*
 * Starts the game through its launch and shoots the opening as a strip, then the later screen at
 * normal and at greatest height.
 */
namespace Korvallo.Workbench;

static class SplashExhibits
{
    const int Frames = 4;

    [Exhibit("Scene/Launch")]
    static void Splash(Studio studio)
    {
        var game = studio.Start(Play.Launch);
        studio.ShootStrip("opening", Frames, _ => game.Run(0.2f));
        game.Run(1.2f);
        studio.Shoot();

        Display.Fit(new(Display.Width, Display.MaxHeight));
        game.Step();
        studio.Shoot("tall");
    }
}
