namespace Korvallo.Workbench;

public sealed partial class Play
{
    const int FramesBetweenClicks = 4;

    /// <summary>
    /// The one shown widget at a path such as "ShopPanel/BuyBtn". The names must lie one within another in that order,
    /// but those in between may be left out.
    /// </summary>
    public Node Widget(string path)
    {
        var names = path.Split('/');
        var matches = Scene.Roots.SelectMany(root => root.Subtree()).Where(node => IsAt(node, names)).ToList();
        return matches.FindAll(node => node.ActiveInHierarchy) switch
        {
            [var only] => only,
            [] when matches is [var hidden, ..] => throw new InvalidOperationException($"{hidden} is hidden"),
            [] => throw new KeyNotFoundException($"There is no widget at {path}"),
            var many => throw new InvalidOperationException($"{path} could be any of: {string.Join(", ", many)}"),
        };
    }

    /// <summary>Clicks the middle of a widget with the pointer, and fails if the click would land on anything else.</summary>
    public void Click(string path) => Click(Widget(path));

    public void Click(Node widget) => Click(AimAt(widget));

    public void DoubleClick(string path) => DoubleClick(Widget(path));

    /// <summary>The second click lands on whatever is there by then.</summary>
    public void DoubleClick(Node widget)
    {
        var point = AimAt(widget);
        Click(point);
        Step(FramesBetweenClicks);
        Click(point);
    }

    public void Hold(string path, float seconds) => Hold(Widget(path), seconds);

    public void Hold(Node widget, float seconds)
    {
        Press(AimAt(widget));
        Run(seconds);
        Release();
    }

    static Vector2 AimAt(Node widget)
    {
        var point = widget.ScreenCenter;
        var obstacle = HitTest.Top(point) switch
        {
            _ when !Display.Area.Contains(point) => "it is off the screen",
            null => "nothing there catches the pointer",
            var hit when !hit.IsWithin(widget) => $"it is covered by {hit}",
            _ when InputLock.Covers(widget) => "its input is locked",
            _ => null,
        };
        return obstacle is null
            ? point
            : throw new InvalidOperationException($"Cannot click {widget} at {point}: {obstacle}");
    }

    static bool IsAt(Node node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1])
            return false;

        var unmatched = names.Length - 1;
        for (var outer = node.Parent; outer is not null && unmatched > 0; outer = outer.Parent)
        {
            if (outer.Name == names[unmatched - 1])
                unmatched--;
        }
        return unmatched == 0;
    }
}
