/*
 * Builds the six boats, one for each room and look, and the materials in their colours. Boat is
 * the way in: it takes the model from ModelOf, which builds it on first request and keeps it in
 * Models, makes a node of it, colours the livery and adds the animator. Dinghy, Cutter and Trawler
 * all start from Hulled, which makes the "Livery" part that Boat relies on, and then add their
 * fittings. A Yard carries the choice between timber and steel through all of them. Heights of the
 * decks come from ShipCom, so that boats and crew agree on where a man stands.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// The wharves' boats: a dinghy, a cutter and a trawler for each room, of timber for the first and of steel for the
/// second. The part "Livery" of each takes its wharf's colour.
/// </summary>
[Kept]
public static class Fleet
{
    /// <summary>
    /// Liveries needs a row for each room and in it a colour for each look. Raising either count
    /// also calls for a look at ModelOf, which treats any room but 1 as steel and any look above 1
    /// as a trawler.
    /// </summary>
    public const int Rooms = 2;
    public const int Looks = 3;
    public const float CutterBoom = 4.5f;
    public const float TrawlerBoom = 5.3f;

    /// <summary>The trawler's smoke rises astern of its node, and its funnel is amidships: so the node lies this far ahead.</summary>
    public const float TrawlerLead = 3.15f;

    /// <summary>
    /// Read as [room - 1][look]. The same table colours the boats in Boat and the materials in
    /// Enter, so the two can't drift apart.
    /// </summary>
    static readonly Color[][] Liveries =
    [
        [Coral, Teal, Yellow],
        [Blue.Darker(0.15f), Color.Lerp(Gem, Blue, 0.25f), Fir],
    ];

    /// <summary>
    /// Keyed by room from 1 and look from 0, the same numbers that Boat takes.
    /// </summary>
    static readonly Dictionary<(int, int), Model> Models = [];

    /// <summary>
    /// The height at which the cutter's fisherman stands; the trawler uses it for its lower deck
    /// too, and has its own man on the Bridge.
    /// </summary>
    static float Deck => ShipCom.FishermanPlaces[1].Y;
    static float Bridge => ShipCom.FishermanPlaces[2].Y;
    static Color Pane => Glass.Darker(0.12f);

    /// <summary>Rooms count from 1 and looks from 0. Until a wharf repaints it, each look has a colour of its own.</summary>
    public static Node Boat(int room, int look)
    {
        // The lids of the hold open to show their undersides.
        var boat = ModelOf(room, look)
            .ToNode($"Boat{room}_{look + 1}", z: look == 2 ? TrawlerLead : 0)
            .WithoutUnseen(part => part is "LidL" or "LidR");
        // The roof in this part is modelled in white and gets its colour here, on the node, so the
        // kept model doesn't depend on the wharf's colour.
        boat["Livery"].Require<MeshView>().Material.Color = Liveries[room - 1][look];
        return boat.With(new Animator { Repertoire = FleetClips.Of(look), StartClip = FleetClips.Stowed });
    }

    /// <summary>All of them, by room and look, hidden.</summary>
    [Resource("Template/ShipObj")]
    static Node All() =>
        new Node("ShipObj").Add(
            new Node("Rooms").Add([
                .. from room in Enumerable.Range(1, Rooms)
                select new Node($"Room{room}").Add([
                    .. Enumerable.Range(0, Looks).Select(look => Boat(room, look).Hidden()),
                ]),
            ])
        );

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        // Here room is an index from 0, unlike in Boat, so the name adds 1 to it but leaves the
        // look from 0: "Ship1_0" to "Ship2_2".
        foreach (var (room, colors) in Liveries.Index())
        {
            foreach (var (line, color) in colors.Index())
                catalogue.Add($"Material/Ship{room + 1}_{line}", () => new Material { Color = color });
        }
    }

    static Model ModelOf(int room, int look)
    {
        if (!Models.TryGetValue((room, look), out var model))
        {
            var yard = room == 1 ? Yard.Timber : Yard.Steel;
            // The trawler is moved back by as much as Boat moves its node forward. The hull thus
            // stays where the other boats lie, and only the node's origin ends up 3.15 ahead of
            // it.
            Models[(room, look)] = model = look switch
            {
                0 => Dinghy(yard),
                1 => Cutter(yard),
                _ => new Model().Add(Trawler(yard), z: -TrawlerLead),
            };
        }
        return model;
    }

    static Model Dinghy(Yard yard)
    {
        const float Floor = 0.85f;
        var stand = ShipCom.FishermanPlaces[0];
        // The step reaches from the floor up to stand.Y, so its top is where the fisherman stands.
        // There is no house, hence nothing but the hull to paint.
        var boat = Hulled(yard, 5.4f, 2.6f, Floor, z: -0.55f, painted: new())
            .Box((2.1f, stand.Y - Floor, 1.15f), yard.Planks.Lighter(0.25f), y: Floor, z: stand.Z - 0.1f)
            .Add(Tackle.Hold(Floor, yard.Chest))
            .Add(Fittings.LifeRing, 1.27f, 0.75f, -0.9f, 90);
        // Oar builds a new model at each read, so one is mirrored and added to the other to make
        // the pair.
        return yard.IsSteel
            ? boat.Box((0.7f, 0.7f, 0.75f), Navy, y: 1.15f, z: -3.45f, bevel: 0.18f)
                .Box((0.74f, 0.14f, 0.79f), Yellow, y: 1.35f, z: -3.45f)
                .Box((0.2f, 1.4f, 0.3f), Steel, y: -0.2f, z: -3.5f)
                .Box((1.2f, 0.65f, 0.5f), White, y: Floor, z: 1.2f, bevel: 0.1f)
                .Box((1.15f, 0.55f, 0.07f), Pane, y: 1.5f, z: 1.35f, turn: (-25, 0, 0), taper: (0.8f, 1))
                .Add(Cargo.Drum(Coral), 0.55f, Floor, -0.85f, scale: 0.6f)
            : boat.Add(Oar.Add(Oar.Flipped))
                .Pipe([(0, 1.2f, 1.9f), (0, 2.5f, 2.1f), (0, 2.75f, 2.4f), (0, 2.6f, 2.6f)], 0.06f, Timber, sides: 5)
                .Add(Lantern, y: 2.1f, z: 2.6f)
                .Add(Cargo.Barrel, 0.55f, Floor, -0.85f, scale: 0.65f)
                .Add(Quayside.Rope, -0.45f, Floor, -0.85f, scale: 0.9f);
    }

    static Model Cutter(Yard yard)
    {
        const float HouseZ = 1.6f;
        const float Roof = 2.95f;
        var mast = new Model().Cone((0.09f, 0.05f), 2, yard.Spars, y: Roof, z: HouseZ, sides: 6);
        // Goes into "group2", which starts hidden, while "group1" shows a plain white pennant at
        // nearly the same height, 4.55 against 4.45. The two are alternatives on one mast. The
        // short post at the end carries the lower end of the second line of bunting.
        var dressed = new Model()
            .Add(Boats.Pennant(Yellow), y: Roof + 1.5f, z: HouseZ - 0.05f, scale: 1.4f)
            .Add(Bunting((0, Roof + 1.9f, HouseZ), (0, 2.25f, 3.45f)))
            .Add(Bunting((0, Roof + 1.9f, HouseZ), (1.3f, 2.6f, -1.2f)))
            .Cone(0.05f, 1.1f, yard.Spars, 1.3f, 1.55f, -1.2f, sides: 4);
        return Hulled(yard, 7, 3, Deck, z: 0, painted: RoofOf(yard, 1.7f, 1.6f, Roof, HouseZ))
            .Add(House(yard, 1.7f, Roof - Deck, 1.6f), y: Deck, z: HouseZ)
            .Add(mast)
            .Add(yard.IsSteel ? Radome : Horn, 0.45f, Roof + 0.2f, HouseZ + 0.3f)
            .Add(Tackle.Hold(Deck, yard.Chest))
            .Add(Tackle.Derrick(Deck, CutterBoom, yard.Spars))
            .Add(Tackle.Winch(Coral), -1.1f, Deck, -0.15f)
            .Add(Fenders(yard, 1.47f, 3), z: -0.6f)
            .Part(
                "Mesh",
                new Model()
                    .Part("group1", new Model().Add(Boats.Pennant(White), y: Roof + 1.6f, z: HouseZ))
                    .Part("group2", dressed, hidden: true)
            );
    }

    static Model Trawler(Yard yard)
    {
        const float HouseZ = 1.25f;
        const float Roof = 4.15f;
        // ChimneyTop is measured from the boat's node, but this method works in the hull's own
        // place, before ModelOf moves it back. Adding the lead here cancels that move, and the
        // funnel's mouth ends up exactly at ChimneyTop.
        var chimney = ShipCom.ChimneyTop + Vector3.Forward * TrawlerLead;
        var rail = new Model()
            .Add(new Model().Cone(0.04f, 0.55f, yard.Rail, sides: 4).Repeat(4, z: 0.6f), 1.15f, Bridge, -0.45f)
            .Rod((1.15f, Bridge + 0.55f, -1.35f), (1.15f, Bridge + 0.55f, 0.5f), 0.05f, yard.Rail, sides: 4);
        // The lower block ends 0.1 below the Bridge and the planks on it start 0.14 below, so they
        // overlap by 0.04 and the top of the planks is level with the fisherman's feet.
        return Hulled(yard, 7.8f, 3.2f, Deck, z: 0.2f, painted: RoofOf(yard, 2, 1.8f, Roof, HouseZ))
            .Box((2.2f, Bridge - Deck - 0.1f, 3.6f), yard.Walls, y: Deck, z: 0.45f, bevel: 0.15f)
            .Box((2.5f, 0.14f, 3.85f), yard.Planks, y: Bridge - 0.14f, z: 0.48f)
            .Add(
                new Model().Add(Fittings.Porthole, 1.1f, 2.05f, turn: 90, scale: 0.85f).Repeat(4, z: 0.8f).MirrorX(),
                z: 0.45f
            )
            .Add(House(yard, 2, Roof - Bridge, 1.8f), y: Bridge, z: HouseZ)
            .Lathe(
                [(0.5f, 0), (0.46f, 0.55f), (0.45f, 0.85f), (0.43f, chimney.Y - Roof), (0.3f, chimney.Y - Roof)],
                yard.IsSteel
                    ? Paint.Bands(White, Coral, Navy, Navy, Slate)
                    : Paint.Bands(Yellow, White, Navy, Navy, Slate),
                y: Roof,
                z: chimney.Z
            )
            .Add(yard.IsSteel ? Radome : Horn, -0.6f, Roof + 0.2f, 1.8f)
            .Cone(0.08f, 0.55f, Steel, 0.5f, Roof + 0.2f, 1.8f, sides: 5)
            .Part("Radar", new Model().Box((0.95f, 0.16f, 0.16f), White), 0.5f, Roof + 0.75f, 1.8f)
            .Add(rail)
            .Cone((0.09f, 0.05f), 3, yard.Spars, y: Deck, z: 3.1f, sides: 6)
            .Add(Boats.Pennant(Coral), y: 3.9f, z: 3.1f)
            .Add(Bunting((0, 3.85f, 3.1f), (0, 2.3f, 4)))
            .Add(Tackle.Hold(Deck, yard.Chest))
            .Add(Tackle.Derrick(Deck, TrawlerBoom, yard.IsSteel ? Yellow : yard.Spars))
            .Add(Tackle.Winch(Coral), -1, Bridge, -0.3f)
            .Add(Fenders(yard, 1.57f, 4), z: -0.4f);
    }

    static Model Hulled(Yard yard, float length, float beam, float deck, float z, Model painted)
    {
        var hull = new Hull(length, beam, deck, White);
        // Trim keeps the yard's colours, and what is in "Livery" takes the wharf's. Both halves of
        // the hull move by z; painted does not, so a roof passed in must already be placed in the
        // boat's coordinates.
        return new Model()
            .Add(hull.Trim(yard.Rail, yard.Planks), z: z)
            .Part("Livery", painted.Add(hull.Primed, z: z), surface: Surface.Lit);
    }

    /// <summary>A steel one has a band of glass and leans into the wind; a timber one has framed panes.</summary>
    static Model House(Yard yard, float width, float height, float length)
    {
        var house = new Model().Box((width, height, length), yard.Walls, bevel: 0.12f);
        var ring = new Model().Add(Fittings.LifeRing, width / 2, 0.55f, 0, 90, scale: 0.75f).MirrorX();
        // The glass is 0.04 wider and longer than the walls, so it stands 0.02 proud of them on
        // each side instead of lying in the same plane.
        if (yard.IsSteel)
            return house
                .Add(ring)
                .Box(
                    (width + 0.04f, 0.6f, length + 0.04f),
                    Pane,
                    y: height - 0.66f,
                    bevel: 0.1f,
                    taper: (1.08f, 1.16f)
                );

        // The glass is 0.14 smaller than its frame both ways and raised by 0.07, which leaves an
        // even border of 0.07. It is also thicker than the frame, so it shows on both faces.
        var pane = new Model()
            .Box((0.66f, 0.64f, 0.06f), Timber, bevel: 0)
            .Box((0.52f, 0.5f, 0.1f), Pane, y: 0.07f, bevel: 0)
            .Repeat(2, x: 0.7f);
        return house
            .Add(ring)
            .Add(new Model().Add(pane, z: length / 2).MirrorZ(), y: height - 0.76f)
            .Add(new Model().Add(pane, width / 2, turn: 90).MirrorX(), y: height - 0.76f);
    }

    /// <summary>
    /// Width, length, y and z must be those of the house below. The roof overhangs it by 0.2 at
    /// each side, and on steel boats by 0.3 at bow and stern. It sits 0.03 into the walls so that
    /// no gap shows.
    /// </summary>
    static Model RoofOf(Yard yard, float width, float length, float y, float z) =>
        new Model().Box(
            (width + 0.4f, 0.24f, length + (yard.IsSteel ? 0.6f : 0.4f)),
            Color.White,
            y: y - 0.03f,
            z: z,
            bevel: 0.1f,
            taper: 0.88f
        );

    /// <summary>
    /// The callers pass a side 0.03 less than half the beam: 1.47 for the cutter's beam of 3, 1.57
    /// for the trawler's 3.2.
    /// </summary>
    static Model Fenders(Yard yard, float side, int count) =>
        (
            yard.IsSteel
                ? new Model().Ball((0.17f, 0.33f, 0.17f), White, side + 0.05f, 0.6f, sides: 6)
                : new Model().Add(Fittings.Tyre, side - 0.03f, 0.95f, turn: 90)
        )
            .Repeat(count, z: 1.1f)
            .MirrorX();

    static Model Bunting(Triple from, Triple to)
    {
        const float Gap = 0.5f;
        Color[] colors = [Coral, Yellow, White, Blue];
        var way = (Vector3)to - from;
        // Rounds down, then spreads the flags evenly with half a step free at either end. The
        // cutter's forward line is about 3.19 long, which gives 6 flags some 0.53 apart. A line
        // shorter than Gap has room for none.
        var flags = (int)(way.Length() / Gap);
        var aim = Quaternion.Looking(way).EulerAngles;
        return new Model()
            .Rod(from, to, 0.025f, Cream, sides: 3)
            .Each(
                flags,
                (line, i) =>
                {
                    var at = from + way * (i + 0.5f) / flags;
                    var flag = new Model().Plate(
                        [(-0.19f, 0), (0.19f, 0), (0, -0.4f)],
                        0.03f,
                        colors[i % colors.Length],
                        turn: 90
                    );
                    // The flag takes the slope and heading of the line but no roll, so its point
                    // hangs down beneath it.
                    return line.Add(flag, at.X, at.Y, at.Z, (aim.X, aim.Y, 0));
                }
            );
    }

    static Model Oar =>
        new Model()
            .Rod((1.1f, 1.42f, 0.1f), (1.55f, 1, -2.1f), 0.055f, Wood.Lighter(0.3f))
            .Box((0.07f, 0.34f, 0.75f), White, 1.6f, 0.78f, -2.35f, (-10, -11, 0), bevel: 0.02f);

    static Model Lantern =>
        new Model().Lathe(
            [(0.14f, 0), (0.15f, 0.06f), (0.19f, 0.34f), (0.24f, 0.36f), (0, 0.54f)],
            Paint.Bands(Navy, Yellow.Lighter(0.4f), Navy, Navy),
            sides: 6
        );

    static Model Horn =>
        new Model()
            .Cone(0.05f, 0.25f, Slate, sides: 4)
            .Rod((0, 0.3f, -0.2f), (0, 0.3f, 0.3f), (0.06f, 0.2f), Yellow, sides: 8);

    static Model Radome => new Model().Cone(0.12f, 0.2f, Steel, sides: 6).Ball(0.28f, White, y: 0.15f, sides: 8);

    /// <summary>What a boat is built of.</summary>
    sealed record Yard(bool IsSteel, Color Walls, Color Rail, Color Planks, Color Spars, Color Chest)
    {
        /// <summary>
        /// Inside this record the names Timber and Steel mean the yards, so the colour has to be
        /// written Palette.Timber.
        /// </summary>
        public static Yard Timber => new(false, Cream, Cream, Wood, Palette.Timber, White);
        /// <summary>
        /// The trawler overrides these white spars with yellow for its derrick, though not for its
        /// mast.
        /// </summary>
        public static Yard Steel => new(true, White, White, FloorDark, White, Yellow);
    }
}
