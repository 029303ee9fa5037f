namespace Korvallo.Workbench;

/// <summary>
/// Plays a game as an attentive player would, by taps on what is shown. Each turn it does the first of its intents
/// that has something to do, or lets a moment pass when none has.
/// </summary>
public sealed partial class Autoplayer(Play game, TextWriter log)
{
    /// <summary>At most three taps a second.</summary>
    const float BetweenTaps = 1 / 3f;

    /// <summary>How long a turn with nothing to do waits.</summary>
    const float Idle = 1;

    static readonly TimeSpan ProgressEvery = TimeSpan.FromMinutes(1);

    /// <summary>A belt with less energy than this is tapped.</summary>
    const float LowEnergy = 1;

    readonly List<(string Name, Func<bool> Act)> intents = [];
    readonly HashSet<int> unlockedMachines = [];
    int rank = -1;
    int chapter = -1;
    int failures;

    /// <summary>The refusals already reported, without the points where they happened.</summary>
    readonly HashSet<string> refusals = [];

    static string Shortened(string message) => System.Text.RegularExpressions.Regex.Replace(message, "<[^>]*>", "");

    void TryToCloseSheets()
    {
        try
        {
            CloseSheets();
        }
        catch (InvalidOperationException) { }
    }

    /// <summary>The game time since the first turn.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>When the last mission moved on, in <see cref="Played"/>.</summary>
    public TimeSpan LastAdvance { get; private set; }

    /// <summary>The income over the play, a point a minute.</summary>
    public IncomeChart Chart { get; } = new();

    /// <summary>Each rank, chapter, machine and tour's end, with the play time when it came.</summary>
    public List<(TimeSpan At, string What)> Milestones { get; } = [];

    void Note(string what)
    {
        Milestones.Add((Played, what));
        log.WriteLine($"{Clock(Played)} {what}");
    }

    /// <summary>What the last turn did, for a report of where the play stuck.</summary>
    public string LastIntent { get; private set; } = "nothing";

    string missionsSeen = "";
    readonly Dictionary<string, int> done = [];
    TimeSpan lastShown;
    TutorialType? tour;

    static PlayerModel Player => DataStatic.player;

    public Autoplayer Init()
    {
        intents.AddRange([
            ("follow the guide", FollowGuide),
            ("answer the panel on top", AnswerPanel),
            ("claim a finished mission", ClaimMission),
            ("tap a stopped belt", TapBelt),
            ("sail to the next chapter", SailOn),
            ("take a break", TakeBreak),
            ("build a room", BuildRoom),
            ("promote a manager", PromoteManager),
            ("empty the register", EmptyRegister),
            ("pick up a tip", PickUpTip),
            ("tend the gem board", TendGemBoard),
            ("watch an advert", WatchAdvert),
            ("do the next mission", DoMission),
            ("take an order", TakeOrder),
            ("buy what pays best", BuyBest),
        ]);
        ListenForMoney();
        return this;
    }

    /// <summary>Plays turns until the condition holds, and fails when no mission has moved for the given time.</summary>
    public void PlayUntil(Func<bool> done, TimeSpan stuckAfter, TimeSpan? within = null)
    {
        for (; !done(); Watch())
        {
            Turn();
            if (Played - LastAdvance > stuckAfter)
                throw new AutoplayStuck(
                    $"No mission advanced for {stuckAfter.TotalMinutes:0} minutes, at {Clock(Played)}; "
                        + $"the last thing done was to {LastIntent}; the tour is at {(Mgr.uiMgr.Get<TutorialPanel>() is { } guide ? $"{guide.CurrentType} step {guide.index}: {game.TourStep}" : "none")}; "
                        + $"chapter {Player.GetCurrentChapterUseIndex() + 1} has {Player.GetCurrentNormalChapter().GetStarNum()} stars"
                        + $"{(Player.GetNextNormalChapter() is null ? " and no next" : "")}; the missions are {missionsSeen}"
                );
            if (within is { } limit && Played > limit)
                throw new AutoplayStuck($"Not done within {Clock(limit)}; the missions are {missionsSeen}");
            if (game.UnexpectedErrors.Select(line => (LogLine?)line).FirstOrDefault() is { } error)
                throw new AutoplayStuck($"An error was logged at {Clock(Played)}: {error}");
        }
    }

