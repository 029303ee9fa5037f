namespace Korvallo.Framework;

/// <summary>
/// A pile whose slots are the ready-made children of a node, of which it shows one for each good. It counts goods
/// beyond the last slot too. A good that is taken out comes as a <typeparamref name="T"/>: its node or a component.
/// </summary>
public sealed class ObjectHeap<T>
    where T : SceneObject
{
    Node[] _objectPos = [];

    public ObjectHeap(Node? root, int count = 0)
    {
        ObjectCount = count;
        Init(root);
    }

    /// <summary>A pile of covered cases.</summary>
    public ObjectHeap(Node? root, SeafoodType seafoodType, ProcessType processType, int count = 0)
        : this(root, count) =>
        Cases = Mgr.resourcesMgr.GetCaseObject(seafoodType, processType, true).Require<CasesCom>();

    public int ObjectCount { get; private set; }
    public int MaxCount => _objectPos.Length;

    /// <summary>The pattern of its goods: setting it puts a case like that one into every slot.</summary>
    public CasesCom? Cases
    {
        get;
        set
        {
            field = value;
            ReleaseCases();
            if (value is null)
                return;

            foreach (var slot in _objectPos)
                ShowCase(value, value._processType, slot).SetParent(slot);
        }
    }

    public void Init(Node? root)
    {
        _objectPos = root?.GetChilds() ?? [];
        foreach (var (index, slot) in _objectPos.Index())
            slot.SetActive(index < ObjectCount);
    }

    public bool CanRemoveObject() => ObjectCount > 0;

    public bool IsHeapFull() => ObjectCount >= MaxCount;

    /// <summary>The callback runs only if the good got a slot.</summary>
    public void AddObject(Action? callback = null)
    {
        if (ObjectCount++ >= MaxCount)
            return;

        _objectPos[ObjectCount - 1].SetActive(true);
        callback?.Invoke();
    }

    /// <summary>
    /// Takes up to that many goods off the top, and gives one case for them all, as far processed as the machines get
    /// by now. None if nothing was taken, or if the goods are not cases.
    /// </summary>
    public T? RemoveObject(int count = 1)
    {
        if (count < 1 || !CanRemoveObject())
            return null;

        ObjectCount = Math.Max(ObjectCount - count, 0);
        foreach (var slot in _objectPos.Skip(ObjectCount))
            slot.SetActive(false);
        if (Cases is null)
            return null;

        var stage = (ProcessType)DataStatic.player.GetMachineMaxClickLevel(Cases._seafoodType);
        var taken = ShowCase(Cases, stage, at: _objectPos.ElementAtOrDefault(Math.Min(ObjectCount, MaxCount - 1)));
        return taken as T ?? taken.Get<T>();
    }

    public void Dispose()
    {
        ObjectCount = 0;
        ReleaseCases();
    }

    static Node ShowCase(CasesCom pattern, ProcessType stage, Node? at)
    {
        var box = Mgr.resourcesMgr.GetCaseObject(pattern._seafoodType, stage, pattern.isCovered);
        if (at is not null)
            (box.Position, box.Rotation) = (at.Position, at.Rotation);
        box.SetActive(true);
        return box;
    }

    void ReleaseCases()
    {
        foreach (var slot in _objectPos)
        {
            if (slot.GetInChildren<CasesCom>(includeInactive: true) is { } held)
                Mgr.resourcesMgr.ReleaseCaseObject(held, false);
        }
    }
}
