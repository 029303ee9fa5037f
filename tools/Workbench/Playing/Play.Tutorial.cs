namespace Korvallo.Workbench;

public sealed partial class Play
{
    /// <summary>Opens the guide's panel and starts a tour of the given steps on it, in the order that a builder does.</summary>
    public static TutorialPanel Tour(
        TutorialType type,
        Func<TutorialPanel, BaseTutorial[]> steps,
        Action? finished = null
    )
    {
        var panel = Mgr.uiMgr.Add<TutorialPanel>(playSound: false);
        var list = steps(panel).ToList();
        (panel.CurrentType, panel.index) = (type, 0);
        panel.TutorialStart();
        panel.ShowTutorial(list, finished);
        panel.StartCurrent();
        return panel;
    }

    /// <summary>A getter that points at a button, which raises a signal as well when it is tapped.</summary>
    public static Func<Node?> Pointing(Button button, Events signal = Events.OnTutorialOpenMachineBuildPanel) =>
        () => Mgr.uiMgr.Get<TutorialPanel>()!.PointAt(button, () => EvtDispatcher.Trigger(signal));

    /// <summary>The guide's panel, which must be open.</summary>
    public TutorialPanelCom Guide => Panel<TutorialPanel>().m_panel;

    /// <summary>
    /// Clicks the middle of a widget through the hole in the guide's cover, and fails if the hole is not over it or
    /// something other than the cover lies in the way.
    /// </summary>
    public void ClickThroughHole(string path) => ClickThroughHole(Widget(path));

    public void ClickThroughHole(Node widget)
    {
        var point = widget.ScreenCenter;
        var cover = Guide.MaskMaterial;
        var obstacle = HitTest.Top(point) switch
        {
            _ when !Display.Area.Contains(point) => "it is off the screen",
            var hit when hit != cover.Node && hit?.IsWithin(widget) != true => $"it is covered by {hit}",
            _ when !cover.Lets(cover.Node.ScreenToLocal(point)) => "the hole is elsewhere",
            _ => null,
        };
        if (obstacle is not null)
            throw new InvalidOperationException($"Cannot click {widget} at {point}: {obstacle}");
        Click(point);
    }

    /// <summary>Taps the screen, as the guide asks between her pages.</summary>
    public void TapOn() => Click("TutorialPanel/SkipBtn");
}
