namespace Korvallo.Engine;

/// <summary>Conversions between the screen, the world of the UI camera, and the space of any node under a canvas.</summary>
public static class WidgetSpace
{
    extension(Node node)
    {
        /// <summary>The upright part of the screen that its rectangle covers, masks aside.</summary>
        public Rect ScreenArea => ToScreen(node).Bounds(node.IsWidget ? node.Rect.Area : default);

        /// <summary>Where to aim a tap at it.</summary>
        public Vector2 ScreenCenter => node.ScreenArea.Center;

        public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen(node));

        /// <summary>A node that is scaled to nothing has every point at its origin.</summary>
        public Vector2 ScreenToLocal(Vector2 screen) => ToScreen(node).Undo(screen);

        /// <summary>The point of the world, in this node's plane, that shows at a point of the screen.</summary>
        public Vector3 ScreenToWorld(Vector2 screen) => node.ToWorld(new(node.ScreenToLocal(screen), 0));

        /// <summary>Where a point of the world that this node lies in shows on the screen.</summary>
        public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY, Canvas.ViewOf(node));

        /// <summary>Its rectangle in the space of another node. For an ancestor, that holds even at scale 0.</summary>
        public Rect AreaIn(Node other)
        {
            var toOther = Matrix3x2.Identity;
            Node? step = node;
            for (; step is not null && step != other; step = step.Parent)
                toOther *= step.LocalMatrix.AlongZ;

            if (step is null)
                toOther *= Matrix3x2.Invert(other.WorldMatrix.AlongZ, out var fromWorld) ? fromWorld : default;
            return toOther.Bounds(node.Rect.Area);
        }
    }

    static Matrix3x2 ToScreen(Node node) => node.WorldMatrix.AlongZ * Canvas.ViewOf(node);
}
