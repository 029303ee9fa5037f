using static Korvallo.Content.Palette;

namespace Korvallo.Content;

sealed partial class Scenery
{
    /// <summary>How far a strewn thing strays from its place in the grid, as a share of the spacing.</summary>
    const float Wander = 0.7f;
    const float Smallest = 0.85f;
    const float Largest = 1.3f;
    const float RockSpacing = 7;

    /// <summary>About a spacing apart on ground that is not taken. Name a kind twice to get more of it.</summary>
    public Scenery Strew(Model[] kinds, Rect area, float spacing) =>
        Strew(kinds, area, spacing, Use.Tended, room: 0.6f, _ => true);

    /// <summary>Fills all that is still wild with groves and flowery clearings. Cover is from 0 for few trees to 1 for forest.</summary>
    public Scenery Overgrow(float cover, params Model[] trees)
    {
        var world = ChapterCamera.Sight(site);
        var treeLine = 1 - 2 * cover;
        Model[] plants =
        [
            Nature.Bush,
            Nature.Bush,
            Nature.Tuft,
            Nature.Daisies,
            Nature.Daisies,
            Nature.Buttercups,
            Nature.Poppies,
            Nature.Buttercups,
            Nature.Stones,
        ];
        Model[] meadows = [Terrain.Meadow(Grass.Lighter(0.1f), 0), Terrain.Meadow(Color.Lerp(Grass, Green, 0.25f), 1)];

        return Each(
                Places(world, 19).Where(at => lands.Exists(land => land.DistanceTo(at) < -15)),
                at => Add(Any(meadows), at.AddY(0), dice.Next(360), Vector3.One)
            )
            .Each(lands, coast => Rocks(coast, Waterline + 0.3f))
            .Each(hills, hill => Rocks(hill.Foot, HeightAt(hill.Foot.Inset(-1)[0])))
            .Strew(trees, world, 4.5f, Use.Wild, room: 1.2f, at => Lushness(at) > treeLine || dice.Next(10) == 0)
            .Strew(plants, world, 3.7f, Use.Wild, room: 0.7f, at => Lushness(at) < treeLine + 0.2f);
    }

    /// <summary>A lawn with a kerb round it, in the midst of paving.</summary>
    public Scenery Garden(Rect area, params Model[] trees) =>
        Lay(new Model().Add(Street.Lawn(area.Size), area.Center.X, z: area.Center.Y))
            .Ranks(trees, area, area.Size / Vector2.Max(Vector2.One, Vector2.Round(area.Size / 6)), room: 0.8f)
            .Strew([Nature.Bush, Nature.Poppies, Nature.Daisies, Nature.Buttercups], area.Inset(0.5f), 1.7f)
            .Clear(area, Use.Taken);

    /// <summary>Rolls between -1 and 1 over some tens of units.</summary>
    static float Lushness(Vector2 at) =>
        (MathF.Sin(at.X * 0.13f + 2 * MathF.Sin(at.Y * 0.07f)) + MathF.Sin(at.Y * 0.15f + 2 * MathF.Sin(at.X * 0.05f)))
        / 2;

    Scenery Strew(Model[] kinds, Rect area, float spacing, Use most, float room, Func<Vector2, bool> suits) =>
        Each(
            Places(area, spacing).Where(at => suits(at) && use.IsAtMost(most, at, room) && IsLevel(at, room)),
            at =>
            {
                use.Mark(Rect.Around(at, new(2 * room)), Use.Taken);
                Toss(Any(kinds), at.AddY(HeightAt(at)));
            }
        );

    void Rocks(Pair[] outline, float y)
    {
        var edge = Line(outline);
        for (var along = 0f; along < edge.Length; along += RockSpacing * (0.3f + dice.NextSingle()))
        {
            if (edge.PositionAt(along) is var at && use.IsAtMost(Use.Wild, at.XZ, room: 2))
                Toss(Nature.Rock, at.WithY(y));
        }
    }

    IEnumerable<Vector2> Places(Rect area, float spacing) =>
        Grid(area, new(spacing))
            .Select(at => at + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Wander * spacing)
            .Where(at => ChapterCamera.MaySee(site, at));

    /// <summary>Turned any way, and of its own size.</summary>
    void Toss(Model model, Vector3 at) =>
        Add(model, at, dice.Next(360), new(float.Lerp(Smallest, Largest, dice.NextSingle())));
}
