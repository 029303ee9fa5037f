/*
 * Two money effects for the market: Glitter gives out a steady trickle of sparks for as long as it
 * is shown, and Windfall throws one burst of banknotes.
 */
namespace Korvallo.Content;

[Kept]
static class MarketEffects
{
    /// <summary>
    /// The cream patch is 0.06 thick against the note's 0.04 and starts 0.01 lower, so it shows on
    /// both faces as the note tumbles.
    /// </summary>
    static readonly Spray Notes = new()
    {
        Mesh = new Model()
            .Block((1, 0.04f, 0.55f), Palette.Grass)
            .Block((0.3f, 0.06f, 0.3f), Palette.Cream, y: -0.01f)
            .Mesh,
        Bursts = [(0, 28)],
        Outlet = new((5, 40), Radius: 0.5f),
        Life = (1.2f, 1.8f),
        Speed = (0.7f, 1.2f),
        Gravity = 9,
        Spin = (200, 420),
        Tumbles = true,
        Size = (0.7f, 1),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.1f, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// At Glitter's rate of 6, with lives of 1.2 to 1.8 seconds, about nine are afloat at once.
    /// </summary>
    static readonly Spray Sparks = new()
    {
        Mesh = new Model().Ball(0.5f, Palette.Yellow.Lighter(0.4f), sides: 4).Mesh,
        Loops = true,
        Outlet = new((0, 12), Radius: 1.2f),
        Life = (1.2f, 1.8f),
        Spin = (120, 240),
        Size = (0.2f, 0.36f),
        SizeOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>Says that there is money to collect.</summary>
    public static Node Glitter() =>
        new Node("Glitter").With(
            new Emitter
            {
                Spray = Sparks,
                Rate = 6,
                StartSpeed = 2,
            }
        );

    [Resource("Effect/DollarEff")]
    static Node Windfall() => new Node().With(new Emitter { Spray = Notes, StartSpeed = 9 });
}
