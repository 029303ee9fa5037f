namespace Korvallo.Framework;

/// <summary>A state machine. A state entered at a higher priority cannot be interrupted by a change at a lower one.</summary>
public sealed class FSM
{
    public const int DEFAULT_PRIORITY = 1;

    readonly Dictionary<Type, double> lastStateTime = [];
    BaseState? m_defaultState;
    BaseState? m_currentState;
    BaseState? m_nextState;
    int m_currentPriority = DEFAULT_PRIORITY;
    int m_nextPriority = DEFAULT_PRIORITY;

    public BaseState? GetDefaultState() => m_defaultState;

    public BaseState? GetCurrentState() => m_currentState;

    public BaseState? GetNextState() => m_nextState;

    /// <summary>The state that is entered whenever no other is waiting.</summary>
    public void SetDefaultState(BaseState? state) => m_defaultState = state;

    public void SetNextState(BaseState? state, int priority = DEFAULT_PRIORITY) =>
        (m_nextState, m_nextPriority) = (state, priority);

    public void ClearNextState() => SetNextState(null);

    public bool IsPriEqualOrThanCurrent(int priority) => priority >= m_currentPriority;

    public void ChangeState(BaseState? state, int priority = DEFAULT_PRIORITY)
    {
        if (!IsPriEqualOrThanCurrent(priority))
            return;

        SetNextState(state, priority);
        StopCurrentState();
    }

    /// <summary>Leaves the current state for the next one, or else the default one.</summary>
    public void StopCurrentState()
    {
        m_currentState?.Exit();
        (m_currentState, m_currentPriority) = m_nextState is null
            ? (m_defaultState, DEFAULT_PRIORITY)
            : (m_nextState, m_nextPriority);
        if (m_currentState is not { } entered)
            return;

        ClearNextState();
        entered.Enter();
        RecordStateTime(entered, Time.Elapsed);
    }

    public void Update()
    {
        if (m_currentState is not null)
        {
            m_currentState.Execute();
            return;
        }

        m_currentState = m_defaultState;
        m_currentState?.Enter();
    }

    public void RecordStateTime(BaseState state, double time) => lastStateTime[state.GetType()] = time;

    /// <summary>The game time at which the machine last changed to a state of this class, or -1.</summary>
    public double GetLastStateEnterTime(BaseState state) => lastStateTime.GetValueOrDefault(state.GetType(), -1);
}
