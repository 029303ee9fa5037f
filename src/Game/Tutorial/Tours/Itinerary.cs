namespace Korvallo.Tutorial;

/// <summary>
/// A tour written down in the order that the player meets it, on the guide's panel that will run it. The texts are
/// looked up as they are written, and the getters of its click steps know the panel.
/// </summary>
public sealed class Itinerary
{
    readonly List<BaseTutorial> steps = [];

    Itinerary(TutorialPanel panel) => Panel = panel;

    public TutorialPanel Panel { get; }

    /// <summary>Opens the guide's panel, writes the tour on it and starts it, with the handler that ends it.</summary>
    public static void Start(TutorialType type, Action<Itinerary> write, Action? finish)
    {
        var tour = new Itinerary(Mgr.uiMgr.Add<TutorialPanel>(playSound: false));
        write(tour);
        var panel = tour.Panel;
        (panel.CurrentType, panel.index) = (type, 0);
        panel.TutorialStart();
        panel.ShowTutorial(tour.steps, finish);
        panel.StartCurrent();
    }

    /// <summary>The guide speaks, page by page, until the player has tapped through.</summary>
    public Itinerary Say(
        string key,
        ShowInfoTutorialPos pos = ShowInfoTutorialPos.Bottom,
        Action? open = null,
        Action? close = null
    ) => Add(new ShowInfoTutorial(Text(key), Panel, pos, openAction: open, closeAction: close));

    /// <summary>Real seconds of nothing, and then the action.</summary>
    public Itinerary Wait(float seconds, Action? then = null) => Add(new DoSomethingTutorial(then, seconds, Panel));

    /// <summary>
    /// Real seconds of nothing, then the action, and then a wait for what the action has set going, for as long as
    /// the player would put up with.
    /// </summary>
    public Itinerary Wait(float seconds, Action then, Func<bool> until, float patience) =>
        Add(new Settling(new DoSomethingTutorial(then, seconds, Panel), until, patience, Panel));

    /// <summary>Nothing until the event, and then the action.</summary>
    public Itinerary WaitFor(Events signal, Action? then = null) => Add(new DoSomethingTutorial(then, signal, Panel));

    /// <summary>The hole and the hand go to what the getter points at, until the event; the words, if any, at once.</summary>
    public Itinerary Click(Events until, Func<TutorialPanel, Node?> target, string? key = null) =>
        Add(new ClickTutorial(until, true, key is not null, key is null ? "" : Text(key), () => target(Panel), Panel));

    /// <summary>The camera rides along with one of the things that tours follow, until the event.</summary>
    public Itinerary Follow(int thing, Events until, bool putSpeedAway, Action? eachFrame = null)
    {
        BaseTutorial follow = new CamFollowTutorial(
            thing,
            0,
            until,
            Panel,
            Camera.Main,
            TutorialMgr.camOffset,
            putSpeedAway
        );
        return Add(eachFrame is null ? follow : new Meanwhile(follow, eachFrame, Panel));
    }

    /// <summary>The hand points at the button, whose tap also sends the signal that the step waits for.</summary>
    public Itinerary Tap(Events signal, Func<Button?> button) => Click(signal, Tapping(button, signal));

    /// <summary>The hand points at a thing in the world, whose tap does the action and sends the signal waited for.</summary>
    public Itinerary TapOver(Events signal, Func<Node?> thing, Action<Node> tap) =>
        Click(signal, Over(thing, tap, signal));

    /// <summary>A square hole round a part of a screen with the words on it, and a tap goes on.</summary>
    public Itinerary Show(string key, Func<TutorialPanel, Node?> area) =>
        Add(new ShowRectInfoTutorial(true, true, Text(key), false, false, () => area(Panel), Panel));

    public Itinerary Add(BaseTutorial step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>A getter of a button of a screen, which raises the signal when it is tapped; none while it is away.</summary>
    public static Func<TutorialPanel, Node?> Tapping(Func<Button?> button, Events signal) =>
        panel =>
            button() is { } found && found.IsAlive() ? panel.PointAt(found, () => EvtDispatcher.Trigger(signal)) : null;

    /// <summary>A getter of the proxy over a thing in the world, whose tap does the action and then raises the signal.</summary>
    public static Func<TutorialPanel, Node?> Over(Func<Node?> thing, Action<Node> tap, Events signal) =>
        panel =>
            thing() is { } found && found.IsAlive()
                ? panel.PointAtWorld(
                    found.Position,
                    () =>
                    {
                        tap(found);
                        EvtDispatcher.Trigger(signal);
                    }
                )
                : null;

    static string Text(string key) => Mgr.localizationMgr.GetStr(key);

    /// <summary>A step that, once it is over, waits a while longer for something to come about.</summary>
    sealed class Settling(BaseTutorial step, Func<bool> until, float patience, TutorialPanel panel)
        : BaseTutorial(panel)
    {
        float waited;

        public override bool IsFinish()
        {
            if (!step.IsFinish())
                return false;

            waited += Time.RealDelta;
            return until() || waited > patience;
        }

        public override void Start() => step.Start();

        public override void Exit() => step.Exit();
    }

    /// <summary>A step that also does something each frame while it runs.</summary>
    sealed class Meanwhile(BaseTutorial step, Action eachFrame, TutorialPanel panel) : BaseTutorial(panel)
    {
        public override bool IsFinish() => step.IsFinish();

        public override void Start()
        {
            SupportBehavior.AddUpdateAction(eachFrame);
            step.Start();
        }

        public override void Exit()
        {
            SupportBehavior.RemoveUpdateAction(eachFrame);
            step.Exit();
        }
    }
}
