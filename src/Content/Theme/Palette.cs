/*
 * Holds the named colours that the theme's lettering, plates and rows draw on. Each property works
 * its colour out from a red, green and blue hex number when it is read, and nothing here keeps
 * state.
 */
namespace Korvallo.Content;

/// <summary>The colours of the world and of the screens. Shades are made from these with Lighter and Darker.</summary>
public static class Palette
{
    /// <summary>
    /// The ink of the lettering and, through Plates.Outline, of the plates' outlines. Plates.Badge,
    /// Plates.Ribbon and Numerals spell the same #22335C out in their SVG, so a change here must be
    /// made there too.
    /// </summary>
    public static Color Navy => Color.Hex(0x22335C);
    public static Color Slate => Color.Hex(0x3B4A63);
    public static Color Steel => Color.Hex(0xD5DEE8);
    /// <summary>
    /// A warm off-white, not the same as Color.White, which Outlined gives to texts.
    /// </summary>
    public static Color White => Color.Hex(0xFBF8F1);

    public static Color Blue => Color.Hex(0x2F8FE8);
    public static Color Teal => Color.Hex(0x22BFB0);
    public static Color Glass => Color.Hex(0x9FE4FA);
    public static Color Shallows => Color.Hex(0x5CDBE0);
    public static Color DeepSea => Color.Hex(0x1A8FD9);

    public static Color Coral => Color.Hex(0xFF6B57);
    public static Color Salmon => Color.Hex(0xFF8E62);
    public static Color Yellow => Color.Hex(0xFFC53D);
    public static Color Gem => Color.Hex(0xC65CF2);

    public static Color Green => Color.Hex(0x45BE45);
    public static Color Grass => Color.Hex(0x86D36B);
    public static Color Fir => Color.Hex(0x239B62);
    public static Color Blossom => Color.Hex(0xFFA9C0);
    public static Color Timber => Color.Hex(0x9C6A43);
    public static Color Stone => Color.Hex(0xC4BCAC);
    public static Color Terracotta => Color.Hex(0xE0785A);
    public static Color Concrete => Color.Hex(0xD3D2CC);
    public static Color Wood => Color.Hex(0xD59A5B);
    public static Color Sand => Color.Hex(0xE6D3AE);

    public static Color Cream => Color.Hex(0xFFF0D4);
    public static Color Floor => Color.Hex(0xD3E3EC);
    public static Color FloorDark => Color.Hex(0xC3D7E4);
    public static Color Road => Color.Hex(0x7C879B);
    public static Color Skin => Color.Hex(0xFFCFA6);

    // Inks for cream and white, where the colours above are too light to read.
    public static Color MutedInk => Color.Hex(0x6B7FA3);
    /// <summary>
    /// The hint of a text box uses this at 0.6 alpha.
    /// </summary>
    public static Color BrownInk => Color.Hex(0x8F6A3C);
    public static Color GreenInk => Color.Hex(0x27963F);
    public static Color RedInk => Color.Hex(0xE0403A);
}
