namespace Korvallo.Engine;

/// <summary>The life of one run, as a host drives it: boot, any number of frames, quit.</summary>
public static class Loop
{
    /// <exception cref="SaveException">Another game holds the data folder, or the save cannot be read.</exception>
    public static void Boot(BootOptions options)
    {
        App.Boot(options);
        Clock.Source = options.Clock;
        Dice.Seed(options.Seed);
        Resources.Catalogue = options.Catalogue;
        SceneLoad.MakesMeshes = options.Draws;
        Preferences.Open(options);
        MainThread.Claim();

        if (options.FirstScene is { } name)
            Scene.LoadNow(name);
    }

    /// <summary>Runs one frame of <see cref="Time.FrameLength"/>. Drawing is the host's business.</summary>
    public static void Step()
    {
        MainThread.Claim();
        Time.BeginFrame();

        InputQueue.Deliver();
        PointerRouter.Route();
        Gestures.Recognise();

        Scene.AdvanceLoads();
        Stepping.StartPending();

        while (Time.BeginFixedStep())
        {
            Stepping.Run(Hook.FixedStep);
            Routine.Resume(WaitPhase.FixedStep);
            Time.EndFixedStep();
        }

        Stepping.Run(Hook.Frame);
        Routine.Resume(WaitPhase.Frame);
        DelayedCalls.RunDue();
        MainThread.RunQueued();

        Tweens.Step();
        Stepping.Run(Hook.Motion);
        Stepping.Run(Hook.LateStep);
        Routine.Resume(WaitPhase.EndOfFrame);

        Scene.DestroyDoomed();
        Canvas.FitRoots();
        Layout.Settle();
        Preferences.Commit();
    }

    /// <summary>The player has left without quitting.</summary>
    public static void Pause()
    {
        Scene.Broadcast(Hook.Pause);
        Scene.Broadcast(Hook.FocusLost);
        Preferences.Commit();
    }

    /// <summary>The player is back. After a system sleep this comes with no <see cref="Pause"/> before it.</summary>
    public static void Resume()
    {
        Scene.Broadcast(Hook.Resume);
        Scene.Broadcast(Hook.FocusGained);
    }

    /// <summary>Returns when the save is on the disk, or else with <see cref="Preferences.IsFailing"/> set.</summary>
    public static void Quit()
    {
        Scene.Broadcast(Hook.Quit);

        // Once while the scene still stands, for those who add to a commit, and once for what its end has stored.
        Preferences.Commit();
        Scene.DestroyAll();
        Preferences.Commit();
        Preferences.Close();
    }

    /// <summary>Ends a run that cannot go on. No hook runs, and the save is that of the last whole frame.</summary>
    public static void Abandon() => Preferences.Close();
}
