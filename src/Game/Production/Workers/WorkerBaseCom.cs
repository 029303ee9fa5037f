namespace Korvallo.Production;

// PENDING
public class WorkerBaseCom : Component
{
    public ProcessingMachineCom? WorkedMachine;

    public void ChangeCurrentCharacter(string name) { }

    public float WalkSpeed;

    public void Init(int index) { }

    public void ShowManagerEffect() { }

    public void ChangeGetItemState() { }

    public void ChangePutItemState(CasesCom cases) { }

    public void TryChangePutItemState() { }

    public void DelayMove(float time, Action? AfterCb) { }

    public void SetAnimSpeed(float speed) { }

    public void ChangeDozeItemSpeed(float v) { }

    public void ShowItem(int index, string name) { }

    public void HideItem(int index, string name) { }

    public float GetClipLength(string name) => 0;

    public Routine TriggerAnim(string animName, int loops, bool AutoIdle) => StartRoutine([]);

    public PlayerAnimCom GetAnim() => Node.Require<PlayerAnimCom>();
}
