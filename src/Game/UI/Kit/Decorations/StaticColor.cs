/*
 * Gives shared colours whose names repeat the hex values they are built from.
 */
namespace Korvallo.UI;

public static class StaticColor
{
    public static Color Color_1764E6 => Color.Hex(0x1764E6);
    public static Color Color_343434 => Color.Hex(0x343434);
    public static Color Color_FF6451 => Color.Hex(0xFF6451);
}
