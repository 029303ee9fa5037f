namespace Korvallo.Framework;

/// <summary>One behaviour of an <see cref="FSM"/>.</summary>
public abstract class BaseState
{
    public virtual void Enter() { }

    /// <summary>Every frame while it is the current state.</summary>
    public virtual void Execute() { }

    public virtual void Exit() { }
}
