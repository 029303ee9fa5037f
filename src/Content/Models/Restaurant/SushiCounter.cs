using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// The counter in one of its three grades: a spine along the benches and two arms that grow by a seat with each grade.
/// It is made round the middle of the dining room.
/// </summary>
[Kept]
public sealed record SushiCounter(int SeatsInRow, Color Body, Color Top, Color Cushion)
{
    public const float Height = 0.76f;

    /// <summary>The x at which the belt passes the benches.</summary>
    public const float Spine = -7;

    /// <summary>The z of the middle of an arm.</summary>
    const float Arm = 6;

    /// <summary>From the middle of an arm to its belt, its edge and its chairs.</summary>
    const float ToBelt = 0.6f;
    const float ToEdge = 1.75f;
    const float ToChair = 2.6f;

    const float FirstSeat = Spine + 4;
    const float Elbowroom = 1.75f;
    const float PlateTop = Height + 0.16f;

    public static readonly SushiCounter[] Grades =
    [
        new(3, Timber, Color.Lerp(Wood, Cream, 0.55f), Teal),
        new(4, SushiHouse.Lacquer, Color.Lerp(Wood, Cream, 0.75f), Blue),
        new(5, Navy, SushiHouse.Lacquer, Yellow),
    ];

    public static Model Plate =>
        field ??= new Model().Lathe(
            [(0.3f, -0.07f), (0.46f, 0.02f), (0.35f, 0)],
            Paint.Bands(White, Glass, White),
            y: SushiDishes.Lift
        );

    /// <summary>Row by row from the spine, so that a guest keeps his place when the arms grow.</summary>
    public IEnumerable<(Vector2 At, float Facing)> Chairs =>
        from row in Enumerable.Range(0, SeatsInRow)
        from arm in (float[])[Arm, -Arm]
        from side in (int[])[-1, 1]
        select (new Vector2(FirstSeat + row * Elbowroom, arm + side * ToChair), side < 0 ? 0f : 180);

    public Model Model =>
        field ??= Furniture()
            .Extrude(Outline.Rectangle(1.04f, 0.1f, y: 0.03f), Path(new(0, Height, 0)), Steel)
            .Extrude([(-0.42f, 0.09f), (0.42f, 0.09f), (0, 0)], Path(new(0, Height, 0)), Slate)
            .Add(Hatch, Spine + 0.2f, Height, 0.2f - Arm - ToBelt, turn: -45)
            .Each(Chairs, (all, chair) => all.Add(Place(), chair.At.X, z: chair.At.Y, turn: chair.Facing))
            .Add(Garden(), (FirstSeat + End) / 2 - 0.8f);

    float End => FirstSeat + (SeatsInRow - 1) * Elbowroom + 1;

    /// <summary>It hides the belt's seam, where sushi that nobody wanted is cleared away.</summary>
    Model Hatch =>
        new Model()
            .Box((1.5f, 0.8f, 1.3f), Cream)
            .Add(new Model().Block((0.3f, 0.6f, 1.34f), Coral, y: 0.1f).Repeat(3, x: 0.34f))
            .Add(SushiHouse.Roof(1.8f, 1.6f, Teal), y: 0.8f);

    /// <summary>The way of the plates, which begins just before the first bench.</summary>
    public Spline Belt(Vector3 origin) => Path(origin + Vector3.Up * (PlateTop - SushiDishes.Lift));

    /// <summary>The running top of the belt, on which the plates ride. Its slats scroll with them.</summary>
    public Model Band(Vector3 origin) =>
        new Model().Extrude(Outline.Rectangle(0.86f, 0.04f, y: 0.07f), Path(origin + Vector3.Up * Height), Steel);

