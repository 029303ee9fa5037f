/*
 * Gives the looks of the last two groups of managers, three grocers and five restaurateurs. Each
 * property builds its array when first read and returns that same array from then on. All puts
 * them at the end, grocers at places 37 to 39 and restaurateurs at 40 to 44, which makes 45 skins
 * in total. The order within each group carries the meaning, because nothing in an entry says
 * which job it belongs to.
 */
using static Korvallo.Content.Clothes;
using static Korvallo.Content.Features;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

public static partial class ManagerSkins
{
    /// <summary>The porter, and then the two counters.</summary>
    public static Skin[] Grocers =>
        field ??= [
            new("Wanda", Tones.Brown, Hair.Pigtails(Hair.Brown, White))
            {
                // Wanda has to stay first, since the porter comes before the two counters and only
                // her place marks her as the porter. Her Frown of 8 and Idris's of -12 tilt
                // opposite ways. Trousers, Shoes and HasBoots are separate settings, so boots get
                // their colour through Shoes.
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Smirk,
                Frown = 8,
                Head = [Hats.HardHat(White)],
                Shirt = Navy,
                Trousers = Blue,
                HasBoots = true,
                Shoes = Wood,
                Wears = [SafetyVest(Hair.Ginger)],
                Girth = 1.1f,
            },
            new("Rosa", Tones.Peach, Hair.Curly(Hair.Chestnut))
            {
                Eyes = Eyes.Laughing,
                Mouth = Mouth.Grin,
                Head = [RosyCheeks(), Earrings(Coral)],
                HasShortSleeves = true,
                Wears = [CheckedApron(Scarlet)],
                Girth = 1.2f,
            },
            new("Idris", Tones.Brown, Hair.Slick(Hair.Black))
            {
                Frown = -12,
                Head = [NeatBeard(Hair.Black)],
                Wears = [Waistcoat(Plum), Tie(Yellow)],
            },
        ];

    /// <summary>Four chefs and the waiter.</summary>
    public static Skin[] Restaurateurs =>
        field ??= [
            new("Hana", Tones.Fair, Hair.Bun(Hair.Black))
            {
                // The chefs come first and Alfie, the waiter, must remain the fifth. His Coat,
                // Sleeves and Trousers all name Navy, and Takeo's Jacket and Sleeves both name the
                // same black, because a garment does not colour the arms or legs under it.
                Eyes = Eyes.Lashes,
                Head = [Hats.Flower(Blossom)],
                Wears = [Apron(Indigo, White)],
                Girth = 0.9f,
            },
            new("Paolo", Tones.Tan, Hair.Quiff(Hair.Brown))
            {
                Eyes = Eyes.Winking,
                Mouth = Mouth.Grin,
                Nose = 1.4f,
                Head = [Handlebar(Hair.Brown)],
                Wears = [DoubleButtons(Fir), Neckerchief(Scarlet)],
                Girth = 1.15f,
            },
            new("Amara", Tones.Deep, Hair.Plaits(Hair.Black, Yellow))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Lipstick,
                Head = [Hats.Toque(White, Teal)],
                Wears = [DoubleButtons(Teal), Collar(Teal)],
                Girth = 0.92f,
            },
            new("Takeo", Tones.Peach, Hair.Balding(Hair.White))
            {
                Eyes = Eyes.Laughing,
                Nose = 1.2f,
                Head = [LongBrows(Hair.White), Goatee(Hair.White)],
                Sleeves = Hair.Black,
                Wears = [Jacket(Hair.Black), Belt(Yellow)],
            },
            new("Alfie", Tones.Fair, Hair.Slick(Hair.Ginger))
            {
                Eyes = Eyes.Sleepy,
                Frown = -14,
                Sleeves = Navy,
                Gloves = White,
                Trousers = Navy,
                Wears = [Coat(Navy), BowTie(Scarlet), Towel()],
                Girth = 0.9f,
            },
        ];
}
