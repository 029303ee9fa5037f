namespace Korvallo.Engine;

/// <summary>The tree that is alive. Its searches see only active nodes unless they say otherwise.</summary>
public static class Scene
{
    /// <summary>The folder of the catalogue that holds scenes: nodes whose children become the roots.</summary>
    public const string Folder = "Scene/";

    static readonly Queue<SceneObject> Doomed = [];
    static readonly Queue<SceneLoad> Loads = [];

    /// <summary>The name of the scene that last replaced the others.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<Node> Roots => Top.Children;

    /// <summary>The hidden parent of the roots.</summary>
    internal static Node Top { get; } = Node.NewTop();

    /// <summary>Makes a tree a root of the scene, and returns it.</summary>
    public static Node Add(Node root)
    {
        root.SetParent(Top);
        return root;
    }

    /// <summary>Lets the node outlive scene loads for as long as it is a root. Any other node shares its root's fate.</summary>
    public static void Persist(Node root) => root.IsPersistent = true;

    /// <summary>Makes a component on a new root that outlives scene loads.</summary>
    public static T AddPersistent<T>(string name)
        where T : Component, new()
    {
        var root = Add(new(name));
        Persist(root);
        return root.Add<T>();
    }

    /// <summary>The first node of that name, or the node at a path that starts with one.</summary>
    public static Node? Find(string path)
    {
        var names = path.Split('/', 2);
        return ActiveNodes()
            .Where(node => node.Name == names[0])
            .Select(node => names is [_, var rest] ? node.Find(rest) : node)
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Top.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Top.GetAllInChildren<T>(includeInactive);

    /// <summary>Loads a scene over the next frames, in place of all that does not persist or, if additive, beside it.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        if (!Resources.Exists(Folder + name))
            throw new KeyNotFoundException($"There is no scene at {Folder}{name}");

        var load = new SceneLoad(name, additive);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Before the clock runs, so that a host that draws makes the meshes of the first picture now.</summary>
    internal static void LoadNow(string name)
    {
        var built = Build(name);
        if (SceneLoad.MakesMeshes)
            SceneLoad.Meshes(built).ForEach(mesh => mesh.Make());
        Enter(name, built, additive: false);
    }

    internal static Node Build(string name) =>
        Resources.Catalogue.Build<object>(Folder + name) switch
        {
            SceneParts parts => parts.Whole(),
            var built => (Node)built,
        };

    internal static void Enter(string name, Node built, bool additive)
    {
        if (!additive)
        {
            Name = name;
            DestroyRoots(root => !root.IsPersistent);
        }
        Top.Adopt(built);
    }

    internal static void AdvanceLoads()
    {
        if (Loads.TryPeek(out var load) && !load.Advance())
            Loads.Dequeue();
    }

    internal static void Doom(SceneObject target) => Doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal static void DestroyAll() => DestroyRoots(_ => true);

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Call(hook);
        }
    }

    static IEnumerable<Node> ActiveNodes() => Top.Subtree().Skip(1).Where(node => node.ActiveInHierarchy);

    static void DestroyRoots(Func<Node, bool> isLeaving)
    {
        // Asked twice: a disable hook may make a root, or put one away in a pool that stays.
        Roots.Where(isLeaving).ToList().ForEach(root => root.SetActive(false));
        Roots.Where(isLeaving).ToList().ForEach(root => root.DestroyNow());
    }
}
