namespace Korvallo.Engine;

/// <summary>
/// The colour of each face of a shape; a plain <see cref="Color"/> will do. A shape is a stack of rings: a band is
/// the belt of faces between two of them, and a side is one face of a band. The lid counts as one more band.
/// </summary>
public sealed class Paint(Func<int, int, Color> byBandAndSide)
{
    public Color this[int band, int side] => byBandAndSide(band, side);

    public static implicit operator Paint(Color color) => new((_, _) => color);

    /// <summary>Hoops from the foot up, or from the start of a path on. The colours repeat.</summary>
    public static Paint Bands(params Color[] colors) => new((band, _) => colors[band % colors.Length]);

    /// <summary>Stripes that run the length of the shape. The colours repeat.</summary>
    public static Paint Sides(params Color[] colors) => new((_, side) => colors[side % colors.Length]);
}
