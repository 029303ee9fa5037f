namespace Korvallo.Content;

/// <summary>Things to hold. Each is gripped at its origin, and points along +z when the arm hangs.</summary>
[Kept]
public static class HandProps
{
    public static readonly Model Cleaver = new Model()
        .Rod((0, 0, -0.14f), (0, 0, 0.18f), 0.045f, Hair.Brown)
        .Box((0.05f, 0.3f, 0.52f), Palette.Steel, y: -0.24f, z: 0.42f, bevel: 0)
        .Box((0.03f, 0.07f, 0.52f), Color.White, y: -0.31f, z: 0.42f, bevel: 0);
}
