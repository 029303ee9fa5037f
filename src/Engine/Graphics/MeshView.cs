namespace Korvallo.Engine;

/// <summary>Shows a mesh at its node. Switching the component off hides the mesh and leaves the node active.</summary>
public sealed class MeshView : Component
{
    public static Roster<MeshView> Running { get; } = new();

    [Authored]
    public Mesh Mesh { get; set; } = null!;

    [Authored]
    public Material Material { get; set; } = new();

    /// <summary>
    /// The nodes that carry the mesh's rigid parts, by <see cref="MeshVertex.Part"/>: each part moves and hides with its
    /// node, yet the whole is one draw. With none, the whole mesh sits on this node.
    /// </summary>
    [Authored(Optional = true)]
    public Node[] Parts { get; set; } = [];

    /// <summary>A promise that it never moves, so that it may be merged with its neighbours. It may still be hidden.</summary>
    [Authored]
    public bool IsStill { get; set; }

    [Authored]
    public bool CastsShadow { get; set; } = true;

    /// <summary>How far from its node it reached when its parts were last looked at.</summary>
    internal float LastReach { get; set; }

    /// <summary>Lists where each part is, with zeros for a hidden one, and returns the box round those that show.</summary>
    internal Bounds Pose(List<Matrix4x4> matrices)
    {
        matrices.Clear();
        var box = Bounds.Empty;
        var partBounds = Mesh.PartBounds;
        for (var i = 0; i < partBounds.Length; i++)
        {
            var part = i < Parts.Length ? Parts[i] : Node;
            if (partBounds[i].IsEmpty || !Shows(part))
                matrices.Add(default);
            else
            {
                matrices.Add(part.WorldMatrix);
                box = box.Including(partBounds[i].Transformed(part.WorldMatrix));
            }
        }
        return box;
    }

    // A tree outside the scene may sit for its portrait, and nothing in it is ever active in the hierarchy.
    bool Shows(Node part) =>
        IsRunning ? part.ActiveInHierarchy : part.Parent is not { } parent || part.ActiveSelf && Shows(parent);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
