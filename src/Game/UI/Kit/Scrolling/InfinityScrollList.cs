namespace Korvallo.UI;

/// <summary>The frame of a list that goes round and round: its data and its items. It swallows drags, and does not move.</summary>
public sealed class InfinityScrollList : Component, IHandlesDrag
{
    [Authored]
    public Node? item;

    [Authored]
    public int ShowItemCount;

    public object[]? Data { get; set; }

    public void Init()
    {
        if (item is null)
        {
            Log.Error("item is null");
            return;
        }

        item.SetActive(false);
        InitShowItem();
    }

    public void InitShowItem()
    {
        if (ShowItemCount <= 0)
            Log.Error("ShowItemCount can not less than one");
    }

    /// <summary>The element that any index comes round to, or -1 if there are none.</summary>
    public int CycleGetItem(int index)
    {
        if (Data is { Length: > 0 and var count })
            return (index % count + count) % count;

        Log.Error("Data is null or Length is zero");
        return -1;
    }

    public Node CreateItem() => item!.Clone(Node);

    public void ReleaseItem(Node shown) => shown.SetActive(false);

    public void DestoryItem(Node shown) => shown.Destroy();

    public void OnDrag(PointerEvent e) { }
}
