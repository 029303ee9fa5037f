namespace Korvallo.Content;

/// <summary>The one skeleton that all people share, and a skin's shapes for each of its bones.</summary>
static class Anatomy
{
    /// <summary>Degrees by which everybody looks up, for the camera looks down.</summary>
    public const float ChinUp = 11;

    const float HipHeight = 0.56f;
    const float UpperArm = 0.23f;
    const float Forearm = 0.22f;

    // The game stacks what is carried along the body's -x, so that bone lies on its side and all on it is turned back.
    const float BodyRoll = -90;

    /// <summary>Every skin has shapes on the same bones, so the meshes of any two have the same parts.</summary>
    public static Model Of(Skin skin)
    {
        var upright = new Model()
            .Part("trunk", Body(skin))
            .Part("head", Head(skin), y: Trunk.Neck - 0.03f, turn: (-ChinUp, 0, 0))
            .Part("arm_L", Arm(skin, "arm_L"), x: -0.37f, y: 0.45f)
            .Part("arm_R", Arm(skin, "arm_R"), x: 0.37f, y: 0.45f);
        return new Model()
            .Part("body", new Model().Add(upright, turn: (0, 0, -BodyRoll)), y: HipHeight, turn: (0, 0, BodyRoll))
            .Part("leg_L", Leg(skin), x: -0.17f, y: HipHeight)
            .Part("leg_R", Leg(skin), x: 0.17f, y: HipHeight);
    }

    static Model Body(Skin skin) =>
        new Model().Add(
            Trunk
                .Wrap(skin.Trousers, Trunk.Seat, Trunk.Waist, layer: 0)
                .Add(Trunk.Wrap(skin.Shirt, Trunk.Waist, Trunk.Neck, layer: 0))
                .Each(skin.Wears, (body, clothes) => body.Add(clothes)),
            scale: (float.Lerp(1, skin.Girth, 0.5f), 1, skin.Girth)
        );

    static Model Head(Skin skin) =>
        new Model().Add(
            Skull
                .Bare(skin.Tone)
                .Add(Faces.Of(skin))
                .Add(skin.Hair.Model)
                .Each(skin.Head, (head, thing) => head.Add(thing))
                .Part("eyes", Faces.EyesOf(skin), y: Faces.EyeLevel),
            y: Skull.Radii.Y - 0.02f,
            z: 0.04f
        );

    static Model Arm(Skin skin, string name)
    {
        var sleeve = skin.Sleeves ?? skin.Shirt;
        var hand = new Model().Blob((0.14f, 0.125f, 0.145f), skin.Gloves ?? skin.Tone, y: -0.06f, sides: 5);
        var forearm = skin.HasShortSleeves ? Limb(skin.Tone, 0.09f, Forearm) : Limb(sleeve, 0.11f, Forearm - 0.02f);
        return Limb(sleeve, 0.12f, UpperArm)
            .Part($"{name}_2", forearm.Part($"{name}_3", hand, y: -Forearm), y: -UpperArm);
    }

    /// <summary>Hangs from its joint, round which it is rounded so that no gap opens as it turns.</summary>
    static Model Limb(Color color, float radius, float length) =>
        new Model().Lathe([(radius * 0.95f, -length), (radius, radius * 0.3f), (0, radius * 0.85f)], color, sides: 6);

    static Model Leg(Skin skin)
    {
        var leg = new Model()
            .Cone((0.125f, 0.155f), HipHeight - 0.1f, skin.Trousers, y: 0.1f, sides: 6)
            .Dome((0.155f, 0.2f, 0.225f), skin.Shoes, z: 0.06f, sides: 7);
        return new Model().Add(
            skin.HasBoots ? leg.Cone((0.14f, 0.17f), 0.22f, skin.Shoes, y: 0.08f, sides: 6) : leg,
            y: -HipHeight
        );
    }
}
