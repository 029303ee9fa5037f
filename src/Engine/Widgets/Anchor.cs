namespace Korvallo.Engine;

/// <summary>One of the nine chief places of a rectangle.</summary>
public enum Anchor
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

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>From (0, 0) at the lower left to (1, 1) at the upper right.</summary>
        public Vector2 Fraction => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
