namespace Korvallo.Production;

/// <summary>Sits on a look, and passes the messages of its clips on to the machine.</summary>
public sealed class MachineAnimEventsCom : Component
{
    public ProcessingMachineCom? Processing => field ??= Node.Parent?.Get<ProcessingMachineCom>();

    // These two end here: were they to reach the machine, a clip could start or end a cycle.
    public void OnAnimationBegin() { }

    public void OnAnimationEnd() { }

    public void IceBreak() => Processing?.IceBreak();

    public void PlayFire() => Processing?.PlayFire();

    public void PutLobster() => Processing?.ChangeGlassColor(put: true);

    public void GetLobster() => Processing?.ChangeGlassColor(put: false);
}
