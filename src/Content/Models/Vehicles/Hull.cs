using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Waterlines stacked from the keel to the rail and down again inside, flaring and rising to the bow.</summary>
public sealed record Hull(float Length, float Beam, float Deck, Color Color)
{
    const float Bulwark = 0.3f;

    /// <summary>How much the bow rises, as a share of the length.</summary>
    public float Sheer { get; init; } = 0.09f;

    /// <summary>From the stern to the bow: how far along, and how wide.</summary>
    static Pair[] Plan =>
        [
            (0, 0.6f),
            (0.05f, 0.84f),
            (0.22f, 0.98f),
            (0.5f, 1),
            (0.68f, 0.9f),
            (0.82f, 0.67f),
            (0.93f, 0.35f),
            (1, 0.04f),
        ];

    float Rail => Deck + Bulwark;

    /// <summary>In greys, for a material to give it its colour. <see cref="Trim"/> adds what keeps its own.</summary>
    public Model Primed
    {
        get
        {
            var paint = Color.White;
            return Shell(
                Paint.Bands(paint.Darker(0.45f), paint, paint, paint, paint, paint, paint, paint.Darker(0.1f))
            );
        }
    }

    /// <summary>A rail, a stripe, a planked deck, and a skirt of foam that shows however the boat rolls.</summary>
    public Model Trim(Color rail, Color planks)
    {
        const float Plank = 0.45f;
        var deck = Waterline(Deck + 0.01f, 0.96f, inset: Beam * 0.05f);
        Triple[] Loop(Triple[] line) => [.. line, line[0]];
        return new Model()
            .Pipe(Loop(Waterline(Rail - 0.02f, 1, rise: 1, inset: 0.04f)), 0.17f, rail, sides: 5)
            .Pipe(Loop(Waterline(Rail * 0.6f, 0.95f, rise: 0.68f, inset: 0.01f)), 0.08f, White, sides: 4)
            .Loft([Waterline(-0.12f, 0.8f, inset: -0.3f), Waterline(0.22f, 0.8f, inset: -0.02f)], White)
            .Patch([.. deck.Select(at => new Pair(at.X, at.Z))], planks, y: Deck + 0.01f)
            .Add(
                new Model()
                    .Patch((0.04f, Length * 0.72f), planks.Darker(0.18f))
                    .Repeat((int)(Beam * 0.7f / Plank), x: Plank),
                y: Deck + 0.02f,
                z: -Length * 0.08f
            );
    }

    Model Shell(Paint paint) =>
        new Model().Loft(
            [
                Waterline(-0.3f, 0.66f),
                Waterline(Rail * 0.16f, 0.8f),
                Waterline(Rail * 0.62f, 0.95f, rise: 0.7f),
                Waterline(Rail * 0.69f, 0.96f, rise: 0.8f),
                Waterline(Rail * 0.91f, 1, rise: 1),
                Waterline(Rail * 0.91f, 1, rise: 1, inset: -0.06f),
                Waterline(Rail, 1, rise: 1, inset: -0.06f),
                Waterline(Rail, 1, rise: 1, inset: Beam * 0.05f),
                Waterline(Deck, 0.96f, inset: Beam * 0.05f),
            ],
            paint
        );

    Model Foam => new Model().Loft([Waterline(0, 0.8f, inset: -0.16f), Waterline(0.05f, 0.8f, inset: -0.1f)], White);

    /// <summary>The whole boat: a ring of foam with the marker "Bow" for a wake, and in it the part "Hull" with all that is on board.</summary>
    public Model Carrying(Model fittings) =>
        Foam.Marker("Bow", z: Length * 0.37f)
            .Part(
                "Hull",
                Shell(Paint.Bands(Navy, Color, White, Color, White, White, White, Color.Lighter(0.25f), Wood))
                    .Add(fittings)
            );

    Triple[] Waterline(float y, float fullness, float rise = 0, float inset = 0)
    {
        var (stern, bow) = (inset - Length / 2 * float.Lerp(0.7f, 1, fullness), Length / 2 * fullness - 2 * inset);
        Triple[] side =
        [
            .. from at in Plan
            let sheer = Sheer * Length * MathF.Pow((at.X - 0.3f) / 0.7f, 2)
            select new Triple(at.Y * (Beam / 2 * fullness - inset), y + rise * sheer, float.Lerp(stern, bow, at.X)),
        ];
        return [.. side, .. side.Reverse().Select(at => at with { X = -at.X })];
    }
}
