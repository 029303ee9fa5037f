/*
 * Builds a text label on a top-most canvas and refreshes it with the average frame rate of the
 * last interval. OnFrame counts frames, and Show writes the result and starts the next interval,
 * so the first call from OnStart also sets the starting time.
 */
using System.Globalization;

namespace Korvallo.Framework;

/// <summary>Shows the frame rate in front of everything else.</summary>
public sealed class FPSCounter : Component
{
    const float FontSize = 40;

    // From the top left corner of the screen.
    static readonly Rect Area = new(x: 100, y: -400, width: 200, height: 200);

    [Authored]
    public float UpdateInterval = 0.5f;

    Label readout;
    double _lastInterval;
    int _frames;

    protected override void OnStart()
    {
        var overlay = Node.AddChild("Overlay").With(new Canvas { SortOrder = int.MaxValue });
        readout = overlay.AddChild("Readout").Add(new Label { FontSize = FontSize, Wraps = false });

        var rect = readout.Node.Rect;
        rect.AnchorMin = rect.AnchorMax = Vector2.UnitY;
        rect.SetOffsets(Area.Min, Area.Max);

        Show(fps: 0);
    }

    protected override void OnFrame()
    {
        _frames++;
        // Divides by the time that really passed, not by UpdateInterval: 31 frames in 0.52 seconds
        // show as "FPS:59.62".
        if (Time.RealElapsed > _lastInterval + UpdateInterval)
            Show(_frames / (Time.RealElapsed - _lastInterval));
    }

    void Show(double fps)
    {
        readout.Text = "FPS:" + fps.ToString("f2", CultureInfo.InvariantCulture);
        (_frames, _lastInterval) = (0, Time.RealElapsed);
    }
}
