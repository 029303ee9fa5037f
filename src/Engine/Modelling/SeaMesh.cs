namespace Korvallo.Engine;

/// <summary>
/// A level sheet whose u is the distance from the nearest land. It is cut into squares that are halved until the
/// distance runs evenly across them, so open water costs few triangles and a winding shore gets many.
/// </summary>
sealed class SeaMesh(Pair[][] lands)
{
    const float Finest = 0.5f;
    const float Coarsest = 16;

    // The foam at the shore shows every kink, the blue further out hardly any.
    const float Tolerance = 0.06f;
    const float TolerancePerUnit = 0.04f;

    /// <summary>Enough to cover the rounding of a distance to an edge and to a box.</summary>
    const float Margin = 1e-4f;

    readonly (Vector2 Min, Vector2 Max)[] boxes = Array.ConvertAll(lands, Box);
    readonly Dictionary<Vector2, float> distances = [];
    readonly HashSet<Vector2> corners = [];
    readonly List<Rect> squares = [];

    public IEnumerable<Face> Cover(Rect area)
    {
        var start = Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity);
        for (var x = start.X; x < area.Max.X; x += Coarsest)
        {
            for (var z = start.Y; z < area.Max.Y; z += Coarsest)
                Divide(new(x, z, Coarsest, Coarsest));
        }
        return squares.SelectMany(Fan);
    }

    static Vector2[] CornersOf(Rect square) => [square.Min, square.At(new(0, 1)), square.Max, square.At(new(1, 0))];

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] ring) => ring.Zip([.. ring[1..], ring[0]]);

    void Divide(Rect square)
    {
        var (ring, distance) = (CornersOf(square), Distance(square.Center));
        if (distance < -square.Width)
            return;

        var error = Edges(ring).Append((ring[0], ring[2])).Append((ring[1], ring[3])).Max(Sag);
        if (square.Width > Finest && error > Tolerance + TolerancePerUnit * MathF.Abs(distance))
        {
            foreach (var corner in ring)
                Divide(Rect.Around((corner + square.Center) / 2, square.Size / 2));
        }
        else
        {
            squares.Add(square);
            corners.UnionWith(ring);
        }
    }

    /// <summary>How far the distance at the middle of a line is from the mean of its ends.</summary>
    float Sag((Vector2 From, Vector2 To) line) =>
        MathF.Abs(Distance((line.From + line.To) / 2) - (Distance(line.From) + Distance(line.To)) / 2);

    IEnumerable<Face> Fan(Rect square) =>
        from edge in Edges(CornersOf(square)).SelectMany(Pieces)
        let triangle = new[] { square.Center, edge.From, edge.To }
        select new Face(
            [.. triangle.Select(at => new Vector3(at.X, 0, at.Y))],
            Color.White,
            [.. triangle.Select(at => new Vector2(Distance(at), 0))]
        );

    // An edge meets the corners of its smaller neighbours, or cracks would sparkle between them.
    IEnumerable<(Vector2 From, Vector2 To)> Pieces((Vector2 From, Vector2 To) edge) =>
        (edge.From + edge.To) / 2 is var middle && corners.Contains(middle)
            ? [.. Pieces((edge.From, middle)), .. Pieces((middle, edge.To))]
            : [edge];

    static (Vector2, Vector2) Box(Pair[] land) =>
        land.Aggregate(
            (new Vector2(float.MaxValue), new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Item1, point), Vector2.Max(box.Item2, point))
        );

    float Distance(Vector2 point)
    {
        if (distances.TryGetValue(point, out var known))
            return known;

        // Out of a land's box, no shore of it is nearer than the box, which spares most of the coasts a walk round.
        var nearest = float.MaxValue;
        for (var i = 0; i < lands.Length; i++)
        {
            var (min, max) = boxes[i];
            var outside = Vector2.Distance(point, Vector2.Clamp(point, min, max));
            if (outside == 0 || outside <= nearest + Margin * (1 + MathF.Abs(nearest)))
                nearest = MathF.Min(nearest, lands[i].DistanceTo(point));
        }
        return distances[point] = nearest;
    }
}
