namespace Korvallo.Workbench;

/// <summary>Where a <see cref="Monkey"/> starts. Without a save it is a new player, whom the guide meets.</summary>
public sealed record MonkeyStart(string Name, Action? Save)
{
    public static readonly MonkeyStart[] All =
    [
        new("a new player", null),
        new("the first order due", Saves.FirstOrderDue),
        new("the first chapter built", () => Rich(() => Saves.FactoryBuilt(0))),
        new("the first chapter ready to sail", Saves.ReadyToSail),
        new("the first chapter's market trading", () => Rich(() => Saves.MarketTrading(0))),
        new("the second chapter built", () => Rich(() => Saves.FactoryBuilt(1))),
        new(
            "the second chapter's restaurant busy",
            () =>
                Rich(() =>
                {
                    Saves.FactoryBuilt(1);
                    Saves.RestaurantBusy(benches: 2);
                })
        ),
        new("the third chapter flat out", () => Rich(() => Saves.FactoryFlatOut(2))),
        new(
            "the third chapter's market and restaurant",
            () =>
            {
                Saves.MarketTrading(2);
                Saves.RestaurantBusy(benches: 1, houses: false);
            }
        ),
    ];

    public static MonkeyStart ForSeed(int seed) => All[(int)((uint)seed % All.Length)];

    /// <summary>With plenty to spend, so that buttons buy things and open the screens that follow.</summary>
    static void Rich(Action save)
    {
        save();
        var player = DataStatic.player;
        player.SetMoney(BigInteger.Pow(10, 15), needAnim: false);
        player.SetGem(5000, needTween: false);
    }
}

/// <summary>
/// Plays the real game with hostile input: clicks anywhere and on whatever buttons are showing, double clicks, holds,
/// drags, the wheel, Escape, minimising, restarts and jumps of the calendar both ways. After each burst it checks what a
/// player must never meet, and fails, saying the seed, the start and the last inputs.
/// </summary>
public sealed class Monkey
{
    const int Remembered = 30;
    const int BurstLength = 12;

    /// <summary>Enough for any stack of panels that a player can open, and for a passage between chapters to end.</summary>
    const int MostTries = 24;

    const float TryGap = 0.75f;

    readonly int seed;
    readonly MonkeyStart start;
    readonly Random dice;
    readonly Queue<string> inputs = new();
    Play? game;
    double played;

    public Monkey(int seed, MonkeyStart? start = null)
    {
        this.seed = seed;
        this.start = start ?? MonkeyStart.ForSeed(seed);
        dice = new Random(seed);
    }

    /// <summary>The last inputs, oldest first.</summary>
    public IReadOnlyCollection<string> LastInputs => inputs;

    /// <summary>Plays for that many minutes of game time, and says what went wrong, or nothing.</summary>
    public MonkeyFailure? Play(double minutes)
    {
        try
        {
            var setup = new PlaySetup { Seed = seed, Greets = dice.Next(2) == 0 };
            game = start.Save is { } save ? Workbench.Play.From(save, setup) : Workbench.Play.ToChapter(setup);
            for (var burst = 0; played < minutes * 60; burst++)
            {
                for (var i = 0; i < BurstLength; i++)
                    Act();
                Check(regain: burst % 4 == 3);
            }
            FinishTour();
            Check(regain: true);
            var left = game;
            game = null;
            left.Dispose();
            return null;
        }
        catch (Exception failure)
        {
            try
            {
                game?.Dispose();
            }
            catch (Exception)
            {
                // The failure that ended the play is the one to report.
            }
            return new(seed, start.Name, played, failure, [.. inputs]);
        }
    }

    Play Game => game!;

    void Act()
    {
        var before = Time.RealElapsed;
        var roll = dice.Next(1000);
        switch (roll)
        {
            case < 380:
                ClickButton();
                break;
            case < 520:
                Note($"click {ClickAnywhere()}");
                break;
            case < 590:
                DoubleClick();
                break;
            case < 650:
                Hold();
                break;
            case < 730:
                Drag();
                break;
            case < 780:
                Wheel();
                break;
            case < 860:
                Note("Escape");
                Game.PressKey(Keys.Escape);
                break;
            case < 950:
                Wait();
                break;
            case < 970:
                Minimise();
                break;
            case < 985:
                JumpCalendar();
                break;
            default:
                Restart();
                break;
        }
        var after = Time.RealElapsed;
        played += after >= before ? after - before : after;
        if (!Game.IsRunning)
        {
            Note("the game quit, and is started again");
            Game.Restart();
        }
        CheckErrors();
    }

