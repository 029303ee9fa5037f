/*
 * Describes five guests and staff of the lounge, each built at first use and then shared. Name,
 * skin tone and hair go to the constructor and the rest into the initializer; whatever a skin
 * leaves out keeps the default of Skin.
 */
using static Korvallo.Content.Clothes;
using static Korvallo.Content.Features;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The smart set, and the man who pours for them.</summary>
[Kept]
public static class VipSkins
{
    /// <summary>
    /// The jacket doesn't colour the arms, so Sleeves repeats its shade. The moustache likewise
    /// repeats the hair's.
    /// </summary>
    public static Skin Tycoon =>
        field ??= new("Tycoon", Tones.Peach, Hair.Cropped(Hair.White))
        {
            Mouth = Mouth.Grin,
            Nose = 1.5f,
            Head = [Hats.TopHat(Terrace.Velvet, Yellow), Sunglasses(Yellow), Handlebar(Hair.White)],
            Sleeves = Terrace.Velvet,
            Gloves = White,
            Trousers = White,
            Wears = [Jacket(Terrace.Velvet), Pendant(Yellow, Yellow)],
            Girth = 1.25f,
        };

    /// <summary>
    /// Trousers in her own skin tone make the legs look bare under the skirt, and shirt and skirt
    /// share a yellow to pass for one dress.
    /// </summary>
    public static Skin Diva =>
        field ??= new("Diva", Tones.Brown, Hair.Long(Hair.Black))
        {
            Eyes = Eyes.Lashes,
            Mouth = Mouth.Lipstick,
            Head = [Hats.SunHat(White, Yellow), Earrings(Yellow)],
            Shirt = Yellow,
            HasShortSleeves = true,
            Trousers = Tones.Brown,
            Shoes = White,
            Wears = [Skirt(Yellow, White), Necklace(White)],
            Girth = 0.9f,
        };

    /// <summary>
    /// Sleeves must follow the jacket if its blue changes.
    /// </summary>
    public static Skin Yachtsman =>
        field ??= new("Yachtsman", Tones.Tan, Hair.Quiff(Hair.Blond))
        {
            Mouth = Mouth.Smirk,
            Head = [Sunglasses(Navy)],
            Sleeves = Blue,
            Trousers = White,
            Shoes = Wood,
            Wears = [Jacket(Blue), Neckerchief(Coral)],
        };

    /// <summary>
    /// Shirt and skirt share their teal to look like one gown.
    /// </summary>
    public static Skin Duchess =>
        field ??= new("Duchess", Tones.Fair, Hair.Bun(Hair.Ginger))
        {
            Eyes = Eyes.Sleepy,
            Mouth = Mouth.Lipstick,
            Head = [Hats.Flower(White), Earrings(Teal)],
            Shirt = Teal,
            Gloves = White,
            Wears = [Skirt(Teal, Yellow), Collar(White)],
            Girth = 1.1f,
        };

    /// <summary>
    /// Shirt, sleeves and trousers stay at the defaults.
    /// </summary>
    public static Skin Barman =>
        field ??= new("Barman", Tones.Deep, Hair.Slick(Hair.Black))
        {
            Mouth = Mouth.Grin,
            Wears = [Waistcoat(Terrace.Carpet), BowTie(Navy)],
        };
}
