namespace Korvallo.Framework;

/// <summary>Stacks the children of its node: cases in the warehouse and on trucks, goods and money at the market.</summary>
public sealed class GridLayoutGroup3DCom : GridLayoutGroup3D
{
    /// <summary>The children are also turned to <see cref="Rotation"/>, in the world.</summary>
    [Authored]
    public bool NeedRotate;

    [Authored]
    public Quaternion Rotation = Quaternion.Identity;

    // Heaps fill up all the time, and that is no fault.
    protected override bool LogsMisses => DataStatic.isDebuggerModel;

    /// <summary>Hidden children count too.</summary>
    public bool IsFull() => !Infinite && Node.ChildCount >= MaxCount;

    public bool IsEmpty() => Node.ChildCount == 0;

    /// <summary>Closes the gaps. Hidden children take no cell, and those for which none is left stay where they are.</summary>
    public void Refresh()
    {
        for (int i = 0, cell = 1; i < Node.ChildCount; i++)
        {
            var child = Node[i];
            if (!child.ActiveInHierarchy)
                continue;
            if (!TryGetPosition(cell++, out var position))
                return;

            child.Position = position;
            if (NeedRotate)
                child.Rotation = Rotation;
        }
    }

    /// <summary>False, with nothing moved, if there is no cell left.</summary>
    public bool AddChild(Node child)
    {
        if (!TryGetPosition(Node.ChildCount + 1, out _))
            return false;

        child.SetParent(Node);
        Refresh();
        return true;
    }

    /// <summary>It stays where it is in the world. A node that is not a child is left alone.</summary>
    public void RemoveChild(Node child, bool destroy = false)
    {
        if (child.Parent != Node)
            return;

        child.SetParent(null);
        if (destroy)
            child.Destroy();
        Refresh();
    }
}
