/*
 * Holds the looks of six managers as data: each entry gives a name, a skin tone and a hair style,
 * then sets the parts that differ from a plain figure. The list is built on first use and kept,
 * and All in the same class joins it directly after Machinists. The colours come from Palette and
 * from this class, and the hats and clothes from helper calls that take those colours.
 */
using static Korvallo.Content.Clothes;
using static Korvallo.Content.Features;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

public static partial class ManagerSkins
{
    /// <summary>
    /// Position is what ties an entry to its manager. All puts the eighteen machinists first, so
    /// these six take places 18 to 23, and adding, removing or moving one here shifts the carriers
    /// and everyone behind them.
    /// </summary>
    public static Skin[] Skippers =>
        field ??= [
            new("Barnaby", Tones.Tan, Hair.Cropped(Hair.White))
            {
                // Colours are passed to each part separately, so a change has to be made in
                // several places. White hair is named again for the sideburns and the walrus, and
                // a coat needs Sleeves in its own colour, here Yellow for both. Parts that are
                // left out, such as Mouth here, keep what Skin gives them.
                Eyes = Eyes.Laughing,
                Nose = 1.6f,
                Head = [Hats.RainHat(Yellow), Sideburns(Hair.White), Walrus(Hair.White)],
                Shirt = Navy,
                Sleeves = Yellow,
                HasBoots = true,
                Wears = [Coat(Yellow)],
                Girth = 1.15f,
            },
            new("Marina", Tones.Peach, Hair.Ponytail(Blue, White))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Grin,
                Head = [Hats.Bow(White)],
                Trousers = Navy,
                Shoes = Coral,
                HasBoots = true,
                Wears = [Stripes(Blue), Belt(Coral)],
                Girth = 0.9f,
            },
            new("Finn", Tones.Fair, Hair.Short(Hair.Blond))
            {
                Eyes = Eyes.Winking,
                Mouth = Mouth.Grin,
                Head = [Hats.Bucket(Olive, Coral, Yellow, Glass, Gem), Stubble(Color.Lerp(Tones.Fair, Wood, 0.4f))],
                Shirt = Coral,
                Trousers = Olive,
                HasBoots = true,
                Wears = [Waistcoat(Sand)],
            },
            new("Ingrid", Tones.Fair, Hair.Bob(Silver))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Smirk,
                Frown = 15,
                Head = [Hats.Captain(White, Navy)],
                Sleeves = Navy,
                HasBoots = true,
                Wears = [Coat(Navy), Badge(Yellow)],
            },
            new("Teo", Tones.Brown, Hair.Short(Hair.Black))
            {
                Eyes = Eyes.Laughing,
                Mouth = Mouth.Laugh,
                Head = [Hats.Kerchief(Teal), Hoop(Yellow), Goatee(Hair.Black)],
                HasShortSleeves = true,
                Trousers = Sand,
                Wears = [Waistcoat(Coral)],
            },
            new("Morgana", Tones.Tan, Hair.Long(Plum))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Lipstick,
                Frown = 18,
                Head = [Hats.Tricorn(Hair.Black, Yellow), EyePatch()],
                Sleeves = Wine,
                HasBoots = true,
                Shoes = Hair.Black,
                Wears = [Belt(Hair.Black), Coat(Wine)],
            },
        ];
}
