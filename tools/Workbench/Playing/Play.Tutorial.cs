namespace Korvallo.Workbench;

public sealed partial class Play
{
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
