namespace Korvallo.Framework;

/// <summary>A level area of the ground, with the steps and pits that lie in it.</summary>
public sealed class Ground(IEnumerable<Vector3> outline, float height)
{
    readonly Vector3[] points = [.. outline];
    readonly List<Ground> childrens = [];

    public float groundY => height;

    public void Add(Ground child) => childrens.Insert(childrens.Count(lower => lower.groundY <= child.groundY), child);

    public bool IsInArea(Vector3 point) => point.IsInArea(points);

    /// <summary>The height of the highest child that holds the point, or else its own.</summary>
    public float GetYByPos(Vector3 point)
    {
        for (var i = childrens.Count - 1; i >= 0; i--)
        {
            if (childrens[i].IsInArea(point))
                return childrens[i].groundY;
        }
        return groundY;
    }
}
