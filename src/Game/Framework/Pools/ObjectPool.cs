/*
 * Get pops the element released last, or makes one if none is idle, and Release pushes it back or,
 * at the size limit, hands it to onDestroy. The pool keeps no list of what is out, so Clear and
 * Dispose reach idle elements only.
 */
namespace Korvallo.Framework;

/// <summary>A stack of idle things of any kind, with hooks for their coming and going.</summary>
public sealed class ObjectPool<T>(
    Func<T> createFunc,
    Action<T>? onGet = null,
    Action<T>? onRelease = null,
    Action<T>? onDestroy = null,
    bool collectionCheck = true,
    int defaultCapacity = 0,
    int maxSize = int.MaxValue
) : IDisposable
    where T : class
{
    readonly Stack<T> m_Stack = new(defaultCapacity);
    readonly Func<T> m_CreateFunc = createFunc ?? throw new ArgumentNullException(nameof(createFunc));
    readonly int m_MaxSize =
        maxSize > 0 ? maxSize : throw new ArgumentException("Max Size must be greater than 0", nameof(maxSize));

    /// <summary>All that were made since it was last cleared.</summary>
    public int CountAll { get; private set; }

    public int CountInactive => m_Stack.Count;
    public int CountActive => CountAll - CountInactive;

    /// <summary>
    /// Searches the whole stack, so with collectionCheck on, the cost of a Release grows with the
    /// number of idle elements.
    /// </summary>
    public bool IsIdle(T element) => m_Stack.Contains(element);

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = m_CreateFunc();
            CountAll++;
        }
        onGet?.Invoke(element);
        return element;
    }

    public void Release(T? element)
    {
        if (element is null)
            throw new InvalidOperationException("Trying to release an object that is null.");
        // Checked before onRelease, so that a refused element does not go through the hook twice.
        if (collectionCheck && IsIdle(element))
            throw new InvalidOperationException(
                "Trying to release an object that has already been released to the pool."
            );

        onRelease?.Invoke(element);
        // With maxSize 2 and two idle, a third element goes through onRelease and then onDestroy,
        // and is not kept.
        if (CountInactive < m_MaxSize)
            m_Stack.Push(element);
        else
            onDestroy?.Invoke(element);
    }

    /// <summary>Those that are out are left alone.</summary>
    public void Clear()
    {
        while (m_Stack.TryPop(out var element))
            onDestroy?.Invoke(element);
        CountAll = 0;
    }

    public void Dispose() => Clear();
}
