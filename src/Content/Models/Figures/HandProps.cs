namespace Korvallo.Content;

/// <summary>Things to hold. Each is gripped at its origin, and points along +z when the arm hangs.</summary>
[Kept]
public static class HandProps
{
    public static readonly Model Cleaver = new Model()
        .Rod((0, 0, -0.14f), (0, 0, 0.18f), 0.045f, Hair.Brown)
        .Box((0.04f, 0.24f, 0.44f), Palette.Steel, y: -0.18f, z: 0.38f, bevel: 0)
        .Box((0.025f, 0.05f, 0.44f), Color.White, y: -0.23f, z: 0.38f, bevel: 0);
}
