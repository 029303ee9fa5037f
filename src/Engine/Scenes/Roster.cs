namespace Korvallo.Engine;

/// <summary>
/// A set in order of joining that may be changed during a pass over it: whoever leaves is not visited any more, and
/// whoever joins waits for the next pass. A pass allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    readonly List<T?> seats = [];
    int openPasses;

    public int Count => places.Count;

    public bool Contains(T item) => places.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        if (places.TryAdd(item, seats.Count))
            seats.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var place))
            seats[place] = null;
    }

    public Pass GetEnumerator()
    {
        CloseGaps();
        openPasses++;
        return new(this);
    }

    void CloseGaps()
    {
        // Moving up costs a look-up for each member, so a few gaps are left standing.
        if (openPasses > 0 || seats.Count <= Count + Count / 4 + 8)
            return;

        seats.RemoveAll(static seat => seat is null);
        for (var place = 0; place < seats.Count; place++)
            places[seats[place]!] = place;
    }

    public struct Pass(Roster<T> roster) : IDisposable
    {
        readonly int end = roster.seats.Count;
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.seats[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster.openPasses--;
    }
}
