/*
 * Builds the "VipRoom" node, with its terrace, furniture, barman and wandering guests, and
 * separately the visitor's template. Positions count from the terrace's middle, with the clubhouse
 * towards -x and the jetty towards +x. Build works out the door, the quay's edge and the jetty's
 * end once and hands them on, so that carpet, pier, furniture and the visitor's points agree.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A terrace on the quay, made round its middle. A carpet runs from the VIP boat's jetty to the clubhouse door.</summary>
static class VipLounge
{
    const float HouseDepth = 3;
    const float CarpetWidth = 2.6f;

    /// <summary>From the middle of the boat to the end of the jetty.</summary>
    const float HalfBeam = 1.9f;

    /// <summary>The jetty lies on the quay's kerb, which is this high and wide, and the carpet climbs to it.</summary>
    const float Kerb = 0.14f;
    const float KerbWidth = 1;

    public static Node Build(Site site, TownPlan town)
    {
        var (middle, size) = (town.Lounge.Center, town.Lounge.Size);
        // For a terrace 20 long the door is at -7 and the quay's edge at 10. The berth is a world
        // position, so the middle is taken off to make the jetty's end local.
        var (door, quay, jetty) = (HouseDepth - size.X / 2, size.X / 2, site.VipBerth.X - HalfBeam - middle.X);
        var side = size.Y / 2;
        // Measured from the terrace's -z edge, and used for both the counter and the barman so
        // that they stay together.
        Vector2 bar = new(-2.5f, 1.7f - side);

        // The points run from the jetty's end to the middle. The first two lie at the kerb's
        // height and the third on the floor, at the same x as the bends of the carpet in Grounds;
        // change them together.
        return new Node("VipRoom") { LocalPosition = new(middle.X, Terrain.Level, middle.Y) }.Add(
            new Node("VipManPoint").Add(
                Spot(new(jetty, 0), Kerb),
                Spot(new(quay - KerbWidth, 0), Kerb),
                Spot(new(quay - 2 * KerbWidth, 0)),
                Spot(Vector2.Zero)
            ),
            Grounds(size, door, jetty).Add(Furniture(door, side, bar)).ToScenery("Terrace"),
            Guest(VipSkins.Barman, bar, facing: 20),
            Wanderer(VipSkins.Duchess, new(new Vector2(door + 2, -3.8f), new Vector2(2, -2.2f))),
            Wanderer(VipSkins.Yachtsman, new(new Vector2(door + 2, -1), new Vector2(-2, 2.4f))),
            Wanderer(VipSkins.Diva, new(new Vector2(1.5f, 2.4f), new Vector2(quay - 1.5f, 3.8f)))
        );
    }

    /// <summary>The visitor whom the VIP boat brings.</summary>
    [Resource("Template/VipMan")]
    static Node Visitor()
    {
        var visitor = new Node("VipMan").Add(Figure.Wearing(VipSkins.Tycoon), Halos.Purple());
        visitor.AddEmojis(height: 3.4f).Cheerful().autoPlayLoopEmoji = true;
        return visitor.PersonSizedTarget().With(new VipManCom());
    }

    static Model Grounds(Vector2 size, float door, float jetty)
    {
        const float Tile = 2;
        const float Gate = 1.9f;
        var (quay, side) = (size.X / 2, size.Y / 2);
        // Goes level from the door, climbs within one kerb's width, then runs level to the jetty's
        // end.
        Triple[] carpet = [(door, 0, 0), (quay - 2 * KerbWidth, 0, 0), (quay - KerbWidth, Kerb, 0), (jetty, Kerb, 0)];
        // Every other square of a chequerboard, counted from the quay's +z corner; the floor shows
        // through for the rest. Only whole tiles are laid, so a length of 21 leaves a strip of 1
        // bare at the clubhouse end.
        var tiles =
            from x in Enumerable.Range(0, (int)(size.X / Tile))
            from z in Enumerable.Range(0, (int)(size.Y / Tile))
            where (x + z) % 2 == 0
            select new Vector2(quay - (x + 0.5f) * Tile, side - (z + 0.5f) * Tile);

        // Pieces before MirrorZ are described for the +z side and doubled; those that exist once
        // must come after it. The first balustrade leaves the gate open: with a side of 8 it is
        // 5.9 long and runs from z 1.9 to 7.8. The second carpet strip is narrower and thicker
        // than the yellow one, which therefore shows as a border 0.175 wide on each side.
        return new Model()
            .Add(Terrace.Balustrade(side - Gate - 0.2f), quay - 0.2f, z: (side + Gate - 0.2f) / 2, turn: 90)
            .Add(Terrace.Balustrade(size.X - 0.4f), z: side - 0.2f)
            .Add(Terrace.Cordon(3, 2), quay - 5.2f, z: Gate - 0.3f)
            .Add(Street.Planter, quay - 1.3f, z: side - 1.3f)
            .Add(Nature.Palm.Obstacle(0.8f, 0.8f), door - 1.2f, z: side - 1.1f)
            .MirrorZ()
            .Box((size.X, 0.4f, size.Y), Cream.Lighter(0.3f), y: -0.4f, bevel: 0)
            .Walkable(size.X, size.Y)
            .Each(tiles, (floor, at) => floor.Patch(Tile, Color.Lerp(Cream, Blossom, 0.22f), at.X, Terrain.Layer, at.Y))
            .Add(Quayside.Pier(jetty - quay + 0.3f, 2 * Gate - 0.4f), quay, Kerb, turn: 90)
            .Extrude(Outline.Rectangle(CarpetWidth, 4 * Terrain.Layer), carpet, Yellow)
            .Extrude(Outline.Rectangle(CarpetWidth - 0.35f, 6 * Terrain.Layer), carpet, Terrace.Carpet)
            .Add(Terrace.Pavilion(size.Y - 4.5f, HouseDepth), door, turn: 90);
    }

    /// <summary>
    /// Most z values are taken from an edge, "side - n" from the +z one and "n - side" from the
    /// other, so pieces keep their distance to it when the terrace grows. Along x only the pool
    /// follows the door.
    /// </summary>
    static Model Furniture(float door, float side, Vector2 bar) =>
        new Model()
            .Add(Terrace.Bar, bar.X, z: bar.Y)
            .Patch(Outline.Rounded(6.6f, 5.4f, 1), Terrace.Velvet.Lighter(0.6f), 5.6f, 2 * Terrain.Layer, 3.4f - side)
            .Add(Terrace.Sofa, 6.4f, z: 1.5f - side)
            .Add(Terrace.Sofa, 3.3f, z: 4.2f - side, turn: 90)
            .Add(Terrace.Table, 6.2f, z: 4 - side)
            .Add(Terrace.Pool(7, 4), door + 5.2f, z: side - 3.2f)
            .Add(Terrace.Lounger.Repeat(3, x: 1.5f), 3.6f, z: side - 2.6f)
            .Add(Street.Parasol, 7.6f, z: side - 2.9f);

    static Node Spot(Vector2 at, float y = 0) => new("Point") { LocalPosition = new(at.X, y, at.Y) };

    static Node Guest(Skin skin, Vector2 at, float facing = 0)
    {
        var guest = Figure.Wearing(skin).With(new VipRoom(), new Walker { Speed = People.StrollingSpeed });
        (guest.Name, guest.LocalPosition, guest.LocalEulerAngles) = (skin.Name, new(at.X, 0, at.Y), new(0, facing, 0));
        return guest;
    }

    /// <summary>
    /// The haunt is given by its lowest and highest corners. The guest starts in its centre, and
    /// the two bounds are children measured from there: a haunt of 3 by 3.4 gives (-1.5, -1.7) and
    /// (1.5, 1.7).
    /// </summary>
    static Node Wanderer(Skin skin, Rect haunt)
    {
        var guest = Guest(skin, haunt.Center);
        // Set here and not in Guest, because the barman is made by Guest too and is not given a
        // haunt.
        guest.Require<VipRoom>().NeedMove = true;
        return guest.Add(new Node("MoveBound").Add(Spot(-haunt.Size / 2), Spot(haunt.Size / 2)));
    }
}