    /// <summary>One intent's worth of play.</summary>
    public void Turn()
    {
        Watch();
        if (Scene.Find<Postcard>() is not null || Mgr.adMgr.GetIsShowingAD)
        {
            // An advert plays to its end.
            LastIntent = "watch the advert";
            Wait(Idle);
            return;
        }
        foreach (var (name, act) in intents)
        {
            bool acted;
            try
            {
                acted = act();
            }
            catch (Exception refused) when (refused is InvalidOperationException or KeyNotFoundException)
            {
                // What a player cannot reach is left for now; the next turn looks again.
                if (refusals.Add(Shortened(refused.Message)) || ++failures % 50 == 0)
                    log.WriteLine($"{Clock(Played)} could not {name}: {refused.Message}");
                acted = false;
                Wait(BetweenTaps);
                TryToCloseSheets();
            }
            if (acted)
            {
                LastIntent = name;
                done[name] = done.GetValueOrDefault(name) + 1;
                return;
            }
        }
        LastIntent = "wait";
        Wait(Idle);
    }

    /// <summary>Whether the chapter of that order, or the last one if there is none such, has all its stars.</summary>
    public static bool HasFinished(int lastChapter)
    {
        var current = Player.GetCurrentNormalChapter();
        var order = Player.GetCurrentChapterUseIndex() + 1;
        return order > lastChapter
            || order == lastChapter && current.IsStarMax()
            || current.IsStarMax() && Player.GetNextNormalChapter() is null;
    }

