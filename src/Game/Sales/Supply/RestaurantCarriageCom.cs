namespace Korvallo.Sales;

/// <summary>The horse and cart that take the boxes from the depot to the restaurant's door.</summary>
public sealed class RestaurantCarriageCom : Component
{
    /// <summary>From the heap to where it is loaded.</summary>
    public static readonly Vector3 LoadingBay = Vector3.Left * 3.5f;

    /// <summary>Where the lowest box stands on the cart.</summary>
    public static readonly Vector3 FirstBox = new(0, 0.3f, 0.1f);

    [Authored]
    public WorkerBaseCom horseAgent;

    /// <summary>Its second child takes the load.</summary>
    [Authored]
    public Node car;

    public bool isOnWork;

    readonly List<Node> boxList = [];
    RestaurantManagerCom? restaurantManagerCom;
    Node boxRoot;
    Vector3 originPos;

    RestaurantManagerCom Restaurant =>
        restaurantManagerCom ?? throw new InvalidOperationException($"{Node.Path} has no restaurant to go to");

    public void Init()
    {
        horseAgent.Init(0);
        horseAgent.CarryOn();
        (boxRoot, originPos) = (car[1], Node.Position);
    }

    public void SetRestaurantManager(RestaurantManagerCom? manager) => restaurantManagerCom = manager;

    /// <summary>Sets out on a round trip.</summary>
    public void ChangeState(Node heap)
    {
        isOnWork = true;
        horseAgent.WalkTo(heap.Position + LoadingBay, AfterCb: () => Load(heap));
    }

    public bool AddACaseToOutsideHeap(Node box) => box.Require<RestaurantPreBoxCom>().PutOn(Restaurant.GridLayoutGroup);

    void Load(Node heap)
    {
        while (heap.ChildCount > 0)
        {
            var box = heap[heap.ChildCount - 1];
            box.SetParent(boxRoot);
            box.LocalPosition = FirstBox + Vector3.Up * (boxList.Count * RestaurantPreBoxCom.StackStep);
            (box.LocalRotation, box.LocalScale) = (Quaternion.Identity, Vector3.One);
            boxList.Add(box);
        }
        DataStatic.player.GetRestaurantModel().AddBoxToRastaurantOutside(boxList.Count);
        horseAgent.WalkTo(Restaurant.OutsideBoxPosition, AfterCb: PutBox);
    }

    void PutBox()
    {
        for (var i = boxList.Count - 1; i >= 0; i--)
            AddACaseToOutsideHeap(boxList[i]);
        boxList.Clear();
        horseAgent.WalkTo(originPos, AfterCb: () => isOnWork = false);
    }
}
