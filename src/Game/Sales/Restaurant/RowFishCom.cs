namespace Korvallo.Sales;

/// <summary>The fish that wait behind a cook. It has a child for each seafood, whose children are single fish.</summary>
public sealed class RowFishCom : Component
{
    public void ChangeRowFish(SeafoodType type, int count)
    {
        Node.SetActive(true);
        var current = Node[type.ToString()];
        foreach (var kind in Node.Children)
            kind.SetActive(kind == current);
        foreach (var (index, fish) in current.Children.Index())
            fish.SetActive(index < count);
    }
}
