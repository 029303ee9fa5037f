using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What stands at the ends and the side of a belt. Each has its foot on the floor.</summary>
[Kept]
public static class BeltFittings
{
    /// <summary>The top of a console's desk.</summary>
    public const float DeskHeight = 0.8f;

    const float SorterWidth = 2.3f;
    const float Headroom = 1.75f;
    const float BarLength = 2.3f;

    /// <summary>Curtained all round, so nobody sees a case being turned, lifted or packed inside.</summary>
    /// <param name="deck">The height of the belt that runs into it.</param>
    /// <param name="length">Along x.</param>
    public static Model Booth(Color color, float deck, float length = SorterWidth)
    {
        var eaves = deck + Headroom;
        Model Curtain(float width) =>
            new Model()
                .Patch(
                    (0.26f, Headroom),
                    Slate.Lighter(0.12f),
                    y: deck + Headroom / 2,
                    z: 0.01f,
                    turn: Fittings.Outwards
                )
                .Repeat((int)(width / 0.32f) - 1, x: 0.32f);

        return new Model()
            .Box((0.34f, eaves, 0.34f), color, length / 2 - 0.12f, z: SorterWidth / 2 - 0.12f)
            .MirrorX()
            .MirrorZ()
            .Obstacle(length, SorterWidth)
            .Box((length - 0.1f, deck - 0.05f, SorterWidth - 0.1f), Steel, bevel: 0)
            .Box((length - 0.3f, Headroom + 0.1f, SorterWidth - 0.3f), Navy.Darker(0.2f), y: deck - 0.1f, bevel: 0)
            .Add(Curtain(length), z: SorterWidth / 2 - 0.15f)
            .Add(Curtain(SorterWidth), length / 2 - 0.15f, turn: 90)
            .Box((length + 0.2f, 0.22f, SorterWidth + 0.2f), White, y: eaves - 0.2f)
            .Box((length + 0.1f, 0.5f, SorterWidth + 0.1f), color, y: eaves, bevel: 0.1f, taper: 0.86f);
    }

    /// <summary>Ends a main belt. Its roof shows what the line makes.</summary>
    public static Model Sorter(SeafoodType seafood, float deck)
    {
        var roof = deck + Headroom + 0.5f;
        return Booth(Seafood.Livery(seafood), deck)
            .Lathe(
                [(0.95f, 0), (0.92f, 0.1f), (0.82f, 0.1f)],
                Paint.Bands(White, White, Cases.Bed(seafood)),
                y: roof,
                sides: 12
            )
            .Add(Seafood.Of(seafood), y: roof + 0.08f, turn: 135, scale: 1.7f);
    }

    /// <summary>Ends an end belt, and takes in what is good enough to store.</summary>
    public static Model Intake(float deck, float length) =>
        Booth(Blue, deck, length).Add(Cases.Packed, y: deck + Headroom + 0.5f, turn: 20);

    /// <summary>A funnel that cases drop into, with a badge on the two sides that are seen.</summary>
    public static Model Hopper(Color color, float height, Model badge)
    {
        const float Width = 2.1f;
        Triple[] Ring(float width, float y) => Outline.Rounded(width, width, 0.3f, steps: 1).AtHeight(y);
        return new Model()
            .Loft(
                [
                    Ring(Width, 0),
                    Ring(Width, height - 0.2f),
                    Ring(Width + 0.25f, height - 0.15f),
                    Ring(Width + 0.25f, height),
                    Ring(Width - 0.1f, height),
                    Ring(Width - 0.5f, height - 0.35f),
                ],
                Paint.Bands(color, color.Darker(0.2f), White, White, color.Darker(0.45f), Navy.Darker(0.5f))
            )
            .Obstacle(Width, Width)
            .Each(
                [0, 90],
                (hopper, yaw) =>
                    hopper.Add(
                        new Model().Add(
                            badge,
                            y: (height - 0.2f) / 2,
                            z: Width / 2 + 0.01f,
                            turn: Fittings.Outwards,
                            scale: MathF.Min(height - 0.3f, 1)
                        ),
                        turn: yaw
                    )
            );
    }

    /// <summary>Three arrows that chase each other: one unit across, lying flat.</summary>
    public static Model RecyclingBadge =>
        field ??= new Model()
            .Patch(
                [
                    (-0.3f, 0.19f),
                    (0.05f, 0.19f),
                    (0.05f, 0.08f),
                    (0.33f, 0.28f),
                    (0.05f, 0.48f),
                    (0.05f, 0.37f),
                    (-0.3f, 0.37f),
                ],
                White
            )
            .Around(3);

    /// <summary>A banknote: one unit high, lying flat.</summary>
    public static Model CashBadge =>
        field ??= new Model()
            .Patch((1.6f, 0.9f), White)
            .Patch((1.4f, 0.7f), Green, y: 0.01f)
            .Patch(Outline.Circle(0.24f, 8), White, y: 0.02f);

    /// <summary>The desk from which a belt is driven, long in x. "Button" is pressed down, and "ProgressBar" shrinks along x.</summary>
    public static Model Console(bool automatic)
    {
        var (body, knob) = automatic ? (Teal, Green) : (Yellow, Coral);
        const float KnobX = 1.3f;
        const float GaugeX = -0.72f;
        return new Model()
            .Box((4.1f, 0.2f, 1.5f), Slate)
            .Box((4.3f, DeskHeight - 0.16f, 1.7f), body, y: 0.16f, bevel: 0.12f)
            .Obstacle(4.3f, 1.7f)
            .Add(new Model().Patch((0.3f, 0.3f), Navy, turn: (90, 0, 0)).Repeat(6, x: 0.62f), y: 0.47f, z: 0.856f)
            .Cone((0.74f, 0.68f), 0.12f, White, KnobX, DeskHeight, sides: 12)
            .Box((BarLength + 0.3f, 0.08f, 1), Navy, GaugeX, DeskHeight)
            .Part(
                "Button",
                new Model().Lathe(
                    [(0.42f, 0), (0.42f, 0.3f), (0.62f, 0.32f), (0.6f, 0.5f), (0.36f, 0.64f)],
                    Paint.Bands(Steel, knob, knob, knob.Lighter(0.15f), knob.Lighter(0.3f)),
                    sides: 12
                ),
                KnobX,
                DeskHeight + 0.1f
            )
            .Part(
                "ProgressBar",
                new Model().Box(
                    (BarLength, 0.1f, 0.7f),
                    automatic ? Shallows : Green.Lighter(0.15f),
                    -BarLength / 2,
                    bevel: 0.03f
                ),
                GaugeX + BarLength / 2,
                DeskHeight + 0.05f
            );
    }
}
