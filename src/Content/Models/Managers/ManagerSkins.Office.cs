/*
 * Describes the looks of three groups of managers: two carriers, one engineer and ten traders.
 * Each group is its own property, filled on first read and then kept, so readers share one array
 * and should not write to it. All joins the groups in the order carriers, engineers, traders,
 * after the machinists and skippers. A manager is found by place, so the order inside a group
 * matters as much as the order of the groups.
 */
using static Korvallo.Content.Clothes;
using static Korvallo.Content.Features;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

public static partial class ManagerSkins
{
    /// <summary>
    /// Eighteen machinists and six skippers come before these in All, so Hank is at 24 and Zuri at
    /// 25. A third carrier would push the engineer from 26 to 27 and all the traders along with
    /// him.
    /// </summary>
    public static Skin[] Carriers =>
        field ??= [
            new("Hank", Tones.Tan, Hair.Bald(Hair.Brown))
            {
                // The stubble is a blend that goes 0.4 of the way from his skin tone to his hair
                // colour, so it reads as a shadow and not as a beard. It names Tones.Tan and
                // Hair.Brown itself and does not read them from the skin, so a change of tone or
                // hair above has to be repeated in the Lerp.
                Mouth = Mouth.Grin,
                Nose = 1.5f,
                Head =
                [
                    Hats.Cap(Scarlet, White).Sized(0.5f, 0.3f, roll: -12),
                    Stubble(Color.Lerp(Tones.Tan, Hair.Brown, 0.4f)),
                ],
                HasShortSleeves = true,
                Trousers = Blue,
                Wears = [Braces(Scarlet)],
                Girth = 1.25f,
            },
            new("Zuri", Tones.Deep, Hair.Bun(Hair.Black))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Grin,
                Frown = 8,
                Head = [Hats.Sweatband(Coral)],
                Shirt = Green,
                Trousers = Green,
                Shoes = White,
                Wears = [Pendant(Steel, White)],
                Girth = 0.9f,
            },
        ];

    /// <summary>
    /// A group of one is still an array, because All spreads each group into one sequence. The
    /// single entry lands at place 26, between the carriers and the traders.
    /// </summary>
    public static Skin[] Engineers =>
        field ??= [
            new("Sprocket", Tones.Peach, Hair.Wild(Hair.White))
            {
                // Trousers and Dungarees are given the same Indigo, since the legs and the bib are
                // coloured by separate settings. Changing only one would split the garment into
                // two colours. The yellow Shirt is set apart from both.
                Mouth = Mouth.Laugh,
                Nose = 1.4f,
                Head = [Glasses(Wood)],
                Shirt = Yellow,
                Gloves = Timber,
                Trousers = Indigo,
                Wears = [Dungarees(Indigo), Badge(Hair.Black)],
            },
        ];

    /// <summary>A seller for each seafood, and those who see to taps and orders.</summary>
    public static Skin[] Traders =>
        field ??= [
            new("Penny", Tones.Fair, Hair.Bun(Hair.Chestnut))
            {
                // These ten take places 27 to 36 in All. Matching parts are again coloured one by
                // one: Milo, Tilly and Sterling each repeat the jacket's colour in Sleeves, and
                // Gus and Sterling repeat their hair colour in the sideburns and the moustache.
                // Where no Shirt is given, as here, the figure keeps the one that Skin starts
                // with.
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Smirk,
                Head = [Hats.Eyeshade(Green), Pencil()],
                Wears = [Waistcoat(Fir), BowTie(Yellow)],
                Girth = 0.92f,
            },
            new("Shelly", Tones.Peach, Hair.Pigtails(Pink, Teal))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Laugh,
                Head = [Freckles()],
                Shirt = Teal,
                HasShortSleeves = true,
                Trousers = White,
                Shoes = Pink,
                Wears = [Skirt(Teal, White), Shells(Cream)],
                Girth = 0.9f,
            },
            new("Gus", Tones.Peach, Hair.Cropped(Hair.Chestnut))
            {
                Eyes = Eyes.Laughing,
                Mouth = Mouth.Laugh,
                Nose = 1.5f,
                Head = [Hats.Boater(Straw, Scarlet), Sideburns(Hair.Chestnut)],
                Wears = [StripedApron(Blue)],
                Girth = 1.22f,
            },
            new("Imani", Tones.Deep, Hair.Cropped(Hair.Black))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Grin,
                Head = [Hats.Headwrap(Yellow, Salmon), Hoop(Yellow).MirrorX()],
                Shirt = Gem,
                Wears = [Skirt(Gem, Yellow), Necklace(Yellow)],
            },
            new("Milo", Tones.Tan, Hair.Slick(Hair.Black))
            {
                Eyes = Eyes.Winking,
                Mouth = Mouth.Grin,
                Frown = 6,
                Sleeves = Teal,
                Trousers = White,
                Wears = [Jacket(Teal), BowTie(Coral)],
                Girth = 0.92f,
            },
            new("Vivian", Tones.Fair, Hair.Bob(Hair.Black))
            {
                Mouth = Mouth.Lipstick,
                Head = [Hats.SunHat(Wine, White, brim: 0.92f), Sunglasses(White)],
                Shirt = Wine,
                Gloves = White,
                Shoes = Wine,
                Wears = [Skirt(Wine, White), Necklace(White)],
                Girth = 0.9f,
            },
            new("Tilly", Tones.Tan, Hair.Bob(Hair.Black).Streaked(Green))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Grin,
                Head = [Hats.Muffs(Coral, White)],
                Shirt = Yellow,
                Sleeves = Gem,
                Shoes = White,
                Wears = [Jacket(Gem)],
                Girth = 0.9f,
            },
            new("Sterling", Tones.Peach, Hair.Cropped(Hair.Grey))
            {
                Eyes = Eyes.Sleepy,
                Mouth = Mouth.Straight,
                Nose = 1.3f,
                Head = [Hats.Bowler(Slate, Navy), Moustache(Hair.Grey)],
                Sleeves = Slate,
                Wears = [Tie(Green), Jacket(Slate), Pinstripes(Steel)],
            },
            new("Stella", Tones.Brown, Hair.Curly(Violet))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Laugh,
                Head = [Hats.StarPin(Yellow), Earrings(Yellow)],
                Shirt = Yellow,
                Shoes = Violet,
                Wears = [Skirt(Yellow, White), Collar(White)],
            },
            new("Dash", Tones.Tan, Hair.Short(Hair.Blond))
            {
                Mouth = Mouth.Grin,
                Frown = 14,
                Head = [Hats.Helmet(Scarlet, White)],
                Shirt = Blue,
                Gloves = White,
                Shoes = Scarlet,
                Wears = [Satchel(Wood)],
                Girth = 0.9f,
            },
        ];
}
