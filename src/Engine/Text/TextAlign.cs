namespace Korvallo.Engine;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlign
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

static class TextAligns
{
    extension(TextAlign align)
    {
        /// <summary>From (0, 0) at the lower left to (1, 1) at the upper right.</summary>
        public Vector2 Fraction => new Vector2((int)align % 3, (int)align / 3) / 2;
    }
}
