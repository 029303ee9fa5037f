/*
 * Describes the people of the game as data: what each one's skin tone, hair, face, headgear and
 * clothes are. A Skin gets its name, tone and hair through the constructor and its other traits in
 * the initializer, where a trait left out keeps the default of Skin. The helpers that make
 * garments and features, and the plain colours, come from the static usings. The skins are built
 * once, when the class is first used, and shared from then on. Callers take a single skin, one of
 * the two arrays by position, or the whole list through All.
 */
using static Korvallo.Content.Clothes;
using static Korvallo.Content.Features;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// Static fields are filled in textual order, and Crew copies the references held by Workman and
/// Workwoman. Both must therefore stay above Crew: moved below it, they would still be null when
/// the array is built.
/// </summary>
[Kept]
public static class Skins
{
    /// <summary>
    /// This is the same object as Crew[0]. Crew holds a man and then a woman for each number, so
    /// pair n starts at index 2 * (n - 1). Fishermen of room 1 wear indices 0 and 1 and its machine
    /// workers 2 and 3; in room 2 these are 2 and 3, then 4 and 5. The market's people have 6 and
    /// 7. Inserting a skin in the middle would shift the pairs after it.
    /// </summary>
    public static readonly Skin Workman = new("R1_m", Tones.Peach, Hair.Short(Hair.Brown))
    {
        Mouth = Mouth.Grin,
        Head = [Hats.HardHat(Yellow)],
        HasShortSleeves = true,
        Trousers = Blue,
        Shoes = Hair.Brown,
        Wears = [Dungarees(Blue)],
    };

    /// <summary>
    /// The same object as Crew[1]. Her Girth of 0.92 is shared by the other women of Crew, while
    /// the men there keep the default.
    /// </summary>
    public static readonly Skin Workwoman = new("R1_w", Tones.Fair, Hair.Pigtails(Hair.Ginger, Teal))
    {
        Eyes = Eyes.Lashes,
        Head = [Hats.Kerchief(Coral), Freckles()],
        Shirt = Blue,
        Gloves = Yellow,
        Shoes = Yellow,
        HasBoots = true,
        Wears = [Apron(White, Coral)],
        Girth = 0.92f,
    };

    /// <summary>Fishermen wear the pair of their room, machine workers the next one, and the market's people the last.</summary>
    public static readonly Skin[] Crew =
    [
        Workman,
        Workwoman,
        new("R2_m", Tones.Tan, Hair.Short(Hair.Black))
        {
            Mouth = Mouth.Grin,
            Head = [Hats.HardHat(Yellow)],
            Shirt = Blue,
            Gloves = White,
            Shoes = Yellow,
            HasBoots = true,
            Wears = [Apron(White, Blue)],
        },
        new("R2_w", Tones.Peach, Hair.Ponytail(Hair.Chestnut, Coral))
        {
            Eyes = Eyes.Lashes,
            Head = [Hats.HardHat(Yellow)],
            Shirt = Blue,
            Gloves = White,
            Shoes = Yellow,
            HasBoots = true,
            Wears = [Apron(White, Coral)],
            Girth = 0.92f,
        },
        new("R3_m", Tones.Deep, Hair.Cropped(Hair.Black))
        {
            Mouth = Mouth.Grin,
            Head = [Hats.HardHat(White)],
            Shirt = Teal,
            Gloves = White,
            Trousers = Navy,
            Shoes = Salmon,
            HasBoots = true,
            Wears = [Apron(White, Teal)],
        },
        new("R3_w", Tones.Fair, Hair.Bob(Hair.Blond))
        {
            Eyes = Eyes.Lashes,
            Head = [Hats.HardHat(White)],
            Shirt = Teal,
            Gloves = White,
            Trousers = Navy,
            Shoes = Salmon,
            HasBoots = true,
            Wears = [Apron(White, Salmon)],
            Girth = 0.92f,
        },
        new("R4_m", Tones.Brown, Hair.Short(Hair.Brown))
        {
            Mouth = Mouth.Laugh,
            Head = [Hats.Cap(Green, White)],
            HasShortSleeves = true,
            Wears = [Apron(Green, White)],
        },
        new("R4_w", Tones.Tan, Hair.Pigtails(Hair.Black, Yellow))
        {
            Eyes = Eyes.Lashes,
            Mouth = Mouth.Grin,
            Head = [Hats.Cap(Green, White)],
            HasShortSleeves = true,
            Wears = [Apron(Green, Yellow)],
            Girth = 0.92f,
        },
    ];

