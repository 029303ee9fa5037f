namespace Korvallo.State;

/// <summary>The badge at one path.</summary>
public sealed class RedPointNode(IRedPointNodeReciever? reciever, string path)
{
    public IRedPointNodeReciever? reciever = reciever;
    public readonly string parentPath = GetParentPath(path);
    public readonly string path = path;
    public eRedPointType type;

    /// <summary>It was marked itself, and is not just lit by a badge below it.</summary>
    public bool isSelf;

    /// <summary>Empty for a badge at the top.</summary>
    public static string GetParentPath(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    public void SetRed(eRedPointType type)
    {
        this.type = type;
        reciever?.SetRed(type);
    }
}
