namespace Korvallo.UI;

/// <summary>The one arrow, over the machine that is most worth upgrading.</summary>
public sealed class MachineArrowBubble : BubbleCom
{
    const int NoMachine = -1;

    [Authored]
    public Node arrowGo;

    /// <summary>The instance id of the node that it points at.</summary>
    public int TargetId
    {
        get;
        set
        {
            if (field != value)
                ChangeTarget();
            field = value;
        }
    }

    public override void Init(BubbleInfo info)
    {
        arrowGo.SetActive(info.Id != NoMachine);
        if (info.Id == NoMachine || info.target.InstanceId == TargetId)
            return;

        TargetId = info.target.InstanceId;
        base.Init(info);
    }

    public void ChangeTarget()
    {
        Tweens.Complete(Node);
        (ChangeScale, Node.LocalScale) = (false, Vector3.Zero);
    }

    protected override void OnCreate()
    {
        Node.SetActive(false);
        Listening.Add(Events.UpdateMachineArrowBubble, UpdateMachineArrowBubble);
    }

    void UpdateMachineArrowBubble(object[] args) => Init((BubbleInfo)args[0]);
}
