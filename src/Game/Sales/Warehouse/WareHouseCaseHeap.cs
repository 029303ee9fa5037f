/*
 * Keeps one pooled copy of the chosen case on each child of the root, and swaps them all when
 * Cases is set to another one.
 */
namespace Korvallo.Sales;

/// <summary>A display that shows a copy of one case on each child of a node.</summary>
public sealed class WareHouseCaseHeap(Node root, CasesCom? model)
{
    public List<Node> heapList { get; } = [.. root.Children];

    public CasesCom? Cases
    {
        get;
        set
        {
            // Null and the case already held change nothing. The constructor's model goes straight
            // into the field, so no copies are made for it.
            if (value is null || value == field)
                return;

            field = value;
            foreach (var point in heapList)
            {
                point.GetInChildren<CasesCom>(includeInactive: true)?.Release();
                var copy = CasesCom.Take(value._seafoodType, value._processType, value.isCovered).Node;
                copy.SetParent(point);
                (copy.Position, copy.Rotation) = (point.Position, Quaternion.Identity);
                copy.SetActive(true);
            }
        }
    } = model;
}
