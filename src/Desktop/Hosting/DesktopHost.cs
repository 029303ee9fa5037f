using System.Globalization;

namespace Korvallo.Desktop;

/// <summary>Runs the game in its window, from the boot to the last save.</summary>
static class DesktopHost
{
    /// <summary>Returns the exit code.</summary>
    public static int Play(string dataFolder)
    {
        using var log = new LogFile(dataFolder, TimeProvider.System);
        Log.Written += log.Write;
        try
        {
            Run(Options(dataFolder), log);
            return Preferences.IsFailing ? Failure.Report($"The game could not save in {dataFolder}.") : 0;
        }
        catch (Exception refusal) when (refusal is SaveException or DisplayException)
        {
            return Failure.Report(refusal.Message);
        }
        catch (Exception crash)
        {
            Log.Error("The game had to stop", crash);
            Loop.Abandon();
            log.Open();
            return Failure.Report($"The game had to stop ({crash.Message}). The details are in {log.Path}.");
        }
    }

    static BootOptions Options(string dataFolder) =>
        GameContent.Options with
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            SystemCulture = CultureInfo.CurrentUICulture,
            Draws = true,
        };

    static void Run(BootOptions options, LogFile log)
    {
        using var signal = new QuitSignal();
        using var window = new Window();

        // The window stays hidden until it is shown something, and the game's first frame is a while coming.
        RenderTarget.ClearAll(Palette.Navy);
        window.Present();

        using var renderer = new Renderer();
        Display.Fit(window.Pixels);
        Loop.Boot(options);

        // Only now is the folder known to be ours alone.
        log.Open();

        using var speakers = new Speakers();
        var runner = new RealTimeRunner(options.Clock);
        var input = new WindowInput();
        var hasIcon = false;
        while (!window.IsClosing && !signal.IsRaised && !App.QuitRequested)
        {
            var screen = input.Poll(window);
            if (runner.CatchUp(window.Presence))
            {
                renderer.Draw(new(Framebuffer: 0, screen));
                window.Present();
            }

            // Drawing it takes longer than a frame, and the splash has the better claim to be seen first.
            if (!hasIcon)
            {
                window.SetIcon(Resources.Require<Sprite>("Texture/AppIcon"));
                hasIcon = true;
            }
            speakers.Follow(isAway: window.Presence == Presence.Minimised);
            signal.Wait(runner.RestFor(window.Presence));
        }
        runner.Quit();
    }
}
