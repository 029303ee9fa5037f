namespace Korvallo.UI;

public static class RowCopies
{
    /// <summary>For rows that are kept by hand: makes those that are missing, and destroys the surplus from the end.</summary>
    public static void Resize<T>(this List<T> rows, int count, Node template, Node parent)
        where T : BaseItemAdapter, new()
    {
        while (rows.Count < count)
        {
            // It comes to life at the root of the scene, so that its holder finds its widgets even if the list is hidden.
            var (row, node) = (new T(), template.Clone());
            node.SetActive(true);
            row.Init(node);
            parent.Add(node);
            rows.Add(row);
        }

        foreach (var surplus in rows.Skip(count))
            surplus.rowObject.Destroy();
        rows.RemoveRange(count, rows.Count - count);
    }
}