    public static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}";

    void Wait(float seconds)
    {
        game.Run(seconds);
        Played += TimeSpan.FromSeconds(seconds);
    }

    void Tapped() => Wait(BetweenTaps);

    void Click(Node widget)
    {
        game.Click(widget);
        Tapped();
    }

    void Tap(Node thing, Vector3 share)
    {
        game.Tap(thing, share);
        Tapped();
    }

    /// <summary>Prints each rank, unlock and chapter as it comes, and notes when the missions move.</summary>
    void Watch()
    {
        if (Player is null || Mgr.sceneMgr.IsLoadingScene())
            return;
        WatchAdverts();

        if (Played - lastShown >= ProgressEvery)
        {
            lastShown = Played;
            Chart.Add(Played, Player.GetAllMachineIncomePerMin());
            log.WriteLine(
                $"{Clock(Played)} money {StringUtils.GetNumStr(Player.GetMoney())}, gems {Player.GetGem()}, stars {Player.GetStar()}, "
                    + $"{StringUtils.GetNumStr(Player.GetAllMachineIncomePerMin())} a minute; did "
                    + string.Join(", ", done.Select(pair => $"{pair.Value}x {pair.Key}"))
            );
            done.Clear();
        }

        var order = Player.GetCurrentChapterUseIndex() + 1;
        if (order != chapter)
        {
            if (chapter > 0)
            {
                log.WriteLine($"{Clock(Played)} chapter {chapter} earned: {Shares(chapter)}");
                log.WriteLine(
                    $"{Clock(Played)} chapter {chapter}'s longest wait between buys: {Clock(LongestWait.GetValueOrDefault(chapter))}"
                );
                log.WriteLine(
                    $"{Clock(Played)} chapter {chapter}'s longest stretch with nothing worth buying: {Clock(LongestDry.GetValueOrDefault(chapter))}"
                );
                lastBought = TimeSpan.Zero;
            }
            lastWorth = Played;
            chapter = order;
            rank = -1;
            // The chapter change dropped the game's listeners.
            ListenForMoney();
            unlisted.Clear();
            unlockedMachines.Clear();
            Chart.Mark(Played, $"chapter {order}", isChapter: true);
            Note($"chapter {order}");
        }
        var running = Mgr.uiMgr.Get<TutorialPanel>()?.CurrentType;
        if (running != tour)
        {
            if (tour is { } ended)
                Note($"the {ended} tour ends");
            if (running is { } began)
                log.WriteLine($"{Clock(Played)} the {began} tour begins");
            tour = running;
        }

        var star = Player.GetCurrentNormalChapter().GetStarNum();
        if (star != rank)
        {
            if (rank >= 0)
            {
                Chart.Mark(Played, $"rank {star}", isChapter: false);
                Note($"rank {star} in chapter {order}");
            }
            unlisted.Clear();
            rank = star;
        }
        var built = Player
            .GetAllUnlockMachine()
            .Select(machine => machine.GetId())
            .Where(unlockedMachines.Add)
            .ToList();
        if (built.Count > 0)
            Note($"machine{(built.Count > 1 ? "s" : "")} {string.Join(", ", built)} built");
        WatchMoney();
        WatchOffers(order);

        var missions = string.Join(
            ", ",
            MissionManager
                .Inst.GetTopTreeMissions()
                .Select(mission => $"{mission.Desc} {mission.CurrentValue}/{mission.MaxValue}")
        );
        if (missions != missionsSeen)
        {
            (missionsSeen, LastAdvance) = (missions, Played);
        }
    }

    bool FollowGuide()
    {
        if (game.TourStep is null)
            return false;
        if (Mgr.uiMgr.Get<TutorialPanel>()!.m_go.Require<Canvas>().Enabled is false && MergeFirstGems())
            return true;
        game.DoAsTheGuideAsks();
        Tapped();
        return true;
    }

    /// <summary>While the guide steps aside on the gem board, the first gem is dragged onto the next one, as its hand shows.</summary>
    bool MergeFirstGems()
    {
        if (Mgr.uiMgr.Get<MergeGemsPanel>()?.m_panel is not { } board || board.listAdapter.Data?.Length is not > 1)
            return false;
        game.Drag(
            board.listAdapter.GetItem(0).rowObject["Gem"].ScreenCenter,
            board.listAdapterBg.GetItem(1).rowObject.ScreenCenter
        );
        Tapped();
        return true;
    }

    /// <summary>A panel that came up by itself, such as a reward, is claimed or closed.</summary>
    bool AnswerPanel()
    {
        if (Mgr.uiMgr.GetTopLayer() is not { } top || top is MainPanel or TopPanel or TutorialPanel)
            return false;
        if (top is ChestOpenPanel { CanPlay: true })
        {
            // The chest's show goes on by taps.
            game.Click(game.Widget("ChestOpenPanel/Chest").ScreenCenter);
            Tapped();
            return true;
        }

        // In the shop every claim is a purchase or an advert: it is only closed.
        var button = Buttons(top.m_go)
            .Where(button => top is not ShopPanel || Preference(button.Node.Name) > 0)
            .Where(button => !IsAdvert(button.Node) || MayWatchAdvert())
            .OrderBy(button => Preference(button.Node.Name))
            .FirstOrDefault(button => Preference(button.Node.Name) < int.MaxValue);
        if (button is null)
        {
            game.PressKey(Keys.Escape);
            Tapped();
            return true;
        }
        Click(button.Node);
        done[$"answer the {top.GetType().Name}"] = done.GetValueOrDefault($"answer the {top.GetType().Name}") + 1;
        return true;
    }

    static int Preference(string name) =>
        name switch
        {
            "ClaimBtn" or "GetBtn" or "OkBtn" or "ConfirmBtn" => 0,
            "CloseBtn" or "Close" or "Continue" => 1,
            _ => int.MaxValue,
        };

    static IEnumerable<Button> Buttons(Node root) =>
        root.Subtree()
            .Where(node => node.ActiveInHierarchy)
            .Select(node => node.Get<Button>())
            .OfType<Button>()
            .Where(button => button.Interactable);

    bool TapBelt()
    {
        if (!DataStatic.tutorial.HasFinishConveyorTutorial())
            return false;
        foreach (var wharf in Scene.FindAll<WharfCom>())
        {
            if (!wharf.WharfModel.IsUnlock() || wharf.mainBelt is not { } belt)
                continue;
            // The energy is kept by the wharf's place, from nought.
            var index = wharf.WharfModel.GetWharfId() - 1;
            if (
                !BeltEnergeSystem.Inst.GetHyperState(index)
                && BeltEnergeSystem.Inst.GetTimeCounter(index) is { CurrentTime: < LowEnergy }
            )
            {
                TapWhereFree(belt.Node);
                return true;
            }
        }
        return false;
    }

    /// <summary>Along a long thing, such as a belt, the first spot where nothing lies on it.</summary>
    void TapWhereFree(Node thing)
    {
        InvalidOperationException? refused = null;
        foreach (var along in (float[])[0, 0.2f, -0.2f, 0.4f, -0.4f])
        {
            foreach (var share in (Vector3[])[new(along, 0, 0), new(0, 0, along)])
            {
                try
                {
                    Tap(thing, share);
                    return;
                }
                catch (InvalidOperationException blocked)
                {
                    refused = blocked;
                }
            }
        }
        throw refused!;
    }

    bool ClaimMission()
    {
        if (!MissionManager.Inst.GetTopTreeMissions().Any(mission => mission.IsFinish))
            return false;
        var list = OpenMissions();
        var finished = Rows(list).FirstOrDefault(item => item.Model.IsFinish);
        if (finished is null)
            return false;
        // The row shows another mission once this one is claimed.
        var claimed = finished.Model;
        Click(finished.m_panel.Btn.Node);
        log.WriteLine($"{Clock(Played)} claimed {claimed.MissionId}: {Shortened(claimed.Desc)}");
        return true;
    }

    /// <summary>
    /// Goes where a mission that can be gone to leads, and takes the step there that it asks for. Each turn takes the
    /// next such mission, so that one which cannot be furthered yet holds up none of the others.
    /// </summary>
    bool DoMission()
    {
        var open = MissionManager
            .Inst.GetTopTreeMissions()
            .Where(mission =>
                !mission.IsFinish
                && mission.MissionChildType != eMissionChildType.Prop // a chest is paid for, in money or adverts
                && Played >= resting.GetValueOrDefault(mission.MissionId)
                && MissionManager.CanGOTO(mission, isForce: false)
            )
            .ToList();
        if (open.Count == 0)
            return false;
        var next = open[missionTurn++ % open.Count];
        var list = OpenMissions();
        var row = Rows(list).FirstOrDefault(item => item.Model.MissionId == next.MissionId);
        if (row is null || !row.m_panel.Btn.Interactable)
        {
            resting[next.MissionId] = Played + MissionRest;
            return false;
        }
        BringIntoView(row.m_panel.Btn.Node);
        Click(row.m_panel.Btn.Node);
        Wait(1);
        // A mission that could not be furthered is left alone for a while, for the others and for saving up.
        if (!TakeStep(next.MissionType == eMissionType.UpGradeSecond))
            resting[next.MissionId] = Played + MissionRest;
        return true;
    }

    /// <summary>How long a mission whose step was out of reach is left alone.</summary>
    static readonly TimeSpan MissionRest = TimeSpan.FromSeconds(30);

    readonly Dictionary<int, TimeSpan> resting = [];
    int missionTurn;

    /// <summary>On the sheet that a go-to opened, the button that it leads to, while it pays. Whether anything was bought.</summary>
    bool TakeStep(bool isSecond)
    {
        var took = false;
        for (var taps = 0; taps < 10; taps++)
        {
            if (Mgr.uiMgr.GetTopLayer() is ManagerPanel)
            {
                took |= PromoteManager();
                break;
            }
            if (Mgr.uiMgr.GetTopLayer() is MergeGemsPanel)
            {
                took |= TendBoard();
                break;
            }
            var button = StepButton(Mgr.uiMgr.GetTopLayer(), isSecond);
            if (button is null || !button.Interactable || IsAdvert(button.Node))
                break;
            Click(button.Node);
            took = true;
        }
        CloseSheets();
        return took;
    }

    Button? StepButton(UIObject? sheet, bool isSecond) =>
        sheet switch
        {
            MachinePanel machine => (isSecond ? machine.m_item2 : machine.m_item1).m_panel.Btn,
            MachineBuildPanel build => build.m_panel.BuildBtn,
            OrderPanel orders
                when orders.NormalOrderItem.m_panel.AcceptBtn is { Node.ActiveInHierarchy: true } accept => accept,
            ShipDetailPanel => Shown(isSecond ? "ShipDetailItem2/Btn" : "ShipDetailItem1/Btn"),
            MarketBuildPanel market => market.m_panel.BuildBtn is { Node.ActiveInHierarchy: true } build ? build : null,
            MarketRoomBuildPanel => Shown("MarketRoomBuildPanel/BuildBtn"),
            MarketRoomPanel => Shown(
                isSecond ? "MarketRoomPanel/MarketRoomItem1/Btn" : "MarketRoomPanel/MarketRoomItem/Btn"
            ),
            MarketSellPanel => Shown(isSecond ? "MarketSellPanel/MarketItem2/Btn" : "MarketSellPanel/MarketItem1/Btn"),
            MarketCashPanel => Shown("MarketCashPanel/ClaimBtn"),
            RoomBuildPanel => Shown("RoomBuildPanel/BuildBtn"),
            _ => null,
        };

    /// <summary>The button at a path, if it is shown.</summary>
    Button? Shown(string path)
    {
        try
        {
            return game.Widget(path).Get<Button>();
        }
        catch (Exception missing) when (missing is InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Taps something in the scene, presses the button at a path of the sheet that it opens if it can be pressed, and
    /// goes back to the factory.
    /// </summary>
    void TapAndPress(Node thing, string button)
    {
        Tap(thing, Vector3.Zero);
        Wait(0.5f);
        if (Shown(button) is { Interactable: true } pressed)
            Click(pressed.Node);
        CloseSheets();
    }

    /// <summary>Back to the factory, unless a guide has something to show.</summary>
    void CloseSheets()
    {
        for (
            var presses = 0;
            presses < 4
                && Mgr.uiMgr.GetTopLayer() is not (null or MainPanel or TopPanel or TutorialPanel)
                && game.TourStep is null;
            presses++
        )
        {
            var sheet = Mgr.uiMgr.GetTopLayer();
            game.PressKey(Keys.Escape);
            Tapped();
            if (Mgr.uiMgr.GetTopLayer() == sheet && sheet is not null)
            {
                var close = Buttons(sheet.m_go).FirstOrDefault(button => Preference(button.Node.Name) == 1);
                if (close is not null)
                    Click(close.Node);
            }
        }
    }

    /// <summary>Whether play should go on into the next chapter once this one is done.</summary>
    public int LastChapter { get; init; } = 1;

    /// <summary>From a finished chapter, by the map, into the next one.</summary>
    bool SailOn()
    {
        var current = Player.GetCurrentNormalChapter();
        if (
            !current.IsStarMax()
            || Player.GetCurrentChapterUseIndex() + 1 >= LastChapter
            || Player.GetNextNormalChapter() is null
        )
            return false;
        if (Mgr.uiMgr.Get<MapPanel>() is null)
        {
            Click(game.Widget("MainPanel/Setting/Map"));
            Wait(1);
        }
        Click(game.Widget("MapPanel/RightBtn"));
        Click(game.Widget("MapPanel/BuildBtn"));
        Click(game.Widget("MapPanel/BuildBtn"));
        Wait(5);
        return true;
    }

    /// <summary>Drags the mission list until the widget is in the middle of its view, or as near as the list goes.</summary>
    void BringIntoView(Node widget, Node? list = null)
    {
        var view = list ?? Mgr.uiMgr.Get<TaskPanel>()!.m_panel.ScrollViewSRct.Node;
        for (var drags = 0; drags < 8 && !IsClickable(widget); drags++)
        {
            var middle = view.ScreenCenter;
            var by = Math.Clamp(middle.Y - widget.ScreenCenter.Y, -300, 300);
            game.Drag(middle, middle + new Vector2(0, by));
            Wait(1);
        }
    }

    static bool IsClickable(Node widget) =>
        Display.Area.Contains(widget.ScreenCenter)
        && HitTest.Top(widget.ScreenCenter) is { } hit
        && hit.IsWithin(widget);

    UIListAdapter OpenMissions()
    {
        if (Mgr.uiMgr.Get<TaskPanel>() is not { } panel)
        {
            Click(Mgr.uiMgr.Get<TopPanel>()!.m_panel.TaskBtn.Node);
            Wait(0.5f);
            panel = game.Panel<TaskPanel>();
        }
        return panel.m_panel.TaskList;
    }

    static IEnumerable<TaskItem> Rows(UIListAdapter list) =>
        Enumerable.Range(0, list.Data?.Length ?? 0).Select(list.GetItem).OfType<TaskItem>();
}

public sealed class AutoplayStuck(string message) : Exception(message);