    void ClickButton()
    {
        if (PickButton() is not { } button)
        {
            Note($"click {ClickAnywhere()} (no button showing)");
            return;
        }
        Note($"click {button} at {Point(button.ScreenCenter)}");
        Game.Click(button.ScreenCenter);
    }

    string ClickAnywhere()
    {
        var point = AnyPoint();
        Game.Click(point);
        return Point(point);
    }

    void DoubleClick()
    {
        var point = PickButton()?.ScreenCenter ?? AnyPoint();
        Note($"double click at {Point(point)}");
        Game.Click(point);
        While(() => Game.Step(), dice.Next(1, 8));
        While(() => Game.Click(point));
    }

    void Hold()
    {
        var point = PickButton()?.ScreenCenter ?? AnyPoint();
        var seconds = (float)(dice.NextDouble() * 3);
        Note($"hold at {Point(point)} for {seconds:0.00} s");
        Game.Press(point);
        While(() => Game.Step(), (int)(seconds * Time.FramesPerSecond));
        While(Game.Release);
    }

    void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var seconds = (float)(0.05 + dice.NextDouble() * 0.6);
        Note($"drag from {Point(from)} to {Point(to)} in {seconds:0.00} s");
        Game.Press(from);
        var frames = Math.Max(1, (int)(seconds * Time.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            While(() => Game.MovePointer(Vector2.Lerp(from, to, (float)frame / frames)));
        While(Game.Release);
    }

    /// <summary>Does the next part of an input, that many times, unless the last part has made the game quit.</summary>
    void While(Action part, int times = 1)
    {
        for (var i = 0; i < times && Game.IsRunning; i++)
            part();
    }

    void Wheel()
    {
        var point = AnyPoint();
        var notches = dice.Next(-6, 7);
        Note($"wheel {notches} at {Point(point)}");
        Game.TurnWheel(point, notches);
    }

    void Wait()
    {
        var seconds = (float)(0.2 + dice.NextDouble() * dice.NextDouble() * 20);
        Note($"wait {seconds:0.0} s");
        Game.Run(seconds);
    }

    void Minimise()
    {
        var away = Away();
        Note($"minimise for {away}");
        Game.Minimise(away);
    }

    void JumpCalendar()
    {
        var span = Away();
        if (dice.Next(2) == 0)
            span = -span;
        Note($"calendar jumps {span}");
        Game.Calendar.Advance(span);
        Game.Step();
    }

    void Restart()
    {
        var (away, killed) = (Away(), dice.Next(3) == 0);
        Note($"{(killed ? "killed" : "quit")}, and back after {away}");
        Game.Restart(away, killed);
    }

    TimeSpan Away() =>
        dice.Next(4) switch
        {
            0 => TimeSpan.FromSeconds(dice.Next(1, 60)),
            1 => TimeSpan.FromMinutes(dice.Next(1, 120)),
            2 => TimeSpan.FromHours(dice.Next(1, 48)),
            _ => TimeSpan.FromDays(dice.Next(1, 40)),
        };

    /// <summary>A control that a tap on its middle would reach, or none when nothing shows.</summary>
    Node? PickButton()
    {
        var reachable = Scene
            .FindAll<Control>()
            .Select(control => control.Node)
            .Where(node => Display.Area.Contains(node.ScreenCenter) && HitTest.Reaches(node))
            .ToList();
        return reachable.Count == 0 ? null : reachable[dice.Next(reachable.Count)];
    }

    static Node? FirstReachable(Node panel) =>
        panel
            .GetAllInChildren<Control>()
            .Select(control => control.Node)
            .FirstOrDefault(node => node.ActiveInHierarchy && HitTest.Reaches(node));

    Vector2 AnyPoint() => new((float)dice.NextDouble() * Display.Width, (float)dice.NextDouble() * Display.Height);

    static string Point(Vector2 point) => $"({point.X:0}, {point.Y:0})";

    void Note(string input)
    {
        if (inputs.Count == Remembered)
            inputs.Dequeue();
        inputs.Enqueue($"{played, 7:0.0} s: {input}");
    }

    void CheckErrors()
    {
        foreach (var error in Game.UnexpectedErrors)
            throw new MonkeyFault($"An error was logged: {error}");
    }

    void Check(bool regain)
    {
        CheckErrors();
        CheckCurrencies();
        if (!regain)
            return;

        Regain();
        CheckCurrencies();
        CheckErrors();
    }

    static void CheckCurrencies()
    {
        var player = DataStatic.player;
        foreach (var chapter in player.GetAllChapter())
        {
            if (chapter.GetMoney() < 0)
                throw new MonkeyFault($"A chapter's money is {chapter.GetMoney()}");
        }
        (string Name, BigInteger Amount)[] purses =
        [
            ("gems", player.GetGem()),
            ("stars", player.GetStar()),
            ("construction points", player.GetConstructionPoints()),
            ("coupons", DataStatic.shop.GetCoupons()),
        ];
        foreach (var (name, amount) in purses)
        {
            if (amount < 0)
                throw new MonkeyFault($"The player has {amount} {name}");
        }
    }

    /// <summary>
    /// As a lost player would: lets go of the pointer, and presses Escape or taps what a passage asks for, until the
    /// main screen is on top, the camera answers swipes and time runs at its normal pace. A tour of the guide is left
    /// to run.
    /// </summary>
    void Regain()
    {
        Note("(regain: Escape until the main screen is on top)");
        Game.Release();
        Game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene() && Mgr.uiMgr.Get<LoadingPanel>() is null, within: 60);
        if (Mgr.uiMgr.Get<TutorialPanel>() is not null)
            return;

        for (var tries = 0; Trouble() is { } trouble; tries++)
        {
            if (tries == MostTries)
                throw new MonkeyFault($"After {MostTries} tries with Escape and taps, {trouble}");

            // With the main screen on top, what is left is a tour of things gained behind another screen, which
            // gives the camera back when it is over.
            if (!Mgr.uiMgr.TopLayerIsMainPanel() || AdvertShowing)
                Leave(Mgr.uiMgr.GetTopLayer());
            Game.Run(TryGap);
            if (Mgr.uiMgr.Get<TutorialPanel>() is not null)
                return;
        }
    }