    /// <summary>
    /// Not part of Crew, so All has to name him. Sleeves repeat the colour of the Coat, as they do
    /// for the two residents who wear a Jacket; change one without the other and the arms no longer
    /// match the garment. The beard likewise repeats the colour of the hair.
    /// </summary>
    public static readonly Skin Fisherman = new("Fisherman", Tones.Tan, Hair.Cropped(Hair.White))
    {
        Nose = 1.5f,
        Head = [Hats.RainHat(Yellow), Beard(Hair.White), Pipe()],
        Sleeves = Yellow,
        Trousers = Navy,
        Shoes = Teal,
        HasBoots = true,
        Wears = [Stripes(Navy), Coat(Yellow)],
        Girth = 1.12f,
    };

    /// <summary>
    /// His name is "Cooker", unlike the field, so a search by name has to use that word. The
    /// moustache takes the same black as the hair.
    /// </summary>
    public static readonly Skin Cook = new("Cooker", Tones.Peach, Hair.Cropped(Hair.Black))
    {
        Eyes = Eyes.Laughing,
        Mouth = Mouth.Laugh,
        Nose = 1.3f,
        Head = [Hats.Toque(Coral), Handlebar(Hair.Black)],
        Wears = [DoubleButtons(Navy), Neckerchief(Coral)],
        Girth = 1.25f,
    };

