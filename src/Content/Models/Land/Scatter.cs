namespace Korvallo.Content;

/// <summary>Strews scenery so that it looks grown rather than planted, and the same at every visit.</summary>
public static class Scatter
{
    const float Wander = 0.7f;
    const float Smallest = 0.8f;
    const float Largest = 1.25f;

    /// <summary>About a spacing apart, wherever the ground allows. Name a kind twice to get more of it.</summary>
    public static Node Over(string name, Rect area, float spacing, Model[] kinds, Func<Vector2, bool>? allows = null)
    {
        var dice = new Random((int)(area.Width * spacing) + kinds.Length);
        var places =
            from row in Enumerable.Range(0, (int)(area.Height / spacing))
            from column in Enumerable.Range(0, (int)(area.Width / spacing))
            let stray = (new Vector2(dice.NextSingle(), dice.NextSingle()) - new Vector2(0.5f)) * Wander
            select area.Min + (new Vector2(column + 0.5f, row + 0.5f) + stray) * spacing;
        return Strew(name, places.Where(allows ?? (_ => true)).Select(at => new Vector3(at.X, 0, at.Y)), kinds, dice);
    }

    /// <summary>Rolls between -1 and 1 over some tens of units: compare it with a level to get groves and clearings.</summary>
    public static float Lushness(Vector2 at) =>
        (MathF.Sin(at.X * 0.17f + 2 * MathF.Sin(at.Y * 0.07f)) + MathF.Sin(at.Y * 0.19f + 2 * MathF.Sin(at.X * 0.05f)))
        / 2;

    /// <summary>About a spacing apart on the edge of an outline.</summary>
    public static Node Round(string name, Pair[] outline, float y, float spacing, Model[] kinds)
    {
        var edge = Spline.Straight([.. outline.AtHeight(y)], closed: true);
        var dice = new Random(outline.Length);
        var places = Enumerable
            .Range(0, (int)(edge.Length / spacing))
            .Select(i => edge.PositionAt((i + dice.NextSingle() * Wander) * spacing));
        return Strew(name, places, kinds, dice);
    }

    /// <summary>One at each of the places.</summary>
    public static Node At(string name, Model[] kinds, params Triple[] places) =>
        Strew(name, places.Select(place => (Vector3)place), kinds, new(places.Length));

    static Node Strew(string name, IEnumerable<Vector3> places, Model[] kinds, Random dice) =>
        new Node(name).Add([
            .. from at in places
            let size = float.Lerp(Smallest, Largest, dice.NextSingle())
            select kinds[dice.Next(kinds.Length)].ToScenery(name, at.X, at.Y, at.Z, dice.Next(360), size),
        ]);
}
