/*
 * Makes four one-shot clips in which a manager moves from ease through a few stances and back to
 * ease. Three give Swinging a pair of stances to alternate, while Surveying lays out its own keys.
 * Key times are fractions of the clip's length, and swings run between 0.15 and 0.85, leaving room
 * at both ends to blend with AtEase.
 */
namespace Korvallo.Content;

/// <summary>How managers pass the day.</summary>
[Kept]
static class ManagerClips
{
    static readonly Stance AtEase = new();
    static readonly Arm OnHip = new(-18, 48, 85, Across: 55);

    /// <summary>
    /// Must stay below AtEase and OnHip: static fields are set in the order they are written, and
    /// the methods called here read both.
    /// </summary>
    public static readonly Clip[] All =
    [
        Waving("animation_Manager1"),
        Cheering("animation_Manager2"),
        Surveying("animation_Manager3"),
        CryingWares("animation_Manager4"),
    ];

    static Clip Waving(string name)
    {
        var wide = new Stance
        {
            Sway = -5,
            Tilt = -8,
            Left = OnHip,
            Right = new(15, 112, 10),
        };
        return Swinging(name, 2.2f, wide, wide with { Sway = -8, Tilt = -12, Right = new(15, 148, 20) }, swings: 4);
    }

    static Clip Cheering(string name)
    {
        var crouch = new Stance
        {
            Stretch = -0.07f,
            Lean = 8,
            Arms = new(20, 40, 100),
        };
        var leap = new Stance
        {
            Hop = 0.38f,
            Lean = -6,
            Nod = -8,
            EyesShut = 1,
            Arms = new(10, 138, 8),
            LeftLeg = 16,
            RightLeg = -22,
        };
        // Two swings give five keys at 0.15, 0.325, 0.5, 0.675 and 0.85. Even ones crouch and odd
        // ones leap, so he jumps twice and lands in a crouch.
        return Swinging(name, 1.7f, crouch, leap, swings: 2);
    }

    static Clip Surveying(string name)
    {
        var left = new Stance
        {
            Lean = -4,
            Twist = -22,
            Look = -22,
            Arms = OnHip,
        };
        var nod = left with { Twist = 0, Look = 0, Nod = 16, EyesShut = 1 };
        // Each look is held for 0.12 of the clip, and the right one is the left one mirrored. The
        // lift to -3 at 0.77 parts the two nods.
        return new Clip(name, 3.4f).Through(
            (0, AtEase),
            (0.15f, left),
            (0.27f, left),
            (0.45f, left.Mirrored()),
            (0.57f, left.Mirrored()),
            (0.7f, nod),
            (0.77f, nod with { Nod = -3 }),
            (0.84f, nod),
            (1, AtEase)
        );
    }

    static Clip CryingWares(string name)
    {
        var call = new Stance
        {
            Lean = 9,
            Nod = -10,
            Twist = 18,
            Stretch = 0.03f,
            Left = new(62, 14, 85, Across: 22),
            Right = new(30, 88, 10),
        };
        var beckon = call with { Lean = 0, Twist = 4, Stretch = -0.02f, Right = new(55, 50, 75) };
        return Swinging(name, 2.6f, call, beckon, swings: 3);
    }

    /// <summary>From ease to one stance, to the other and back so many times, and to ease again.</summary>
    static Clip Swinging(string name, float seconds, Stance one, Stance other, int swings) =>
        new Clip(name, seconds).Through([
            (0, AtEase),
            .. Enumerable
                .Range(0, 2 * swings + 1)
                .Select(i => (0.15f + 0.35f * i / swings, int.IsEvenInteger(i) ? one : other)),
            (1, AtEase),
        ]);
}