    /// <summary>
    /// Entry i is named "resident" and i + 1 in two digits, so index 0 is resident01 and index 13
    /// is resident14. Some colours repeat the skin tone and must change with it: resident03 has
    /// trousers of her own Tones.Peach, which makes her legs look bare under the skirt, and the
    /// stubble of resident08 is his tone blended 35% of the way to his hair colour.
    /// </summary>
    public static readonly Skin[] Residents =
    [
        new("resident01", Tones.Fair, Hair.Bun(Hair.Grey))
        {
            // The sign counts: this one is negative, while the other residents who set a Frown
            // have 10, 12 and 14.
            Frown = -16,
            Head = [Glasses(Coral), Earrings(White)],
            Shirt = Cream,
            Sleeves = Gem,
            Wears = [Skirt(Teal, White), Jacket(Gem), Necklace(White)],
        },
        new("resident02", Tones.Deep, Hair.Curly(Hair.Black))
        {
            Mouth = Mouth.Grin,
            Shirt = Yellow,
            HasShortSleeves = true,
            Trousers = Teal,
            Shoes = White,
            Wears = [Stripes(White), Backpack(Coral)],
        },
        new("resident03", Tones.Peach, Hair.Long(Hair.Blond))
        {
            Eyes = Eyes.Lashes,
            Mouth = Mouth.Lipstick,
            Head = [Hats.SunHat(Cream, Coral)],
            Shirt = Coral,
            HasShortSleeves = true,
            Trousers = Tones.Peach,
            Shoes = White,
            Wears = [Skirt(Coral, White), Collar(White)],
            Girth = 0.9f,
        },
        new("resident04", Tones.Tan, Hair.Cropped(Hair.Grey))
        {
            Eyes = Eyes.Sleepy,
            Nose = 1.4f,
            Head = [Hats.FlatCap(Wood), Moustache(Hair.White)],
            Shoes = Hair.Brown,
            Wears = [Waistcoat(Green.Darker(0.2f)), BowTie(Coral)],
            Girth = 1.15f,
        },
        new("resident05", Tones.Brown, Hair.Bob(Hair.Black))
        {
            Eyes = Eyes.Lashes,
            Mouth = Mouth.Laugh,
            Head = [Hats.Flower(White), Earrings(Yellow)],
            Shirt = Teal,
            Trousers = White,
            Shoes = Coral,
            Wears = [Belt(Coral), Necklace(Yellow)],
        },
        new("resident06", Tones.Fair, Hair.Short(Hair.Ginger))
        {
            Eyes = Eyes.Winking,
            Mouth = Mouth.Smirk,
            Head = [Hats.Beanie(Teal, White), Freckles()],
            Shirt = Navy.Lighter(0.15f),
            Trousers = Sand,
            Wears = [Scarf(Coral)],
        },
        new("resident07", Tones.Peach, Hair.Balding(Hair.Chestnut))
        {
            Frown = 12,
            Mouth = Mouth.Straight,
            Head = [Hats.TopHat(Slate, Coral), Monocle(), Goatee(Hair.Chestnut)],
            Sleeves = Slate,
            Wears = [Tie(Coral), Jacket(Slate), Badge(Yellow)],
        },
        new("resident08", Tones.Tan, Hair.Quiff(Hair.Brown))
        {
            Mouth = Mouth.Grin,
            Head = [Sunglasses(White), Stubble(Color.Lerp(Tones.Tan, Hair.Brown, 0.35f))],
            Shirt = Salmon,
            HasShortSleeves = true,
            Trousers = Navy,
            Shoes = White,
            Wears = [Braces(Cream)],
        },
        new("resident09", Tones.Peach, Hair.Ponytail(Hair.Chestnut, Yellow))
        {
            Eyes = Eyes.Lashes,
            Mouth = Mouth.Grin,
            Head = [Hats.Cap(Blue, White)],
            Shirt = Slate,
            Trousers = Blue,
            Shoes = Wood,
            HasBoots = true,
            Wears = [SafetyVest(Salmon)],
        },
        new("resident10", Tones.Brown, Hair.Cropped(Hair.Black))
        {
            Frown = 10,
            Nose = 1.3f,
            Head = [Hats.Captain(White, Navy), Beard(Hair.Black), EyePatch()],
            Shirt = Navy,
            Trousers = White,
            Wears = [DoubleButtons(Yellow), Belt(Hair.Brown)],
            Girth = 1.2f,
        },
        new("resident11", Tones.Fair, Hair.Spiky(Hair.Blond))
        {
            Frown = 14,
            Mouth = Mouth.Laugh,
            Head = [Hats.Headband(Coral)],
            Shirt = Green,
            HasShortSleeves = true,
            Shoes = Coral,
            Wears = [Collar(White)],
        },
        new("resident12", Tones.Tan, Hair.Bob(Hair.Chestnut))
        {
            Eyes = Eyes.Lashes,
            Mouth = Mouth.Lipstick,
            Head = [Hats.Beret(Coral)],
            Trousers = Navy,
            Shoes = Coral,
            Wears = [Stripes(Navy), Neckerchief(Yellow)],
            Girth = 0.9f,
        },
        new("resident13", Tones.Deep, Hair.Pigtails(Hair.Black, Yellow))
        {
            Eyes = Eyes.Laughing,
            Mouth = Mouth.Grin,
            Head = [Hats.Bow(Yellow)],
            Shirt = Gem,
            HasShortSleeves = true,
            Trousers = White,
            Shoes = Gem,
            Wears = [Skirt(Gem, Yellow), Collar(White)],
        },
        new("resident14", Tones.Peach, Hair.Short(Hair.Black))
        {
            Head = [Hats.Sailor(Blue), Freckles()],
            Trousers = Blue,
            Wears = [Neckerchief(Blue), Belt(Navy)],
        },
    ];

    /// <summary>
    /// Built anew at each read, so keep the result if it is needed repeatedly. The order is the 8
    /// of Crew, then Fisherman at index 8, Cook at 9 and the 14 residents from 10, which makes 24.
    /// Workman and Workwoman come in through Crew; naming them here too would list them twice. A
    /// skin added to an array is picked up by itself, but one in a field of its own must be added
    /// here.
    /// </summary>
    public static IEnumerable<Skin> All => [.. Crew, Fisherman, Cook, .. Residents];
}
