namespace Korvallo.Tutorial;

/// <summary>
/// Writes a tour down in the order that the player meets it, on the panel that runs it. Texts are looked up as they
/// are written, and the getters of its click steps are bound to its panel.
/// </summary>
public sealed class TourScript(TutorialPanel panel)
{
    readonly List<BaseTutorial> steps = [];

    public TutorialPanel Panel => panel;

    public IReadOnlyList<BaseTutorial> Steps => steps;

    /// <summary>Opens the guide's panel and starts the tour written on it, with the handler that ends it.</summary>
    public static void Run(TutorialType type, Action<TourScript> write, Action finish)
    {
        var script = new TourScript(Mgr.uiMgr.Add<TutorialPanel>(playSound: false));
        write(script);
        var panel = script.Panel;
        (panel.CurrentType, panel.index) = (type, 0);
        panel.TutorialStart();
        panel.ShowTutorial(script.steps, finish);
        panel.StartCurrent();
    }

    /// <summary>The guide speaks at the foot of the screen.</summary>
    public TourScript Say(string key, Action? open = null, Action? close = null) =>
        Add(new ShowInfoTutorial(Text(key), panel, openAction: open, closeAction: close));

    /// <summary>Real seconds of nothing, and then the action.</summary>
    public TourScript Wait(float seconds, Action? then = null) => Add(new DoSomethingTutorial(then, seconds, panel));

    /// <summary>The camera rides along with one of the things that tours follow, until the event.</summary>
    public TourScript Follow(int thing, Events until, bool putSpeedAway) =>
        Add(new CamFollowTutorial(thing, 0, until, panel, Camera.Main, TutorialMgr.camOffset, putSpeedAway));

    /// <summary>The hole and the hand go to what the getter points at, until the event.</summary>
    public TourScript Click(Events until, Func<TutorialPanel, Node?> target) =>
        Add(new ClickTutorial(until, true, false, "", () => target(panel), panel));

    /// <summary>The hole goes round a part of a screen with a word on it, and a tap goes on.</summary>
    public TourScript Show(string key, Func<Node?> area) =>
        Add(new ShowRectInfoTutorial(true, true, Text(key), false, false, area, panel));

    public TourScript Add(BaseTutorial step)
    {
        steps.Add(step);
        return this;
    }

    static string Text(string key) => Mgr.localizationMgr.GetStr(key);
}
