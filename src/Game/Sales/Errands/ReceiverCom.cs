namespace TarvikGames;

/// <summary>A place to bring cases to, which shows a marker for each.</summary>
public class ReceiverCom : Component
{
    [Authored]
    public int currentCaseNum;

    [Authored(Optional = true)]
    public List<Node> cases = [];

    [Authored(Optional = true)]
    public Node? receivePos;

    [Authored]
    public bool canReceive = true;

    /// <summary>The last marker is never reached.</summary>
    public virtual void Receive(int num)
    {
        currentCaseNum += Math.Max(0, Math.Min(num, cases.Count - 1 - currentCaseNum));
        Refresh();
    }

    public virtual Node GetReceivePos() => receivePos ?? Node;

    public virtual bool CanReceive() => canReceive;

    public void Refresh()
    {
        foreach (var (index, marker) in cases.Index())
            marker.SetActive(index < currentCaseNum);
    }

    protected override void OnStart() => Refresh();
}
