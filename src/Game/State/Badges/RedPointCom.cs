namespace Korvallo.State;

/// <summary>Shows the badge of a path as a red dot or a "new" mark.</summary>
public class RedPointCom : Component, IRedPointNodeReciever
{
    /// <summary>A screen that sets it from code calls <see cref="Regist"/> afterwards.</summary>
    [Authored(Optional = true)]
    public string path = "";

    [Authored(Optional = true)]
    public Node? redPointGo;

    [Authored(Optional = true)]
    public Node? newPointGo;

    public string parent = "";
    public eRedPointType currentType;

    public void Regist()
    {
        if (string.IsNullOrEmpty(path))
            return;

        RedPointHandler.Regist(path, this);
        parent = RedPointHandler.GetParentPath(this);
    }

    public virtual void SetRed(eRedPointType type)
    {
        currentType = type;
        redPointGo?.SetActive(type == eRedPointType.Red);
        newPointGo?.SetActive(type == eRedPointType.New);
    }

    protected override void OnCreate()
    {
        SetRed(eRedPointType.None);
        Regist();
    }

    protected override void OnDestroy()
    {
        // A screen that is opened again as it closes has already given the path to its new widget.
        if (RedPointHandler.NodeOf(this) is { } shown)
            RedPointHandler.UnRegister(shown.path);
    }
}