    /// <summary>A passage between chapters and a worker's grumble are left with a tap, as the player is shown.</summary>
    void Leave(UIObject? top)
    {
        if (top is { isSystemUI: true } or { canBack: false } && FirstReachable(top.m_go) is { } button)
            Game.Click(button.ScreenCenter);
        else
            Game.PressKey(Keys.Escape);
    }

    /// <summary>What keeps the player from the main screen and the world, or nothing.</summary>
    static string? Trouble()
    {
        var top = Mgr.uiMgr.GetTopLayer();
        var camera = CameraMovementController.inst;
        return (top, camera) switch
        {
            _ when AdvertShowing => "an advert is showing",
            (not MainPanel, _) => $"{top?.GetType().Name ?? "nothing"} is on top",
            (_, null) => "there is no camera",
            (_, { ListeningEvents: false }) => "the camera does not listen to swipes",
            (_, { IsLocked: true }) => "the camera is locked",
            _ when !camera.GetCanControl() => "the camera's zoom is out of the player's hands",
            _ when InputQueue.IsForWidgetsOnly => "the world hears no input",
            _ when Time.Scale != 1 || TimeScaleStatic.inst.GetGameTimeScale() != 1 =>
                $"time runs at {Time.Scale} (the game's scale is {TimeScaleStatic.inst.GetGameTimeScale()})",
            _ => null,
        };
    }

    static bool AdvertShowing => Scene.Find<Postcard>() is not null || Mgr.adMgr.GetIsShowingAD;

    /// <summary>A new player's tour may still be running at the end: it must be possible to finish it.</summary>
    void FinishTour()
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is null)
            return;
        Note("(following the guide to the end of her tour)");
        Game.Release();
        Game.FollowGuide(within: 900);
    }
}

/// <summary>Something that a player must never meet.</summary>
public sealed class MonkeyFault(string message) : Exception(message);

public sealed record MonkeyFailure(
    int Seed,
    string Start,
    double PlayedSeconds,
    Exception Cause,
    IReadOnlyList<string> LastInputs
)
{
    public override string ToString() =>
        $"Seed {Seed}, from {Start}, failed after {PlayedSeconds:0} s of play: "
        + (Cause is MonkeyFault ? Cause.Message : Cause.ToString())
        + $"\nThe last inputs:\n{string.Join('\n', LastInputs)}";
}
