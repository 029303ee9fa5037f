namespace Korvallo.Engine;

/// <summary>
/// A scene that is too big to build in one frame: its builder hands over the roots one by one, and a null between
/// them where a long piece of work has just ended and a frame may pass. A load takes one step a frame, so the clock
/// keeps up while the scene goes together.
/// </summary>
public sealed class SceneParts(IEnumerable<Node?> steps)
{
    /// <summary>The roots under one node, built at once.</summary>
    public Node Whole()
    {
        var holder = new Node();
        foreach (var root in steps)
        {
            if (root is not null)
                holder.Add(root);
        }
        return holder;
    }

    /// <summary>Builds into the holder a step at a time.</summary>
    internal IEnumerable<Node> Into(Node holder)
    {
        foreach (var root in steps)
        {
            if (root is not null)
                holder.Add(root);
            yield return holder;
        }
    }
}
