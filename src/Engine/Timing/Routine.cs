/*
 * Drives an iterator of waits from one wait to the next. Start enters the routine in the shared
 * roster and its owner's list, then runs it at once up to its first wait. Resume later advances
 * the routines whose wait has the given phase. Stop removes the routine from both lists, and is
 * also how finished steps or an exception end it.
 */
namespace Korvallo.Engine;

/// <summary>
/// A timed sequence, written as an iterator of <see cref="Wait"/>s. It belongs to the component that started it, and
/// dies when that component is destroyed or its node is hidden.
/// </summary>
public sealed class Routine
{
    static readonly Roster<Routine> Running = new();

    internal static int RunningCount => Running.Count;

    readonly Component owner;
    /// <summary>
    /// The top is the innermost sequence; those below go on once it is popped.
    /// </summary>
    readonly Stack<IEnumerator<Wait>> calls = new(1);
    Wait wait;
    long waitFrame;
    double gameDue;
    double realDue;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; }

    /// <summary>
    /// A frame wait needs a later frame, so even one of zero length cannot resume in the frame that
    /// set it. The condition comes last and is asked only when both times are reached.
    /// </summary>
    bool IsDue =>
        wait.Phase != WaitPhase.Frame
        || Time.Frame > waitFrame
            && Time.Elapsed + Time.Tolerance >= gameDue
            && Time.RealElapsed + Time.Tolerance >= realDue
            && wait.Condition?.Invoke() != false;

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Running.Remove(this);
        owner.Routines.Remove(this);
    }

    internal static void Resume(WaitPhase phase)
    {
        foreach (var routine in Running)
        {
            if (routine.wait.Phase == phase)
                routine.Advance(starting: false);
        }
    }

    internal void Start()
    {
        // Must precede Advance, whose loop runs only while this is true.
        IsRunning = true;
        Running.Add(this);
        owner.Routines.Add(this);
        Advance(starting: true);
    }

    void Advance(bool starting)
    {
        try
        {
            if (starting || IsDue)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {owner} failed", exception);
            Stop();
        }
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!calls.TryPeek(out var steps))
                Stop();
            else if (!steps.MoveNext())
                calls.Pop();
            else if (steps.Current.Inner is { } inner)
                calls.Push(inner.GetEnumerator());
            else if (steps.Current.Condition?.Invoke() != true)
            {
                wait = steps.Current;
                waitFrame = Time.Frame;
                // Seconds(0.5f) begun at 2 is due at 2.5; its real length is 0, so that clock
                // holds nothing up.
                gameDue = Time.Elapsed + wait.GameLength;
                realDue = Time.RealElapsed + wait.RealLength;
                return;
            }
        }
    }
}