    Spline Path(Vector3 origin)
    {
        const float Outer = Arm + ToBelt;
        const float Inner = Arm - ToBelt;
        const float Back = Spine + 2 * ToBelt;
        Pair[] corners =
        [
            (Spine, -Outer),
            (Spine, Outer),
            (End, Outer),
            (End, Inner),
            (Back, Inner),
            (Back, -Inner),
            (End, -Inner),
            (End, -Outer),
        ];
        return Spline.Rounded([.. corners.Select(at => origin + new Vector3(at.X, 0, at.Y))], ToBelt, closed: true);
    }

    Model Furniture()
    {
        var (from, to) = (Spine - 0.7f, End + ToEdge - ToBelt);
        var condiments = new Model()
            .Lathe(
                [(0.1f, 0), (0.11f, 0.2f), (0.05f, 0.34f), (0.07f, 0.44f)],
                Paint.Bands(Navy, Navy, Coral, Coral),
                y: Height,
                sides: 6
            )
            .Repeat(SeatsInRow, x: Elbowroom);
        return new Model()
            .Add(Run(to - from, 2 * ToEdge), (from + to) / 2, z: Arm)
            .Add(condiments, (FirstSeat + End - 1) / 2, z: Arm)
            .Add(SushiHouse.Tatami(to - from - 2, 6.6f), (from + to) / 2 + 1.7f, z: Arm)
            .MirrorZ()
            .Add(Run(2.9f, 2 * Arm), from + 1.45f, y: -0.002f);
    }

    Model Run(float width, float depth) =>
        new Model()
            .Prism(Outline.Rounded(width - 0.3f, depth - 0.3f, 0.9f), Height - 0.14f, Body)
            .Prism(Outline.Rounded(width, depth, 1.05f), 0.14f, Top, y: Height - 0.14f, bevel: 0.04f)
            .Obstacle(width, depth);

    /// <summary>A stool, a mat and a cup of tea, from the chair's origin.</summary>
    Model Place() =>
        new Model()
            .Lathe(
                [(0.28f, 0), (0.1f, 0.1f), (0.1f, 0.32f), (0.42f, 0.36f), (0.42f, 0.48f), (0.32f, 0.54f)],
                Paint.Bands(Navy, Navy, Navy, Cushion, Cushion, Cushion),
                z: ChairCom.Offset - 0.08f,
                sides: 8
            )
            .Patch((0.95f, 0.48f), Cushion.Lighter(0.35f), y: Height + 0.01f, z: ChairCom.Table.Z + 0.08f)
            .Cone((0.09f, 0.12f), 0.2f, Paint.Bands(White, Grass), 0.66f, Height, ChairCom.Table.Z + 0.1f, sides: 6);

    /// <summary>Between the arms: raked gravel at first, then a carp pond, and at last a cherry tree over it.</summary>
    Model Garden()
    {
        var (length, grade) = (End - FirstSeat, Array.IndexOf(Grades, this));
        var bed = new Model()
            .Prism(Outline.Rounded(length, 2.5f, 1), 0.24f, Stone, bevel: 0.06f)
            .Obstacle(length, 2.5f)
            .Patch(Outline.Rounded(length - 0.5f, 2, 0.8f), grade == 0 ? White : Shallows, y: 0.25f)
            .Add(Nature.Rock, length / 2 - 0.9f, 0.2f, 0.2f, scale: 0.4f)
            .Add(grade == 2 ? Nature.Cherry : SushiHouse.Bonsai, 1 - length / 2, 0.2f, scale: grade == 2 ? 0.7f : 1);
        return grade == 0
            ? bed.Add(new Model().Patch((length - 2, 0.07f), Stone, y: 0.26f).Repeat(5, z: 0.34f))
            : bed.Each(
                2 * grade + 1,
                (pond, i) => pond.Add(Carp(i), i * 0.85f - grade * 0.7f, 0.2f, i % 2 * 0.9f - 0.45f, turn: 70 + i * 155)
            );
    }

    static Model Carp(int number) => Seafood.Finned(0.14f, Paint.Bands(number % 2 == 0 ? Coral : Yellow, White), Coral);
}
