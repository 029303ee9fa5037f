/*
 * Owns one FSM and forwards every call to it, so the rules for changing state lie in FSM. A
 * subclass that overrides OnFrame must call the base method, or its states are no longer updated.
 */
namespace Korvallo.Framework;

/// <summary>A component that steps a state machine in every frame.</summary>
public class BaseFSMCom : Component
{
    protected readonly FSM fsm = new();

    public BaseState? GetCurrentState() => fsm.GetCurrentState();

    public BaseState? GetDefaultState() => fsm.GetDefaultState();

    public BaseState? GetNextState() => fsm.GetNextState();

    public void SetDefaultState(BaseState? state) => fsm.SetDefaultState(state);

    public void SetNextState(BaseState? state) => fsm.SetNextState(state);

    public void ChangeState(BaseState? state) => fsm.ChangeState(state);

    public void StopCurrentState() => fsm.StopCurrentState();

    protected override void OnFrame() => fsm.Update();
}
