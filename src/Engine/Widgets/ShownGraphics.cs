using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>A graphic, with all that it inherits from the nodes above it.</summary>
readonly record struct ShownGraphic(Graphic Graphic, Matrix3x2 ToScreen, Fading Fading, Rect Clip, HitFilter? Filter);

/// <summary>
/// The one walk of the canvases that drawing and hit testing share, so that what is in front is also what is hit. Its
/// results are back to front, and good until the next walk.
/// </summary>
static class ShownGraphics
{
    static readonly List<ShownGraphic> Found = [];

    // The sort order in the upper half and the place in the tree in the lower, which makes the sort stable.
    static readonly List<long> Depths = [];

    public static ReadOnlySpan<ShownGraphic> ToDraw() => Walk(forHits: false);

    public static ReadOnlySpan<ShownGraphic> ToHit() => Walk(forHits: true);

    static ReadOnlySpan<ShownGraphic> Walk(bool forHits)
    {
        Found.Clear();
        Depths.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (canvas.IsRoot)
                Visit(
                    canvas.Node,
                    new(Canvas.ViewOf(canvas.Node), canvas.SortOrder, Fading.None, Display.Area, null),
                    forHits
                );
        }

        var found = CollectionsMarshal.AsSpan(Found);
        CollectionsMarshal.AsSpan(Depths).Sort(found);
        return found;
    }

    static void Visit(Node node, Inherited state, bool forHits)
    {
        if (!forHits && node is { IsWidget: true, Rect.Nudge: var nudge, Parent: { } parent } && nudge != Vector2.Zero)
            state.View = Matrix3x2.CreateTranslation(Vector2.TransformNormal(nudge, parent.WorldMatrix)) * state.View;

        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                case CanvasGroup { Enabled: true, CatchesTaps: false } when forHits:
                    return;
                case Canvas { HasOwnOrder: true } canvas:
                    state.Order = canvas.SortOrder;
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Fading = state.Fading.And(group, group.Alpha);
                    break;
                case RectMask { Enabled: true } mask when node.IsWidget:
                    var inside = node.Rect.Area.Inset(mask.Padding);
                    if (inside.IsEmpty)
                        return;
                    state.Clip = state.Clip.Intersect(state.ToScreen(node).Bounds(inside));
                    break;
                case HitFilter filter:
                    state.Filter = filter;
                    break;
            }
        }
        if (state.Clip.IsEmpty || (state.Fading.IsGone && !forHits))
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsRunning: true } graphic && (graphic.CatchesTaps || !forHits))
            {
                Depths.Add((long)state.Order << 32 | (uint)Found.Count);
                Found.Add(new(graphic, state.ToScreen(node), state.Fading, state.Clip, state.Filter));
            }
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf)
                Visit(child, state, forHits);
        }
    }

    record struct Inherited(Matrix3x2 View, int Order, Fading Fading, Rect Clip, HitFilter? Filter)
    {
        public readonly Matrix3x2 ToScreen(Node node) => node.WorldMatrix.AlongZ * View;
    }
}
