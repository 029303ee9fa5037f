namespace Korvallo.Framework;

/// <summary>The listeners that one owner has on the bus, so that it can take them all back at once.</summary>
public sealed class Subscriptions
{
    readonly List<(Events Id, Action<object[]> Listener)> added = [];

    public void Add(Events id, Action<object[]> listener)
    {
        added.Add((id, listener));
        EvtDispatcher.AddListener(id, listener);
    }

    /// <summary>For a listener that reads no arguments.</summary>
    public void Add(Events id, Action listener) => Add(id, _ => listener());

    public void Clear()
    {
        foreach (var (id, listener) in added)
            EvtDispatcher.RemoveListener(id, listener);
        added.Clear();
    }
}
