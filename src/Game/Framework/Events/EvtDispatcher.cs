namespace Korvallo.Framework;

/// <summary>The event bus. Listeners are compared by value, and an id's listeners run from the newest to the oldest.</summary>
public static class EvtDispatcher
{
    static readonly Dictionary<Events, List<Action<object[]>>> evts = [];
    static readonly HashSet<Events> evtSceneDis = [];

    /// <summary>All the listeners on the bus, of every id.</summary>
    public static int ListenerCount => evts.Values.Sum(listeners => listeners.Count);

    /// <summary>How many listeners each id has.</summary>
    public static IEnumerable<(Events Id, int Listeners)> ListenerCounts =>
        evts.Select(pair => (pair.Key, pair.Value.Count));

    /// <summary>With <paramref name="isSceneChange"/>, all of the id's listeners outlast the next chapter change.</summary>
    public static void AddListener(Events id, Action<object[]> listener, bool isSceneChange = false)
    {
        if (!evts.TryGetValue(id, out var listeners))
            evts[id] = listeners = [];
        listeners.Add(listener);
        if (isSceneChange)
            evtSceneDis.Add(id);
    }

    /// <summary>A listener that fails is logged, and the others still run.</summary>
    public static void Trigger(Events id, params object[] args)
    {
        if (!evts.TryGetValue(id, out var listeners))
            return;

        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            // A listener may have removed others.
            if (i < listeners.Count)
                Call(id, listeners[i], args);
        }
    }

    public static void RemoveListener(Events id, Action<object[]> listener) =>
        evts.GetValueOrDefault(id)?.RemoveAll(other => other == listener);

    public static void RemoveListener(Events id)
    {
        if (evts.Remove(id, out var listeners))
            listeners.Clear();
    }

    /// <summary>The clean-up at a chapter change. An id that was asked to be kept is spared, this once.</summary>
    public static void RemoveAllListener()
    {
        foreach (var (id, listeners) in evts)
        {
            if (!evtSceneDis.Contains(id))
                listeners.Clear();
        }
        evtSceneDis.Clear();
    }

    /// <summary>Stays true when the id's listeners have left one by one.</summary>
    public static bool HasEvent(Events id) => evts.ContainsKey(id);

    static void Call(Events id, Action<object[]>? listener, object[] args)
    {
        if (listener is null)
        {
            Log.Error("evt is NULL!!");
            return;
        }

        try
        {
            listener(args);
        }
        catch (Exception exception)
        {
            Log.Error($"Event is Trigger:{id}:{exception}");
        }
    }
}
