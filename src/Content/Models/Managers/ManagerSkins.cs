namespace Korvallo.Content;

/// <summary>What each manager looks like, in the scene and on the card. They are in the order of their table.</summary>
[Kept]
public static partial class ManagerSkins
{
    const int PerSeafood = 3;

    public static IEnumerable<Skin> All =>
        [.. Machinists, .. Skippers, .. Carriers, .. Engineers, .. Traders, .. Grocers, .. Restaurateurs];

    static Color Scarlet => Color.Hex(0xE8403F);
    static Color Flame => Color.Hex(0xF2552C);
    static Color Wine => Color.Hex(0xA82B52);
    static Color Pink => Color.Hex(0xFF8FC0);
    static Color Plum => Color.Hex(0x6B3A7D);
    static Color Violet => Color.Hex(0x9B62E8);
    static Color Lilac => Color.Hex(0xC9A8F0);
    static Color Indigo => Color.Hex(0x3D4FA8);
    static Color Olive => Color.Hex(0x8A9E58);
    static Color Lemon => Color.Hex(0xFFEB7A);
    static Color Straw => Color.Hex(0xF2D488);
    static Color Silver => Color.Hex(0xD3D9E6);

    public static Skin[] Of(SeafoodType seafood) => [.. Machinists.Skip(PerSeafood * (int)seafood).Take(PerSeafood)];
}
