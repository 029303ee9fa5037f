/*
 * Gives a scenery its ground: land, beaches, hills, paving, quay walls, fences, fields and
 * streets. Methods that cover ground also record it, in the lists below or in the map of uses, and
 * later steps go by those records: the sea is cut from the shores, and IsLevel weighs lands,
 * paving and hills. The order of calls therefore matters. Earlier paving keeps its place, a hill
 * rises from those laid before it, and shores must be complete before the water is first read.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

sealed partial class Scenery
{
    const float QuayPiece = 5.1f;
    const float FencePiece = 3;

    /// <summary>
    /// Outlines for the sea, from lands, beaches and paved areas alike.
    /// </summary>
    readonly List<Pair[]> shores = [];
    /// <summary>
    /// Beaches are left out, so IsLevel turns down a spot on the sand unless it is paved.
    /// </summary>
    readonly List<Pair[]> lands = [];
    /// <summary>
    /// Top is measured from zero, not from the hill's own foot. Foot also marks the crag: for a
    /// room of 1, IsLevel refuses spots from 2.4 inside it to 1 outside.
    /// </summary>
    readonly List<(Pair[] Foot, float Top)> hills = [];
    readonly List<Rect> paved = [];

    /// <summary>
    /// Built at the first read and then kept, so a shore added afterwards would not appear in it.
    /// </summary>
    Model Water => field ??= new Model().Sea(ChapterCamera.Sight(site), [.. shores]);

    /// <summary>Grass within a coast that winds round the points.</summary>
    public Scenery Land(params Pair[] points)
    {
        var coast = points.Softened();
        shores.Add(coast);
        lands.Add(coast);
        return Lay(Terrain.Headland(coast));
    }

    public Scenery Beach(params Pair[] points)
    {
        shores.Add(points.Softened());
        return Lay(Terrain.Beach(shores[^1]));
    }

    /// <summary>It may stand on an earlier one.</summary>
    public Scenery Hill(float height, params Pair[] points)
    {
        const float Facet = 5;
        const float Jag = 3;
        var edge = Spline.Straight([.. points.Softened().AtHeight(0)], closed: true);
        // Rounds down, so facets are at least 5 long: an edge of 52 gives ten of 5.2. The edge
        // must be long enough for one facet, as foot[0] is read below.
        var facets = (int)(edge.Length / Facet);
        // Points out of sight are dropped except each eighth, which keeps the hill's rough shape.
        // The rest are pushed sideways by up to 1.5 either way.
        Pair[] foot =
        [
            .. from i in Enumerable.Range(0, facets)
            let spot = edge.At(i * edge.Length / facets)
            where i % 8 == 0 || ChapterCamera.MaySee(site, spot.Position.XZ)
            select (Pair)
                (spot.Position + Vector3.Cross(spot.Direction, Vector3.Up) * Jag * (dice.NextSingle() - 0.5f)).XZ,
        ];
        // Read before this hill is added, or it would find itself. The first point decides for the
        // whole hill.
        var ground = HeightAt(foot[0]);
        hills.Add((foot, ground + height));
        return Lay(new Model().Add(Terrain.Hill(foot, height), y: ground));
    }

    /// <summary>Paves what is not paved yet. Paving may reach out over the water, to a <see cref="Quay"/>.</summary>
    public Scenery Pave(Color color, Pair slab, params Rect[] areas) =>
        Each(
            areas,
            area =>
            {
                // Starts with the whole area and cuts each earlier one out of the pieces still
                // left.
                foreach (
                    var piece in paved.Aggregate(
                        (IEnumerable<Rect>)[area],
                        (left, done) => left.SelectMany(each => Without(each, done))
                    )
                )
                    Lay(Terrain.Slabs(piece, color, slab));
                // Must follow the loop, or the area would be cut out of itself and nothing would
                // be laid.
                paved.Add(area);
                shores.Add(Outline.Rectangle(area.Width, area.Height, area.Center.X, area.Center.Y));
                use.Mark(area, Use.Tended);
            }
        );

    /// <summary>The water is on the right of the line.</summary>
    public Scenery Quay(params Pair[] edge) => Run(Pieces.Quay, QuayPiece, edge);

    /// <summary>A quay that nothing moors at.</summary>
    public Scenery Coping(params Pair[] edge) => Run(Pieces.Coping, QuayPiece, edge);

    /// <summary>A broken line of paint.</summary>
    public Scenery Dashes(Color color, params Pair[] corners) =>
        Lay(new Model().Patch((0.25f, 1.6f), color, y: -Terrain.Layer).Along(Line(corners), 2.6f));

    public Scenery Hedge(params Pair[] corners) => Run(Pieces.Hedge, FencePiece, corners);

    /// <summary>Keeps the trees off an area.</summary>
    public Scenery Clear(Rect area, Use to = Use.Tended)
    {
        use.Mark(area, to);
        return this;
    }

    public Scenery Field(Rect area, Color crop) => Clear(area, Use.Taken).Lay(Terrain.Field(area, crop));

    /// <summary>A fenced meadow with animals in it.</summary>
    public Scenery Pasture(Rect area, params Model[] animals) =>
        Strew(animals, area.Inset(1), spacing: 4.6f)
            .Clear(area)
            .Run(Pieces.Rails, FencePiece, area.Min, area.At(new(1, 0)), area.Max, area.At(new(0, 1)), area.Min);

    /// <summary>Streets that may meet and cross.</summary>
    public Scenery Streets(params Spline[] paths) =>
        Each(paths, path => use.Mark(path, Street.Width, Use.Tended))
            .Each(paths, path => use.Mark(path, Street.RoadWidth, Use.Taken))
            .Lay(Street.Network(paths));

    /// <summary>
    /// The full width is taken, whereas Streets leaves a tended margin beside the road.
    /// </summary>
    public Scenery Lanes(float width, params Spline[] paths) =>
        Each(paths, path => use.Mark(path, width, Use.Taken)).Lay(Street.Lanes(paths, width));

    static IEnumerable<Rect> Without(Rect area, Rect hole)
    {
        var cut = area.Intersect(hole);
        // Left and right pieces take the full height, the other two just the width of the cut.
        // Area (0, 0) to (10, 10) with a hole (4, 4) to (6, 12) leaves x 0 to 4, x 6 to 10, and x
        // 4 to 6 below 4; the fourth is empty.
        Rect[] around =
        [
            new(area.Min, new(cut.Min.X, area.Max.Y)),
            new(new Vector2(cut.Max.X, area.Min.Y), area.Max),
            new(new Vector2(cut.Min.X, area.Min.Y), new(cut.Max.X, cut.Min.Y)),
            new(new Vector2(cut.Min.X, cut.Max.Y), new(cut.Max.X, area.Max.Y)),
        ];
        // Without an overlap the area comes back whole; a hole that covers it leaves nothing.
        return cut.IsEmpty ? [area] : around.Where(piece => !piece.IsEmpty);
    }

    /// <summary>
    /// Distance is negative inside a foot. The latest hill wins where several overlap, and off the
    /// hills the default entry gives 0.
    /// </summary>
    float HeightAt(Vector2 at) => hills.FindLast(hill => hill.Foot.DistanceTo(at) < 0).Top;

    /// <summary>On land, and no nearer than that to a shore or a crag.</summary>
    bool IsLevel(Vector2 at, float room) =>
        (paved.Exists(area => area.Contains(at)) || lands.Exists(land => land.DistanceTo(at) < -1 - room))
        && hills.TrueForAll(hill => MathF.Abs(hill.Foot.DistanceTo(at) + 0.7f) > 0.7f + room);

    [Kept]
    static class Pieces
    {
        public static readonly Model Quay = Quayside.Wall(Stretch(QuayPiece));
        public static readonly Model Coping = new Model().Box(
            (1.1f, 2, QuayPiece),
            White.Darker(0.02f),
            -0.42f,
            -1.88f
        );
        public static readonly Model Hedge = Street.Hedge(Stretch(FencePiece));

        /// <summary>
        /// Has a post at one end, since the next piece brings the other. A closed run, as in
        /// Pasture, needs no extra post.
        /// </summary>
        public static readonly Model Rails = new Model()
            .Block((0.22f, 1.2f, 0.22f), Timber, y: -0.1f, z: -FencePiece / 2)
            .Add(new Model().Block((0.1f, 0.16f, FencePiece), Wood).Repeat(2, y: 0.42f), y: 0.58f);

        /// <summary>
        /// Centred on the origin along z, and as long as the pitch given to Run, so that neighbours
        /// meet end to end.
        /// </summary>
        static Spline Stretch(float length) => Line((0, -length / 2), (0, length / 2));
    }
}
