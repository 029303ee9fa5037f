namespace Korvallo.Sales;

/// <summary>A closed box of raw fish, on its way from a wharf to the cooks. Its origin is its middle.</summary>
public sealed class RestaurantPreBoxCom : Component
{
    public const string Pool = "RestaurantPreBox";

    /// <summary>From one box to the next in a stack.</summary>
    public const float StackStep = 0.91f;

    public SeafoodType type;
    public int count;

    /// <summary>One from the pool, upright and at its own size.</summary>
    public static RestaurantPreBoxCom Take(SeafoodType type, int count, Node? parent = null)
    {
        var node = PoolManager.inst.SpawnTemplate(Pool);
        node.SetParent(parent);
        (node.LocalRotation, node.LocalScale) = (Quaternion.Identity, Vector3.One);

        var box = node.Require<RestaurantPreBoxCom>();
        box.Set(type, count);
        return box;
    }

    public void Set(SeafoodType type, int count) => (this.type, this.count) = (type, count);

    /// <summary>If the heap is full or missing, it goes back to its pool.</summary>
    public bool PutOn(GridLayoutGroup3DCom? heap)
    {
        // A full heap is an everyday sight at a busy station, not a call for a cell that is not there.
        var fits = heap is { } && !heap.IsFull() && heap.AddChild(Node);
        if (!fits)
            Remove();
        return fits;
    }

    /// <summary>Onto the stack in a porter's arms, where up is -x.</summary>
    public void HandTo(WorkerBaseCom porter) => porter.AddGoToHand(Node, new(0, 0, 90), Vector3.Left * StackStep);

    public void Remove() => PoolManager.inst.Despawn(Node);
}
