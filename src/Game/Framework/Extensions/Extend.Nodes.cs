namespace Korvallo.Framework;

/// <summary>One of the vectors that make up a node's pose.</summary>
public enum VectorType
{
    LocalPos,
    Pos,
    LocalAngle,
    Angle,
    LocalScale,
}

public static partial class Extend
{
    /// <summary>The first of that name in tree order, which may be the node itself.</summary>
    public static Node? FindRecursive(this Node node, string name) =>
        node.Subtree().FirstOrDefault(found => found.Name == name);

    /// <summary>Unlike <see cref="Node.Rect"/> it makes none.</summary>
    public static WidgetRect? GetScreenRect(this Node node) => node.IsWidget ? node.Rect : null;

    /// <summary>A copy of the list of its children.</summary>
    public static Node[] GetChilds(this Node node) => [.. node.Children];

    /// <summary>All of that name below it, in tree order.</summary>
    public static Node[] GetChilds(this Node node, string name) =>
        [.. node.Subtree().Skip(1).Where(found => found.Name == name)];

    public static Node[] GetChildsObj(this Node node) => node.GetChilds();

    public static void SetX(this Node node, float value, VectorType type) => SetAxis(node, 0, value, type);

    public static void SetY(this Node node, float value, VectorType type) => SetAxis(node, 1, value, type);

    public static void SetZ(this Node node, float value, VectorType type) => SetAxis(node, 2, value, type);

    public static void ResetDynamics(this Momentum body) => (body.Spin, body.Velocity) = (Vector3.Zero, Vector3.Zero);

    static void SetAxis(Node node, int axis, float value, VectorType type) =>
        _ = type switch
        {
            VectorType.LocalPos => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            VectorType.Pos => node.Position = node.Position.WithElement(axis, value),
            VectorType.LocalAngle => node.LocalEulerAngles = node.LocalEulerAngles.WithElement(axis, value),
            VectorType.Angle => node.EulerAngles = node.EulerAngles.WithElement(axis, value),
            VectorType.LocalScale => node.LocalScale = node.LocalScale.WithElement(axis, value),
            _ => default,
        };
}
