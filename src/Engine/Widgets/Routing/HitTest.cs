namespace Korvallo.Engine;

/// <summary>Finds the widgets that catch taps at a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The foremost one: what a tap there would hit.</summary>
    public static Node? Top(Vector2 point)
    {
        var shown = ShownGraphics.ToHit();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (Catches(shown[i], point))
                return shown[i].Graphic.Node;
        }
        return null;
    }

    /// <summary>All of them, front to back.</summary>
    public static List<Node> All(Vector2 point)
    {
        var hits = new List<Node>();
        foreach (ref readonly var shown in ShownGraphics.ToHit())
        {
            if (Catches(shown, point))
                hits.Add(shown.Graphic.Node);
        }
        hits.Reverse();
        return hits;
    }

    /// <summary>Whether a tap on the middle of a widget would land on it or on a part of it, and be heard.</summary>
    public static bool Reaches(Node node) =>
        Top(node.ScreenCenter) is { } hit && hit.IsWithin(node) && !InputLock.Covers(node);

    static bool Catches(in ShownGraphic shown, Vector2 point) =>
        shown.Clip.Contains(point)
        && !shown.ToScreen.IsFlat
        && shown.Graphic.Area.Contains(shown.ToScreen.Undo(point))
        && (shown.Filter is not { } filter || (filter.Enabled && filter.Accepts(shown.Graphic, point)));
}
