namespace Korvallo.Content;

/// <summary>
/// A chapter's scenery as it is laid out: first the ground, then what is built, and last what grows in between. Points
/// are (x, z), and heights count from the floor. It keeps off the site's plots, and leaves out what no camera can see.
/// </summary>
sealed partial class Scenery
{
    /// <summary>Far enough for a coast or a road to end out of sight.</summary>
    public const float Horizon = 240;

    const float Waterline = -Terrain.Level;

    readonly Site site;
    readonly LandUse use = new();
    readonly List<Prop> props = [];
    readonly Random dice = new(1);

    public Scenery(Site site)
    {
        this.site = site;
        foreach (var plot in site.Plots)
            use.Mark(plot, Use.Taken);

        // A margin joins each plot to its neighbours.
        Lay(
            new Model().Each(
                site.Plots.Select(plot => plot.Inset(-2)),
                (floor, plot) => floor.Walkable(plot.Width, plot.Height, plot.Center.X, plot.Center.Y)
            )
        );
        Lay(new Model().Add(Landmarks.Helipad, site.Helipad.Center.X, z: site.Helipad.Center.Y));
    }

    public Node ToNode() =>
        new Node("Landscape") { LocalPosition = new(0, Terrain.Level, 0) }.Add(
            Water.ToScenery("Water", y: Waterline),
            new Node("Props").Add([.. props.Select(prop => prop.ToNode())]),
            new Node("Life").Add([.. life.Select(make => make())])
        );

    /// <summary>Takes up so much room to each side of it.</summary>
    public Scenery Put(Model model, Pair at, float turn = 0, float room = 1, float scale = 1, float y = 0)
    {
        use.Mark(Rect.Around(at, new(2 * room)), Use.Taken);
        return Add(model, new(at.X, HeightAt(at) + y, at.Y), turn, new(scale));
    }

    public Scenery Afloat(Model model, params Triple[] placesAndTurns) =>
        Each(placesAndTurns, at => Add(model, new(at.X, Waterline, at.Y), at.Z, Vector3.One));

    /// <summary>The kinds in turn from one point to another, but for places that are taken.</summary>
    public Scenery Row(Model[] kinds, Pair from, Pair to, float spacing, float turn = 0, float room = 0.6f)
    {
        var (path, first) = (Line(from, to), dice.Next(kinds.Length));
        var places = Enumerable.Range(0, (int)(path.Length / spacing) + 1).Select(i => path.PositionAt(i * spacing).XZ);
        return Each(
            [.. places.Where(at => use.IsAtMost(Use.Tended, at, room)).Index()],
            place => Put(kinds[(first + place.Index) % kinds.Length], place.Item, turn, room + 0.5f)
        );
    }

    /// <summary>Any of the kinds, in ranks and files over an area, but for places that are taken.</summary>
    public Scenery Ranks(Model[] kinds, Rect area, Pair spacing, float turn = 0, float room = 1) =>
        Each(
            [.. Grid(area, spacing).Where(at => use.IsAtMost(Use.Tended, at, room) && IsLevel(at, room))],
            at => Put(Any(kinds), at, turn, room)
        );

    /// <summary>Pieces of a length, end to end along z, stretched to fit each leg of a line.</summary>
    public Scenery Run(Model piece, float length, params Pair[] corners) =>
        Each(
            corners.Zip(corners[1..], (from, to) => Line(from, to)),
            leg =>
            {
                var count = Math.Max(1, MathF.Round(leg.Length / length));
                use.Mark(leg, 1.5f, Use.Taken);
                for (var i = 0; i < count; i++)
                {
                    var (at, way) = leg.At((i + 0.5f) * leg.Length / count);
                    Add(piece, at, Quaternion.Looking(way).EulerAngles.Y, new(1, 1, leg.Length / count / length));
                }
            }
        );

    public Scenery Each<T>(IEnumerable<T> items, Action<T> add)
    {
        foreach (var item in items)
            add(item);
        return this;
    }

    public static Spline Line(params Pair[] corners) => Spline.Straight([.. corners.AtHeight(0)]);

    public static Spline Bends(float radius, params Pair[] corners) => Spline.Rounded([.. corners.AtHeight(0)], radius);

    public static Spline Circuit(float radius, params Pair[] corners) =>
        Spline.Rounded([.. corners.AtHeight(0)], radius, closed: true);

    static IEnumerable<Vector2> Grid(Rect area, Vector2 spacing) =>
        from row in Enumerable.Range(0, (int)(area.Height / spacing.Y))
        from column in Enumerable.Range(0, (int)(area.Width / spacing.X))
        select area.Min + new Vector2(column + 0.5f, row + 0.5f) * spacing;

    Model Any(Model[] kinds) => kinds[dice.Next(kinds.Length)];

    /// <summary>Adds a model that is made in the chapter's own coordinates.</summary>
    Scenery Lay(Model ground)
    {
        props.Add(new(ground, Vector3.Zero, 0, Vector3.One));
        return this;
    }

    Scenery Add(Model model, Vector3 at, float turn, Vector3 scale)
    {
        if (ChapterCamera.MaySee(site, at.XZ))
            props.Add(new(model, at, turn, scale));
        return this;
    }

    readonly record struct Prop(Model Model, Vector3 At, float Turn, Vector3 Scale)
    {
        public Node ToNode()
        {
            var node = Model.ToScenery("Prop", At.X, At.Y, At.Z, Turn);
            node.LocalScale = Scale;
            return node;
        }
    }
}
