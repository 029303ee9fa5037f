namespace TarvikGames;

/// <summary>Fetches one case at a time from a provider, and brings it to a receiver.</summary>
public class WorkerCom : BasePeopleCom
{
    /// <summary>Shown while he carries.</summary>
    [Authored]
    public Node caseObj;

    [Authored(Optional = true)]
    public List<ProviderCom> providers = [];

    [Authored(Optional = true)]
    public List<ReceiverCom> receivers = [];

    [Authored]
    public string carryMoveAnimName = "carry_move";

    [Authored]
    public string pickupAnimName = "pickup";

    [Authored]
    public string dropAnimName = "drop";

    protected override string WalkingClip => caseObj.ActiveSelf ? carryMoveAnimName : moveAnimName;

    public void Work(ProviderCom provider, ReceiverCom receiver) =>
        ChangeState(new WorkerWorkState(this, provider, receiver, takeNum: 1));
}
