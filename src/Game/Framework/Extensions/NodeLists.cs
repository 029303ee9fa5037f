namespace Korvallo.Framework;

public static class NodeLists
{
    /// <summary>The parts of a model are known by how their names begin.</summary>
    public static Node? FirstStartingWith(this IEnumerable<Node> nodes, params string[] prefixes) =>
        nodes.FirstOrDefault(node => prefixes.Any(prefix => node.Name.StartsWith(prefix, StringComparison.Ordinal)));

    /// <summary>Shows so many of its children, and hides the rest.</summary>
    public static void ShowFirst(this Node parent, int count)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            parent[i].SetActive(i < count);
    }
}
