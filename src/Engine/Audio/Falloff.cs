namespace Korvallo.Engine;

/// <summary>A sound is at full level within <c>Near</c>, halves as the distance doubles, and fades no more past <c>Far</c>.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    /// <summary>How much the far ear loses of a sound straight to one side. Losing all of it is tiring in headphones.</summary>
    const float Separation = 0.6f;

    /// <summary>The left and right levels of a sound at this offset in the listener's own axes.</summary>
    public Vector2 GainsAt(Vector3 offset)
    {
        var distance = offset.Length();
        var level = distance <= Near ? 1 : Near / MathF.Min(distance, Far);
        var side = distance > 0 ? offset.X / MathF.Max(distance, Near) : 0;
        return level * Stereo.Pan(side * Separation);
    }
}
