/*
 * Sets up the root under which panels hang and puts copies of layouts there. Init has to run
 * before Add, since it sets uiRoot, either from a node already in the scene or from a clone of the
 * root layout. Add finds a layout by name through the template cache, clones it and hangs the copy
 * on the root. The opening of a panel then gives that copy its own draw order through AddCanvas,
 * as the mask does for itself.
 */
namespace CFramework;

public sealed partial class UIManager
{
    /// <summary>The path of the layout that holds the canvas, its camera and the parent of all panels.</summary>
    public const string RootLayout = "UI";

    const string RootName = "UIRoot";
    const float CameraDistance = 1000;

    /// <summary>
    /// Holds only layouts that were found, so a name that failed is looked up again on the next
    /// call.
    /// </summary>
    readonly Dictionary<string, Node> cacheTemplates = new(StringComparer.OrdinalIgnoreCase);
    Node uiRoot;
    Camera? uiCam;

    /// <summary>A root for panels that are laid out 720 units wide. Its camera has no tag: the main one is the world's.</summary>
    public static Node BuildRoot()
    {
        var camera = new Camera { Sees = Layers.UI };
        var root = new Node(RootLayout) { Layer = Layers.UI }.With(
            new WidgetRect(),
            new CanvasScaler(),
            new Canvas { Camera = camera },
            new HitFilter()
        );
        root.AddChild("UICamera").With(camera).LocalPosition = new(0, 0, -CameraDistance);
        SetRectFullScreen(root.AddChild(RootName));
        return root;
    }

    public void Init()
    {
        // A root found in the scene is taken as it stands: uiCam stays null and no SafeArea is
        // added here.
        if (Scene.Find(RootName) is { } present)
            uiRoot = present;
        else if (uiType == eUIType.Canvas)
        {
            var root = Resources.Require<Node>(RootLayout).Clone().With(new DontDestroyCom());
            uiRoot = root.Subtree().First(node => node.Name == RootName).With(new SafeArea());
            uiCam = root.GetAllInChildren<Camera>(includeInactive: true).LastOrDefault();
        }
    }

    public Camera? GetUICam() => uiCam;

    public Node GetUIRoot() => uiRoot;

    public Node Add(string name, Layers layer = Layers.UI)
    {
        var go =
            GetCacheTemplate(name)?.CloneInert() ?? throw new KeyNotFoundException($"There is no layout at UI/{name}");
        go.Name = name;
        AddToRoot(go, layer);
        return go;
    }

    static Node SetRectFullScreen(Node node)
    {
        (node.Rect.AnchorMin, node.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        return node;
    }

    static void AddCanvas(Node go, int order)
    {
        // A canvas that the layout brings along is reused, and only its order is overridden.
        var canvas = go.GetOrAdd<Canvas>();
        (canvas.HasOwnOrder, canvas.SortOrder) = (true, order);

        var raycaster = go.GetOrAdd<UIPanelRaycaster>();
        raycaster.SetLayerMask(Layers.UI);
        raycaster.SkipsBackFaces = false;
    }

    void AddToRoot(Node go, Layers layer)
    {
        // Nodes that already have a layer other than the default keep it.
        foreach (var node in go.Subtree().Where(node => node.Layer == Layers.Default))
            node.Layer = layer;
        uiRoot.Add(go);
        (go.LocalPosition, go.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    Node? GetCacheTemplate(string name)
    {
        if (cacheTemplates.TryGetValue(name, out var template))
            return template;

        var lowerName = name.ToLowerInvariant();
        // For ShopPanel this tries ShopPanel, and shoppanel only if the first gives null.
        template =
            assetMgr.LoadFromResource<Node>(eAssetType.UI, name)
            ?? assetMgr.LoadFromResource<Node>(eAssetType.UI, lowerName);
        if (template is null)
            Log.Error($"Not Have This Panel : {lowerName}");
        else
            cacheTemplates[name] = template;
        return template;
    }
}
