namespace Korvallo.Engine;

/// <summary>A half line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the line passes that height, also behind its origin. A level ray gives its origin.</summary>
    public Vector3 AtHeight(float y) => Direction.Y == 0 ? Origin : At((y - Origin.Y) / Direction.Y);
}
