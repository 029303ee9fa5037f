using System.Runtime.CompilerServices;

namespace Korvallo.Workbench;

/// <summary>The real game without a window, from its launch scene on, for tests and tools.</summary>
public sealed partial class Play : HeadlessHost
{
    readonly PlaySetup setup;

    Play(PlaySetup setup)
        : base(setup.Options)
    {
        this.setup = setup;
        ExpectError("[BeltInit]");
        Prepare();
    }

    static S0 Launcher => Scene.Find<S0>() ?? throw new InvalidOperationException("The game has left its launch scene");

    /// <summary>A new player's game before its first frame. Stepped on, it goes through the splash as it does in the window.</summary>
    public static Play Launch(PlaySetup? setup = null) => new(setup ?? new());

    /// <summary>A new player's game with its managers and state up. It stays behind the splash until <see cref="EnterChapter"/>.</summary>
    public static Play ToState(PlaySetup? setup = null) => Begin(setup, game => game.BringUpState());

    /// <summary>A new player's game in its first chapter.</summary>
    public static Play ToChapter(PlaySetup? setup = null) => Begin(setup, game => game.EnterChapter());

    /// <summary>A returning player's game in its chapter. The save is made by changing a new player's state: see <see cref="Saves"/>.</summary>
    public static Play From(Action prepareSave, PlaySetup? setup = null) =>
        Begin(
            setup,
            game =>
            {
                game.BringUpState();
                prepareSave();
                StoreRecords();
                game.Restart();
            }
        );

    /// <summary>Runs a game that has just booted until its managers and state are up, and holds it behind the splash.</summary>
    public void BringUpState()
    {
        RunUntilStarted(() => Mgr.inited);
        SupportBehavior.RemoveCallback(Launcher.EndSplash);
        Mgr.saveMgr.Saved -= CheckSaved;
        Mgr.saveMgr.Saved += CheckSaved;
    }

    /// <summary>Skips what is left of the splash, and runs until the chapter has started and the loading screen is gone.</summary>
    public void EnterChapter()
    {
        BringUpState();
        if (!Mgr.sceneMgr.IsLoadingScene())
            Launcher.EndSplash();
        RunUntilStarted(() => !Mgr.sceneMgr.IsLoadingScene() && Mgr.uiMgr.Get<LoadingPanel>() is null);
    }

    /// <summary>Ends the game, lets time pass, and plays on from its save: in the chapter, unless told to stay behind the splash.</summary>
    public void Restart(TimeSpan away = default, bool killed = false, bool enterChapter = true)
    {
        if (IsRunning && killed)
            Kill();
        else if (IsRunning)
            Quit();

        Calendar.Advance(away);
        Boot();
        Prepare();
        if (enterChapter)
            EnterChapter();
        else
            BringUpState();
    }

    /// <summary>Minimises the window, lets time pass, restores it, and runs a frame.</summary>
    public void Minimise(TimeSpan away)
    {
        Loop.Pause();
        Calendar.Advance(away);
        Loop.Resume();
        Step();
    }

    /// <summary>The open panel of a type, which there must be.</summary>
    public T Panel<T>()
        where T : UIObject => Mgr.uiMgr.Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open");

    static Play Begin(PlaySetup? setup, Action<Play> start)
    {
        var game = Launch(setup);
        try
        {
            start(game);
            return game;
        }
        catch
        {
            // The caller never gets it, and the next game needs this one gone. Logged errors are thrown from here.
            game.Dispose();
            throw;
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_init")]
    static extern ref bool HasGreeted(ActivityManager activities);

    // The next start would set such a save aside, so any play that stores one fails on the spot.
    /// <summary>For a benchmark: the check of each stored record costs more than what the game does to store it.</summary>
    public void StopCheckingSaves() => Mgr.saveMgr.Saved -= CheckSaved;

    static void CheckSaved(BaseSaveInfo record)
    {
        if (!record.IsSound())
            Log.Error($"An unsound {record.GetType().Name} was stored: {PrefsHelper.SerializeObject(record)}");
    }

    // The player record is stored by quitting.
    static void StoreRecords()
    {
        Mgr.saveMgr.Save(DataStatic.GetTutorialInfo());
        Mgr.saveMgr.Save(DataStatic.GetRecordInfo());
        Mgr.saveMgr.Save(DataStatic.GetShopInfo());
    }

    void RunUntilStarted(Func<bool> stage)
    {
        var before = UnexpectedErrors.Count();
        RunUntil(stage);
        if (
            UnexpectedErrors.Skip(before).FirstOrDefault(line => line.Exception is not null) is
            { Exception: not null } failure
        )
            throw new InvalidOperationException($"The game failed to start: {failure}");
    }

    void Prepare()
    {
        HasGreeted(ActivityManager.Inst) = !setup.Greets;
        setup.Services?.Invoke();
        if (setup.Tables is not { } change)
            return;

        SupportBehavior.AddUpdateAction(ChangeOnceLoaded);

        void ChangeOnceLoaded()
        {
            if (Mgr.protoMgr?.GetData() is not { } tables)
                return;

            SupportBehavior.RemoveUpdateAction(ChangeOnceLoaded);
            change(tables);
        }
    }
}
