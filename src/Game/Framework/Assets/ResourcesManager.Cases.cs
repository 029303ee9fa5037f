namespace Korvallo.Framework;

public sealed partial class ResourcesManager
{
    const int FirstCapacity = 16;
    const int MostIdleCases = 8192;

    /// <summary>Enough for whoever forced a case back to be done with it.</summary>
    const int MostForcedCases = 64;

    readonly Dictionary<string, ObjectPool<Node>> resourcesPool = [];
    readonly Queue<(Node Box, ObjectPool<Node> Pool)> forcedBack = [];

    // What a case needs for a while only: the boxes that stand on the lowest one of a stack, and the glow of a fish that
    // pays for taps. Each kind waits in a store of its own for the next case that needs one. Cases that kept all they had
    // ever needed would, as they took turns on the belts, make the game hold more every hour.
    readonly Dictionary<string, Stack<Node>> spareParts = [];

    // Cases come and go in most frames, so each kind's key is spelled only once.
    readonly Dictionary<(SeafoodType, ProcessType, bool), string> caseKeys = [];
    Node? poolNode;

    Node PoolNode
    {
        get
        {
            if (!poolNode.IsAlive())
            {
                poolNode = Scene.Add(new Node("PoolNode").With(new DontDestroyCom()));
                poolNode.SetActive(false);
            }
            return poolNode;
        }
    }

    /// <summary>The name of a case's pool, and of its template.</summary>
    public static string CaseKey(SeafoodType seafood, ProcessType process, bool covered) =>
        $"SeafoodBox/{seafood}_{(int)process}_{(covered ? 1 : 0)}";

    /// <summary>It comes hidden: give it a parent and a place, and then show it.</summary>
    public Node GetCaseObject(SeafoodType seafood, ProcessType process, bool covered)
    {
        var key = KeyOf(seafood, process, covered);
        if (!ContainPool(key))
            AddCasePool(key);
        return resourcesPool[key].Get();
    }

    /// <summary>Says whether the case was taken back. One that is forced back is never handed out again.</summary>
    public bool ReleaseCaseObject(CasesCom box, bool force = false)
    {
        if (box._processType == ProcessType.TreasureChest)
            return false;

        if (GetPool(KeyOf(box._seafoodType, box._processType, box.isCovered)) is not { } pool)
        {
            Log.Warning(box.IsAlive() ? $"Destory Object{box.Node.Name}" : "Object is empty");
            box.Node.Destroy();
            return false;
        }

        if (!force)
            return TryRelease(box, pool);

        Release(box.Node);
        Abandon(box.Node, pool);
        return true;
    }

    public void Release(Node box)
    {
        box.Require<CasesCom>().ToReset();
        box.SetActive(false);
        box.SetParent(PoolNode);
    }

    /// <summary>A part of that kind from the store, or else a new one, under the case and hidden, in its own local pose.</summary>
    public Node? TakePart(string kind, CasesCom box, Func<Node?> make)
    {
        if (!SparesOf(kind).TryPop(out var spare))
            return make();

        spare.SetParent(box.Node, keepWorldPose: false);
        return spare;
    }

    /// <summary>Takes back a part that the case no longer needs.</summary>
    public void ReturnPart(string kind, Node part)
    {
        part.SetActive(false);
        part.SetParent(PoolNode, keepWorldPose: false);
        var spares = SparesOf(kind);
        if (spares.Count < MostIdleCases)
            spares.Push(part);
        else
            part.Destroy();
    }

    /// <summary>The kind of the boxes that stand on the lowest of a stack of this case.</summary>
    public string StackBoxKind(CasesCom box) => KeyOf(box._seafoodType, box._processType, box.isCovered);

    public ObjectPool<Node>? GetPool(string key) => resourcesPool.GetValueOrDefault(key);

    public bool ContainPool(string key) => resourcesPool.ContainsKey(key);

    /// <summary>Says whether the key was still free.</summary>
    public bool AddSceneObjectPool(string key, ObjectPool<Node> pool) => resourcesPool.TryAdd(key, pool);

    /// <inheritdoc cref="AddSceneObjectPool(string, ObjectPool{Node})"/>
    public bool AddSceneObjectPool(
        string key,
        Func<Node> create,
        Action<Node>? onGet,
        Action<Node>? onRelease,
        Action<Node>? onDestroy,
        bool collectionCheck,
        int defaultCapacity,
        int maxSize
    ) => AddSceneObjectPool(key, new(create, onGet, onRelease, onDestroy, collectionCheck, defaultCapacity, maxSize));

    static bool TryRelease(CasesCom box, ObjectPool<Node> pool)
    {
        try
        {
            pool.Release(box.Node.IsAlive() ? box.Node : null);
            return true;
        }
        catch (InvalidOperationException refusal)
        {
            if (DataStatic.isDebuggerModel)
                Log.Error($"CaseFishType:{box._seafoodType},CaseProcessType:{box._processType}.\n{refusal.Message}");
            return false;
        }
    }

    static void Prepare(Node box)
    {
        box.LocalScale = Const.CASES_SIZE;
        var contents = box.Require<CasesCom>();
        contents.AddMachineSpeedEvolEvents();
        contents.ShrimpChange();
    }

    Stack<Node> SparesOf(string kind)
    {
        if (!spareParts.TryGetValue(kind, out var spares))
            spareParts[kind] = spares = new();
        return spares;
    }

    string KeyOf(SeafoodType seafood, ProcessType process, bool covered)
    {
        if (!caseKeys.TryGetValue((seafood, process, covered), out var key))
            caseKeys[(seafood, process, covered)] = key = CaseKey(seafood, process, covered);
        return key;
    }

    // Forced cases are never handed out again, so in a game left running they would pile up without end.
    void Abandon(Node box, ObjectPool<Node> pool)
    {
        forcedBack.Enqueue((box, pool));
        if (forcedBack.Count <= MostForcedCases)
            return;

        // Unless it has been released in the ordinary way as well, and so is the pool's again.
        var (oldest, itsPool) = forcedBack.Dequeue();
        if (oldest.Parent == poolNode && !itsPool.IsIdle(oldest))
            oldest.Destroy();
    }

    void AddCasePool(string key)
    {
        AddSceneObjectPool(
            key,
            Create,
            Prepare,
            Release,
            box => box.Destroy(),
            collectionCheck: true,
            FirstCapacity,
            MostIdleCases
        );

        Node Create()
        {
            var box = RequireTemplate(eAssetType.Template, key).Clone(PoolNode);
            box.SetActive(false);
            return box;
        }
    }

    void DropPools()
    {
        foreach (var pool in resourcesPool.Values)
            pool.Clear();
        resourcesPool.Clear();
        forcedBack.Clear();
        spareParts.Clear();

        // No pool knows of the cases that were forced back.
        foreach (var parked in poolNode?.Children ?? [])
            parked.Destroy();
    }
}
