namespace Korvallo.State;

/// <summary>The tree of badges. A mark on "Shop/FreeGem" also lights "Shop", and so leads the player to it.</summary>
public static class RedPointHandler
{
    static readonly Dictionary<string, RedPointNode> nodeDic = [];

    public static RedPointInfo redpointData => field ??= new();

    /// <summary>The widget shows the next state that is set on the path, not the one that it has now.</summary>
    public static void Regist(string path, IRedPointNodeReciever reciever)
    {
        // A list's row that goes on to another item must stop showing the last one's badge.
        NodeOf(reciever)?.reciever = null;
        GetNode(path)?.reciever = reciever;
        RefreshRedPoints();
    }

    /// <summary>Forgets the badge's state too.</summary>
    public static void UnRegister(string path) => nodeDic.Remove(path);

    public static bool HasNode(string path) => nodeDic.ContainsKey(path);

    /// <summary>Makes the node if there is none. Only the empty path has no node.</summary>
    public static RedPointNode? GetNode(string path) =>
        string.IsNullOrEmpty(path) ? null : nodeDic.GetValueOrDefault(path) ?? (nodeDic[path] = new(null, path));

    /// <summary>The node that a widget shows.</summary>
    public static RedPointNode? NodeOf(IRedPointNodeReciever reciever) =>
        nodeDic.Values.FirstOrDefault(node => node.reciever == reciever);

    public static List<RedPointNode> GetChildren(RedPointNode node) =>
        [.. nodeDic.Values.Where(other => other.parentPath == node.path)];

    public static string GetPath(IRedPointNodeReciever reciever) => NodeOf(reciever)?.path ?? NoPath("Not right path!");

    public static string GetParentPath(IRedPointNodeReciever reciever) =>
        NodeOf(reciever)?.parentPath ?? NoPath("No right path!");

    public static bool IsNodeRed(string path)
    {
        if (GetNode(path) is { } node)
            return node.type != eRedPointType.None;

        Log.Error($"Cant find node at path:{path}");
        return false;
    }

    /// <summary>Neither the node nor any below it is marked.</summary>
    public static bool IsNodeAllClean(RedPointNode node) =>
        !node.isSelf && GetChildren(node).TrueForAll(IsNodeAllClean);

    public static void TriggerRed(string path, eRedPointType type)
    {
        if (GetNode(path) is { } node)
            SetNodeRed(node, type);
    }

    /// <summary>Marks a node, or takes its mark away. It stays lit while a node below it is marked.</summary>
    public static void SetNodeRed(RedPointNode node, eRedPointType type)
    {
        node.isSelf = type != eRedPointType.None;
        if (MayShow(node, type))
            SetNodeNParent(node, type, node.isSelf);
    }

    /// <summary>Shows a state on a node and on those above it, up to the first that has another reason to be lit.</summary>
    public static void SetNodeNParent(RedPointNode node, eRedPointType type, bool isSelf)
    {
        node.isSelf = isSelf && type != eRedPointType.None;
        node.SetRed(type);
        while (GetNode(node.parentPath) is { } parent && MayShow(parent, type))
            (node = parent).SetRed(type);
    }

    /// <summary>The state is set again whenever a widget registers, for the rest of this run.</summary>
    public static void SaveRed(string path, eRedPointType type)
    {
        redpointData.redpoints.Add(new(path, type));
        Mgr.saveMgr.Save(redpointData);
    }

    public static void RefreshRedPoints()
    {
        foreach (var saved in redpointData.redpoints)
            TriggerRed(saved.path, saved.redPointType);
    }

    static bool MayShow(RedPointNode node, eRedPointType type) => type != eRedPointType.None || IsNodeAllClean(node);

    static string NoPath(string error)
    {
        Log.Error(error);
        return "";
    }
}
