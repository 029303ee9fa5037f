namespace Korvallo.Framework;

/// <summary>What an <see cref="FLM"/> does that many seconds after its start.</summary>
public sealed record FLMTask(float second, Action callback);

/// <summary>A timeline of callbacks in game time. Its owner calls <see cref="Update"/> once a frame.</summary>
public sealed class FLM : LinkedList<FLMTask>
{
    bool finished;
    Action? onFinishCb;
    float? startTime;
    LinkedListNode<FLMTask>? currentTask;
    LinkedListNode<FLMTask>? lastTask;

    /// <summary>Tasks of the same second run in the order in which they were added.</summary>
    public void Add(float sec, Action cb)
    {
        if (FirstWhere(task => task.second > sec) is { } later)
            AddBefore(later, new FLMTask(sec, cb));
        else
            AddLast(new FLMTask(sec, cb));
    }

    /// <summary>Removes the first task of that callback, and tells whether there was one.</summary>
    public bool Remove(Action cb)
    {
        if (FirstWhere(task => task.callback == cb) is not { } found)
            return false;

        if (found == currentTask)
            currentTask = found.Next;
        if (found == lastTask)
            lastTask = found.Previous;
        Remove(found);
        return true;
    }

    /// <summary>Moves the first task of that callback, if there is one.</summary>
    public void ModifySec(Action cb, float sec)
    {
        if (!Remove(cb))
            return;

        Add(sec, cb);
        if (startTime is not null)
            currentTask = lastTask is null ? First : lastTask.Next;
    }

    public void SetFinishCb(Action cb) => onFinishCb = cb;

    public void Start() => (startTime, currentTask, lastTask) = (TimeUtils.GetGameTime(), First, null);

    public void Update()
    {
        if (finished || startTime is not { } start)
            return;

        if (currentTask is not null)
            RunDue(TimeUtils.GetGameTime() - start);

        // Checked again: the end comes in the frame of the last task.
        if (currentTask is null)
            Finish();
    }

    public void Dispose()
    {
        Clear();
        (startTime, currentTask, lastTask) = (null, null, null);
    }

    void RunDue(float elapsed)
    {
        while (currentTask is { } due && elapsed >= due.Value.second)
        {
            lastTask = due;
            due.Value.callback();

            // The callback may have taken its own task out.
            if (currentTask == due)
                currentTask = due.Next;
        }
    }

    void Finish()
    {
        // With a task that was added after the last one had run, the timeline goes round again.
        finished = lastTask == Last;
        if (finished)
            onFinishCb?.Invoke();
        Log.Info("FLM finish!");
        currentTask = First;
    }

    LinkedListNode<FLMTask>? FirstWhere(Predicate<FLMTask> matches)
    {
        var entry = First;
        while (entry is not null && !matches(entry.Value))
            entry = entry.Next;
        return entry;
    }
}
