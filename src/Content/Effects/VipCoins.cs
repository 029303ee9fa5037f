/*
 * Builds a small, endless fountain of tumbling coins at a height above whatever node it is hung
 * on.
 */
namespace Korvallo.Content;

/// <summary>The VIP has more money than pockets.</summary>
[Kept]
static class VipCoins
{
    /// <summary>
    /// Without bursts the flow comes from the emitter's rate alone: seven a second, living 1 to 1.2
    /// seconds, keep seven or eight coins in the air.
    /// </summary>
    static readonly Spray Fountain = new()
    {
        Mesh = new Model().Cone(0.5f, 0.16f, Paint.Bands(Palette.Yellow.Darker(0.15f), Palette.Yellow), sides: 8).Mesh,
        Loops = true,
        Outlet = new((15, 35), Radius: 0.3f),
        Life = (1, 1.2f),
        Speed = (0.85f, 1.1f),
        Gravity = 12,
        Spin = (250, 450),
        Tumbles = true,
        Size = (0.36f, 0.46f),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.8f, 1), (1, 0)),
    };

    [Resource("Effect/VipCoinEff")]
    static Node Build() =>
        new Node().Add(
            new Node("Coins") { LocalPosition = new(0, 2.2f, 0) }.With(
                new Emitter
                {
                    Spray = Fountain,
                    Rate = 7,
                    StartSpeed = 5,
                }
            )
        );
}
