namespace TarvikGames;

/// <summary>A worker looks round now and then for a case to fetch.</summary>
public sealed class WorkerIdleState(WorkerCom worker) : BaseState
{
    readonly TimeCounter nextLook = new(1, 0);

    public override void Enter() => worker.animCom?.Play(worker.idleAnimName);

    public override void Execute()
    {
        if (
            !nextLook.Lap(Time.Delta)
            || worker.receivers is []
            || worker.providers.GetRandomElement(provider => provider.CanTake(1)) is not { } provider
        )
            return;

        provider.Occupy(1);
        worker.Work(provider, worker.receivers.GetRandomElement()!);
    }
}
