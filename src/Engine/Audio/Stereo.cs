namespace Korvallo.Engine;

static class Stereo
{
    /// <summary>The left and right levels for a place from -1, hard left, to 1, hard right.</summary>
    public static Vector2 Pan(float side) => Vector2.Min(Vector2.One, new(1 - side, 1 + side));

    extension(Vector2 frame)
    {
        /// <summary>The size of the louder side.</summary>
        public float Peak => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
    }
}
