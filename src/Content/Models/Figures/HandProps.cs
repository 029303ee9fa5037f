namespace Korvallo.Content;

/// <summary>Things to hold. Each is gripped at its origin, and points along +z when the arm hangs.</summary>
[Kept]
public static class HandProps
{
    public static readonly Model Cleaver = new Model()
        .Rod((0, 0, -0.14f), (0, 0, 0.18f), 0.045f, Hair.Brown)
        .Box((0.05f, 0.3f, 0.52f), Palette.Steel, y: -0.24f, z: 0.42f, bevel: 0)
        .Box((0.03f, 0.07f, 0.52f), Color.White, y: -0.31f, z: 0.42f, bevel: 0);

    /// <summary>With the day's fish sticking out of it.</summary>
    public static Model Basket =>
        field ??= new Model()
            .Lathe(
                [(0.2f, -0.52f), (0.3f, -0.26f), (0.33f, -0.2f)],
                Paint.Bands(Palette.Wood, Palette.Timber),
                sides: 6
            )
            .Pipe(
                [(0, -0.2f, -0.28f), (0, 0, -0.14f), (0, 0, 0.14f), (0, -0.2f, 0.28f)],
                0.03f,
                Palette.Timber,
                sides: 3
            )
            .Add(Seafood.Fish, y: -0.24f, z: 0.1f, turn: (-25, 0, 0), scale: 0.8f);
}
