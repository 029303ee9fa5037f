/*
 * Loads a shared sprite for each property, using the property's own name as the file name. A
 * property calls Load without an argument, the compiler supplies the property's name, and Load
 * hands the lower-cased path to Art. Nothing is stored here, so every read repeats the lookup.
 * Renaming a property therefore also changes the sprite it asks for, and the picture must be
 * renamed with it.
 */
using System.Runtime.CompilerServices;

namespace Korvallo.Content;

/// <summary>The pictures that many screens share. Each is the file of its name in Assets/Sprites/Icons.</summary>
public static class Icons
{
    public static Sprite Cash => Load();
    public static Sprite Gem => Load();
    public static Sprite Star => Load();
    public static Sprite Coupon => Load();

    /// <summary>Construction points.</summary>
    public static Sprite Hammer => Load();

    public static Sprite Advert => Load();
    public static Sprite Calendar => Load();
    public static Sprite Check => Load();
    public static Sprite Clock => Load();
    public static Sprite Close => Load();
    public static Sprite Cross => Load();
    public static Sprite Gems => Load();
    public static Sprite Hand => Load();
    public static Sprite Info => Load();
    public static Sprite Left => Load();
    public static Sprite Lock => Load();
    public static Sprite Machine => Load();
    public static Sprite Manager => Load();
    public static Sprite Map => Load();
    public static Sprite Plus => Load();
    public static Sprite Queue => Load();
    public static Sprite Recipes => Load();
    public static Sprite Right => Load();
    public static Sprite Salmon => Load();
    public static Sprite Settings => Load();
    public static Sprite Shop => Load();
    public static Sprite Speed => Load();
    public static Sprite Tap => Load();
    public static Sprite Upgrade => Load();

    /// <summary>
    /// Call it without an argument from a property: Gems arrives as "Gems" and becomes
    /// "Icons/gems". Invariant casing keeps the path alike in every culture, where Turkish rules
    /// would give Info a dotless i.
    /// </summary>
    static Sprite Load([CallerMemberName] string name = "") => Art($"Icons/{name.ToLowerInvariant()}");
}
