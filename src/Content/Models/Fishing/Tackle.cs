using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// What the wharves' boats fish with. All of them fish to port, which the camera sees as they go out, and have their
/// hold in the stern, so that they can sail away from under the crane's net.
/// </summary>
[Kept]
public static class Tackle
{
    public const float HoldZ = -2.2f;
    public const float HoldRim = 1.6f;
    public const float HoldIce = 1.48f;

    /// <summary>From where a bag hangs down to its rim, and to its bottom.</summary>
    public const float BagRim = 0.55f;
    public const float BagDepth = 1.4f;

    const float HoldWidth = 1.56f;
    const float BoomReach = 1.75f;

    /// <summary>The foot of the derrick, from which its boom reaches both the hold and the water.</summary>
    public static readonly Vector2 Post = new(-1.15f, -0.9f);

    /// <summary>Pale fish and dark ones both stand out against it.</summary>
    public static Color Brine => Color.Lerp(DeepSea, Shallows, 0.35f);

    /// <summary>Where a line or a net goes into the water.</summary>
    public static Vector3 Splash => new(Post.X - BoomReach, 0, Post.Y);

    /// <summary>A net on four ropes, hanging from its origin.</summary>
    public static Model Bag =>
        field ??= new Model()
            .Add(new Model().Rod(0, (0.66f, -BagRim, 0), 0.03f, Cream, sides: 3).Around(4), turn: 45)
            .Torus(0.68f, 0.13f, White, y: -BagRim - 0.05f)
            .Dome(
                (0.68f, BagDepth - BagRim, 0.68f),
                new Paint((band, side) => Teal.Darker((band + side) % 2 * 0.22f)),
                y: -BagRim,
                turn: (180, 0, 0),
                sides: 12
            );

    /// <summary>A chest of ice on a deck, with the lids "LidL" and "LidR".</summary>
    public static Model Hold(float deck, Color color)
    {
        const float Length = 1.36f;
        var lid = new Model()
            .Box((HoldWidth / 2 - 0.02f, 0.1f, Length), color.Lighter(0.15f), -HoldWidth / 4, bevel: 0.03f)
            .Add(
                new Model().Box((HoldWidth / 2, 0.14f, 0.14f), Slate, -HoldWidth / 4, -0.02f, 0.4f, bevel: 0).MirrorZ()
            );
        return new Model().Add(
            new Model()
                .Add(Cases.Tray(HoldWidth, HoldRim - deck, color, Brine), y: deck, scale: (1, 1, Length / HoldWidth))
                .Part("LidL", lid.Flipped, -HoldWidth / 2, HoldRim)
                .Part("LidR", lid, HoldWidth / 2, HoldRim),
            z: HoldZ
        );
    }

    /// <summary>A post with a boom, "Bone", that is stowed astern. From its tip hang "Fall" and the net, "BoatBone".</summary>
    public static Model Derrick(float deck, float tip, Color color)
    {
        const float Rise = 1.2f;
        var net = new Model().Part("FishingNet2", Bag).Marker("SeaFood", y: -ShipCom.TrawlOffset.Y);
        var boom = new Model()
            .Cone((0.19f, 0.09f), Rise + 0.35f, color, sides: 6)
            .Rod((0, 0.1f, 0), (0, Rise, BoomReach), (0.13f, 0.09f), color)
            .Rod((0, Rise + 0.3f, 0), (0, Rise, BoomReach), 0.03f, Navy, sides: 3)
            .Rod((-0.12f, Rise, BoomReach), (0.12f, Rise, BoomReach), 0.17f, Coral, sides: 8)
            .Part("Fall", Cord(0.04f, Navy), y: Rise, z: BoomReach)
            .Part("BoatBone", net, y: Rise - 1, z: BoomReach);
        return new Model()
            .Cone((0.24f, 0.16f), tip - Rise - deck, Slate, Post.X, deck, Post.Y, sides: 6)
            .Part("Bone", boom, Post.X, tip - Rise, Post.Y, turn: 180);
    }

    /// <summary>A drum on a stand, whose part "Crank" faces +x and turns about it.</summary>
    public static Model Winch(Color color) =>
        new Model()
            .Box((0.4f, 0.55f, 0.5f), Slate, taper: 0.7f)
            .Rod((-0.22f, 0.75f, 0), (0.2f, 0.75f, 0), 0.26f, Cream, sides: 8)
            .Part(
                "Crank",
                new Model()
                    .Rod(0, (0.08f, 0, 0), 0.38f, Paint.Bands(color, color), sides: 8)
                    .Rod((0, 0.26f, 0), (0.3f, 0.26f, 0), 0.07f, White),
                0.2f,
                0.75f
            );

    /// <summary>A hand prop. From its "Tip" hang "Line" and "Float".</summary>
    public static Model Rod(Color cane, Color reel)
    {
        const float Length = 2.5f;
        var bobber = new Model().Ball(0.15f, Paint.Bands(White, White, Coral, Coral), y: -0.2f, sides: 6);
        return new Model()
            .Rod((0, 0, -0.3f), (0, 0, 0.4f), 0.075f, Navy)
            .Rod((0, 0, 0.4f), (0, 0, Length), (0.065f, 0.035f), cane, sides: 5)
            .Rod((-0.08f, -0.14f, 0.3f), (0.08f, -0.14f, 0.3f), 0.14f, reel, sides: 8)
            .Part("Tip", new Model().Part("Line", Cord(0.025f, White)).Part("Float", bobber, y: -1), z: Length);
    }

    /// <summary>Lets out a cord that is one unit long at rest, and with it what hangs on its end.</summary>
    public static Clip PayOut(this Clip clip, string cord, string load, IEnumerable<(float At, float Length)> keys) =>
        clip.Scale(cord, [.. keys.Select(key => (key.At, 1f, key.Length, 1f))])
            .Move(load, [.. keys.Select(key => (key.At, 0f, 1 - key.Length, 0f))]);

    static Model Cord(float radius, Color color) => new Model().Cone(radius, 1, color, y: -1, sides: 4);
}
