namespace TarvikGames;

/// <summary>Trails another object as if on a tow bar, at its own height.</summary>
public sealed class FollowCarCom : Component
{
    [Authored(Optional = true)]
    public Node? targetTrans;

    [Authored]
    public float distance = 1;

    protected override void OnFrame()
    {
        if (!targetTrans.IsAlive())
            return;

        var target = targetTrans.Position;
        Node.LookAtXZ(target);
        Node.Position = (target + (Node.Position - target).Normalized * distance).WithY(Node.Position.Y);
    }
}
