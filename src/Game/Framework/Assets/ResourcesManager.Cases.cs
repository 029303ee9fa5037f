namespace Korvallo.Framework;

public sealed partial class ResourcesManager
{
    const int FirstCapacity = 16;
    const int MostIdleCases = 8192;

    readonly Dictionary<string, ObjectPool<Node>> resourcesPool = [];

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
        return (GetPool(key) ?? AddCasePool(key)).Get();
    }

    /// <summary>Says whether the case was taken back. One that is forced back is parked for good, and never handed out again.</summary>
    public bool ReleaseCaseObject(CasesCom box, bool force = false)
    {
        if (box.processType == ProcessType.TreasureChest)
            return false;

        if (GetPool(KeyOf(box.seafoodType, box.processType, box.isCovered)) is not { } pool)
        {
            Log.Warning(box.IsAlive() ? $"Destory Object{box.Node.Name}" : "Object is empty");
            box.Node.Destroy();
            return false;
        }

        if (!force)
            return TryRelease(box, pool);

        Release(box.Node);
        return true;
    }

    public void Release(Node box)
    {
        box.Require<CasesCom>().ToReset();
        box.SetActive(false);
        box.SetParent(PoolNode);
    }

    public ObjectPool<Node>? GetPool(string key) => resourcesPool.GetValueOrDefault(key);

    public bool ContainPool(string key) => resourcesPool.ContainsKey(key);

    /// <summary>Says whether the key was still free.</summary>
    public bool AddSceneObjectPool(string key, ObjectPool<Node> pool) => resourcesPool.TryAdd(key, pool);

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
                Log.Error($"CaseFishType:{box.seafoodType},CaseProcessType:{box.processType}.\n{refusal.Message}");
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

    string KeyOf(SeafoodType seafood, ProcessType process, bool covered)
    {
        if (!caseKeys.TryGetValue((seafood, process, covered), out var key))
            caseKeys[(seafood, process, covered)] = key = CaseKey(seafood, process, covered);
        return key;
    }

    ObjectPool<Node> AddCasePool(string key)
    {
        return resourcesPool[key] = new(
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

        // No pool knows of the cases that were forced back.
        foreach (var parked in poolNode?.Children ?? [])
            parked.Destroy();
    }
}
