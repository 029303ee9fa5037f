/*
 * Lists the looks of eighteen managers, in six runs of three that follow the numeric values of
 * SeafoodType. Of picks a run by skipping PerSeafood times the seafood's value and taking
 * PerSeafood: value 2 skips six and gives Basil, Ember and Rufus, and value 5 gives Claude, Ruby
 * and Augustus. One entry too many or too few would therefore move every later run onto the wrong
 * seafood. All also begins with this list, so its length sets where the other groups start. The
 * array is made once, on first use, and the same one is handed out afterwards.
 */
using static Korvallo.Content.Clothes;
using static Korvallo.Content.Features;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

public static partial class ManagerSkins
{
    /// <summary>Three for each seafood.</summary>
    public static Skin[] Machinists =>
        field ??= [
            new("Sigrid", Tones.Fair, Hair.Plaits(Hair.Blond, Coral))
            {
                // The initialiser overrides only what sets this figure apart, and omitted parts
                // stay as Skin leaves them. The numbers in this list show the range in use: Girth
                // runs from 0.9 to 1.25, Nose from 0.8 to 1.6, and Frown from -18 to 18, where the
                // sign matters. Some colours must be kept in step by hand: beards repeat the hair
                // colour, dungarees repeat Trousers, and a jacket repeats Sleeves, as with Kenji's
                // Indigo. Ember's Brows are worked out from her skin tone, so a new tone for her
                // has to be written there as well.
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Grin,
                Head = [Hats.Kerchief(Scarlet), Freckles()],
                Shirt = Blue,
                Wears = [Apron(White, Salmon)],
                Girth = 0.92f,
            },
            new("Otto", Tones.Peach, Hair.Bald(Hair.Brown))
            {
                Frown = 12,
                Nose = 1.6f,
                Head = [Walrus(Hair.Brown)],
                HasShortSleeves = true,
                Wears = [Stripes(Scarlet), Apron(Blue, White)],
                Girth = 1.25f,
            },
            new("Marlow", Tones.Tan, Hair.Quiff(Silver))
            {
                Eyes = Eyes.Sleepy,
                Mouth = Mouth.Smirk,
                Frown = 8,
                Wears = [Apron(Hair.Black, Salmon), BowTie(Salmon)],
                Girth = 0.92f,
            },
            new("Pearl", Tones.Fair, Hair.Bun(Hair.Grey))
            {
                Eyes = Eyes.Laughing,
                Frown = -16,
                Head = [Earrings(White), RosyCheeks()],
                Shirt = Lilac,
                Wears = [Skirt(Teal, White), Necklace(White)],
                Girth = 1.1f,
            },
            new("Nico", Tones.Brown, Hair.Curly(Hair.Brown))
            {
                Eyes = Eyes.Winking,
                Mouth = Mouth.Grin,
                Head = [Hats.Backwards(Blue, Yellow).Sized(1.04f, 0.13f)],
                Shirt = Yellow,
                HasShortSleeves = true,
                Shoes = White,
                Wears = [Apron(Teal, White)],
            },
            new("Odette", Tones.Deep, Hair.Bob(Hair.White))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Lipstick,
                Head = [Hats.Muffs(Blossom, Blue)],
                Shirt = Glass,
                Gloves = White,
                Trousers = White,
                Wears = [Belt(Blue), Scarf(Blue)],
                Girth = 0.9f,
            },
            new("Basil", Tones.Tan, Hair.Short(Hair.Chestnut))
            {
                Mouth = Mouth.Grin,
                Frown = -14,
                Head = [Hats.SunHat(Straw, Green), Goatee(Hair.Chestnut)],
                Shirt = Lemon,
                HasShortSleeves = true,
                Trousers = Timber,
                Wears = [Neckerchief(Green)],
            },
            new("Ember", Tones.Peach, Hair.Ponytail(Flame, Yellow))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Laugh,
                Brows = Tones.Peach.Darker(0.1f),
                Head = [Hats.Goggles(Yellow), Freckles()],
                Shirt = Slate,
                Gloves = Wood,
                Trousers = Salmon,
                Wears = [Dungarees(Salmon)],
                Girth = 0.92f,
            },
            new("Rufus", Tones.Peach, Hair.Short(Hair.Ginger))
            {
                Eyes = Eyes.Laughing,
                Nose = 1.5f,
                Head = [HugeBeard(Hair.Ginger)],
                Shirt = Fir,
                HasShortSleeves = true,
                Wears = [Apron(Timber, Wood)],
                Girth = 1.25f,
            },
            new("Kenji", Tones.Peach, Hair.Topknot(Hair.Black))
            {
                Frown = 18,
                Mouth = Mouth.Straight,
                Head = [Hats.Headband(White)],
                Sleeves = Indigo,
                Trousers = Indigo,
                Wears = [Jacket(Indigo), Belt(Scarlet)],
            },
            new("Greta", Tones.Fair, Hair.Crown(Hair.Blond))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Laugh,
                Frown = 8,
                Head = [RosyCheeks()],
                HasShortSleeves = true,
                Wears = [Waistcoat(Scarlet), Skirt(Fir, Yellow)],
                Girth = 1.25f,
            },
            new("Bruno", Tones.Tan, Hair.Cropped(Hair.Brown))
            {
                Eyes = Eyes.Sleepy,
                Nose = 1.3f,
                Head = [Hats.FlatCap(Road), Glasses(Hair.Brown)],
                Shirt = Cream,
                Trousers = Timber,
                Wears = [Waistcoat(Wood), Tie(Fir)],
                Girth = 1.15f,
            },
            new("Pip", Tones.Fair, Hair.Short(Hair.Ginger))
            {
                Mouth = Mouth.Laugh,
                Nose = 0.8f,
                Head = [Hats.Beanie(Coral, White).Sized(1.16f, -0.04f, roll: -7), Freckles()],
                Trousers = Teal,
                Shoes = Yellow,
                HasBoots = true,
                Wears = [Dungarees(Teal)],
                Girth = 0.9f,
            },
            new("Lupe", Tones.Brown, Hair.Long(Hair.Black))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Lipstick,
                Head = [Hats.Flower(Scarlet).Sized(1.2f, -0.04f), Earrings(Yellow)],
                HasShortSleeves = true,
                Wears = [Skirt(Coral, Yellow), Necklace(Teal)],
            },
            new("Dottie", Tones.Peach, Hair.Bob(Hair.Chestnut))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Lipstick,
                Head = [Hats.SpottedScarf(Scarlet), PointedGlasses(Teal)],
                Shirt = Teal,
                Wears = [Apron(Yellow, Scarlet)],
                Girth = 1.08f,
            },
            new("Claude", Tones.Peach, Hair.Short(Hair.Black))
            {
                Eyes = Eyes.Sleepy,
                Mouth = Mouth.Straight,
                Frown = -18,
                Nose = 1.5f,
                Head = [Hats.Beret(Navy), Moustache(Hair.Black), Plaster()],
                Gloves = Cream,
                Wears = [Stripes(Navy), Neckerchief(Scarlet)],
            },
            new("Ruby", Tones.Fair, Hair.Curly(Scarlet))
            {
                Eyes = Eyes.Lashes,
                Mouth = Mouth.Lipstick,
                Head = [Earrings(White)],
                Shirt = Scarlet,
                Sleeves = White,
                Gloves = White,
                Trousers = Scarlet,
                Shoes = Scarlet,
                Wears = [Skirt(Scarlet, White), Necklace(White)],
                Girth = 0.9f,
            },
            new("Augustus", Tones.Peach, Hair.Cropped(Hair.White))
            {
                Frown = 16,
                Mouth = Mouth.Straight,
                Nose = 1.5f,
                Head = [Hats.Toque(Yellow, White, height: 0.55f), Monocle(), Handlebar(Hair.White)],
                Wears = [DoubleButtons(Yellow), Pendant(Yellow, Scarlet)],
                Girth = 1.25f,
            },
        ];
}
