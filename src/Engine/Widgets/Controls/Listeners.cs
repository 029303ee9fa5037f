namespace Korvallo.Engine;

/// <summary>
/// Callbacks in order of adding. All that are there when it is raised run, even if one of them removes the others,
/// closes the screen or fails.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    TListener? all;

    public int Count => all?.GetInvocationList().Length ?? 0;

    public void Add(TListener listener) => all = (TListener)Delegate.Combine(all, listener);

    public void Remove(TListener listener) => all = (TListener?)Delegate.RemoveAll(all, listener);

    public void Clear() => all = null;

    private protected void CallAll<T>(T value, Action<TListener, T> call)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(all))
        {
            try
            {
                call(listener, value);
            }
            catch (Exception exception)
            {
                Log.Error(
                    $"The listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name} failed",
                    exception
                );
            }
        }
    }
}

public sealed class Listeners : ListenerList<Action>
{
    public void Raise() => CallAll(0, static (listener, _) => listener());
}

public sealed class Listeners<T> : ListenerList<Action<T>>
{
    public void Raise(T value) => CallAll(value, static (listener, value) => listener(value));
}
